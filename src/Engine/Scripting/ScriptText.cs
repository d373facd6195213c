namespace GrillRush.Engine;

/// <summary>Quoting used in script messages and written scripts, so a text always reads back the way a script would write it.</summary>
public static class ScriptText
{
    /// <summary>Longest part of a name or text a message echoes; a 2 MB name must not become a 2 MB error.</summary>
    public const int MostEchoed = 200;

    /// <summary>The text in double quotes with \" and \\ escaped, cut after <see cref="MostEchoed"/> characters (for messages).</summary>
    public static string Quote(string text) =>
        Escape(text.Length <= MostEchoed ? text : text[..MostEchoed]) + (text.Length <= MostEchoed ? "" : "…");

    /// <summary>The whole text in double quotes with \" and \\ escaped (for scripts that will be read back).</summary>
    public static string Escape(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
