using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

/// <summary>
/// A drop goes where the player aims: with the pointer over a grill, a serving place, a standing plate or the bin, that one
/// decides, and over a station (a tray, the rice bowl) nothing takes the item, wherever else the large carried plate reaches.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class SteakAimedDropTests
{
    // Each edge of a target's drawn rectangle, two pixels inside.
    public static TheoryData<string> Edges => new() { "top", "bottom", "left", "right" };

    private static readonly JsonItem SteakPotato = SteakFixture.Entry("3-0", 90, 30, "0-0", "1-1");

    // A kitchen with a steak-and-potato customer at slot 0 and no other; the balance is 100.
    private static SteakFixture Kitchen()
    {
        var k = new SteakFixture(p =>
        {
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial" }) p.SetInt(flag, 1);
            p.SetInt("TotalCoins", 100);
        });
        k.Hub.LevelSelected(0, new LevelInfo(1000, 5, OrderRange: 1));
        k.Driver.Tap("Target Play");
        foreach (var slot in Enumerable.Range(0, 3)) k.Slot(slot).GameObject.SetActive(false);
        k.Hub.CustomerCounter = 1000;
        k.Open("Potato");
        k.Customer(0, SteakPotato);
        return k;
    }

    // The same with a plate standing on the customer's place and a cooked potato on vegetable grid 1.
    private static SteakFixture PlateAndPotato()
    {
        var k = Kitchen();
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        k.Driver.Drag("Potato", "Vege Grid 1");
        k.Driver.Wait(Constants.CookingTimeOfVegetable + 0.1);
        Assert.NotNull(k.PlateOn(0));
        return k;
    }

    [Fact]
    public void A_fresh_plate_let_go_over_the_rice_bowl_goes_home_uncharged_though_it_lies_over_the_barrel()
    {
        // the player of the report: steak-house level 2 reached, the first visit's hints seen
        var k = new SteakFixture(p =>
        {
            p.SetInt("TotalCoins", 100);
            p.SetInt("CurrentLevel", 1);
            p.SetInt("level0AchievedStars", 3);
            foreach (var flag in new[] { "Steak 1 Unlocked", "Potato Unlocked", "Glass 1 Unlocked", "SteakTotorial", "VegiTotorial", "PlatePlaceTotorial" })
                p.SetInt(flag, 1);
        });
        var d = k.Driver;
        k.PlayLevel(1);
        d.Wait(1);
        var bowl = d.Find("Rice Bowl Holder/Rice Bowl");
        d.HoldAt(d.Find("Kitchen/Plate Stack"), d.CanvasCenterOf(bowl));
        Assert.True(k.Hub.Trash.IsTrigger); // the carried plate reaches over the barrel, whose lid is open

        d.Release();
        Assert.Same(bowl, k.Hub.CarryFeedback!.Cue!.Target);
        d.Wait(1);
        Assert.Equal(100, k.Prefs.GetInt("TotalCoins"));
        Assert.Empty(d.Find("Drag Layer").Children);
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_plate_let_go_just_inside_an_edge_of_the_serving_place_stands_there(string edge)
    {
        var k = Kitchen();
        var d = k.Driver;
        d.DropAt(d.Find("Kitchen/Plate Stack"), Carry.Inside(d.Drawn(d.Find("Serving Place 1/Mat")), edge));
        Assert.NotNull(k.PlateOn(0));
        Assert.True(k.Place(0).IsFilled);
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_cooked_potato_let_go_just_inside_an_edge_of_the_standing_plate_is_laid_on_it(string edge)
    {
        var k = PlateAndPotato();
        var d = k.Driver;
        var plate = k.PlateOn(0)!;
        d.DropAt(k.FoodOn("Vege Grid 1")!, Carry.Inside(d.Drawn(plate.GameObject), edge));
        Assert.True(plate.PlateFilledPlaces[1]);
        Assert.False(k.Grill("Vege Grid 1").IsFilled);
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_raw_steak_let_go_just_inside_an_edge_of_a_grill_lies_on_it(string edge)
    {
        var k = Kitchen();
        var d = k.Driver;
        d.DropAt(d.Find("Steak 1"), Carry.Inside(d.Drawn(d.Find("Steak Grid 2")), edge));
        Assert.NotNull(k.FoodOn("Steak Grid 2"));
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_cooked_potato_let_go_just_inside_an_edge_of_the_barrel_is_thrown_away(string edge)
    {
        var k = PlateAndPotato();
        var d = k.Driver;
        d.DropAt(k.FoodOn("Vege Grid 1")!, Carry.Inside(d.Drawn(d.Find("Kitchen/Trash")), edge));
        Assert.Equal(90, k.Prefs.GetInt("TotalCoins"));
        Assert.False(k.Grill("Vege Grid 1").IsFilled);
    }

    [Fact]
    public void A_raw_steak_let_go_over_grid_2_lies_there_though_it_reaches_over_grid_1()
    {
        var k = Kitchen();
        var d = k.Driver;
        var grid1 = d.Find("Steak Grid 1");
        d.HoldAt(d.Find("Steak 1"), Carry.Inside(d.Drawn(d.Find("Steak Grid 2")), "left"));
        Assert.True(grid1.GetComponent<GrillRush.Game.SteakHouse.GrillTriggerScript>()!.IsTrigger);

        d.Release();
        Assert.NotNull(k.FoodOn("Steak Grid 2"));
        Assert.Null(k.FoodOn("Steak Grid 1"));
    }
}
