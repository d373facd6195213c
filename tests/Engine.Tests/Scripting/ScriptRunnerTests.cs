/*
 * Feeds short text scripts to ScriptRunner against a PlayWorld and checks the exit code, the text
 * written and the state the game is left in. Most tests go through Run, which wraps the world's
 * driver in a HeadlessScriptHost; the rest build the runner or the host themselves to set a
 * prefix, read a script file, or record screenshots and seeds. The exit codes are 0 for a pass, 1
 * for a failed expectation, 2 for a script that cannot go on and 3 for an exception thrown by the
 * game.
 */
using System.Diagnostics;
using GrillRush.Engine.Tests.Testing;

namespace GrillRush.Engine.Tests.Scripting;

public class ScriptRunnerTests
{
    /// <summary>
    /// Trailing white space is trimmed so that expected messages can be written without their line
    /// end. Scripts that touch files need a folder, because relative paths are resolved against it.
    /// </summary>
    private static (int code, string output) Run(PlayWorld w, string script, string? folder = null)
    {
        var output = new StringWriter();
        var code = new ScriptRunner { BaseDirectory = folder }.Run(script, new HeadlessScriptHost(w.Driver), output);
        return (code, output.ToString().TrimEnd());
    }

    /// <summary>
    /// The script lines depend on one another: the two taps give the text "2" and the pref Taps =
    /// 2, and the waits and taps before expect-sound give Bell the time to ring.
    /// </summary>
    [Fact]
    public void A_session_using_every_headless_command_passes_silently()
    {
        using var dir = new TempDirectory();
        var w = new PlayWorld();
        const string script = """
            # a whole tour of the tiny scene
            seed 42
            tap Add
            tap "Add"            # quoted names work too
            expect-text Add "2"
            expect-pref Taps 2
            set-pref Name "Chef \"Bo\""
            expect-pref Name "Chef \"Bo\""
            set-pref Level -7
            expect-pref Level -7
            expect-active Popup false
            expect-active "Panel/Add" true
            expect-sprite Chip chip
            drag Chip Plate
            expect-sprite "Board/Chip" chip-served
            expect-pref OnPlate 1
            wait 1
            expect-sound Bell
            expect-text Toast "hello"
            dump out/tree.json
            load-scene Other
            expect-text Title "Other"
            load-scene 0
            expect-text "Add/Label" "0"
            back
            expect-active Title true
            """;

        var (code, output) = Run(w, script, dir.Path);

        // Output is compared before the exit code, so a broken script shows its message instead of
        // a bare number.
        Assert.Equal("", output);
        Assert.Equal(0, code);
        // The test does not create the out folder, so dump has to.
        Assert.True(File.Exists(dir.Combine("out/tree.json")));
        // The script loads Other, then scene 0, and back returns it to Other.
        Assert.Equal("Other", w.Game.Scenes.Active!.Name);
        // Holds if the seed reached the game's generator and nothing in the session has drawn from
        // it since: its next number is still the first one of a fresh GameRandom(42).
        Assert.Equal(new GameRandom(42).NextUInt(), w.Game.Random.NextUInt());
    }

    [Theory]
    [InlineData("tapp Add", 2, "line 1: unknown command \"tapp\"")]
    [InlineData("tap \"Ad\u0000d\"", 2, "line 1: object \"Ad\\u0000d\" not found (near: \"Add\")")]
    [InlineData("expect-pref Taps 3", 1, "line 1: expected pref \"Taps\" = 3, got (not set)")]
    public void Every_line_the_runner_writes_starts_with_its_prefix_and_stays_one_line(string script, int exit, string message)
    {
        // Run is bypassed here because it trims: this test compares the whole output, prefix and
        // line end included.
        var output = new StringWriter();

        var code = new ScriptRunner { LinePrefix = "grill rush: " }.Run(script, new HeadlessScriptHost(new PlayWorld().Driver), output);

        Assert.Equal(exit, code);
        Assert.Equal("grill rush: " + message + Environment.NewLine, output.ToString());
    }

