using System.Globalization;
using System.Text;

namespace GrillRush.Engine;

/// <summary>Names and values from a file or script anyone can edit, as a one-line message shows them.</summary>
internal static class JsonShown
{
    /// <summary>Longest part of a name or value a message shows.</summary>
    public const int Most = 200;

    /// <summary>The start of a long text, cut after <see cref="Most"/> characters (never inside a surrogate pair), with an ellipsis.</summary>
    public static string Cut(string text) => text.Length <= Most ? text : text[..CutAt(text)] + "…";

    /// <summary>The text in double quotes with quotes, backslashes and invisible characters escaped, cut when long.</summary>
    public static string Quote(string text) =>
        "\"" + Escape(text.Length <= Most ? text : text[..CutAt(text)]) + "\"" + (text.Length <= Most ? "" : "…");

    /// <summary>
    /// The text with \" and \\ escaped, and every control character, line or paragraph separator and unpaired surrogate as
    /// \n, \r, \t or \uXXXX, so a message stays one line and shows what the file holds.
    /// </summary>
    public static string Escape(string text)
    {
        if (!NeedsEscape(text)) return text;
        var shown = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            switch (c)
            {
                case '"': shown.Append("\\\""); continue;
                case '\\': shown.Append("\\\\"); continue;
                case '\n': shown.Append("\\n"); continue;
                case '\r': shown.Append("\\r"); continue;
                case '\t': shown.Append("\\t"); continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                shown.Append(c).Append(text[++i]);
                continue;
            }
            if (Invisible(c)) shown.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else shown.Append(c);
        }
        return shown.ToString();
    }

    private static bool NeedsEscape(string text)
    {
        foreach (var c in text)
            if (c is '"' or '\\' || Invisible(c) || char.IsSurrogate(c)) return true;
        return false;
    }

    private static bool Invisible(char c) => char.IsControl(c) || c is '\u2028' or '\u2029' || char.IsSurrogate(c);

    private static int CutAt(string text) => char.IsHighSurrogate(text[Most - 1]) ? Most - 1 : Most;
}
