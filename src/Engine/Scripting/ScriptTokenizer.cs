using System.Text;

namespace GrillRush.Engine;

/// <summary>
/// Splits a script line into words: blanks separate words, double quotes hold blanks (with \" and \\ as escapes), and a
/// '#' outside quotes starts a comment that runs to the end of the line.
/// </summary>
public static class ScriptTokenizer
{
    /// <summary>The words of one line (empty for blank and comment lines).</summary>
    /// <exception cref="ScriptException">A quote is left open.</exception>
    public static List<ScriptToken> Tokenize(string line, int lineNumber)
    {
        var tokens = new List<ScriptToken>();
        var word = new StringBuilder();
        bool inWord = false, quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"')
            {
                i = ReadQuoted(line, i + 1, word, lineNumber);
                inWord = quoted = true;
                continue;
            }
            if (c == '#') break;
            if (char.IsWhiteSpace(c))
            {
                Flush();
                continue;
            }
            word.Append(c);
            inWord = true;
        }
        Flush();
        return tokens;

        void Flush()
        {
            if (inWord) tokens.Add(new ScriptToken(word.ToString(), quoted));
            word.Clear();
            inWord = quoted = false;
        }
    }

    // Appends the quoted part starting after the opening quote; returns the index of the closing quote.
    private static int ReadQuoted(string line, int i, StringBuilder word, int lineNumber)
    {
        for (; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"') return i;
            if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
            {
                word.Append(line[++i]);
                continue;
            }
            word.Append(c);
        }
        throw new ScriptException(lineNumber, "unterminated quote");
    }
}
