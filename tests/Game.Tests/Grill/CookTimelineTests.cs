/*
 * Checks the life of meat on a burner: raw until 10 s, cooked and free to carry until 25 s, then
 * burnt. Times are exact to the frame, counted from the one TapAt returns, and checked on both
 * sides of each change. The tests also cover how a burner is freed, by taking the meat or by
 * automatic trashing, and that the next piece starts its own full timing. The last one checks that
 * pausing leaves the meat visible.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class CookTimelineTests
{
    // Cooked look's alpha at whole seconds after placement (the fade adds 75 / remaining of 255 each second).
    private static readonly (int second, double alpha)[] Fade = { (0, 0.029), (1, 0.062), (4, 0.190), (7, 0.420), (9, 0.861) };

    [Fact]
    public void A_patty_left_alone_cooks_at_exactly_10_s_and_burns_at_exactly_25_s()
    {
        var k = GrillProbe.Kitchen();
        k.Driver.MarkSounds();
        var placed = k.TapAt("Patty Box");
        Assert.True(k.Driver.TakeSoundSince("sizzle"));
        var burner = k.Burner(0);
        var meat = burner.ItemOnGrillForCook!;
        var desc = meat.GetComponent<ItemSpecifications>()!;
        var overlay = meat.Find("Cook Overlay")!.GetComponent<Image>()!;
        Assert.Equal("Patty Cooked", overlay.Sprite!.Name);
        Assert.True(burner.GameObject.GetChild(Grill.HeatChild).ActiveSelf);
        Assert.Equal("Cooking Smoke", meat.GetChild(1).Name);

        foreach (var (second, alpha) in Fade)
        {
            // StepTo cannot go back, so for second 0 the larger value keeps the target from lying
            // before the current frame.
            k.StepTo(Math.Max(k.Game.Time.FrameCount, placed + GrillProbe.Frames(second)));
            // The first step comes at placement: 75 / 10 / 255 = 0.029. One second later 75 / 9 /
            // 255 = 0.033 is added, giving 0.062. The steps grow as the time left shrinks,
            // reaching 0.861 at second 9.
            Assert.Equal(alpha, overlay.Color.A, 3);
        }

        k.StepTo(placed + GrillProbe.Frames(10) - 1);
        Assert.False(desc.IsCooked);
        // Raw meat has no drag handler at all; cooking adds it.
        Assert.Null(meat.GetComponent<ItemDrag>());
        k.StepTo(placed + GrillProbe.Frames(10));
        Assert.True(desc.IsCooked);
        Assert.Equal("Patty Cooked", meat.GetComponent<Image>()!.Sprite!.Name);
        // The meat's own sprite now shows the cooked look, so the overlay that faded it in is
        // switched off.
        Assert.False(overlay.Enabled);
        Assert.True(meat.GetComponent<ItemDrag>()!.IsMoveable);
        // Cooked meat is moved from its burner to the drag layer, yet the burner still counts it
        // as its own until it is taken.
        Assert.Equal("Drag Layer", meat.Parent!.Name);
        Assert.True(k.Driver.TakeSoundSince("cooked"));

        k.StepTo(placed + GrillProbe.Frames(25) - 1);
        Assert.False(desc.IsBurned);
        k.StepTo(placed + GrillProbe.Frames(25));
        Assert.True(desc.IsBurned);
        // Burning clears the cooked flag, so code that looks for servable meat must not expect
        // both to be set.
        Assert.False(desc.IsCooked);
        Assert.Equal("Patty Burnt", meat.GetComponent<Image>()!.Sprite!.Name);
        Assert.True(k.Driver.TakeSoundSince("burnt"));
        k.Driver.Step(1);
        Assert.Equal("Burning Smoke", meat.GetChild(1).Name);
        // Burnt meat waits for the bin: the burner stays taken.
        Assert.True(burner.IsFilled);
    }

    [Fact]
    public void Meat_taken_off_the_burner_never_burns_and_the_burner_cooks_the_next_piece_its_full_time()
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var burner = k.Burner(0);
        var first = burner.ItemOnGrillForCook!;
        k.StepTo(placed + GrillProbe.Frames(12));
        // What plate assembly does when it takes the patty: mark it, then ask the hub to free its burner.
        first.GetComponent<ItemSpecifications>()!.CanDoChangesOnGrill = true;
        // The flag has to be set before this call. The hub frees the burner and clears the flag
        // again, as the last check of this group shows.
        k.Hub.DoChangesOnStove(first);
        Assert.False(burner.IsFilled);
        Assert.False(burner.CookFlag);
        Assert.False(burner.GameObject.GetChild(Grill.HeatChild).ActiveSelf);
        Assert.False(first.GetComponent<ItemSpecifications>()!.CanDoChangesOnGrill);

        var again = k.TapAt("Patty Box");
        var second = burner.ItemOnGrillForCook!;
        Assert.NotSame(first, second);
        k.StepTo(again + GrillProbe.Frames(10) - 1);
        Assert.False(second.GetComponent<ItemSpecifications>()!.IsCooked);
        k.Driver.Step(1);
        Assert.True(second.GetComponent<ItemSpecifications>()!.IsCooked);
        // Second 26 of the first patty is past its burn time of 25 s, but only about second 14 of
        // the next one, which is cooked and not yet burnt.
        k.StepTo(placed + GrillProbe.Frames(26));
        Assert.False(first.GetComponent<ItemSpecifications>()!.IsBurned);
        k.StepTo(again + GrillProbe.Frames(25) - 1);
        Assert.False(second.GetComponent<ItemSpecifications>()!.IsBurned);
        k.StepTo(again + GrillProbe.Frames(25));
        Assert.True(second.GetComponent<ItemSpecifications>()!.IsBurned);
    }

    [Fact]
    public void Automatic_trashing_throws_burnt_meat_away_and_frees_its_burner_at_once()
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var burner = k.Burner(0);
        var burnt = burner.ItemOnGrillForCook!;
        k.StepTo(placed + GrillProbe.Frames(25));
        k.Hub.DoAutoTrashOn();
        // The burner is free at once, although the burnt piece exists for another half second.
        Assert.False(burner.IsFilled);
        Assert.False(burner.GameObject.GetChild(Grill.HeatChild).ActiveSelf);

        // The burner takes new meat during the half second the bin needs, without losing it.
        var next = k.TapAt("Patty Box");
        var fresh = burner.ItemOnGrillForCook!;
        // On the last frame before it is destroyed the burnt piece lies at the bin, while the
        // fresh patty already cooks on the same burner.
        k.StepTo(placed + GrillProbe.Frames(25) + GrillProbe.Frames(Grill.AutoTrashSeconds) - 1);
        Assert.True(burnt.Alive());
        Assert.Equal(burner.Trash!.Transform.Position, burnt.Transform.Position);
        k.Driver.Step(1);
        Assert.False(burnt.Alive());
        Assert.True(fresh.Alive());

        // From now on meat goes to the bin the moment it burns.
        k.StepTo(next + GrillProbe.Frames(25) - 1);
        Assert.True(burner.IsFilled);
        k.Driver.Step(1);
        Assert.False(burner.IsFilled);
        // The burner has let go of the piece, but the object itself can still be read because the
        // bin destroys it only after its delay.
        Assert.True(fresh.GetComponent<ItemSpecifications>()!.IsBurned);
    }

    [Fact]
    public void The_pause_dialog_and_its_settings_leave_the_meat_on_the_grill_in_sight()
    {
        var k = GrillProbe.Kitchen();
        k.Driver.Tap("Patty Box");
        k.Driver.Tap("Sausage Box");
        // Burner indexes start at 0: the patty lands on the first burner and the sausage on the
        // fourth.
        var meat = new[] { k.Burner(0).ItemOnGrillForCook!, k.Burner(3).ItemOnGrillForCook! };
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(1);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        // ActiveInHierarchy also turns false when a parent is hidden, so switching off the whole
        // grill or drag layer would be caught too.
        Assert.All(meat, m => Assert.True(m.ActiveInHierarchy));
        k.Driver.Tap("Settings Button");
        Assert.All(meat, m => Assert.True(m.ActiveInHierarchy));
    }
}
