/*
 * Checks what an order bubble displays and what the Order holds behind it, first for several kinds
 * of entry and then for a slot used twice. The theory builds an entry from the non-empty parts of
 * its row, loads it into slot 2 and watches for the frame in which the bubble appears. AssertStack
 * and AssertSingle then compare the scene with the row. Slots count from 0 in code but from 1 in
 * scene names, so slot 2 is found under "Order 3".
 */
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Orders;

[Collection(CatalogueStorageCollection.Name)]
public class OrderBubbleTests
{
    /// <summary>
    /// An empty array or string means the customer does not want that part. The second row asks for
    /// all four kinds and fills all six burger places.
    /// </summary>
    public static TheoryData<string[], string[], string, string> Orders => new()
    {
        // burger layers, hot-dog layers, fries, drink
        { new[] { "Burger Bun", "Patty", "B-U" }, Array.Empty<string>(), "", "" },
        { new[] { "Burger Bun", "Patty", "Lettuce", "Tomato", "Onion", "B-U" }, new[] { "Hot Dog Bun", "Sausage", "B-F" }, "Fries", "Orange Juice" },
        { Array.Empty<string>(), new[] { "Hot Dog Bun", "Sausage", "Ketchup", "B-F" }, "", "Cola" },
        { Array.Empty<string>(), Array.Empty<string>(), "Fries", "Lemonade" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_bubble_shows_the_entrys_pictures_in_order_once_the_customer_has_walked_in(
        string[] burger, string[] hotDog, string fries, string drink)
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 3);
        var items = new List<string>();
        if (burger.Length > 0) items.Add(Burger(burger));
        if (hotDog.Length > 0) items.Add(HotDog(hotDog));
        if (fries != "") items.Add(Fries(fries));
        if (drink != "") items.Add(Drink(drink));
        // Loaded directly and not through Bring, which steps past the walk-in and would hide the
        // frame before the bubble shows.
        c.Hub.OrderManager.LoadOrder(Entry(40, items.ToArray()), 2);
        var order = c.Slot(2);

        c.Driver.Step(WalkInFrames - 1);
        Assert.False(c.Shown("Order 3/Bubble"));
        // Empty even in rows that order a burger: the list is filled when the bubble shows, not
        // when the order is loaded.
        Assert.Empty(order.BurgerDataInfo);
        c.Driver.Step(1);
        Assert.True(c.Shown("Order 3/Bubble"));
        Assert.True(c.Shown("Order 3/Bubble/Patience"));
        // The cake is drawn at random, so its picture is compared with the order's flag and not
        // with a fixed expectation.
        Assert.Equal(order.IsCakeActive, c.Shown("Order 3/Bubble/Cake"));

        AssertStack(c, "Order 3/Burger", 6, burger);
        AssertStack(c, "Order 3/Hot Dog", 4, hotDog);
        Assert.Equal(burger, order.BurgerDataInfo);
        Assert.Equal(hotDog, order.HotDogDataInfo);
        Assert.Equal(fries, order.Fries);
        Assert.Equal(drink, order.ColdDrink);
        AssertSingle(c, "Order 3/Fries", fries);
        AssertSingle(c, "Order 3/Drink", drink);
        // A dish counts as one item however many layers it has: the second row gives 4, although
        // its burger and hot dog have nine layers together. The expected number leaves the cake
        // out.
        Assert.Equal(items.Count, order.OrderLength);
    }

    /// <summary>Layer p of the order on place p, each one above the one before, the places after it hidden.</summary>
    private static void AssertStack(CounterKit c, string part, int places, string[] layers)
    {
        Assert.Equal(layers.Length > 0, c.Shown(part));
        var lastY = float.MinValue;
        for (var p = 0; p < places; p++)
        {
            var place = part + "/Layer " + (p + 1);
            Assert.Equal(p < layers.Length && layers.Length > 0, c.Shown(place));
            // Places beyond the order have no picture to compare. For a three-layer burger, places
            // 1 to 3 go on to the checks below, while 4 to 6 only had to be hidden.
            if (p >= layers.Length) continue;
            Assert.Equal(layers[p], c.SpriteOf(place));
            var y = c.K.Scene.Find(place)!.Transform.Position.Y;
            Assert.True(y > lastY, $"{place} is not above the layer under it");
            lastY = y;
        }
    }

    private static void AssertSingle(CounterKit c, string part, string picture)
    {
        // The sprite is compared only for a wanted part, since a hidden one may hold any picture.
        Assert.Equal(picture != "", c.Shown(part));
        if (picture != "") Assert.Equal(picture, c.SpriteOf(part + "/Picture"));
    }

    [Fact]
    public void Leaving_hides_the_bubble_and_the_next_customer_at_the_slot_wants_only_its_own_items()
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 1); // the hub brings nobody to slot 3 after the first leaves
        c.Bring(3, Entry(40, Burger("Burger Bun", "Patty", "B-U"), Fries(), Drink("Cola")));
        c.K.Serve(3);
        // This entry shares no kind with the first one, so a burger, fries or cola found
        // afterwards can only be left over from the customer before.
        var next = c.Bring(3, Entry(40, HotDog("Hot Dog Bun", "Sausage", "B-F")));
        Assert.Equal("", next.Fries);
        Assert.Equal("", next.ColdDrink);
        Assert.Empty(next.BurgerDataInfo);
        Assert.False(c.Shown("Order 4/Fries"));
        Assert.False(c.Shown("Order 4/Burger"));
        Assert.True(c.Shown("Order 4/Hot Dog"));
        // Offering fries tests the wish itself and not just the picture: had the old wish
        // survived, the drop would end in Served.
        Assert.Equal(WentHome, c.Give(c.FriesPortion(0), 3));
    }
}
