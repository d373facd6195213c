using System.Text;

namespace GrillRush.Game.UI;

/// <summary>Breaks running text into lines for labels that only split at "\n".</summary>
public static class TextWrap
{
    /// <summary>Words packed into lines of at most <paramref name="width"/> characters; past <paramref name="maxLines"/> the rest ends in "…".</summary>
    public static string Lines(string text, int width, int maxLines)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                if (line.Length > 0) line.Append(' ');
                line.Append(word);
            }
            lines.Add(line.ToString());
        }
        if (lines.Count > maxLines)
        {
            lines.RemoveRange(maxLines, lines.Count - maxLines);
            lines[^1] = lines[^1] + " …";
        }
        return string.Join("\n", lines);
    }
}
