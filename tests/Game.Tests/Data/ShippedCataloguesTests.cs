/*
 * Checks the content of the shipped catalogues, mainly the fast-food one, beyond what
 * CatalogueCheck demands. FastFoodOrders parses the embedded text afresh for each test, and
 * NamesIn flattens an entry into the item names it asks for. On these rest the rules for what each
 * unlock stage may order, for the first customers, and for patience and reward. The final test
 * uses its own small JSON to pin that layers are read by position.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Game.Tests.Data;

public class ShippedCataloguesTests
{
    /// <summary>
    /// What the kitchen can serve before a glass is bought. The stage test adds the bought drinks
    /// to this list.
    /// </summary>
    private static readonly string[] BaseItems =
    {
        ItemNames.BurgerBun, ItemNames.BurgerTop, ItemNames.Patty, ItemNames.Lettuce, ItemNames.Tomato, ItemNames.Onion,
        ItemNames.HotDogBun, ItemNames.HotDogTop, ItemNames.Sausage, ItemNames.Ketchup, ItemNames.Fries, ItemNames.Cola,
    };

    private static JsonItem FastFoodOrders() =>
        JsonTree.Parse(ShippedCatalogue.Text(OrderCatalogues.FastFood)).Root["Orders List"];

    // Every item name an entry asks for: burger and hot-dog layers by position, "Image name" otherwise.
    private static IEnumerable<string> NamesIn(JsonItem entry)
    {
        // Position 0 of a layered item is its "Type", so layers start at 1. An item with an "Image
        // name" yields that one name, whatever else it holds.
        var items = entry["Order Array"];
        for (int j = 0; j < items.Count; j++)
        {
            var item = items[j];
            if (item.Has("Image name"))
                yield return item["Image name"].AsString();
            else
                for (int k = 1; k < item.Count; k++)
                    yield return item[k].AsString();
        }
    }

    [Fact]
    public void Shipped_catalogues_pass_the_check()
    {
        Assert.Empty(CatalogueCheck.CheckFastFood(OrderCatalogues.FastFood, ShippedCatalogue.Text(OrderCatalogues.FastFood)));
        Assert.Empty(CatalogueCheck.CheckSteakHouse(OrderCatalogues.SteakHouse, ShippedCatalogue.Text(OrderCatalogues.SteakHouse)));
    }

    /// <summary>
    /// Each row covers the entries a stage adds, from first up to but not including range: 5 and 9
    /// mean entries 5 to 8. The drinks in a row are cumulative with the newest last, and only that
    /// one must be ordered within the row. The first row has none, so that last check passes with
    /// nothing to look at.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new string[0])]
    [InlineData(5, 9, new[] { ItemNames.OrangeJuice })]
    [InlineData(9, 13, new[] { ItemNames.OrangeJuice, ItemNames.Lemonade })]
    public void Each_stage_orders_only_what_the_kitchen_has_then(int first, int range, string[] added)
    {
        var orders = FastFoodOrders();
        // Comes before the loop so that a short list fails with a clear message instead of at a
        // missing entry.
        Assert.True(orders.Count >= range, $"only {orders.Count} entries, the range reaches {range}");
        var available = BaseItems.Concat(added).ToHashSet();
        var used = new HashSet<string>();
        for (int i = first; i < range; i++)
        {
            foreach (string name in NamesIn(orders[i]))
            {
                Assert.True(available.Contains(name), $"entry {i} asks for \"{name}\" before the kitchen has it");
                used.Add(name);
            }
        }
        // A stage that never asks for its new drink would make buying the glass pointless.
        Assert.All(added.TakeLast(1), drink => Assert.Contains(drink, used));
    }

    [Fact]
    public void First_customer_of_the_game_gets_a_plain_burger()
    {
        var items = FastFoodOrders()[2]["Order Array"];

        Assert.Equal(1, items.Count);
        var burger = items[0];
        Assert.Equal("burger", burger["Type"].AsString());
        // Comparing the whole sequence also rules out extra layers and a wrong order.
        Assert.Equal(new[] { ItemNames.BurgerBun, ItemNames.Patty, ItemNames.BurgerTop },
            Enumerable.Range(1, burger.Count - 1).Select(k => burger[k].AsString()));
    }

    [Fact]
    public void The_guided_first_customer_orders_what_the_guide_teaches_and_no_range_draws_it()
    {
        var orders = FastFoodOrders();
        var items = orders[FastFood.FirstLevelOrders.GuidedEntry]["Order Array"];
        string[] Layers(JsonItem item) => Enumerable.Range(1, item.Count - 1).Select(k => item[k].AsString()).ToArray();

        Assert.Equal(new[] { "burger", "hotDog", "fries" }, Enumerable.Range(0, items.Count).Select(j => items[j]["Type"].AsString()));
        Assert.Equal(new[] { ItemNames.BurgerBun, ItemNames.Patty, ItemNames.BurgerTop }, Layers(items[0]));
        Assert.Equal(new[] { ItemNames.HotDogBun, ItemNames.Sausage, ItemNames.HotDogTop }, Layers(items[1]));
        // A range stops before its own number, so an entry at or above each stage's range cannot
        // be drawn by any of them.
        Assert.All(UnlockTable.OrderStages, stage => Assert.True(FastFood.FirstLevelOrders.GuidedEntry >= stage.OrderRange));
    }

    [Fact]
    public void Patience_grows_with_the_order_and_reward_is_ten_per_item()
    {
        var orders = FastFoodOrders();
        for (int i = 0; i < orders.Count; i++)
        {
            int timer = orders[i]["Timer"].AsInt();
            Assert.InRange(timer, 45, 90);
            // Reward counts items, not layers: a plain burger pays 10, and a burger, a hot dog and
            // fries pay 30.
            Assert.Equal(10 * orders[i]["Order Array"].Count, orders[i]["Reward"].AsInt());
        }
        // A customer who wants more things never has less patience than one who wants fewer.
        var sized = Enumerable.Range(0, orders.Count)
            .Select(i => (Entry: i, Size: NamesIn(orders[i]).Count(), Timer: orders[i]["Timer"].AsInt())).ToList();
        // Size counts single things, so a plain burger is 3 here although it is one item for the
        // reward. Each entry is compared with each other one, and only strictly bigger with
        // strictly less time is a clash: 5 things in 60 s against 3 in 70 s fails, while equal
        // sizes or equal timers pass.
        var rushed = sized.SelectMany(a => sized.Where(b => b.Size > a.Size && b.Timer < a.Timer)
            .Select(b => $"entry {b.Entry} ({b.Size} things, {b.Timer} s) vs entry {a.Entry} ({a.Size} things, {a.Timer} s)"));
        Assert.Empty(rushed);
    }

    [Fact]
    public void Burger_layers_read_back_in_file_order_whatever_their_keys()
    {
        // The keys are deliberately unordered: only the positions of the values count.
        const string json = """
            {"Orders List": [
              {"Timer": 50, "Reward": 10, "Order Array": [{"Type": "burger", "z": "Burger Bun", "a": "Patty", "3": "B-U", "1": "Tomato"}]},
              {"Timer": 50, "Reward": 10, "Order Array": [{"Type": "fries", "Image name": "Fries"}]},
              {"Timer": 50, "Reward": 10, "Order Array": [{"Type": "coldDrink", "Image name": "Cola"}]}
            ]}
            """;
        // One stage that reaches all three entries and has all items keeps the unlock rules out of
        // this test.
        Assert.Empty(CatalogueCheck.CheckFastFood("Sample", json, new[] { new UnlockTable.OrderStage(3, ItemNames.All) }));

        var burger = JsonTree.Parse(json).Root["Orders List"][0]["Order Array"][0];
        Assert.Equal(5, burger.Count);
        Assert.Equal("Type", burger.KeyAt(0));
        // A number picks a position, not a key: burger[1] is "Burger Bun", stored under "z", and
        // not "Tomato", stored under "1". Sorting the keys would scramble the layers.
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", "Tomato" },
            Enumerable.Range(1, 4).Select(k => burger[k].AsString()));
    }
}
