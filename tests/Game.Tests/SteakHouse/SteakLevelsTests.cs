/*
 * Checks the level list, the target screen, and the opening of things by level or by purchase.
 * Progress lives in prefs, such as CurrentLevel, the stars for each level and a key ending in "
 * Unlocked" for each thing, so the tests seed these before the scene loads and then look at
 * buttons, components and the prefs afterwards. Starting a level opens its free things, while
 * grills for sale go through the purchase dialog. The level list and the object names count from
 * 1, the code from 0.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;
using LevelButton = GrillRush.Game.SteakHouse.Level;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakLevelsTests
{
    /// <summary>
    /// Index 0 finds the object "Level 1".
    /// </summary>
    private static LevelButton Button(SteakFixture k, int index) => k.Driver.Find("Level " + (index + 1)).GetComponent<LevelButton>()!;

    /// <summary>
    /// The columns are the saved CurrentLevel, how many buttons can be pressed, and the index of
    /// the one level that is open but not yet played, or null.
    /// </summary>
    public static TheoryData<int, int, int?> Opened => new()
    {
        { 0, 1, 0 },       // level 0 open and not yet completed
        { 19, 20, 19 },    // all open, the last not completed
        { 20, 20, null },  // all completed
        { 21, 0, null },   // beyond the list: nothing changes
    };

    [Theory]
    [MemberData(nameof(Opened))]
    public void The_list_opens_the_levels_reached_with_their_stars(int reached, int open, int? next)
    {
        var k = new SteakFixture(p =>
        {
            p.SetInt("CurrentLevel", reached);
            p.SetInt("level0AchievedStars", 2);
        });
        var interactable = Enumerable.Range(0, 20).Count(i => k.Driver.Find("Level " + (i + 1)).GetComponent<Button>()!.Interactable);
        Assert.Equal(open, interactable);
        // Comparing an int with null by != gives true, so in the row without a next level each
        // open button must count as played.
        for (var i = 0; i < open; i++) Assert.Equal(i != next, Button(k, i).LevelIsPlayed);
        // With a saved level beyond the list nothing is filled in, so there are no stars or label
        // to check.
        if (open == 0) return;
        Assert.True(k.Driver.Find("Level 1/Star 2").ActiveSelf);
        Assert.False(k.Driver.Find("Level 1/Star 3", includeInactive: true).ActiveSelf);
        Assert.Equal("1", k.Text("Level 1/Label"));
    }

    [Fact]
    public void A_level_button_shows_its_target_with_level_balance_and_customers_and_play_starts_it_with_its_range()
    {
        var k = new SteakFixture(p => p.SetInt("TotalCoins", 75));
        k.Driver.Tap("Level 1");
        // Index 0 is shown as level 1, while the customer count and order range come from row 0 of
        // the table.
        Assert.Equal("LEVEL: 1", k.Text("Target Level"));
        Assert.Equal("75", k.Text("Target Coins/Balance"));
        Assert.Equal(SteakLevelTable.Rows[0].Customers.ToString(), k.Text("Target Customers/Count"));
        Assert.False(k.Driver.Find("Level List", includeInactive: true).ActiveInHierarchy);
        k.Driver.Tap("Target Play");
        // The row's order range must reach the hub when play is pressed, because the hub picks
        // orders by it.
        Assert.Equal(SteakLevelTable.Rows[0].OrderRange, k.Hub.RandomNumberForSelectOrder);
        Assert.True(k.Driver.Find("Play HUD").ActiveInHierarchy);
    }

    [Fact]
    public void Starting_a_level_opens_the_free_things_of_every_level_so_far_and_announces_each_once()
    {
        var k = new SteakFixture(p => p.SetInt("CurrentLevel", 2));
        // Index 2 presses "Level 3", the highest level that CurrentLevel 2 has reached.
        k.PlayLevel(2);
        foreach (var thing in SteakLevelTable.OpenAt(2)) Assert.Equal(1, k.Prefs.GetInt(thing + " Unlocked"));
        // BBQ stands for the things introduced later: it has no saved unlock and its drag
        // component stays off.
        Assert.Equal(0, k.Prefs.GetInt("BBQ Unlocked"));
        Assert.True(k.Driver.Find("Corn").GetComponent<ItemDrag>()!.Enabled);
        Assert.False(k.Driver.Find("BBQ").GetComponent<ItemDrag>()!.Enabled);
        k.Driver.Wait(UnlockThings.AnnounceSeconds + 0.05);
        Assert.True(k.Driver.Find("Corn Holder/New Sign").ActiveSelf);

        var again = new SteakFixture(p =>
        {
            p.SetInt("CurrentLevel", 2);
            // Only the announcement is marked as done, not the unlock. The corn must therefore
            // still open below, but without its sign.
            foreach (var thing in SteakLevelTable.OpenAt(2)) p.SetInt(thing + " Animation Played", 1);
        });
        again.PlayLevel(2);
        again.Driver.Wait(UnlockThings.AnnounceSeconds + 0.05);
        Assert.False(again.Driver.Find("Corn Holder/New Sign", includeInactive: true).ActiveSelf);
        Assert.True(again.Driver.Find("Corn").GetComponent<ItemDrag>()!.Enabled);
    }

    /// <summary>
    /// The rows sit at the edges of the price. Meat grills are refused at 99 and sold at 100, and
    /// the vegetable grid is sold when exactly 50 coins are there, leaving none.
    /// </summary>
    public static TheoryData<string, int, bool> Purchases => new()
    {
        { "Vege Grid 3", 50, true },
        { "Steak Grid 3", 50, false },
        { "Steak Grid 3", 100, true },
        { "Espetada Grill 2", 99, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_grill_for_sale_is_bought_at_its_price_when_the_balance_allows(string grill, int balance, bool bought)
    {
        var k = new SteakFixture(p => p.SetInt("TotalCoins", balance));
        k.Play(0, customers: 5);
        k.Driver.Wait(0.35); // the target screen pops down
        k.Driver.Tap(grill);
        Assert.True(k.Driver.Find("Purchase Dialogue").ActiveInHierarchy);
        // Steak and skewer grills share the meat price, and just the vegetable grids have their
        // own.
        var price = grill.StartsWith("Vege", StringComparison.Ordinal) ? Constants.PriceOfVegetableStove : Constants.PriceOfMeatStove;
        // The dialog opens in both cases and differs in its message alone. The refusal has no
        // space after "Coins.", and the comparison below relies on that exact text.
        Assert.Equal(bought
                ? $"You Can Purchase This Grill By {price} Coins. Are You Sure Want To Purchase?"
                : $"You Can Purchase This Grill By {price} Coins.You Don't Have Enough Coins",
            k.Text("Purchase Message"));
        // The player reads the same words on lines that fit the card.
        var lines = k.Text("Purchase Lines").Split('\n');
        Assert.InRange(lines.Length, 2, 4);
        Assert.All(lines, l => Assert.InRange(l.Length, 1, PurchaseCard.LineLength));
        // The wrapped lines are joined with spaces, so the missing space in the refusal is added
        // before comparing. The other message has no ".You" and stays as it is.
        Assert.Equal(k.Text("Purchase Message").Replace(".You", ". You"), string.Join(" ", lines));
        // OK is pressed even without enough coins, and must then only close the dialog: no unlock
        // is saved and no coins are taken.
        k.Driver.Tap("Purchase OK");
        Assert.Equal(bought ? 1 : 0, k.Prefs.GetInt(grill + " Unlocked"));
        Assert.Equal(bought ? balance - price : balance, k.Prefs.GetInt("TotalCoins"));
        var area = grill.StartsWith("Espetada", StringComparison.Ordinal)
            ? k.Driver.Find(grill).GetComponent<BoxCollider>()!
            : k.Driver.Find(grill).GetComponent<BoxCollider>()!;
        // The collider is what lets food land on the grill, so it is on only after a purchase.
        Assert.Equal(bought, area.Enabled);
        k.Driver.Wait(0.3);
        Assert.False(k.Driver.Find("Purchase Dialogue", includeInactive: true).ActiveInHierarchy);
    }

    [Fact]
    public void A_bought_grill_is_open_in_the_next_scene_and_touching_a_bought_skewer_bar_opens_no_dialog()
    {
        var k = new SteakFixture(p =>
        {
            p.SetInt("Espetada Grill 2 Unlocked", 1);
            p.SetInt("Steak Grid 4 Unlocked", 1);
        });
        k.Play(0, customers: 5);
        k.Driver.Wait(0.35);
        Assert.True(k.Driver.Find("Steak Grid 4").GetComponent<BoxCollider>()!.Enabled);
        // An open grill keeps its collider on but hides its own picture.
        Assert.False(k.Driver.Find("Steak Grid 4").GetComponent<Image>()!.Enabled);
        // The child has the same name as its parent, so the full path is needed to reach the
        // child's picture.
        Assert.False(k.Driver.Find("Espetada Grill 2/Espetada Grill 2").GetComponent<Image>()!.Enabled);
        k.Driver.Tap("Espetada Grill 2");
        // Touching the bought bar sets this flag where an unbought one would open the purchase
        // dialog.
        Assert.Equal(1, k.Prefs.GetInt("TopOnEspetadaTotorial"));
        Assert.False(k.Driver.Find("Purchase Dialogue", includeInactive: true).ActiveInHierarchy);
        k.Driver.Drag("Steak 1", "Steak Grid 4");
        Assert.True(k.Grill("Steak Grid 4").IsFilled);
    }

    [Fact]
    public void Opening_the_second_glass_asks_the_hub_to_fill_the_open_glasses()
    {
        var k = new SteakFixture(p => p.SetInt("Glass 1 Unlocked", 1));
        // No level is started: an open glass fills in the scene on its own once the filling time
        // has passed.
        k.Driver.Wait(Constants.GlassFillingTime + 0.1);
        Assert.True(k.Driver.Find("Dispenser 1").GetComponent<ColdDrink>()!.IsGlassFilled);
        k.Open("Glass 2");
        // Opening the second glass starts filling again for both, so the first glass, full a
        // moment ago, no longer counts as filled.
        Assert.False(k.Driver.Find("Dispenser 1").GetComponent<ColdDrink>()!.IsGlassFilled);
        Assert.True(k.Driver.Find("Dispenser 2/Stream").ActiveSelf);
    }
}
