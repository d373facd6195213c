using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>The uploaded atlas pages and full-size textures, each sprite's region on them, and the fonts.</summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>
    /// A texture and the part of it that holds one picture, with the picture's longest run of fully opaque rows
    /// [OpaqueTop, OpaqueBottom) (empty when it has none). A squeezed picture (<paramref name="Collapsed"/>) is drawn in
    /// patches; its size is the whole picture's.
    /// </summary>
    public readonly record struct Region(Texture2D Texture, Rectangle Source, int OpaqueTop = 0, int OpaqueBottom = 0,
        CollapsedPicture? Collapsed = null)
    {
        public float Width => Collapsed?.Width ?? Source.Width;

        public float Height => Collapsed?.Height ?? Source.Height;
    }

    private readonly Texture2D[] _pages;
    private readonly Dictionary<string, Region> _byPath;

    public TextureAtlas(Texture2D[] pages, Dictionary<string, Region> byPath, BigTextures big, FontSet fonts, Region white)
    {
        _pages = pages;
        _byPath = byPath;
        Big = big;
        Fonts = fonts;
        White = white;
    }

    /// <summary>The full-size pictures, loaded scene by scene.</summary>
    public BigTextures Big { get; }

    /// <summary>The fonts, with their glyphs on the pages.</summary>
    public FontSet Fonts { get; }

    /// <summary>A few opaque white pixels on the first page: solid rectangles are drawn from them without a texture change.</summary>
    public Region White { get; }

    /// <summary>True for one of the atlas pages.</summary>
    public bool IsPage(Texture2D texture)
    {
        foreach (var p in _pages)
            if (p.Id == texture.Id) return true;
        return false;
    }

    /// <summary>Number of atlas pages.</summary>
    public int PageCount => _pages.Length;

    /// <summary>The region of a picture file, when it was packed or loaded.</summary>
    public bool TryGet(string path, out Region region) => _byPath.TryGetValue(path, out region);

    /// <summary>Frees every texture.</summary>
    public void Dispose()
    {
        foreach (var t in _pages) UnloadTexture(t);
        Big.Dispose();
        Fonts.Dispose();
    }
}
