namespace GrillRush.Engine;

/// <summary>Quoting used in script messages and written scripts, so a text always reads back the way a script would write it.</summary>
public static class ScriptText
{
    /// <summary>Longest part of a name or text a message echoes; a 2 MB name must not become a 2 MB error.</summary>
    public const int MostEchoed = JsonShown.Most;

    /// <summary>
    /// The text in double quotes, cut after <see cref="MostEchoed"/> characters (for messages): \" and \\ escaped, and
    /// control characters, line separators and unpaired surrogates shown as \n, \r, \t or \uXXXX, so an error stays one
    /// readable line whatever a script or a file held.
    /// </summary>
    public static string Quote(string text) => JsonShown.Quote(text);

    /// <summary>The text without quotes, cut and escaped as <see cref="Quote"/> does it.</summary>
    public static string Cut(string text)
    {
        var quoted = Quote(text);
        return quoted.EndsWith('…') ? quoted[1..^2] + "…" : quoted[1..^1];
    }

    /// <summary>The whole text in double quotes with \" and \\ escaped (for scripts that will be read back).</summary>
    public static string Escape(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