    /// <summary>
    /// Values are compared by type as well as content: 5 and "5" differ, and a pref that was not
    /// set is not 0. A missing component ("no text", "no image") reads differently from an image
    /// without a sprite, "(none)". A matched sound is used up: after one Bell, a second
    /// expect-sound Bell gets none.
    /// </summary>
    [Theory]
    [InlineData("set-pref TotalCoinsFF 0\nexpect-pref TotalCoinsFF 20", "line 2: expected pref \"TotalCoinsFF\" = 20, got 0")]
    [InlineData("expect-pref TotalCoinsFF 0", "line 1: expected pref \"TotalCoinsFF\" = 0, got (not set)")]
    [InlineData("set-pref Name \"Bo\"\nexpect-pref Name 5", "line 2: expected pref \"Name\" = 5, got \"Bo\"")]
    [InlineData("set-pref Level 5\nexpect-pref Level \"5\"", "line 2: expected pref \"Level\" = \"5\", got 5")]
    [InlineData("tap Add\nexpect-text Add \"120\"", "line 2: expected \"Add\" text \"120\", got \"1\"")]
    [InlineData("expect-text Bell \"ding\"", "line 1: expected \"Bell\" text \"ding\", got no text")]
    [InlineData("expect-active Popup true", "line 1: expected \"Popup\" active true, got false")]
    [InlineData("expect-active \"Popup/Label\" true", "line 1: expected \"Popup/Label\" active true, got false")]
    [InlineData("expect-active Chip false", "line 1: expected \"Chip\" active false, got true")]
    [InlineData("expect-sprite Chip plate", "line 1: expected \"Chip\" sprite \"plate\", got \"chip\"")]
    [InlineData("expect-sprite Add chip", "line 1: expected \"Add\" sprite \"chip\", got \"(none)\"")]
    [InlineData("expect-sprite \"Grill 1\" chip", "line 1: expected \"Grill 1\" sprite \"chip\", got no image")]
    [InlineData("expect-sound Bell", "line 1: expected sound \"Bell\", got none")]
    [InlineData("wait 1.1\nexpect-sound Bell\nexpect-sound Bell", "line 3: expected sound \"Bell\", got none")]
    [InlineData("wait 1.1\nexpect-sound Gong", "line 2: expected sound \"Gong\", got \"Bell\"")]
    public void A_failed_expectation_exits_1_with_what_was_expected_and_got(string script, string message)
    {
        var (code, output) = Run(new PlayWorld(), script);

        Assert.Equal(message, output);
        Assert.Equal(ScriptException.Failed, code);
    }

    [Fact]
    public void Expect_sprite_none_matches_an_image_without_a_sprite()
    {
        Assert.Equal(0, Run(new PlayWorld(), "expect-sprite Add \"(none)\"").code);
    }

    /// <summary>
    /// Muting does not hide the sound from the script: Bell is still noted, but it fails the
    /// expectation, and the message tells why.
    /// </summary>
    [Fact]
    public void A_muted_sound_is_reported_as_such()
    {
        var w = new PlayWorld();
        w.Game.Audio.MasterVolume = 0f;

        Assert.Equal("line 2: expected sound \"Bell\", got \"Bell\" (muted)", Run(w, "wait 1.1\nexpect-sound Bell").output);
    }

    [Fact]
    public void The_run_stops_at_the_first_failure()
    {
        var w = new PlayWorld();

        var (code, _) = Run(w, "expect-pref Taps 1\ntap Add");

        Assert.Equal(1, code);
        Assert.False(w.Game.Prefs.HasKey("Taps"));
        Assert.Equal(0, w.Game.Time.FrameCount);
    }

    [Theory]
    [InlineData("tap \"Grill 9\"", "line 1: object \"Grill 9\" not found (near: \"Grill 1\", \"Grill 2\")")]
    [InlineData("\n\ndrag Chip Plates", "line 3: object \"Plates\" not found (near: \"Plate\")")]
    [InlineData("tap Popup", "line 1: object \"Popup\" not found (it is inactive: \"Panel/Popup\")")]
    [InlineData("expect-active Nowhere false", "line 1: object \"Nowhere\" not found")]
    [InlineData("screenshot shot.png", "line 1: screenshot needs a window (run without --headless)")]
    [InlineData("load-scene 7", "line 1: no scene with build index 7 (scenes: 0 \"Counter\", 1 \"Other\", \"Loose\")")]
    [InlineData("load-scene \"1\"", "line 1: no scene named \"1\" (scenes: 0 \"Counter\", 1 \"Other\", \"Loose\")")]
    public void A_script_that_cannot_go_on_exits_2(string script, string message)
    {
        var (code, output) = Run(new PlayWorld(), script);

        Assert.Equal(message, output);
        Assert.Equal(ScriptException.Invalid, code);
    }

    [Fact]
    public void A_bad_line_anywhere_stops_the_script_before_anything_runs()
    {
        var w = new PlayWorld();

        var (code, output) = Run(w, "tap Add\nwait 30\nfly away");

        Assert.Equal((2, "line 3: unknown command \"fly\""), (code, output));
        Assert.Equal(0, w.Game.Time.FrameCount);
    }

