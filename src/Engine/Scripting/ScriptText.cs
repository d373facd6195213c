namespace GrillRush.Engine;

/// <summary>Quoting used in script messages, so a text always reads back the way a script would write it.</summary>
public static class ScriptText
{
    /// <summary>The text in double quotes with \" and \\ escaped.</summary>
    public static string Quote(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
