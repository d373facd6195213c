/*
 * Interrupts a drag in the kitchen, once with a right-click and once with the pause key, and
 * checks that the carried item ends where it was picked up. Both tests prepare food through
 * PlateKitchen, hold an item over a target without letting go, send the key, then release and
 * allow ItemDrag.HomeSeconds before comparing positions.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Plates;

namespace GrillRush.Game.Tests.Keys;

[Collection(CatalogueStorageCollection.Name)]
public sealed class RightClickTests
{
    [Fact]
    public void A_right_click_while_carrying_cooked_meat_over_a_plate_sends_it_home_to_its_burner_and_the_release_drops_nothing()
    {
        var p = new PlateKitchen();
        p.PlateWithBun("Burger Bun");
        p.CookMeat("Patty Box");
        var d = p.Driver;
        var meat = d.Find("Drag Layer/Patty");
        var burner = d.Find("Grill 1");
        var layers = p.PlateOn(0)!.GameObject.ChildCount;
        d.PickUpAndHoldOver(meat, d.Find(p.PlatePath(0)));
        KeyPress.RightClick(d);
        // The pointer is still over the plate here, so a drag that had survived the right-click
        // would drop the patty on it.
        d.Release();
        d.Wait(ItemDrag.HomeSeconds + 0.05);
        Assert.True(meat.Alive());
        Assert.Equal(burner.Transform.Position, meat.Transform.Position);
        Assert.True(burner.GetComponent<Grill>()!.IsFilled);
        Assert.Equal(layers, p.PlateOn(0)!.GameObject.ChildCount); // the patty never reached the plate
    }

    [Fact]
    public void The_pause_key_while_carrying_sends_the_item_home_before_the_dialog_opens()
    {
        var p = new PlateKitchen();
        p.PlateWithBun("Burger Bun");
        var d = p.Driver;
        var plate = d.Find(p.PlatePath(0));
        var home = plate.Transform.Position;
        d.PickUpAndHoldOver(plate, d.Find("Counter"));
        KeyPress.Pause(d);
        Assert.True(d.Find("Pause Dialogue").ActiveInHierarchy);
        // The drag must already be over while the dialog is up, so the release below has nothing
        // to drop.
        Assert.False(p.K.Game.Pointer.IsDragging);
        d.Release();
        d.Tap("Resume Button");
        d.Wait(ItemDrag.HomeSeconds + 0.05);
        Assert.Equal(home, plate.Transform.Position);
        Assert.Same(plate, p.PlateOn(0)!.GameObject);
    }
}
