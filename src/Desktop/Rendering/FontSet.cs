using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// The two Fredoka faces rasterized at a few pixel sizes; a label uses the smallest size at or above its own and is scaled
/// down, so text stays sharp from small captions to big titles.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Rasterized sizes in pixels, ascending.</summary>
    public static readonly int[] Sizes = { 24, 48, 96 };

    /// <summary>Number of distinct fonts (faces × sizes), for per-font tables.</summary>
    public static int Count => Sizes.Length * 2;

    private const string RegularFile = "Fredoka-SemiBold.ttf", BoldFile = "Fredoka-Bold.ttf";

    private readonly Font[] _fonts = new Font[Count];
    private readonly bool[] _owned = new bool[Count];

    /// <summary>Loads the faces from the folder (null or missing files fall back to Raylib's built-in font, logged).</summary>
    public FontSet(string? directory, Log log)
    {
        var codepoints = Codepoints();
        for (var face = 0; face < 2; face++)
        {
            var path = directory == null ? null : Path.Combine(directory, face == 0 ? RegularFile : BoldFile);
            var found = path != null && File.Exists(path);
            if (!found) log.Error($"font not found: {path ?? "(no font folder)"}; using the built-in font");
            for (var s = 0; s < Sizes.Length; s++)
            {
                var i = face * Sizes.Length + s;
                if (found)
                {
                    var font = LoadFontEx(path!, Sizes[s], codepoints, codepoints.Length);
                    if (IsFontValid(font) && font.GlyphCount > 0)
                    {
                        font.Texture = TextureCache.ToRgba(font.Texture);
                        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                        _fonts[i] = font;
                        _owned[i] = true;
                        continue;
                    }
                    log.Error($"cannot load font {path} at {Sizes[s]} px; using the built-in font");
                }
                _fonts[i] = GetFontDefault();
            }
        }
    }

    /// <summary>The font for a face and a drawn size; <paramref name="index"/> identifies it in per-font tables.</summary>
    public Font Pick(bool bold, float size, out int index)
    {
        var s = 0;
        while (s < Sizes.Length - 1 && Sizes[s] < size - 0.5f) s++;
        index = (bold ? Sizes.Length : 0) + s;
        return _fonts[index];
    }

    /// <summary>A font by its table index.</summary>
    public Font this[int index] => _fonts[index];

    // ASCII, Latin-1 and the few symbols the labels use (× · … ★ and typographic quotes and dashes).
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713 });
        return list.ToArray();
    }

    /// <summary>Frees the loaded fonts.</summary>
    public void Dispose()
    {
        for (var i = 0; i < Count; i++)
            if (_owned[i]) { UnloadFont(_fonts[i]); _owned[i] = false; }
    }
}
