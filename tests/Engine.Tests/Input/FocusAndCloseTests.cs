using GrillRush.Engine.Tests.Core;

namespace GrillRush.Engine.Tests.Input;

/// <summary>Notes the application going away, and answers a close request as told.</summary>
internal sealed class AwayRecorder : Component, IFocusLossHandler, ICloseRequestHandler
{
    public EventLog Log = new();
    public bool AskFirst;
    public bool PausesItself;

    public bool OnFocusLost()
    {
        Log.Add(Name + ":Away");
        return PausesItself;
    }

    public bool OnCloseRequested()
    {
        Log.Add(Name + ":Close");
        return AskFirst;
    }
}

public sealed class FocusAndCloseTests
{
    [Fact]
    public void Scaled_time_stands_still_while_the_application_is_away_and_goes_on_when_it_is_back()
    {
        var w = new World();
        w.Step(30);
        var before = w.Game.Time.Time;
        w.Game.Input.SetAway(true);
        w.Step(120);
        Assert.Equal(before, w.Game.Time.Time);
        Assert.True(w.Game.Time.Suspended);
        Assert.Equal(150 * GameTime.StepSeconds, w.Game.Time.UnscaledTime, 6);
        w.Game.Input.SetAway(false);
        w.Step(60);
        Assert.Equal(before + 60 * GameTime.StepSeconds, w.Game.Time.Time, 6);
        // the time scale the game set is its own business: coming back does not touch it
        w.Game.Time.TimeScale = 0f;
        w.Game.Input.SetAway(true);
        w.Step();
        w.Game.Input.SetAway(false);
        w.Step();
        Assert.Equal(0f, w.Game.Time.TimeScale);
    }

    [Fact]
    public void Going_away_reaches_the_topmost_screen_once_and_only_it()
    {
        var log = new EventLog();
        GameObject dialog = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            var screen = s.Create("Screen").AddComponent<AwayRecorder>();
            screen.Log = log;
            dialog = s.Create("Dialog", screen.GameObject); // drawn after its parent: on top
            dialog.AddComponent<AwayRecorder>().Log = log;
        });
        w.Game.Input.SetAway(true);
        w.Step(10);
        w.Game.Input.SetAway(false);
        w.Step(3);
        dialog.SetActive(false);
        w.Game.Input.SetAway(true);
        w.Step();
        Assert.Equal(new[] { "Dialog:Away", "Screen:Away" }, log.Entries);
    }

    [Fact]
    public void A_screen_that_pauses_itself_when_the_application_goes_away_keeps_its_clock_so_the_pause_settles()
    {
        var w = new World(s =>
        {
            World.AddCamera(s);
            s.Create("Level").AddComponent<AwayRecorder>().PausesItself = true;
        });
        var before = w.Game.Time.Time;
        w.Game.Input.SetAway(true);
        w.Step(31);
        // the frame that noticed the loss stood still; the thirty after it ran
        Assert.Equal(before + 30 * GameTime.StepSeconds, w.Game.Time.Time, 6);
        Assert.False(w.Game.Time.Suspended);
    }

    [Theory]
    [InlineData(false, false, true)]   // nobody asks: the game quits
    [InlineData(true, false, false)]   // a level asks first: the game goes on
    [InlineData(true, true, true)]     // the one that would ask is hidden: the game quits
    public void A_close_request_quits_unless_a_live_handler_asks_first(bool askFirst, bool hidden, bool quits)
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            var level = s.Create("Level").AddComponent<AwayRecorder>();
            level.Log = log;
            level.AskFirst = askFirst;
            level.GameObject.SetActive(!hidden);
        });
        w.Step();
        w.Game.RequestClose();
        Assert.False(w.Game.QuitRequested); // answered within the next frame, not at once
        w.Step();
        Assert.Equal(quits, w.Game.QuitRequested);
        Assert.Equal(hidden ? Array.Empty<string>() : new[] { "Level:Close" }, log.Entries);
        w.Step();
        Assert.Equal(hidden ? 0 : 1, log.Entries.Count); // asked once per request
    }
}
