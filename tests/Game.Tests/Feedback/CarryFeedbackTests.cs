/*
 * Checks the feedback a player gets while carrying food and after dropping it: glows on places
 * that would take the item, a shaking bubble with a cross on a refusal, and a pulse on the part of
 * the order that was not met. The tests start from the kitchen BunsAndMeat prepares and use the
 * driver to lift, hold and release items. Glows are read while an item is held; the cue and the
 * pulse are reached through the hub's CarryFeedback after the release.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Feedback;

[Collection(CatalogueStorageCollection.Name)]
public sealed class CarryFeedbackTests
{
    private static KitchenFixture Ready() => BunsAndMeat.Ready();

    /// <summary>
    /// Names of the glows that are visible, counting hidden parents too. Sorting makes the
    /// comparison independent of the order in which the scene yields them.
    /// </summary>
    private static string[] Lit(KitchenFixture k) =>
        k.All<DropGlow>().Where(g => g.GameObject.ActiveInHierarchy).Select(g => g.Name).OrderBy(n => n).ToArray();

    [Fact]
    public void Carried_meat_lights_the_plate_of_its_kind_and_the_bin_and_the_glows_go_with_the_drop()
    {
        var k = Ready();
        var d = k.Driver;
        // The item is held, not released, because the glows last only as long as the carry. Plate
        // 4 stays dark: its hot-dog bun does not take a patty.
        d.PickUpAndHoldOver(d.Find("Drag Layer/Patty"), d.Find("Counter"));
        Assert.Equal(new[] { "Bin Glow", "Plate Glow 1" }, Lit(k));
        d.MoveOn(d.Find("Plates/Plate Place 1"));
        d.Release();
        Assert.Empty(Lit(k));
    }

    [Fact]
    public void A_finished_burger_lights_the_customer_who_wants_it_and_a_hot_dog_does_not()
    {
        var k = Ready();
        var d = k.Driver;
        d.Drag("Grill 1", "Plates/Plate Place 1");
        d.Drag("Grill 4", "Plates/Plate Place 4");
        d.PickUpAndHoldOver(d.Find("Plates/Plate Place 1"), d.Find("Counter"));
        Assert.Equal(new[] { "Bin Glow", "Glow 1" }, Lit(k));
        // The burger is let go away from the customer, so the order is still open when the hot dog
        // is lifted and the missing customer glow is due to the hot dog itself.
        d.MoveOn(d.Find("Kitchen/Plate Place 1"));
        d.Release();
        d.Wait(0.5);
        d.PickUpAndHoldOver(d.Find("Plates/Plate Place 4"), d.Find("Counter"));
        Assert.Equal(new[] { "Bin Glow" }, Lit(k));
        d.Release();
    }

    [Fact]
    public void A_refused_drop_shakes_the_customer_it_was_over_shows_the_cross_and_the_item_flies_home()
    {
        var k = Ready();
        var d = k.Driver;
        d.Drag("Grill 4", "Plates/Plate Place 4");
        var hotDog = d.Find("Plates/Plate Place 4");
        // Read before the drag, as the plate's position changes while it is carried.
        var home = hotDog.Transform.Position;
        var cue = k.Hub.CarryFeedback!.Cue!;
        var bubble = d.Find("Order 1").GetChild(0);

        d.Drag("Plates/Plate Place 4", "Order 1");
        Assert.True(cue.Showing);
        Assert.Same(bubble, cue.Target);
        // on the bubble's top right corner, clear of the order in it
        var box = bubble.Transform.WorldRect;
        Assert.Equal(new Vector2(box.XMax, box.YMax), cue.Cross.Transform.Position);
        d.Step(4);
        Assert.NotEqual(0f, bubble.Transform.Rotation); // shaking

        // Together with the four frames above, this wait ends past the cue's full length, when the
        // rotation must be back to exactly 0.
        d.Wait(RefusalCue.Seconds);
        Assert.False(cue.Showing);
        Assert.Equal(0f, bubble.Transform.Rotation);
        Assert.Equal(home, hotDog.Transform.Position);
        // Still the 100 the kitchen started with: a refusal neither pays nor costs anything.
        Assert.Equal(100, k.Prefs.GetInt("TotalCoinsFF"));
    }

    [Fact]
    public void A_served_drop_and_a_drop_over_nothing_show_no_refusal()
    {
        var k = Ready();
        var d = k.Driver;
        var cue = k.Hub.CarryFeedback!.Cue!;
        // the counter beside the cake stand (a station, which would refuse): nothing there at all
        d.PressAt(d.CanvasCenterOf(d.Find("Grill 1")));
        d.MoveOn(d.Find("Counter"));
        d.MoveTo(d.CanvasCenterOf(d.Find("Counter")) + new Vector2(160, 0));
        d.Release();
        Assert.False(cue.Showing);
        // Gives the patty time to return to burner 1, where the next drag picks it up.
        d.Wait(0.5);
        d.Drag("Grill 1", "Plates/Plate Place 1");
        d.Drag("Plates/Plate Place 1", "Order 1");
        Assert.False(cue.Showing);
    }

    [Fact]
    public void A_burger_refused_for_its_missing_patty_makes_the_bubbles_patty_pulse_for_a_second()
    {
        var k = Ready(); // plate 1 holds a bun only; the customer wants bun, patty and top
        var d = k.Driver;
        var pulse = k.Hub.CarryFeedback!.Pulse!;
        // The burger's parts are children in stacking order: bun 0, patty 1, top 2. The sprite
        // check below guards that index.
        var patty = d.Find("Order 1/Burger").GetChild(1);
        Assert.Equal("Patty", patty.GetComponent<Image>()!.Sprite!.Name);
        var rest = patty.Transform.LocalScale;

        d.Drag("Plates/Plate Place 1", "Order 1");
        Assert.Equal(new[] { patty }, pulse.Pulsing.ToArray());
        d.Wait(PartPulse.Seconds / 6);
        Assert.True(patty.Transform.LocalScale.X > rest.X * 1.1f);
        // With the sixth already waited, this runs past the end of the pulse, so the scale must be
        // exactly the resting one.
        d.Wait(PartPulse.Seconds);
        Assert.Equal(rest, patty.Transform.LocalScale);
        Assert.Empty(pulse.Pulsing.ToArray());
    }

    [Fact]
    public void A_hot_dog_for_a_customer_who_wants_only_a_burger_makes_the_whole_burger_pulse()
    {
        var k = Ready();
        var d = k.Driver;
        d.Drag("Grill 4", "Plates/Plate Place 4");
        d.Drag("Plates/Plate Place 4", "Order 1");
        // The pulse targets the burger's parent object here, not one of its parts, since nothing
        // in a hot dog meets the order.
        Assert.Equal(new[] { d.Find("Order 1/Burger") }, k.Hub.CarryFeedback!.Pulse!.Pulsing.ToArray());
    }
}
