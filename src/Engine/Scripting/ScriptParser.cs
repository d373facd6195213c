using System.Globalization;

namespace GrillRush.Engine;

/// <summary>
/// Turns script text into commands, checking every line before anything runs, so a typo near the end fails at once
/// instead of after a long session.
/// </summary>
public static class ScriptParser
{
    /// <summary>Longest line a script may have.</summary>
    public const int MaxLineLength = 4096;

    /// <summary>Longest wait: a simulated day.</summary>
    public const double MaxSeconds = 24 * 60 * 60;

    /// <summary>Seconds wait-until waits when the script gives no limit.</summary>
    public const double DefaultUntilSeconds = 60;

    /// <summary>Tolerance of expect-fill when the script gives none.</summary>
    public const double DefaultFillTolerance = 0.01;

    /// <summary>What an <c>input</c> line may hold after the pointer, in the order a recording writes them.</summary>
    private static readonly string[] HeldKeys = { "back", "pause", "right", "away" };

    private static readonly Dictionary<string, (int Least, int Most)> Arity = new(StringComparer.Ordinal)
    {
        ["seed"] = (1, 1), ["load-scene"] = (1, 1), ["wait"] = (1, 1), ["tap"] = (1, 1), ["drag"] = (2, 2), ["back"] = (0, 0),
        ["press"] = (1, 1), ["move-to"] = (1, 2), ["release"] = (0, 0), ["close-window"] = (0, 0), ["try tap"] = (1, 1), ["try drag"] = (2, 2),
        ["wait-until"] = (2, 3), ["input"] = (3, 3 + HeldKeys.Length),
        ["set-pref"] = (2, 2), ["expect-pref"] = (2, 2), ["expect-active"] = (2, 2), ["expect-text"] = (2, 2), ["expect-sprite"] = (2, 2),
        ["expect-sound"] = (1, 1), ["expect-log"] = (1, 1), ["expect-fill"] = (2, 3), ["dump"] = (1, 1), ["screenshot"] = (1, 1),
        ["set-date"] = (1, 1),
    };

    /// <summary>Whether an <c>input</c> line holds <paramref name="key"/> (one of <see cref="HeldKeys"/>).</summary>
    public static bool Holds(ScriptCommand c, string key)
    {
        for (var i = 3; i < c.Args.Count; i++)
            if (c.Arg(i) == key) return true;
        return false;
    }

    // The first word after the pointer that is no held key, or one given twice.
    private static ScriptToken? BadHeldKey(ScriptCommand c)
    {
        for (var i = 3; i < c.Args.Count; i++)
        {
            if (Array.IndexOf(HeldKeys, c.Arg(i)) < 0) return c.Args[i];
            for (var j = 3; j < i; j++)
                if (c.Arg(j) == c.Arg(i)) return c.Args[i];
        }
        return null;
    }

    /// <summary>Every command name the runner knows.</summary>
    public static IReadOnlyCollection<string> CommandNames => Arity.Keys;

    /// <summary>How far outside the canvas an <c>input</c> point may lie: one canvas size on every side.</summary>
    public static readonly (float Left, float Top, float Right, float Bottom) InputReach =
        (-Screen.Width, -Screen.Height, 2f * Screen.Width, 2f * Screen.Height);

