/*
 * Proves that what SessionRecorder writes while a game runs can be run as a script and leads a
 * second game to the same state. Each test drives one PlayWorld inside a using block, reads the
 * text once the recorder is disposed, and runs it through ScriptRunner against a new PlayWorld. It
 * then compares the two games, or the frames they have run. The worlds share nothing but the
 * recorded text.
 */
using GrillRush.Engine.Tests.Testing;

namespace GrillRush.Engine.Tests.Scripting;

/// <summary>A session recorded as a script plays back to the very same state.</summary>
public class RecordingTests
{
    [Fact]
    public void A_recorded_session_replays_to_the_same_prefs_and_the_same_dump()
    {
        var original = new PlayWorld(seed: 3);
        var recorded = new StringWriter();
        const string session = """
            set-pref Name "Chef \"Bo\""
            tap Add
            wait 0.3
            press Chip
            move-to "Grill 1" 3
            wait 0.2
            move-to Plate
            release
            seed 11
            wait 1.5
            tap Add
            back
            wait 0.1
            load-scene 0
            wait 0.1
            """;
        // The 3 repeats the seed the world was built with.
        using (var recorder = SessionRecorder.Start(original.Game, recorded, 3, 0))
        {
            var errors = new StringWriter();
            // The runner gets the recorder too, since the session holds commands such as set-pref
            // and seed, which are not pointer input.
            var code = new ScriptRunner { Recorder = recorder }.Run(session, new HeadlessScriptHost(original.Driver), errors);
            // Assert.True is used for its message: on failure it shows what the script runner
            // wrote.
            Assert.True(code == 0, errors.ToString());
        }
        var script = recorded.ToString();
        Assert.DoesNotContain("tap", script); // input is recorded as it reached the game, not as commands
        Assert.Contains("seed 11", script);

        // The different seed makes sure that equal random numbers at the end come from the script
        // and not from the way the world was built.
        var replay = new PlayWorld(seed: 99);
        var output = new StringWriter();
        Assert.Equal(0, new ScriptRunner().Run(script, new HeadlessScriptHost(replay.Driver), output));

        Assert.Equal("", output.ToString());
        Assert.Equal(SceneDump.ToJson(original.Game), SceneDump.ToJson(replay.Game));
        // Each key is read as both a text and an int, so a difference in kind shows as well. The
        // text Name gives its value followed by -1, and a missing key gives "?-1".
        foreach (var key in new[] { "Taps", "OnPlate", "Name", "ChipClicks" })
            Assert.Equal(original.Game.Prefs.GetString(key, "?") + original.Game.Prefs.GetInt(key, -1),
                replay.Game.Prefs.GetString(key, "?") + replay.Game.Prefs.GetInt(key, -1));
        // Equal next draws mean that both generators stand at the same place. The draw moves them
        // on, so it comes after the other comparisons.
        Assert.Equal(original.Game.Random.NextUInt(), replay.Game.Random.NextUInt());
    }

    [Fact]
    public void Idle_frames_become_waits_that_bring_back_exactly_as_many_frames()
    {
        // A wait is given in seconds, so a frame count must survive the way to seconds and back.
        // The long runs would show a rounding error that short ones hide.
        foreach (var frames in new[] { 1, 7, 59, 60, 61, 3601, 200_000 })
        {
            var w = new PlayWorld();
            var text = new StringWriter();
            // This using has no block and ends with the statement, so the recorder is disposed
            // before the text is read below.
            using (SessionRecorder.Start(w.Game, text, 1, 0)) w.Driver.Step(frames);

            var replay = new PlayWorld();
            Assert.Equal(0, new ScriptRunner().Run(text.ToString(), new HeadlessScriptHost(replay.Driver), new StringWriter()));
            Assert.Equal(frames, replay.Game.Time.FrameCount);
        }
    }

    [Theory]
    [InlineData(1e6f, -1e6f, "input 2560 -720 down")]
    [InlineData(float.NegativeInfinity, 1500f, "input -1280 1440 down")]
    [InlineData(float.NaN, 10f, "input -1280 10 down")]
    public void A_pointer_far_off_the_canvas_is_recorded_at_the_edge_of_what_a_script_may_hold(float x, float y, string line)
    {
        var w = new PlayWorld();
        var text = new StringWriter();
        // Scripts allow X from -1280 to 2560 and Y from -720 to 1440. So 1e6 becomes 2560, 1500
        // becomes 1440, NaN falls to the lower end, and 10 stays as it is.
        using (SessionRecorder.Start(w.Game, text, 1, 0)) w.Driver.Input(new System.Numerics.Vector2(x, y), down: true, back: false);

        Assert.Contains(line, text.ToString().Split(Environment.NewLine));
        // The recorded line must also be one that the parser accepts.
        Assert.Equal(0, new ScriptRunner().Run(text.ToString(), new HeadlessScriptHost(new PlayWorld().Driver), new StringWriter()));
    }

    [Fact]
    public void Time_away_and_a_close_request_are_recorded_where_they_happened_and_replay_to_the_same_frame()
    {
        var w = new PlayWorld();
        var text = new StringWriter();
        using (SessionRecorder.Start(w.Game, text, 1, 0))
        {
            w.Driver.Step(5);
            // Away is switched on here and off again by the next Input call, with 30 steps between
            // them.
            w.Driver.Input(new System.Numerics.Vector2(10, 10), down: false, back: false, away: true);
            w.Driver.Step(30);
            w.Driver.Input(new System.Numerics.Vector2(10, 10), down: false, back: false);
            w.Driver.Step(2);
            // The close request comes between steps, so it has to be recorded at its place in time
            // and not just noted at the end.
            w.Game.RequestClose();
            w.Driver.Step(3);
        }
        var lines = text.ToString().Split(Environment.NewLine);
        Assert.Contains("input 10 10 up away", lines);
        Assert.Contains("close-window", lines);

        var replay = new PlayWorld();
        Assert.Equal(0, new ScriptRunner().Run(text.ToString(), new HeadlessScriptHost(replay.Driver), new StringWriter()));
        // The replay is measured against the first game and not against a computed number, so the
        // test need not know how many frames an input takes.
        Assert.Equal(w.Game.Time.FrameCount, replay.Game.Time.FrameCount);
        Assert.Equal(w.Game.Time.Time, replay.Game.Time.Time);
        Assert.Equal(w.Game.QuitRequested, replay.Game.QuitRequested);
    }
}
