using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace PlainReplay;

/// <summary>
/// The recorded frame (one tab-separated line per draw call) read into draw calls. Pictures and fonts come from a
/// <see cref="Textures"/>: one texture each, or places on one atlas.
/// </summary>
internal static unsafe class DrawList
{
    public static Color ReadClear(string[] lines)
    {
        foreach (var line in lines)
            if (line.StartsWith("clear\t", StringComparison.Ordinal)) return ParseColor(line.Split('\t'), 1);
        return Color.Black;
    }

    /// <summary>Picture files and fonts (file, size) the list draws from, in the order they first appear.</summary>
    public static (List<string> Pictures, List<(string File, int Size)> Fonts) Needs(string[] lines)
    {
        var pictures = new List<string>();
        var fonts = new List<(string, int)>();
        foreach (var line in lines)
        {
            var f = line.Split('\t');
            if ((f[0] == "sprite" || f[0] == "fan") && !pictures.Contains(f[1])) pictures.Add(f[1]);
            if (f[0] == "text" && !fonts.Contains((f[1], Int(f[2])))) fonts.Add((f[1], Int(f[2])));
        }
        return (pictures, fonts);
    }

    public static List<DrawOp> Read(string[] lines, Textures textures)
    {
        var ops = new List<DrawOp>();
        foreach (var line in lines)
        {
            var f = line.Split('\t');
            switch (f[0])
            {
                case "sprite":
                {
                    var (tex, at) = textures.Picture(f[1]);
                    var src = Rect(f, 2);
                    src.X += at.X;
                    src.Y += at.Y;
                    ops.Add(new DrawOp { Kind = OpKind.Sprite, Texture = tex, Src = src, Dst = Rect(f, 6), Origin = new Vector2(F(f[10]), F(f[11])), Rotation = F(f[12]), Color = ParseColor(f, 13) });
                    break;
                }
                case "fan":
                {
                    // fan PATH R G B A N then N corners of x, y, u, v (u, v as fractions of the picture)
                    var (tex, at) = textures.Picture(f[1]);
                    var n = Int(f[6]);
                    var corners = new float[n * 4];
                    for (var i = 0; i < n; i++)
                    {
                        corners[i * 4] = F(f[7 + i * 4]);
                        corners[i * 4 + 1] = F(f[8 + i * 4]);
                        corners[i * 4 + 2] = (at.X + at.Width * F(f[9 + i * 4])) / tex.Width;
                        corners[i * 4 + 3] = (at.Y + at.Height * F(f[10 + i * 4])) / tex.Height;
                    }
                    ops.Add(new DrawOp { Kind = OpKind.Fan, Texture = tex, Color = ParseColor(f, 2), Corners = corners });
                    break;
                }
                case "rect":
                    ops.Add(new DrawOp { Kind = OpKind.Rect, Dst = Rect(f, 1), Origin = new Vector2(F(f[5]), F(f[6])), Rotation = F(f[7]), Color = ParseColor(f, 8) });
                    break;
                case "text":
                    ops.Add(new DrawOp { Kind = OpKind.Text, Font = textures.Font(f[1], Int(f[2])), Text = Utf8(f[7]), Origin = new Vector2(F(f[3]), F(f[4])), Rotation = F(f[5]), Size = F(f[6]), Color = ParseColor(f, 8) });
                    break;
            }
        }
        return ops;
    }

    // Kept for the process's life, as the list is.
    private static sbyte* Utf8(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + "\0");
        var p = (sbyte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(p, bytes.Length));
        return p;
    }

    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);
    private static Rectangle Rect(string[] f, int i) => new(F(f[i]), F(f[i + 1]), F(f[i + 2]), F(f[i + 3]));
    private static Color ParseColor(string[] f, int i) => new(byte.Parse(f[i]), byte.Parse(f[i + 1]), byte.Parse(f[i + 2]), f.Length > i + 3 ? byte.Parse(f[i + 3]) : (byte)255);
}