    /// <summary>
    /// The commands of the script in order, with their line numbers. With <paramref name="keys"/>, a <c>set-pref</c> of a
    /// key the table knows must hold what the table allows, so a script cannot store what the next start would throw away.
    /// </summary>
    /// <exception cref="ScriptException">Exit 2: unknown command, wrong number of arguments, a bad value, an open quote or an oversized line.</exception>
    public static List<ScriptCommand> Parse(string text, PrefsKeyTable? keys = null)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length > MaxLineLength)
                throw new ScriptException(i + 1, $"the line is {lines[i].Length} characters long; a line may have at most {MaxLineLength}");
            var tokens = ScriptTokenizer.Tokenize(lines[i].TrimEnd('\r'), i + 1);
            if (tokens.Count == 0) continue;
            var first = 1;
            var name = tokens[0].Text;
            // "try" is a prefix: "try tap NAME" is the command "try tap" with one argument
            if (name == "try" && !tokens[0].Quoted)
            {
                if (tokens.Count < 2) throw new ScriptException(i + 1, "try goes with tap or drag");
                name = "try " + tokens[1].Text;
                first = 2;
            }
            var command = new ScriptCommand(i + 1, name, tokens.GetRange(first, tokens.Count - first));
            Check(command, keys);
            commands.Add(command);
        }
        return commands;
    }

    /// <summary>Seconds of a wait: a finite number from 0 to a simulated day.</summary>
    public static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds)
        && seconds >= 0 && seconds <= MaxSeconds;

    /// <summary>A whole number as scripts write it (optional minus sign, no separators).</summary>
    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A finite decimal number.</summary>
    public static bool TryParseNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>An <c>input</c> coordinate: finite and at most one canvas size outside the canvas.</summary>
    public static bool TryParseInputPoint(string text, float least, float most, out double value) =>
        TryParseNumber(text, out value) && value >= least && value <= most;

    private static void Check(ScriptCommand c, PrefsKeyTable? keys)
    {
        if (!Arity.TryGetValue(c.Name, out var arity))
            throw new ScriptException(c.Line, c.Name.StartsWith("try ", StringComparison.Ordinal)
                ? $"unknown command {ScriptText.Quote(c.Name)} (try goes with tap or drag)"
                : $"unknown command {ScriptText.Quote(c.Name)}");
        if (c.Args.Count < arity.Least || c.Args.Count > arity.Most)
            throw new ScriptException(c.Line, $"{c.Name} takes {Count(arity)}");
        switch (c.Name)
        {
            case "seed" when !TryParseInt(c.Arg(0), out _):
                throw Bad(c, "seed takes a whole number", c.Args[0]);
            case "wait" when !TryParseSeconds(c.Arg(0), out _):
                throw Bad(c, $"wait takes seconds from 0 to {MaxSeconds} (a simulated day)", c.Args[0]);
            case "move-to" when c.Args.Count == 2 && (!TryParseInt(c.Arg(1), out var frames) || frames < 1):
                throw Bad(c, "move-to takes a number of frames of 1 or more", c.Args[1]);
            case "wait-until" when c.Arg(1) is not ("active" or "inactive"):
                throw Bad(c, "wait-until takes active or inactive", c.Args[1]);
            case "wait-until" when c.Args.Count == 3 && !TryParseSeconds(c.Arg(2), out _):
                throw Bad(c, $"wait-until takes at most seconds from 0 to {MaxSeconds}", c.Args[2]);
            case "input" when !TryParseNumber(c.Arg(0), out _) || !TryParseNumber(c.Arg(1), out _):
                throw Bad(c, "input takes a canvas point X Y", !TryParseNumber(c.Arg(0), out _) ? c.Args[0] : c.Args[1]);
            case "input" when !TryParseInputPoint(c.Arg(0), InputReach.Left, InputReach.Right, out _):
                throw Bad(c, FormattableString.Invariant($"input takes an X from {InputReach.Left} to {InputReach.Right} (the canvas and one width either side)"), c.Args[0]);
            case "input" when !TryParseInputPoint(c.Arg(1), InputReach.Top, InputReach.Bottom, out _):
                throw Bad(c, FormattableString.Invariant($"input takes a Y from {InputReach.Top} to {InputReach.Bottom} (the canvas and one height above and below)"), c.Args[1]);
            case "input" when c.Arg(2) is not ("up" or "down"):
                throw Bad(c, "input takes up or down for the pointer", c.Args[2]);
            case "input" when BadHeldKey(c) is { } bad:
                throw Bad(c, "input ends with the keys held, each once: back, pause, right (the right button); or nothing", bad);
            case "set-pref" or "expect-pref" when c.Arg(0).Length == 0:
                throw new ScriptException(c.Line, $"{c.Name} takes a key that is not empty");
            case "set-pref" or "expect-pref" when !c.Args[1].Quoted && !TryParseInt(c.Arg(1), out _):
                throw Bad(c, $"{c.Name} takes a whole number or a \"quoted text\"", c.Args[1]);
            case "set-pref" when keys?.Find(c.Arg(0)) is { } rule && !Allows(rule, c.Args[1]):
                throw Bad(c, $"set-pref {ScriptText.Quote(c.Arg(0))} takes {(rule.IsText ? "a \"quoted text\": " : "a whole number ")}{rule.Range}",
                    c.Args[1], quoted: c.Args[1].Quoted);
            case "set-date" when !WallClock.TryParse(c.Arg(0), out _):
                throw Bad(c, "set-date takes a local date yyyy-MM-dd (or yyyy-MM-ddTHH:mm)", c.Args[0]);
            case "expect-active" when c.Arg(1) is not ("true" or "false"):
                throw Bad(c, "expect-active takes true or false", c.Args[1]);
            case "expect-fill" when !TryParseNumber(c.Arg(1), out var fill) || fill < 0 || fill > 1:
                throw Bad(c, "expect-fill takes a fill amount from 0 to 1", c.Args[1]);
            case "expect-fill" when c.Args.Count == 3 && (!TryParseNumber(c.Arg(2), out var tolerance) || tolerance < 0):
                throw Bad(c, "expect-fill takes a tolerance of 0 or more", c.Args[2]);
        }
    }

    private static bool Allows(PrefsKeyRule rule, ScriptToken value) => rule.IsText
        ? value.Quoted && rule.Accepts(value.Text)
        : !value.Quoted && TryParseInt(value.Text, out var number) && rule.Accepts(number);

    // Echoed as the script has it: a number bare, a text in quotes (unless the quotes tell nothing).
    private static ScriptException Bad(ScriptCommand c, string what, ScriptToken got, bool quoted = true) =>
        new(c.Line, $"{what}, got {(quoted ? ScriptText.Quote(got.Text) : ScriptText.Cut(got.Text))}");

    private static string Count((int Least, int Most) n) => n switch
    {
        (0, 0) => "no arguments",
        (1, 1) => "1 argument",
        var (a, b) when a == b => $"{a} arguments",
        var (a, b) => b == a + 1 ? $"{a} or {b} arguments" : $"{a} to {b} arguments",
    };
}
