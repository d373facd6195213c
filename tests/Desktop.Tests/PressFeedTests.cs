/*
 * Pins how PressFeed spreads a frame's button input over the steps that follow: a held button
 * reads down in step after step, while a click begun and ended inside one frame reads down for a
 * single step, then up.
 */
namespace GrillRush.Desktop.Tests;

public class PressFeedTests
{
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
    public void ClickInsideOneFrameIsReplayedDownThenUp()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        Assert.True(feed.NextStep());
        Assert.False(feed.NextStep());
    }

    [Fact]
    public void ClickSurvivesFramesWithoutSteps()
    {
        var feed = new PressFeed();
        feed.BeginFrame(pressedThisFrame: true, downNow: false);
        feed.BeginFrame(false, false);           // a fast display: no step in that frame
        Assert.True(feed.NextStep());
        // The step above used up the click, so a new idle frame must not bring it back.
        feed.BeginFrame(false, false);
        Assert.False(feed.NextStep());
        Assert.False(feed.NextStep());
    }
}
