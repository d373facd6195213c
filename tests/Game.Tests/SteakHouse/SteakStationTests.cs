/*
 * Works the steak house's stations apart from orders: grills, drink dispensers, rice cooker, bin
 * and plate stacks. A test takes a kitchen without customers, or a bare fixture for the glasses,
 * moves things by name and waits for the station's own timing before it looks. Coins and tutorial
 * flags are read from the preferences, and the Drag Layer's children show whether something
 * carried was left behind. Balances are set before the fixture is built, so the expected sums
 * follow from them.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakStationTests
{
    /// <summary>
    /// The preferences are written while the fixture is built, whereas the things in open are
    /// opened after the level has started. Customers are kept out by the dark slots and the counter
    /// set to the level's 1000.
    /// </summary>
    private static SteakFixture Kitchen(Action<Prefs>? prefs = null, params string[] open)
    {
        var k = new SteakFixture(prefs);
        k.Hub.LevelSelected(0, new LevelInfo(1000, 9, OrderRange: 1));
        k.Driver.Tap("Target Play");
        foreach (var slot in Enumerable.Range(0, 3)) k.Slot(slot).GameObject.SetActive(false);
        k.Hub.CustomerCounter = 1000;
        foreach (var thing in open) k.Open(thing);
        return k;
    }

    [Fact]
    public void Raw_food_let_go_over_the_counter_vanishes_at_its_tray_while_cooked_food_goes_back_onto_its_grill()
    {
        var k = Kitchen();
        k.Driver.Drag("Steak 1", "Counter");
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        // Raw food from the tray has no grill to return to, so nothing of it may remain once the
        // flight home is over.
        Assert.Empty(k.Driver.Find("Drag Layer").Children);

        k.Driver.Drag("Steak 1", "Steak Grid 1");
        k.Driver.Wait(2 * Constants.CookingTimeOfSteak + 0.5);
        var steak = k.FoodOn("Steak Grid 1")!;
        k.Driver.Drag("Steak Grid 1", "Counter");
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.True(steak.Alive());
        Assert.Equal(k.Grill("Steak Grid 1").Transform.Position, steak.Transform.Position);
        Assert.True(k.Grill("Steak Grid 1").IsFilled);
    }

    /// <summary>
    /// Number of open glasses, then for each of the two glasses whether it should fill: with 1
    /// open, the first fills and the second stays empty and fixed.
    /// </summary>
    public static TheoryData<int, bool[]> Glasses => new()
    {
        { 1, new[] { true, false } },
        { 2, new[] { true, true } },
    };

    [Theory]
    [MemberData(nameof(Glasses))]
    public void Only_open_glasses_fill_and_a_full_one_can_be_carried(int open, bool[] filling)
    {
        var k = new SteakFixture(p =>
        {
            // Set before the kitchen is built, so the glasses are open from the start; no level
            // has to be played for them to fill.
            for (var g = 1; g <= open; g++) p.SetInt("Glass " + g + " Unlocked", 1);
        });
        k.Driver.Wait(Constants.GlassFillingTime + 0.1);
        for (var g = 0; g < 2; g++)
        {
            Assert.Equal(filling[g], k.Driver.Find("Dispenser " + (g + 1)).GetComponent<ColdDrink>()!.IsGlassFilled);
            Assert.Equal(filling[g], k.Driver.Find("Glass " + (g + 1)).GetComponent<ItemDrag>()!.IsMoveable);
        }
    }

    [Fact]
    public void The_rice_bowl_fills_a_second_after_the_cooker_opens_ignores_touches_while_full_and_empties_when_thrown_away()
    {
        var k = Kitchen(p => p.SetInt("TotalCoins", 40), "Rice Bowl");
        var bowl = k.Driver.Find("Rice Bowl");
        var rice = bowl.GetComponent<Bowl>()!;
        Assert.True(rice.Enabled);
        k.Driver.Tap("Rice Bowl");
        Assert.Equal(1, k.Prefs.GetInt("RiceFillTotorial"));
        Assert.True(bowl.GetComponent<Animation>()!.IsPlaying("Rice Pouring"));
        k.Driver.Wait(0.35);
        Assert.Equal("rice-cooker-lid-open", k.Driver.Find("Rice Cooker/Lid").GetComponent<Image>()!.Sprite?.Name);
        k.Driver.Wait(Bowl.FillSeconds);
        Assert.Equal("4-0", bowl.GetComponent<Image>()!.Sprite?.Name);
        // The bowl's component is switched off while it is full, which is why the next tap starts
        // no pouring. Throwing the rice away switches it on again.
        Assert.False(rice.Enabled);
        Assert.True(bowl.GetComponent<ItemDrag>()!.IsMoveable);
        k.Driver.Tap("Rice Bowl");
        Assert.False(bowl.GetComponent<Animation>()!.IsPlaying("Rice Pouring"));

        k.Driver.Drag("Rice Bowl", "Trash");
        Assert.Equal(40 - Constants.TrashedCoins, k.Prefs.GetInt("TotalCoins"));
        Assert.Equal("Rice Bowl Empty", bowl.GetComponent<Image>()!.Sprite?.Name);
        Assert.True(bowl.GetComponent<Image>()!.Enabled);
        Assert.True(rice.Enabled);
    }

    [Fact]
    public void A_skewer_plate_over_the_bin_opens_its_lid_and_taking_it_away_closes_it()
    {
        var k = Kitchen();
        var lid = k.Driver.Find("Trash").GetComponent<Image>()!;
        k.Driver.Press("Skewer Plate Stack");
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Trash")));
        // One frame after the move lets the bin notice the plate before its lid is read.
        k.Driver.Step(1);
        Assert.Equal("barrel-bin-open", lid.Sprite?.Name);
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Counter")));
        k.Driver.Step(1);
        Assert.Equal("barrel-bin-closed", lid.Sprite?.Name);
        k.Driver.Release();
    }

    [Fact]
    public void Throwing_away_burnt_food_charges_ten_coins_below_zero_frees_its_grill_and_shows_the_cost()
    {
        var k = Kitchen(p => p.SetInt("TotalCoins", 5), "Potato");
        k.Driver.Drag("Potato", "Vege Grid 1");
        k.Driver.Wait(Constants.CookingTimeOfVegetable + Constants.PickTimeOfVegetable + 0.1);
        k.Driver.Drag("Vege Grid 1", "Trash");
        Assert.Equal(DropStep.Bin, k.Hub.SetTriggerFlag);
        // 5 coins minus the 10 for a throw: the balance is not held at zero.
        Assert.Equal(-5, k.Prefs.GetInt("TotalCoins"));
        Assert.Equal("-5", k.Text("Coins/Bar/Balance"));
        Assert.True(k.Driver.Find("Trash Cost").ActiveSelf);
        Assert.False(k.Grill("Vege Grid 1").IsFilled);
        Assert.Equal(1, k.Prefs.GetInt("VegiBurnTotorial"));
        Assert.Equal(0, k.Prefs.GetInt("SteakBurnTotorial"));
    }

    [Fact]
    public void A_quick_second_drag_from_a_stack_while_a_refused_plate_flies_home_sets_its_plate_down_and_leaves_nothing_behind()
    {
        var k = Kitchen();
        // The order at the first place wants a skewer plate and the second a plain one, so the
        // first plain plate is refused and the other two drags are accepted.
        k.Customer(0, SteakFixture.Entry("3-1", 90, 20, "2-0"));
        k.Customer(1, SteakFixture.Entry("3-0", 90, 20, "0-0"));
        k.Driver.Drag("Plate Stack", "Serving Place 1");        // refused there: it flies home for 0.3 s and vanishes
        k.Driver.Drag("Skewer Plate Stack", "Serving Place 1");
        k.Driver.Drag("Plate Stack", "Serving Place 2");        // pressed while the refused plate lands on its stack
        Assert.NotNull(k.PlateOn(1));
        k.Driver.Wait(1);
        // Plates that were set down stay in this layer, so two children are the two standing
        // plates; a remnant of the refused one would make three.
        Assert.Equal(2, k.Driver.Find("Drag Layer").Children.Count);
    }

    [Fact]
    public void A_plate_let_go_elsewhere_while_burnt_food_lies_in_the_bin_goes_home_uncharged()
    {
        var k = Kitchen(p => p.SetInt("TotalCoins", 500), "Potato");
        k.Driver.Tap("Auto Trash");
        // Taken after the tap, so whatever opening the auto trash costs is not mistaken for a
        // charge on the plate.
        var balance = k.Prefs.GetInt("TotalCoins");
        k.Driver.Drag("Potato", "Vege Grid 1");
        // Burnt, it flies into the bin and lies there until it is removed.
        k.Driver.Wait(Constants.CookingTimeOfVegetable + Constants.PickTimeOfVegetable + CarryKit.HomeSeconds + 0.05);
        Assert.True(k.Driver.Find("Trash").GetComponent<GrillRush.Game.SteakHouse.Trash>()!.IsTrigger);

        // The bin still reports burnt food over it here. Three frames keep the drag short enough
        // to end in that time, and the unchanged balance shows that the plate was not judged by
        // the food's contact.
        k.Driver.Drag("Plate Stack", "Rice Cooker", frames: 3);
        Assert.Equal(balance, k.Prefs.GetInt("TotalCoins"));
        k.Driver.Wait(1);
        Assert.Empty(k.Driver.Find("Drag Layer").Children);
    }
}
