/*
 * Loads the replay's pictures and fonts as GPU textures and hands them out by key. The separate
 * variant's constructor loads everything up front, so the window must already be open; its lookups
 * then only read dictionaries, and a key not given to the constructor throws. The shapes texture
 * and count feed the replay's printed figures.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace PlainReplay;

/// <summary>Where the list's pictures and fonts are drawn from.</summary>
internal abstract class Textures
{
    /// <summary>
    /// Ranges are start and count: 32 to 126, then 160 to 255, plus 14 extras, 205 glyphs per font.
    /// </summary>
    private static readonly int[] Codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
        .Concat(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713 }).ToArray();

    /// <summary>The picture's texture and its place on it.</summary>
    public abstract (Texture2D Texture, Rectangle At) Picture(string path);

    public abstract Font Font(string file, int size);

    /// <summary>The texture solid rectangles are drawn from.</summary>
    public abstract uint ShapesTexture { get; }

    /// <summary>Textures loaded.</summary>
    public abstract int Count { get; }

    protected static Font LoadFont(string file, int size)
    {
        var font = LoadFontEx(file, size, Codepoints, Codepoints.Length);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}

/// <summary>Every picture its own texture, every font its own (as LoadFontEx makes it).</summary>
internal sealed class SeparateTextures : Textures
{
    private readonly Dictionary<string, Texture2D> _pictures = new();
    /// <summary>
    /// Keyed by size too: one file at two sizes makes two fonts and two textures.
    /// </summary>
    private readonly Dictionary<(string, int), Font> _fonts = new();

    public SeparateTextures(IEnumerable<string> pictures, IEnumerable<(string File, int Size)> fonts)
    {
        foreach (var path in pictures)
        {
            var tex = LoadTexture(path);
            SetTextureFilter(tex, TextureFilter.Bilinear);
            // Without clamping, bilinear sampling at an edge would blend in texels from the
            // opposite edge.
            SetTextureWrap(tex, TextureWrap.Clamp);
            _pictures[path] = tex;
        }
        foreach (var f in fonts) _fonts[f] = LoadFont(f.File, f.Size);
    }

    public override (Texture2D, Rectangle) Picture(string path)
    {
        var t = _pictures[path];
        return (t, new Rectangle(0, 0, t.Width, t.Height));
    }

    public override Font Font(string file, int size) => _fonts[(file, size)];

    public override uint ShapesTexture => Rlgl.GetTextureIdDefault();

    /// <summary>
    /// Leaves out Raylib's default texture, which rectangles use.
    /// </summary>
    public override int Count => _pictures.Count + _fonts.Count;
}
