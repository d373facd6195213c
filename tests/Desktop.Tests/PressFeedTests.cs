using System.Numerics;

namespace GrillRush.Desktop.Tests;

public class PressFeedTests
{
    private static readonly Vector2 Pressed = new(100, 200), Released = new(300, 400), Now = new(640, 360);

    [Fact]
    public void HeldButtonIsDownEveryStep()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: true);
        Assert.True(feed.NextStep());
        Assert.True(feed.NextStep());
        feed.BeginFrame(false, false);
        Assert.False(feed.NextStep());
    }

    [Fact]
    public void KeyTappedInsideOneFrameIsReplayedDownThenUp()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        Assert.True(feed.NextStep());
        Assert.False(feed.NextStep());
        Assert.False(feed.NextStep());
    }

    [Fact]
    public void TapSurvivesFramesWithoutSteps()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        feed.BeginFrame(false, false);           // a fast display: no step in that frame
        Assert.True(feed.NextStep());
        feed.BeginFrame(false, false);
        Assert.False(feed.NextStep());
        Assert.False(feed.NextStep());
    }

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
    public void ButtonChangesAreReplayedOneStepEachInOrder(bool heldBefore, bool[] changes, bool[] steps)
    {
        var feed = new PressFeed();
        feed.BeginFrame(false, heldBefore, Now);
        feed.NextStep();
        foreach (var down in changes) feed.Change(down, down ? Pressed : Released);
        feed.BeginFrame(false, changes[^1], Now);
        var seen = new bool[steps.Length];
        for (var i = 0; i < steps.Length; i++) seen[i] = feed.NextStep();
        Assert.Equal(steps, seen);
    }

    [Fact]
    public void EachReplayedStepHasThePointWhereItsChangeHappened()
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
    public void AFloodOfChangesEndsInTheStateOfTheFrame()
    {
        var feed = new PressFeed();
        for (var i = 0; i < 1000; i++) feed.Change(i % 2 == 0, Pressed);
        feed.BeginFrame(false, true, Now);
        var last = false;
        for (var i = 0; i < 1000; i++) last = feed.NextStep();
        Assert.True(last);
        Assert.Equal(Now, feed.StepPoint);
    }
}
