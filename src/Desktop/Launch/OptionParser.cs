/*
 * Reads the arguments from left to right into local variables, then checks which combinations can
 * run, and only then builds the options. Value and Number take the argument index by reference and
 * leave it on the operand they consumed, so the loop carries on with the next option. Parsing
 * stops at the first problem, which Fail turns into an exception with the usage text attached.
 */
using System.Globalization;

namespace GrillRush.Desktop;

/// <summary>Turns the command line into <see cref="LaunchOptions"/>; every mistake becomes one <see cref="UsageException"/> line.</summary>
internal static class OptionParser
{
    /// <summary>The short form shown with every mistake.</summary>
    public const string Usage =
        "usage: GrillRush [--headless] [--script FILE] [--seed N] [--data-dir DIR] [--record FILE] [--screenshot FILE [--frames N]] [--version] [--help]";

    /// <summary>The text --help prints.</summary>
    public const string Help = Usage + """


          (no options)          play in a window
          --headless            no window and no sound device; needs --script
          --script FILE         run a scripted session; exit 0 when every expectation held,
                                1 on a failed expectation, 2 on a bad script or file, 5 when
                                progress could not be saved
          --seed N              seed of the game's random numbers (default 1 for scripts and
                                screenshots, a fresh one for play)
          --data-dir DIR        keep preferences in DIR instead of the per-user folder
          --record FILE         write the session's input to FILE as a script that replays it
                                exactly with --script (play, windowed or headless scripts)
          --screenshot FILE     play N frames in a window, save the 1280x720 canvas as PNG, exit
                                (with --script: save the canvas when the script ends)
          --frames N            frames before the screenshot (default 120)
          --version             print the version
          --help                show this text
        Each session writes its warnings and errors to logs/grill-rush.log in the data folder
        (the last five sessions are kept). Set GRILLRUSH_DEBUG=1 for diagnostic messages and
        stack traces, GRILLRUSH_UNPACED=1 to run a windowed script without waiting for the display
        (GRILLRUSH_SHOW_EVERY=N to paint only one of its frames in N).
        """;

    /// <summary>
    /// The help text states this number by hand, so the two must change together.
    /// </summary>
    private const int DefaultFrames = 120;

    /// <summary>Parses the arguments; throws <see cref="UsageException"/> for anything it cannot run.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        bool headless = false, help = false, version = false;
        string? script = null, dataDir = null, screenshot = null, record = null;
        int? seed = null, frames = null;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            // Operands don't arrive here, because Value has already moved i onto them: in "--seed
            // -5 --record a.txt" the -5 is never looked up in the set. -h is stored as --help, so
            // giving both counts as a repeat.
            var arg = args[i];
            // a second value would silently win over the first; say so instead
            if (arg.StartsWith("-", StringComparison.Ordinal) && !seen.Add(arg == "-h" ? "--help" : arg))
                throw Fail($"{Shown(arg)} is given twice");
            switch (arg)
            {
                case "--headless": headless = true; break;
                case "--help": case "-h": help = true; break;
                case "--version": version = true; break;
                case "--script": script = Value(args, ref i); break;
                case "--data-dir": dataDir = Value(args, ref i); break;
                case "--screenshot": screenshot = Value(args, ref i); break;
                case "--record": record = Value(args, ref i); break;
                case "--seed": seed = Number(args, ref i, allowNegative: true); break;
                case "--frames": frames = Number(args, ref i, allowNegative: false); break;
                default: throw Fail($"unknown option {Shown(arg)}");
            }
        }

        // Help and version return before the combination checks, so "--help --frames 3" still
        // shows the help. An unknown option or a missing operand has already thrown in the loop,
        // and help wins when both are given.
        if (help) return new LaunchOptions { Mode = LaunchMode.Help };
        if (version) return new LaunchOptions { Mode = LaunchMode.Version };
        if (frames != null && screenshot == null) throw Fail("--frames goes with --screenshot");
        // Reached with frames set only when --screenshot is present too, so this rejects the three
        // options together.
        if (frames != null && script != null) throw Fail("--frames goes with --screenshot alone (a script sets its own pace)");
        if (headless && screenshot != null) throw Fail("--screenshot needs a window (drop --headless)");
        if (headless && script == null) throw Fail("--headless needs --script FILE");
        if (record != null && screenshot != null && script == null) throw Fail("--record goes with play or a script, not a capture");

        // The script is tested first: "--script a --screenshot b" gives WindowScript with
        // ScreenshotFile still set. Headless without a script was rejected above, so it cannot
        // fall through to Play.
        var mode = script != null ? (headless ? LaunchMode.HeadlessScript : LaunchMode.WindowScript)
            : screenshot != null ? LaunchMode.Screenshot
            : LaunchMode.Play;
        // Seed stays null when not given, which leaves the choice to the run that uses it; Frames
        // is filled in whatever the mode.
        return new LaunchOptions
        {
            Mode = mode,
            ScriptFile = script,
            Seed = seed,
            DataDirectory = dataDir,
            ScreenshotFile = screenshot,
            RecordFile = record,
            Frames = frames ?? DefaultFrames,
        };
    }

    /// <summary>
    /// Refusing operands that start with two dashes makes "--script --headless" report the missing
    /// file name instead of swallowing the next option. A single dash passes, which "--seed -5"
    /// depends on.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw Fail($"{name} needs a value");
        return args[++i];
    }

    private static int Number(IReadOnlyList<string> args, ref int i, bool allowNegative)
    {
        // Kept before Value moves i, so the error names the option and not its operand.
        var name = args[i];
        var text = Value(args, ref i);
        // Only digits with an optional leading sign parse, so "1.5", "1,000", surrounding spaces
        // and numbers beyond the int range are refused. Without allowNegative, zero is refused as
        // well.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || (!allowNegative && n <= 0))
            throw Fail($"{name} takes {(allowNegative ? "a whole number" : "a positive whole number")}, not {Shown(text)}");
        return n;
    }

    private static string Shown(string text) => Engine.ScriptText.Quote(text);

    private static UsageException Fail(string problem) => new($"grill rush: {problem} ({Usage})");
}
