using GrillRush.Engine;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// The two Fredoka faces rasterized at a few pixel sizes; a label uses the smallest size at or above its own and is scaled
/// down, so text stays sharp from small captions to big titles. A face whose file is missing falls back to Raylib's
/// built-in font (logged).
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Rasterized sizes in pixels, ascending.</summary>
    public static readonly int[] Sizes = { 24, 48, 96 };

    /// <summary>Number of distinct fonts (faces × sizes), for per-font tables.</summary>
    public static int Count => Sizes.Length * 2;

    /// <summary>The fonts the scenes' labels use (table indices), the only ones rasterized; a test keeps this true.</summary>
    public static readonly int[] Rasterized = { 0, 1, 3, 4, 5 };

    public const string RegularFile = "Fredoka-SemiBold.ttf", BoldFile = "Fredoka-Bold.ttf";

    /// <summary>
    /// ASCII and the few symbols labels use (× · ° … ★ ✓, typographic quotes and dashes, arrows, €): every glyph costs atlas
    /// memory, and a test checks that the scenes' labels need nothing more.
    /// </summary>
    public static readonly int[] Codepoints = BuildCodepoints();

    private readonly GlyphFont[] _fonts = new GlyphFont[Count];

    /// <summary>
    /// The fonts by table index. A size that is not rasterized borrows the nearest one of its face (larger first); a face
    /// that could not be loaded becomes the built-in font.
    /// </summary>
    public FontSet(GlyphFont?[] fonts, Log log)
    {
        GlyphFont? builtIn = null;
        for (var i = 0; i < Count; i++)
        {
            if (!Rasterized.Contains(i)) continue;
            _fonts[i] = fonts[i] ?? (builtIn ??= GlyphFont.FromRaylib(GetFontDefault()));
        }
        for (var i = 0; i < Count; i++) _fonts[i] ??= _fonts[Nearest(i)];
    }

    /// <summary>The rasterized font of the same face closest in size to a table index (larger first).</summary>
    public static int Nearest(int index)
    {
        var face = index / Sizes.Length * Sizes.Length;
        for (var d = 0; d < Sizes.Length; d++)
        {
            int up = index + d, down = index - d;
            if (up < face + Sizes.Length && Rasterized.Contains(up)) return up;
            if (down >= face && Rasterized.Contains(down)) return down;
        }
        return Rasterized[0];
    }

    /// <summary>Face and size of a table index.</summary>
    public static (bool Bold, int Size) Describe(int index) => (index >= Sizes.Length, Sizes[index % Sizes.Length]);

    /// <summary>The font for a face and a drawn size; <paramref name="index"/> identifies it in per-font tables.</summary>
    public GlyphFont Pick(bool bold, float size, out int index)
    {
        index = IndexFor(bold, size);
        return _fonts[index];
    }

    /// <summary>The table index for a face and a drawn size.</summary>
    public static int IndexFor(bool bold, float size)
    {
        var s = 0;
        while (s < Sizes.Length - 1 && Sizes[s] < size - 0.5f) s++;
        return (bold ? Sizes.Length : 0) + s;
    }

    /// <summary>A font by its table index.</summary>
    public GlyphFont this[int index] => _fonts[index];

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        list.AddRange(new[] { 0x00A9, 0x00B0, 0x00B7, 0x00D7 });
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713 });
        return list.ToArray();
    }

    /// <summary>Nothing to free: the glyphs live on the atlas pages (the built-in font belongs to Raylib).</summary>
    public void Dispose() { }
}
