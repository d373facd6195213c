using Raylib_cs;

namespace GrillRush.Desktop;

/// <summary>
/// One face at one rasterized size, its glyphs living on an atlas page: metrics and page rectangles by codepoint, so labels
/// are laid out and drawn from the string itself, with nothing converted or allocated per frame.
/// </summary>
internal sealed class GlyphFont
{
    /// <summary>
    /// Transparent border around every glyph on the page; drawing takes it in, as Raylib's own text does, so filtering at
    /// the glyph's edge fades out instead of cutting off. Two texels cover what bilinear filtering reads.
    /// </summary>
    public const int Padding = 2;

    private const int DirectRange = 0x2800;   // every codepoint the labels use lies below this
    private readonly short[] _index = new short[DirectRange];
    private readonly int _fallback;

    /// <summary>Glyph metrics, its texture and the rectangle of the glyph image in it (without the padding).</summary>
    public readonly record struct Glyph(int Codepoint, int OffsetX, int OffsetY, int AdvanceX, Rectangle Rect, Texture2D Texture = default);

    public GlyphFont(int baseSize, Glyph[] glyphs, int padding)
    {
        BaseSize = baseSize;
        Glyphs = glyphs;
        GlyphPadding = padding;
        Array.Fill(_index, (short)-1);
        for (var i = 0; i < glyphs.Length; i++)
            if (glyphs[i].Codepoint is >= 0 and < DirectRange && _index[glyphs[i].Codepoint] < 0) _index[glyphs[i].Codepoint] = (short)i;
        _fallback = _index['?'] >= 0 ? _index['?'] : 0;
    }

    /// <summary>Pixel size the glyphs were rasterized at.</summary>
    public int BaseSize { get; }

    /// <summary>Transparent border around each glyph in the texture.</summary>
    public int GlyphPadding { get; }

    /// <summary>Raylib's built-in font as a glyph font (when a face file is missing).</summary>
    public static unsafe GlyphFont FromRaylib(Font font)
    {
        var glyphs = new Glyph[font.GlyphCount];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var g = font.Glyphs[i];
            glyphs[i] = new Glyph(g.Value, g.OffsetX, g.OffsetY, g.AdvanceX, font.Recs[i], font.Texture);
        }
        return new GlyphFont(font.BaseSize, glyphs, font.GlyphPadding);
    }

    /// <summary>The glyphs in codepoint list order.</summary>
    public Glyph[] Glyphs { get; }

    /// <summary>The glyph for a codepoint ('?' for one the font lacks).</summary>
    public ref readonly Glyph For(int codepoint)
    {
        var i = codepoint is >= 0 and < DirectRange ? _index[codepoint] : -1;
        return ref Glyphs[i >= 0 ? i : _fallback];
    }

    /// <summary>Horizontal advance at the base size (the glyph's width when it has no advance).</summary>
    public static float Advance(in Glyph g) => g.AdvanceX != 0 ? g.AdvanceX : g.Rect.Width;

    /// <summary>Width of text[start..end) at the base size.</summary>
    public float Measure(string text, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end;)
        {
            var cp = NextCodepoint(text, ref i);
            if (cp == '\r') continue;
            width += Advance(in For(cp));
        }
        return width;
    }

    /// <summary>The codepoint at <paramref name="i"/> (a surrogate pair read as one), moving past it.</summary>
    public static int NextCodepoint(string text, ref int i)
    {
        var c = text[i++];
        if (char.IsHighSurrogate(c) && i < text.Length && char.IsLowSurrogate(text[i])) return char.ConvertToUtf32(c, text[i++]);
        return c;
    }
}
