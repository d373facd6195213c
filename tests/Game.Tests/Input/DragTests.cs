/*
 * Steps a kitchen by single frames to pin what happens to a carried item that is let go over
 * nothing. A bowl stays where it is and hands out a copy that dies on landing, while meat is
 * carried itself and comes back to its burner. Both tests note the frame count once the release is
 * done, stop one frame short of HomeFrames and then step once more, so a flight one frame too long
 * or too short fails.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class DragTests
{
    /// <summary>
    /// Derived from the game's own flight time, so the landing checks follow if that duration
    /// changes.
    /// </summary>
    private static readonly long HomeFrames = GrillProbe.Frames(ItemDrag.HomeSeconds);

    [Fact]
    public void A_vegetable_is_carried_as_a_copy_above_the_finger_and_vanishes_as_it_lands_home()
    {
        var k = GrillProbe.Kitchen();
        var bowl = k.Driver.Find("Lettuce");
        var camera = k.Scene.MainCamera!;
        // Switched on by hand so that finding it off further down proves the carry hid it.
        k.Hub.PattyHand!.SetActive(true);
        var start = k.Driver.CanvasCenterOf(bowl);
        k.Driver.PressAt(start);
        var over = k.Driver.CanvasCenterOf(k.Driver.Find("Counter"));
        k.Driver.MoveTo(Vector2.Lerp(start, over, 0.5f));

        var copy = k.Driver.Find("Drag Layer/Lettuce");
        Assert.NotSame(bowl, copy);
        Assert.Equal("2", copy.Tag);
        Assert.Equal("Lettuce", copy.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(1, copy.ChildCount);
        Assert.Equal(0, bowl.ChildCount);
        Assert.False(k.Hub.PattyHand.ActiveSelf);

        k.Driver.MoveTo(over);
        // Screen y grows downwards, so subtracting LiftPixels puts the expected point above the
        // pointer.
        AssertNear(camera.ScreenToWorld(over - new Vector2(0, ItemDrag.LiftPixels)), copy.Transform.Position);
        k.Driver.Release();
        var released = k.Game.Time.FrameCount;
        var flight = Vector2.Distance(bowl.Transform.Position, copy.Transform.Position);
        k.StepTo(released + HomeFrames - 1);
        Assert.True(copy.Alive());
        var left = Vector2.Distance(bowl.Transform.Position, copy.Transform.Position);
        // A flight of 300 units must have less than 3 left here, so the copy does not visibly
        // vanish in mid-air.
        Assert.True(left > 0 && left < flight * 0.01f, $"{left} of {flight} left one frame before landing");
        k.Driver.Step(1);
        Assert.False(copy.Alive());
        Assert.True(bowl.Alive());
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(25, false)]
    public void Meat_dropped_over_nothing_flies_back_to_its_burner_and_keeps_its_state(int dragAt, bool cooked)
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var burner = k.Burner(0);
        var meat = burner.ItemOnGrillForCook!;
        var desc = meat.GetComponent<ItemSpecifications>()!;
        k.StepTo(placed + GrillProbe.Frames(dragAt));
        Assert.True(k.Hub.PattyHand!.ActiveSelf);

        k.Driver.Drag("Drag Layer/Patty", "Counter");
        Assert.False(k.Hub.PattyHand.ActiveSelf);
        var released = k.Game.Time.FrameCount;
        Assert.True(meat.Alive());
        k.StepTo(released + HomeFrames - 1);
        Assert.NotEqual(burner.Transform.Position, meat.Transform.Position);
        k.Driver.Step(1);
        Assert.Equal(burner.Transform.Position, meat.Transform.Position);
        Assert.True(burner.IsFilled);
        Assert.Equal(cooked, desc.IsCooked);
        // One flag excludes the other: at 10 s the meat is cooked and not burned, at 25 s burned
        // and no longer cooked.
        Assert.Equal(!cooked, desc.IsBurned);

        // Cooked meat's pick window ran on while it was carried: it still burns 25 s after it was laid down.
        if (!cooked) return;
        // Counted from placed, not released: had the carry stopped the clock, the meat would still
        // be unburned at the last check.
        k.StepTo(placed + GrillProbe.Frames(25) - 1);
        Assert.False(desc.IsBurned);
        k.Driver.Step(1);
        Assert.True(desc.IsBurned);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
