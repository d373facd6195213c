/*
 * Checks the Clock component on a bare scene, through its seconds label and its time-up callback.
 * Rig builds the clock with its labels, and the tests start it and let the driver's time run.
 * Waits end on half seconds, clear of the moments when the label changes.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

/// <summary>The clock component both kitchens' displays carry: its two ways of stopping and its time up.</summary>
public class KitchenClockTests
{
    /// <summary>
    /// The clock is created inside the scene's build callback, which has run by the time
    /// BareScene's constructor returns, so the null placeholder is never handed out.
    /// </summary>
    private static (BareScene Bare, Clock Clock) Rig(Action timeUp)
    {
        Clock clock = null!;
        var bare = new BareScene((s, _) =>
        {
            clock = s.Create("Timer").AddComponent<Clock>();
            clock.MinutesLabel = BareScene.Label(s, "Minutes", clock.GameObject);
            clock.SecondsLabel = BareScene.Label(s, "Seconds", clock.GameObject);
            clock.TimeUp = timeUp;
        });
        return (bare, clock);
    }

    [Theory]
    [InlineData(false, "57")] // the fast food's time stop: at once
    [InlineData(true, "56")] // the steak house's: the second under way still shows
    public void A_stopped_clock_stands_still_at_once_or_after_the_second_under_way(bool afterThisSecond, string shown)
    {
        var (bare, clock) = Rig(() => { });
        clock.StartTimer(2);
        // The label opens at 59 and drops to 58 after one second and 57 after two.
        bare.Driver.Wait(2.5);
        Assert.Equal("57", clock.SecondsLabel.Content);
        if (afterThisSecond) clock.StopAfterThisSecond();
        else clock.Stop();
        bare.Driver.Wait(1);
        Assert.Equal(shown, clock.SecondsLabel.Content);
        // Two minutes run out after 118 s, so a clock that was still counting unseen would show up
        // here.
        bare.Driver.Wait(120);
        Assert.Equal(shown, clock.SecondsLabel.Content);
    }

    [Fact]
    public void Time_up_calls_what_the_kitchen_gave_it_once()
    {
        var timeUps = 0;
        var (bare, clock) = Rig(() => timeUps++);
        clock.StartTimer(1);
        // One minute lasts 59 s: 58.5 s is just before its end and 59.5 s just after.
        bare.Driver.Wait(58.5);
        Assert.Equal(0, timeUps);
        bare.Driver.Wait(1);
        Assert.Equal(1, timeUps);
        bare.Driver.Wait(5);
        Assert.Equal(1, timeUps);
    }
}
