using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game;
using Raylib_cs;

namespace GrillRush.Desktop.Tests.Looks;

/// <summary>
/// Where a label's letters stand on the canvas, measured as the window lays them out: the same font files, sizes and
/// advances (read on the CPU, no window needed), each line centred vertically and placed by its alignment.
/// </summary>
internal static unsafe class TextMetrics
{
    private static readonly Lazy<GlyphFont[]> Fonts = new(Load);

    /// <summary>One box per line of the label, in canvas pixels.</summary>
    public static IEnumerable<RectF> Lines(DrawCommand c)
    {
        var (bold, baseSize) = FontSet.Describe(FontSet.Nearest(FontSet.IndexFor(c.Bold, c.FontSize)));
        var font = Fonts.Value[FontSet.IndexFor(bold, baseSize)];
        var text = c.Text!;
        var size = c.FontSize;
        var lines = text.Count(ch => ch == '\n') + 1;
        var advance = size * 1.1f;
        var top = c.Dest.Y + (c.Dest.Height - (size + advance * (lines - 1))) / 2f;
        var start = 0;
        for (var l = 0; l < lines; l++)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var width = font.Measure(text, start, end) * size / font.BaseSize;
            var x = c.Align switch
            {
                TextAlign.Left => c.Dest.X,
                TextAlign.Right => c.Dest.XMax - width,
                _ => c.Dest.X + (c.Dest.Width - width) / 2f,
            };
            if (width > 0) yield return new RectF(x, top + advance * l, width, size);
            start = end + 1;
        }
    }

    private static GlyphFont[] Load()
    {
        var fonts = new GlyphFont[FontSet.Count];
        for (var i = 0; i < fonts.Length; i++)
        {
            var (bold, size) = FontSet.Describe(i);
            var path = Path.Combine(GrillRushSetup.AssetRoot, "fonts", bold ? FontSet.BoldFile : FontSet.RegularFile);
            var file = File.ReadAllBytes(path);
            var codepoints = FontSet.Codepoints;
            GlyphInfo* infos;
            fixed (byte* data = file)
            fixed (int* cps = codepoints)
                infos = Raylib.LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
            if (infos == null) throw new InvalidOperationException($"cannot read {path} at {size} px");
            var glyphs = new GlyphFont.Glyph[codepoints.Length];
            for (var k = 0; k < glyphs.Length; k++)
            {
                var g = infos[k];
                glyphs[k] = new GlyphFont.Glyph(g.Value, g.OffsetX, g.OffsetY, g.AdvanceX, new Rectangle(0, 0, g.Image.Width, g.Image.Height));
            }
            Raylib.UnloadFontData(infos, codepoints.Length);
            fonts[i] = new GlyphFont(size, glyphs, GlyphFont.Padding);
        }
        return fonts;
    }

    /// <summary>Points spread over the letters of a line box: three rows through the letters' body, nine across.</summary>
    public static IEnumerable<Vector2> Samples(RectF line)
    {
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 9; col++)
                yield return new Vector2(line.X + line.Width * (col + 0.5f) / 9f, line.Y + line.Height * (0.3f + 0.2f * row));
    }
}
