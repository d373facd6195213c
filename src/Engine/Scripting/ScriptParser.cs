using System.Globalization;

namespace GrillRush.Engine;

/// <summary>
/// Turns script text into commands, checking every line before anything runs, so a typo near the end fails at once
/// instead of after a long session.
/// </summary>
public static class ScriptParser
{
    private static readonly Dictionary<string, int> Arity = new(StringComparer.Ordinal)
    {
        ["seed"] = 1, ["load-scene"] = 1, ["wait"] = 1, ["tap"] = 1, ["drag"] = 2, ["back"] = 0,
        ["set-pref"] = 2, ["expect-pref"] = 2, ["expect-active"] = 2, ["expect-text"] = 2, ["expect-sprite"] = 2,
        ["expect-sound"] = 1, ["dump"] = 1, ["screenshot"] = 1,
    };

    /// <summary>Every command name the runner knows.</summary>
    public static IReadOnlyCollection<string> CommandNames => Arity.Keys;

    /// <summary>The commands of the script in order, with their line numbers.</summary>
    /// <exception cref="ScriptException">Exit 2: unknown command, wrong number of arguments, a bad value or an open quote.</exception>
    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var tokens = ScriptTokenizer.Tokenize(lines[i].TrimEnd('\r'), i + 1);
            if (tokens.Count == 0) continue;
            var command = new ScriptCommand(i + 1, tokens[0].Text, tokens.GetRange(1, tokens.Count - 1));
            Check(command);
            commands.Add(command);
        }
        return commands;
    }

    /// <summary>Seconds of a wait: a finite number of 0 or more.</summary>
    public static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds) && seconds >= 0;

    /// <summary>A whole number as scripts write it (optional minus sign, no separators).</summary>
    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static void Check(ScriptCommand c)
    {
        if (!Arity.TryGetValue(c.Name, out var arity))
            throw new ScriptException(c.Line, $"unknown command {ScriptText.Quote(c.Name)}");
        if (c.Args.Count != arity)
            throw new ScriptException(c.Line, $"{c.Name} takes {Count(arity)}");
        switch (c.Name)
        {
            case "seed" when !TryParseInt(c.Arg(0), out _):
                throw Bad(c, "seed takes a whole number", c.Args[0]);
            case "wait" when !TryParseSeconds(c.Arg(0), out _):
                throw Bad(c, "wait takes seconds (0 or more)", c.Args[0]);
            case "set-pref" or "expect-pref" when !c.Args[1].Quoted && !TryParseInt(c.Arg(1), out _):
                throw Bad(c, $"{c.Name} takes a whole number or a \"quoted text\"", c.Args[1]);
            case "expect-active" when c.Arg(1) is not ("true" or "false"):
                throw Bad(c, "expect-active takes true or false", c.Args[1]);
        }
    }

    private static ScriptException Bad(ScriptCommand c, string what, ScriptToken got) =>
        new(c.Line, $"{what}, got {ScriptText.Quote(got.Text)}");

    private static string Count(int n) => n switch
    {
        0 => "no arguments",
        1 => "1 argument",
        _ => $"{n} arguments",
    };
}
