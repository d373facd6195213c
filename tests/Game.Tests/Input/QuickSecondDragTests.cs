using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Fryer;
using GrillRush.Game.Tests.Plates;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests;

/// <summary>
/// A refused copy flies back onto its source and vanishes there; a player who grabs the source again at once must get a
/// fresh copy, not the one on its way out (carried, it would vanish from the hand).
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class QuickSecondDragTests
{
    // Pressed again while the refused copy is nearly home, right over its source.
    private const double NearlyHome = CarryKit.HomeSeconds - 0.05;

    [Fact]
    public void A_quick_second_drag_from_a_bowl_lays_the_topping_and_leaves_nothing_behind()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        p.CookMeat("Patty Box");
        d.Drag("Grill 1", p.PlatePath(0));
        var plate = p.PlateOn(0)!;
        var layer = d.Find("Drag Layer");
        var before = layer.Children.Count;

        d.Drag("Lettuce", "Counter");
        d.Wait(NearlyHome);
        d.Drag("Lettuce", p.PlatePath(0));

        Assert.Contains("Lettuce", plate.BurgerInformation);
        d.Wait(1);
        Assert.Equal(before, layer.Children.Count(c => c.Alive()));
    }

    [Fact]
    public void A_quick_second_drag_from_a_full_glass_serves_the_customer()
    {
        var k = new StationKit();
        var d = k.Driver;
        var customer = k.Bring(0, Drink("Cola"), Fries());
        var glass = d.Find("Glass 1").GetComponent<ItemDrag>()!;
        for (var f = 0; f < StationKit.Frames(8) && !glass.IsMoveable; f++) d.Step();

        d.Drag("Glass 1", "Counter");
        d.Wait(NearlyHome);
        k.Give("Glass 1", 0);

        Assert.Equal("", customer.ColdDrink);
        d.Wait(1);
        Assert.Null(d.TryFind("Drag Layer/Glass 1"));
    }
}
