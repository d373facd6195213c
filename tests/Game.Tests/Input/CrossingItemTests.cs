using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Plates;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests;

/// <summary>
/// A refused item flies home across the place it was refused by while the player already holds the next item over that
/// place: the first one leaving must not make the place forget the one still over it.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class CrossingItemTests
{
    [Fact]
    public void A_topping_flying_off_a_plate_does_not_make_it_miss_the_patty_let_go_on_it()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        p.CookMeat("Patty Box");
        var plate = p.PlateOn(0)!;

        d.Drag("Lettuce", p.PlatePath(0));        // no patty yet: refused, it flies home off the plate
        d.Press("Grill 1");
        d.MoveTo(p.PlatePath(0), frames: 1);
        d.Wait(CarryKit.HomeSeconds);             // the lettuce has left the plate meanwhile
        d.Release();

        Assert.Equal("Patty", plate.BurgerInformation[1]);
    }

    [Fact]
    public void A_glass_flying_off_a_customer_does_not_make_it_miss_the_burger_let_go_on_it()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.K.Hub.OrderManager.LoadOrder(Entry(90, Burger(ItemNames.BurgerBun, ItemNames.Patty, "B-U"), Drink("Orange Juice")), 1);
        d.Step(WalkInFrames);
        var customer = p.K.Slot(1);
        p.PlateWithBun("Burger Bun");
        p.CookMeat("Patty Box");
        d.Drag("Grill 1", p.PlatePath(0));
        var glass = d.Find("Glass 1").GetComponent<ItemDrag>()!;
        for (var f = 0; f < GameDriver.FramesFor(8) && !glass.IsMoveable; f++) d.Step();

        d.Drag("Glass 1", "Order 2/Customer/Face");  // cola, not juice: refused, it flies home off the customer
        d.Press(p.PlatePath(0));
        d.MoveTo("Order 2/Customer/Face", frames: 4);
        d.Wait(CarryKit.HomeSeconds);                // the glass has left the customer meanwhile
        d.Release();

        Assert.Empty(customer.BurgerDataInfo);
    }

    [Fact]
    public void Plates_copied_from_one_stack_keep_their_own_record_of_what_is_over_them()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        d.Tap("Plate Stack");
        d.Wait(0.5);
        d.Tap("Plate Stack");
        var plates = Enumerable.Range(0, 6).Select(p.PlateOn).OfType<Plate>().ToArray();
        Assert.Equal(2, plates.Length);
        var first = plates[0].GetComponent<PlateTrigger>()!;
        var second = plates[1].GetComponent<PlateTrigger>()!;
        var lettuce = d.Find("Lettuce").GetComponent<BoxCollider>()!;
        var tomato = d.Find("Tomato").GetComponent<BoxCollider>()!;

        first.OnTriggerEnter(lettuce);
        second.OnTriggerEnter(tomato);
        second.OnTriggerExit(tomato);

        Assert.True(first.IsEnterOtherItem);
        Assert.False(second.IsEnterOtherItem);
    }
}
