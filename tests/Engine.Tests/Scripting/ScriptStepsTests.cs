/*
 * Covers script commands that spread over several frames or react to what the game does, each run
 * on a PlayWorld through ScriptRunner. Frame counts are checked along with results, because a
 * command that takes more or fewer frames shifts everything after it in a script. The nested Timer
 * changes the game at a known frame, so that a wait can be checked to the exact frame.
 */
using GrillRush.Engine.Tests.Testing;

namespace GrillRush.Engine.Tests.Scripting;

/// <summary>The commands that hold the pointer, try, wait for a condition, and read the log and fill amounts.</summary>
public class ScriptStepsTests
{
    /// <summary>
    /// Makes a new runner and host for each call, so whatever carries over between two calls on one
    /// world is kept elsewhere.
    /// </summary>
    private static (int code, string output) Run(PlayWorld w, string script)
    {
        var output = new StringWriter();
        var code = new ScriptRunner().Run(script, new HeadlessScriptHost(w.Driver), output);
        return (code, output.ToString().TrimEnd());
    }

    [Fact]
    public void Press_move_to_and_release_drag_in_steps_and_hold_over_a_spot_in_between()
    {
        var w = new PlayWorld();

        var (code, output) = Run(w, "press Chip\nmove-to \"Grill 1\" 4\nwait 0.5\nmove-to Plate\nrelease\nexpect-sprite Chip chip-served");

        Assert.Equal((0, ""), (code, output));
        // Press 1, move-to 4, wait 30, move-to 10 when no count is given, release 1: 46 frames.
        Assert.Equal(1 + 4 + 30 + 10 + 1, w.Game.Time.FrameCount);
        // Two moves with a pause between them still have to leave DragEvents at 1.
        Assert.Equal(1, w.Chip.GetComponent<DragChip>()!.DragEvents);
        Assert.False(w.Driver.PointerDown);
    }

    /// <summary>
    /// A missing or inactive object makes try do nothing at no cost in frames, and the run still
    /// passes. When the objects are there, a tap takes 2 frames and a drag 12.
    /// </summary>
    public static TheoryData<string, int, int> Tries() => new()
    {
        // script, taps counted, frames run
        { "try tap Add", 1, 2 },
        { "try tap Nowhere", 0, 0 },
        { "try tap Popup", 0, 0 }, // inactive: not there to touch
        { "try drag Chip Plate\nexpect-pref OnPlate 1", 0, 12 },
        { "try drag Chip Nowhere", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Tries))]
    public void Try_does_what_it_says_when_the_objects_are_there_and_nothing_when_they_are_not(string script, int taps, int frames)
    {
        var w = new PlayWorld();

        var (code, output) = Run(w, script);

        Assert.Equal((0, ""), (code, output));
        // Reads 0 when the key was never set, which is what the rows without a tap expect.
        Assert.Equal(taps, w.Game.Prefs.GetInt("Taps"));
        Assert.Equal(frames, w.Game.Time.FrameCount);
    }

    /// <summary>
    /// The limit is counted in frames, 60 to a second, so 0.5 s gives 30. An object that does not
    /// exist is waited for as well and ends in a failed expectation with code 1, not in the code 2
    /// that other commands give for an unknown name.
    /// </summary>
    [Theory]
    [InlineData("wait-until Popup active 0.5", "line 1: expected \"Popup\" active within 0.5 s, got inactive", 30)]
    [InlineData("wait-until Nowhere active 0.1", "line 1: expected \"Nowhere\" active within 0.1 s, got not found", 6)]
    [InlineData("wait-until Chip inactive 0.2", "line 1: expected \"Chip\" inactive within 0.2 s, got active", 12)]
    public void Wait_until_fails_after_its_limit_saying_what_it_saw(string script, string message, int frames)
    {
        var w = new PlayWorld();

        Assert.Equal((1, message), Run(w, script));
        Assert.Equal(frames, w.Game.Time.FrameCount);
    }

    [Fact]
    public void Wait_until_stops_on_the_frame_the_condition_holds()
    {
        var w = new PlayWorld();
        var chip = w.Chip;
        // The timer sits on Board, not on the chip that it switches off.
        w.Scene.Find("Board")!.AddComponent<Timer>().Then = () => chip.SetActive(false);

        Assert.Equal((0, ""), Run(w, "wait-until Chip inactive 5\nwait-until \"Panel/Add\" active"));
        // The first wait ends on frame 20, long before its 5 seconds are up; the second condition
        // already holds and adds no frame.
        Assert.Equal(Timer.Frames, w.Game.Time.FrameCount);
    }

    [Fact]
    public void Expect_log_finds_a_line_logged_since_the_last_check()
    {
        var w = new PlayWorld();

        Assert.Equal((0, ""), Run(w, "wait 1.1\nexpect-log \"bell rang\""));
        // The line was used up by the check before, and that outlasts the new runner and host of
        // this call.
        Assert.Equal((1, "line 1: expected log \"bell rang\", got no lines"), Run(w, "expect-log \"bell rang\""));
        w.Game.Log.Message("one");
        w.Game.Log.Error("two");
        // Lines logged between two runs count for the next check, errors as well as messages, and
        // a failure lists them in order.
        Assert.Equal((1, "line 1: expected log \"three\", got \"one\", \"two\""), Run(w, "expect-log three"));
    }

    /// <summary>
    /// The tolerance is 0.01 unless given. The meter stands at 0.25, so 0.3 is off by 0.05: within
    /// 0.06, but not within the default.
    /// </summary>
    [Theory]
    [InlineData("expect-fill Meter 0.25", 0, "")]
    [InlineData("expect-fill Meter 0.3 0.06", 0, "")]
    [InlineData("expect-fill Board 0.25", 0, "")] // the filled image under it
    [InlineData("expect-fill Meter 0.3", 1, "line 1: expected \"Meter\" fill 0.3 (±0.01), got 0.25")]
    [InlineData("expect-fill \"Grill 1\" 1", 1, "line 1: expected \"Grill 1\" fill 1 (±0.01), got no image")]
    public void Expect_fill_reads_an_image_fill_within_a_tolerance(string script, int code, string message)
    {
        Assert.Equal((code, message), Run(new PlayWorld(), script));
    }

    [Fact]
    public void A_huge_name_is_echoed_cut_at_200_characters()
    {
        // With tap and the quotes the line has 4006 characters, below the parser's limit of 4096,
        // so it is the object lookup that fails.
        var name = new string('n', 4000);

        var (code, output) = Run(new PlayWorld(), $"tap \"{name}\"");

        Assert.Equal(2, code);
        Assert.Equal($"line 1: object \"{new string('n', 200)}\"… not found", output);
    }

    /// <summary>Calls back after a fixed number of frames.</summary>
    private sealed class Timer : Component, IUpdatable
    {
        public const int Frames = 20;
        public Action? Then;
        private int frames;

        public void Update()
        {
            // Testing for equality makes the callback run once, on the twentieth update, although
            // the count goes on.
            if (++frames == Frames) Then?.Invoke();
        }
    }
}
