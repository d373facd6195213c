using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Input;

/// <summary>
/// A drop goes where the player aims: with the pointer over a plate (with all that is stacked on it), a customer or the bin,
/// that one decides, wherever else the carried item reaches; only over nothing do the trigger areas choose.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class AimedDropTests
{
    // Each edge of a target's drawn rectangle, two pixels inside.
    public static TheoryData<string> Edges => new() { "top", "bottom", "left", "right" };

    // Level 1, seed 95: a burger bun on plate 1, a hot-dog bun on plate 4, a cooked patty on burner 1 and a sausage on 4;
    // the first customer wants a plain burger. The balance is 100.
    private static KitchenFixture Ready() => BunsAndMeat.Ready();

    // The same with the patty laid on plate 1: the burger the first customer wants.
    private static KitchenFixture Burger()
    {
        var k = Ready();
        k.Driver.Drag("Grill 1", "Plates/Plate Place 1");
        k.Driver.Wait(0.5);
        return k;
    }

    [Fact]
    public void An_onion_let_go_over_the_burger_twenty_pixels_above_the_plate_centre_lands_on_it()
    {
        var k = Burger();
        var d = k.Driver;
        var plate = d.Find("Plates/Plate Place 1");
        d.DropAt(d.Find("Kitchen/Onion"), d.CanvasCenterOf(plate) - new Vector2(0, 20));
        Assert.NotNull(d.TryFind("Plates/Plate Place 1/Onion"));
        Assert.Contains("Onion", plate.GetComponent<Plate>()!.BurgerInformation);
    }

    [Theory]
    [InlineData("Plates/Plate Place 1", "left")]
    [InlineData("Plates/Plate Place 1", "right")]
    [InlineData("Plates/Plate Place 1", "bottom")]
    [InlineData("Plates/Plate Place 1/B-U", "top")] // the top of the stack, beside the cake stand that covers its middle
    [InlineData("Plates/Plate Place 1/Patty", "left")]
    public void A_topping_let_go_just_inside_a_visible_edge_of_the_burger_is_laid_on_it(string part, string edge)
    {
        var k = Burger();
        var d = k.Driver;
        d.DropAt(d.Find("Kitchen/Lettuce"), Carry.Inside(d.Drawn(d.Find(part)), edge));
        Assert.NotNull(d.TryFind("Plates/Plate Place 1/Lettuce"));
    }

    [Theory]
    [InlineData("Order 1/Bubble", "top")]
    [InlineData("Order 1/Bubble", "right")]
    [InlineData("Order 1/Customer/Face", "left")]
    [InlineData("Order 1/Customer/Face", "top")]
    public void A_burger_let_go_just_inside_a_visible_edge_of_its_customer_is_served(string part, string edge)
    {
        var k = Burger();
        var d = k.Driver;
        var burger = d.Find("Plates/Plate Place 1");
        d.MarkSounds();
        d.DropAt(burger, Carry.Inside(d.Drawn(d.Find(part)), edge));
        Assert.False(burger.Alive());
        Assert.True(d.TakeSoundSince("serve"));
        d.Wait(KitchenFixture.LeaveSeconds);
        Assert.Equal(110, k.Prefs.GetInt("TotalCoinsFF"));
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void Meat_let_go_just_inside_an_edge_of_the_bin_is_thrown_away(string edge)
    {
        var k = Ready();
        var d = k.Driver;
        d.DropAt(d.Find("Drag Layer/Patty"), Carry.Inside(d.Drawn(d.Find("Trash")), edge));
        Assert.Equal(90, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.False(k.Hub.GrillManager.Grills[0].GetComponent<FastFood.Grill>()!.IsFilled);
    }

    [Fact]
    public void A_patty_let_go_over_the_hot_dog_plate_is_refused_there_though_it_reaches_over_the_burger_plate()
    {
        var k = Ready();
        var d = k.Driver;
        var patty = d.Find("Drag Layer/Patty");
        var hotDog = d.Find("Plates/Plate Place 4");
        var burger = d.Find("Plates/Plate Place 1");
        d.HoldAt(patty, Carry.Inside(d.Drawn(hotDog), "top"));
        Assert.True(burger.GetComponent<Plate>()!.IsItemOver); // the patty reaches over the burger plate

        d.Release();
        Assert.Null(d.TryFind("Plates/Plate Place 1/Patty"));
        var cue = k.Hub.CarryFeedback!.Cue!;
        Assert.True(cue.Showing);
        Assert.Same(hotDog, cue.Target);
        d.Wait(0.5);
        Assert.Equal(d.Find("Grill 1").Transform.Position, patty.Transform.Position);
    }

    [Fact]
    public void A_plate_let_go_over_another_plate_is_not_thrown_away_though_it_lies_over_the_open_bin()
    {
        var k = Burger();
        var d = k.Driver;
        var burger = d.Find("Plates/Plate Place 1");
        var hotDog = d.Find("Plates/Plate Place 4");
        d.HoldAt(burger, Carry.Inside(d.Drawn(hotDog), "left"));
        Assert.True(k.Hub.Trash.IsOverBin(burger)); // the carried plate reaches over the bin, whose lid is open

        d.Release();
        Assert.Equal(100, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Same(hotDog, k.Hub.CarryFeedback!.Cue!.Target);
        d.Wait(0.5);
        Assert.True(burger.Alive());
        Assert.Equal(d.Find("Kitchen/Plate Place 1").Transform.Position, burger.Transform.Position);
    }

    [Fact]
    public void Over_nothing_the_trigger_areas_still_choose()
    {
        var k = Burger();
        var d = k.Driver;
        var plate = d.Find("Plates/Plate Place 1");
        // beside the plate on the work surface, the lettuce still reaching over the plate's area
        var beside = Carry.Inside(d.Drawn(plate), "right") + new Vector2(6, 0);
        d.HoldAt(d.Find("Kitchen/Lettuce"), beside);
        Assert.True(plate.GetComponent<Plate>()!.IsItemOver);
        d.Release();
        Assert.NotNull(d.TryFind("Plates/Plate Place 1/Lettuce"));
    }
}
