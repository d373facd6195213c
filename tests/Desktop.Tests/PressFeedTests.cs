/*
 * Checks how PressFeed carries a button's state from display frames to game steps, when a frame
 * may be followed by no step or by several. Changes are reported with Change as they happen,
 * BeginFrame then gives the state and pointer position of the frame, and NextStep hands out one
 * state per step. StepPoint belongs to the step just taken, so it is read after NextStep. A press
 * shorter than a frame must still reach one step as down, or the game would miss the tap.
 */
using System.Numerics;

namespace GrillRush.Desktop.Tests;

public class PressFeedTests
{
    /// <summary>
    /// Three different points, so that a StepPoint tells whether it came from the press, the
    /// release or the frame.
    /// </summary>
    private static readonly Vector2 Pressed = new(100, 200), Released = new(300, 400), Now = new(640, 360);

    [Fact]
    public void Held_button_is_down_every_step()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: true);
        Assert.True(feed.NextStep());
        // The second step has no BeginFrame before it: a held state lasts until a later frame
        // reports otherwise.
        Assert.True(feed.NextStep());
        feed.BeginFrame(false, false);
        Assert.False(feed.NextStep());
    }

    [Fact]
    public void Key_tapped_inside_one_frame_is_replayed_down_then_up()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        Assert.True(feed.NextStep());
        // The key was already up when the frame began, so the press lasts for a single step.
        Assert.False(feed.NextStep());
        Assert.False(feed.NextStep());
    }

    [Fact]
    public void Tap_survives_frames_without_steps()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        feed.BeginFrame(false, false);           // a fast display: no step in that frame
        Assert.True(feed.NextStep());
        feed.BeginFrame(false, false);
        // The tap was used up by the step before; a further frame must not bring it back.
        Assert.False(feed.NextStep());
        Assert.False(feed.NextStep());
    }

    /// <summary>
    /// The list of steps is one longer than the list of changes in every row, so the last step
    /// shows the state the feed settles in once the changes are used up.
    /// </summary>
    public static TheoryData<bool, bool[], bool[]> ChangesWithinOneFrame => new()
    {
        // held before, changes reported since the last frame, down now: the steps that follow
        { false, [true, false], [true, false, false] },                 // a click
        { false, [true, false, true, false], [true, false, true, false, false] }, // a double click
        { true, [false, true], [false, true, true] },                   // let go and pressed again: the drag ends first
        { false, [true], [true, true] },                                // an ordinary press
        { true, [false], [false, false] },                              // an ordinary release
    };

    [Theory]
    [MemberData(nameof(ChangesWithinOneFrame))]
    public void Button_changes_are_replayed_one_step_each_in_order(bool heldBefore, bool[] changes, bool[] steps)
    {
        var feed = new PressFeed();
        feed.BeginFrame(false, heldBefore, Now);
        // Uses up a step in the earlier state, so the changes that follow start from heldBefore.
        feed.NextStep();
        foreach (var down in changes) feed.Change(down, down ? Pressed : Released);
        feed.BeginFrame(false, changes[^1], Now);
        var seen = new bool[steps.Length];
        for (var i = 0; i < steps.Length; i++) seen[i] = feed.NextStep();
        Assert.Equal(steps, seen);
    }

    [Fact]
    public void Each_replayed_step_has_the_point_where_its_change_happened()
    {
        var feed = new PressFeed();
        feed.Change(true, Pressed);
        feed.Change(false, Released);
        feed.BeginFrame(false, false, Now);
        Assert.True(feed.NextStep());
        Assert.Equal(Pressed, feed.StepPoint);
        Assert.False(feed.NextStep());
        Assert.Equal(Released, feed.StepPoint);
        Assert.False(feed.NextStep());
        Assert.Equal(Now, feed.StepPoint);
    }

    [Fact]
    public void A_flood_of_changes_ends_in_the_state_of_the_frame()
    {
        var feed = new PressFeed();
        // Change 999, the last, is a release, while the frame below says the button is down. The
        // final state must therefore come from the frame, not from the last change.
        for (var i = 0; i < 1000; i++) feed.Change(i % 2 == 0, Pressed);
        feed.BeginFrame(false, true, Now);
        var last = false;
        // Takes as many steps as there were changes, enough to drain the feed even if it kept them
        // all.
        for (var i = 0; i < 1000; i++) last = feed.NextStep();
        Assert.True(last);
        Assert.Equal(Now, feed.StepPoint);
    }
}