    [Fact]
    public void An_unreadable_script_file_exits_2()
    {
        var output = new StringWriter();
        // The random folder name makes sure that nothing exists at this path.
        var path = Path.Combine(Path.GetTempPath(), "grillrush-missing-" + Guid.NewGuid().ToString("N"), "play.script");

        var code = ScriptRunner.RunFile(path, new HeadlessScriptHost(new PlayWorld().Driver), output);

        Assert.Equal(2, code);
        // What follows the colon is left open. There is no line number, since no line was read.
        Assert.StartsWith($"cannot read script \"{path}\": ", output.ToString());
    }

    [Fact]
    public void Wait_half_a_second_is_thirty_frames_even_when_frozen()
    {
        var w = new PlayWorld();

        var (code, output) = Run(w, "wait 0.5\ntap Freeze\nwait 0.5\nwait 1\nexpect-sound Bell");

        Assert.Equal("line 5: expected sound \"Bell\", got none", output);
        Assert.Equal(1, code);
        // At 60 frames a second the waits take 30, 30 and 60 frames and the tap takes 2, 122 in
        // all. Waits count frames, not game time, or a wait in a frozen game would not end.
        Assert.Equal(30 + 2 + 30 + 60, w.Game.Time.FrameCount);
        Assert.Equal(32 * (double)GameTime.StepSeconds, w.Game.Time.Time, 6);
    }

    /// <summary>
    /// WindowHost just records what it is given, so no image is written; the dump does reach the
    /// disk. The relative path arrives resolved against the script's folder, the absolute one
    /// unchanged.
    /// </summary>
    [Fact]
    public void File_paths_are_relative_to_the_script_and_seeds_go_to_the_host()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.Combine("play.script"), "seed 9\nscreenshot shots/first.png\ndump tree.json\nscreenshot /tmp/abs.png\n");
        var host = new WindowHost(new PlayWorld().Driver);

        var code = ScriptRunner.RunFile(dir.Combine("play.script"), host, new StringWriter());

        Assert.Equal(0, code);
        Assert.Equal(new[] { Path.GetFullPath(dir.Combine("shots/first.png")), "/tmp/abs.png" }, host.Shots);
        Assert.Equal(new[] { 9 }, host.Seeds);
        Assert.True(File.Exists(dir.Combine("tree.json")));
    }

    [Fact]
    public void A_dump_that_cannot_be_written_exits_2()
    {
        using var dir = new TempDirectory();
        // A plain file sits where the dump needs a folder, so the write must fail. That counts as
        // exit 2, not as a crash of the game.
        File.WriteAllText(dir.Combine("taken"), "a file, not a folder");

        var (code, output) = Run(new PlayWorld(), "dump taken/tree.json", dir.Path);

        Assert.Equal(2, code);
        Assert.StartsWith($"line 1: cannot write \"{dir.Combine("taken/tree.json")}\": ", output);
    }

    [Fact]
    public void An_exception_in_the_game_exits_3_naming_the_line()
    {
        var w = new PlayWorld();
        var bomb = w.Scene.Create("Bomb", w.Scene.Find("Panel"));
        bomb.Layer = Layers.UI;
        bomb.AddComponent<Image>();
        bomb.AddComponent<Button>().AddListener(() => throw new InvalidOperationException("grill on fire"));
        var output = new StringWriter();

        // Without stack traces the output is a single line that can be compared exactly.
        var code = new ScriptRunner { StackTraces = false }.Run("wait 0.1\ntap Bomb\ntap Add", new HeadlessScriptHost(w.Driver), output);

        Assert.Equal(ScriptRunner.Crashed, code);
        Assert.Equal("line 2: tap stopped: the game threw InvalidOperationException: grill on fire", output.ToString().TrimEnd());
        Assert.False(w.Game.Prefs.HasKey("Taps"));
    }

    [Fact]
    public void A_thirty_second_session_over_a_few_hundred_objects_runs_well_under_two_seconds()
    {
        var w = new PlayWorld(crowd: 300);
        var lines = new List<string>();
        // The waits of one round last 1.3 s, so 20 rounds give 26 s.
        for (var i = 0; i < 20; i++) lines.AddRange(new[] { "tap Add", "wait 1.2", "drag Chip Plate", "wait 0.1" });
        lines.Add("expect-pref Taps 20");

        var clock = Stopwatch.StartNew();
        var (code, output) = Run(w, string.Join("\n", lines));
        clock.Stop();

        Assert.Equal((0, ""), (code, output));
        // Taps and drags supply the rest: 4 to 6 s over 20 rounds, or 12 to 18 frames a round. A
        // change in how many frames a gesture takes can push the total out of this range.
        Assert.InRange(w.Game.Time.FrameCount / 60.0, 30, 32);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"took {clock.Elapsed.TotalMilliseconds:F0} ms");
    }
}
