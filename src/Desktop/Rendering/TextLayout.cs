using System.Text;

namespace GrillRush.Desktop;

/// <summary>A label's lines as null-terminated UTF-8 for the native calls, with their widths measured once per font.</summary>
internal sealed class TextLayout
{
    /// <summary>Splits the text at newlines and encodes each line.</summary>
    public TextLayout(string text)
    {
        var parts = text.Split('\n');
        Lines = new byte[parts.Length][];
        for (var i = 0; i < parts.Length; i++)
        {
            var line = parts[i].TrimEnd('\r');
            var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
            Encoding.UTF8.GetBytes(line, bytes);
            Lines[i] = bytes;
        }
        Widths = new float[parts.Length * FontSet.Count];
        Array.Fill(Widths, float.NaN);
    }

    /// <summary>Each line, null-terminated.</summary>
    public byte[][] Lines { get; }

    /// <summary>Width of line l in font f at the font's own size, at [l * FontSet.Count + f]; NaN until measured.</summary>
    public float[] Widths { get; }
}
