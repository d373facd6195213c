/*
 * Records sessions with SessionRecorder and checks that their dates travel with the recorded
 * script. The first test drives a game on a pinned clock, then runs the recording on a second game
 * with an unpinned clock and compares date, label, scene dump and saved prefs. The second test
 * only starts and stops a recorder and parses the date line it wrote. NewGame gives each game the
 * same seed and a fresh Prefs, which leaves the clock as the difference between the two.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Tests.Modes;

/// <summary>A recorded session keeps its calendar day: replayed on any other day it plays the daily it played.</summary>
public sealed class RecordedDateTests
{
    /// <summary>
    /// The first label belongs to the pinned Saturday, 14 March 2026; set-date then moves the same
    /// session to Friday, 1 January 2027, and scene 0 is loaded again before the second label is
    /// read.
    /// </summary>
    private const string TwoDailies = """
        set-pref "AdsOverlayOff" 1
        set-pref "GDRPEnable" 1
        set-pref "ConsentValue" 2
        set-pref "TComplete" 1
        set-pref "CurrentLevelFF" 1
        set-pref "isItStartOfGame" 1
        load-scene 0
        tap "Daily Button"
        wait-until "Target Play" active 10
        wait 0.5
        expect-text "Target Title" "Daily: Sat 14 Mar"
        tap "Target Play"
        wait 3
        set-date 2027-01-01T23:50
        load-scene 0
        tap "Daily Button"
        wait-until "Target Play" active 10
        wait 0.5
        expect-text "Target Level" "DAILY: FRI 1 JAN"
        """;

    [Fact]
    public void A_session_played_on_a_pinned_day_replays_to_that_day_and_a_day_set_during_it_comes_along()
    {
        var clock = new WallClock();
        clock.Pin(new DateTime(2026, 3, 14, 10, 0, 0));
        var played = NewGame(clock);
        var text = new StringWriter();
        // The recording is read from text only after this block has disposed the recorder, so
        // anything written on closing is included.
        using (var recorder = SessionRecorder.Start(played, text, 5, startScene: null))
        {
            var errors = new StringWriter();
            Assert.True(new ScriptRunner { Recorder = recorder }.Run(TwoDailies, new HeadlessScriptHost(new GameDriver(played)), errors) == 0,
                errors.ToString());
        }
        var script = text.ToString();
        // The first date is the pinned start, which TwoDailies never sets itself; the second comes
        // from its set-date command.
        Assert.Contains("set-date 2026-03-14T10:00\n", script);
        Assert.Contains("set-date 2027-01-01T23:50\n", script);
        // The recording must not repeat the script's own tap commands, so the replay below is more
        // than TwoDailies run again.
        Assert.DoesNotContain("tap", script);

        // replayed on the machine's own day: the recording's days, the same daily levels, the same state
        var replayed = NewGame(new WallClock());
        var output = new StringWriter();
        Assert.True(new ScriptRunner().Run(script, new HeadlessScriptHost(new GameDriver(replayed)), output) == 0, output.ToString());
        Assert.Equal(new DateOnly(2027, 1, 1), replayed.Clock.Today);
        Assert.Equal("DAILY: FRI 1 JAN", new GameDriver(replayed).Find("Target Level").GetComponent<Text>()!.Content);
        Assert.Equal(SceneDump.ToJson(played), SceneDump.ToJson(replayed));
        Assert.Equal(Saved(played.Prefs), Saved(replayed.Prefs));
    }

    [Fact]
    public void A_session_on_the_machines_clock_is_recorded_with_the_moment_it_began()
    {
        var game = NewGame(new WallClock());
        var text = new StringWriter();
        var before = DateTime.Now;
        using (SessionRecorder.Start(game, text, 1, startScene: null)) { }
        var line = text.ToString().Split('\n').Single(l => l.StartsWith("set-date ", StringComparison.Ordinal));
        // The range check below allows for the dropped seconds: a start at 10:15:42.3 gives a
        // lower bound of 10:14:59.3, so a recorded 10:15:00 passes.
        Assert.True(WallClock.TryParse(line["set-date ".Length..], out var moment), line);
        // written to the minute: the minute the session began (or the next, if it turned meanwhile)
        Assert.InRange(moment, before.AddSeconds(-before.Second - 1), DateTime.Now);
    }

    private static Engine.Game NewGame(WallClock clock) =>
        GrillRushSetup.CreateGame(new GameOptions { Seed = 5, Prefs = new Prefs(), Log = new Log(new MemoryLogSink()), Clock = clock });

    /// <summary>
    /// Keys are sorted so that two saves compare equal whatever order they were written in; a value
    /// that does not read as an integer is read as a string.
    /// </summary>
    private static string Saved(Prefs prefs) => string.Join("\n", prefs.Keys.Order(StringComparer.Ordinal)
        .Select(k => k + "=" + (prefs.TryGetInt(k, out var n) ? n.ToString() : prefs.GetString(k))));
}
