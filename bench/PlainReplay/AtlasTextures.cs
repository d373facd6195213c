/*
 * Packs the pictures and fonts of a recorded frame onto one GPU texture and answers lookups into
 * it. The constructor does the work in a fixed order: load images to memory, choose a place for
 * each, copy the pixels, upload the page, then redirect fonts and shapes to it. After that the
 * lookups only read two dictionaries, and DrawList.Read adds the returned rectangle's corner to
 * each sprite's source. A window with its GL context must already exist, since fonts and the size
 * query use the GPU.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace PlainReplay;

/// <summary>
/// Every picture and every font image packed onto one texture (rows of pictures, tallest first, as wide as
/// <see cref="Width"/>); a picture's edge pixels are repeated around it so filtering never reads a neighbour. Fonts keep
/// Raylib's own layout with their rectangles moved onto the page, and solid shapes come from a white patch of it: a frame
/// never changes texture.
/// </summary>
internal sealed unsafe class AtlasTextures : Textures
{
    public const int Width = 4096;
    private const int Extrude = 2, Gap = 2;

    private readonly Texture2D _page;
    private readonly Dictionary<string, Rectangle> _pictures = new();
    private readonly Dictionary<(string, int), Font> _fonts = new();

    public AtlasTextures(IReadOnlyList<string> pictures, IReadOnlyList<(string File, int Size)> fonts)
    {
        var images = new List<(object Key, Image Image, int Pad)>();
        foreach (var path in pictures)
        {
            var image = LoadImage(path);
            // Blit copies whole 32-bit pixels, so each image must have four bytes per pixel first.
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add((path, image, Extrude));
        }
        var loaded = new Dictionary<(string, int), Font>();
        foreach (var f in fonts)
        {
            var font = LoadFont(f.File, f.Size);
            var image = LoadImageFromTexture(font.Texture);
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            // The glyph pixels are now in memory, so the font's own texture can go; its glyph
            // rectangles stay in use and are moved below.
            UnloadTexture(font.Texture);
            loaded[f] = font;
            images.Add((f, image, Gap));
        }
        var white = GenImageColor(8, 8, Color.White);
        images.Add(("white", white, 0));

        var width = Math.Min(Width, MaxTextureSize());
        var places = new Rectangle[images.Count];
        int x = 0, y = 0, row = 0;
        // Only the visiting order is sorted; places keeps the index of images, which the later
        // loops rely on. The first image in a row is its tallest, so it sets the row's height.
        foreach (var i in Enumerable.Range(0, images.Count).OrderByDescending(i => images[i].Image.Height))
        {
            var (_, image, pad) = images[i];
            int w = image.Width + 2 * pad, h = image.Height + 2 * pad;
            // With a width of 4096 and x at 4000, a 100-pixel picture padded to 104 would reach
            // 4104, so it opens a new row.
            if (x + w > width) { x = 0; y += row; row = 0; }
            places[i] = new Rectangle(x + pad, y + pad, image.Width, image.Height);
            x += w;
            row = Math.Max(row, h);
        }
        var height = y + row;
        if (height > MaxTextureSize()) throw new InvalidOperationException($"the pictures need a {width}×{height} page; the driver allows {MaxTextureSize()}");
        var page = GenImageColor(width, height, new Color(0, 0, 0, 0));
        for (var i = 0; i < images.Count; i++)
        {
            var (key, image, pad) = images[i];
            Blit((uint*)page.Data, width, (int)places[i].X, (int)places[i].Y, (uint*)image.Data, image.Width, image.Height, pad == Extrude ? Extrude : 0);
            UnloadImage(image);
        }
        _page = LoadTextureFromImage(page);
        UnloadImage(page);
        SetTextureFilter(_page, TextureFilter.Bilinear);
        SetTextureWrap(_page, TextureWrap.Clamp);
        for (var i = 0; i < images.Count; i++)
        {
            switch (images[i].Key)
            {
                case string path when path != "white": _pictures[path] = places[i]; break;
                case (string file, int size):
                    var font = loaded[(file, size)];
                    for (var g = 0; g < font.GlyphCount; g++)
                    {
                        // Recs points to unmanaged memory, so the shift reaches the stored font
                        // too. Each font may be listed only once, or its rectangles would move
                        // twice.
                        font.Recs[g].X += places[i].X;
                        font.Recs[g].Y += places[i].Y;
                    }
                    font.Texture = _page;
                    _fonts[(file, size)] = font;
                    break;
            }
        }
        var patch = places[images.Count - 1];
        // Staying 2 pixels inside the 8×8 patch keeps bilinear filtering on white.
        SetShapesTexture(_page, new Rectangle(patch.X + 2, patch.Y + 2, 4, 4));
        Console.WriteLine($"plain-atlas {width}x{height} max-texture-size {MaxTextureSize()}");
    }

    public override (Texture2D, Rectangle) Picture(string path) => (_page, _pictures[path]);

    public override Font Font(string file, int size) => _fonts[(file, size)];

    public override uint ShapesTexture => _page.Id;

    public override int Count => 1;

    // Copies the picture to (x0, y0), repeating its edge pixels `extrude` deep around it.
    private static void Blit(uint* page, int pageWidth, int x0, int y0, uint* src, int w, int h, int extrude)
    {
        for (var row = -extrude; row < h + extrude; row++)
        {
            var s = src + Math.Clamp(row, 0, h - 1) * w;
            var d = page + (y0 + row) * pageWidth + x0;
            // For w = 10 and extrude = 2, col runs from -2 to 11 and reads columns 0, 0, 0 to 9,
            // 9, 9. The place needs that much room around it.
            for (var col = -extrude; col < w + extrude; col++) d[col] = s[Math.Clamp(col, 0, w - 1)];
        }
    }

    private static int _maxSize;

    /// <summary>The driver's largest texture side (GL_MAX_TEXTURE_SIZE).</summary>
    public static int MaxTextureSize()
    {
        // Zero means not yet asked; a non-positive answer falls back to 4096.
        if (_maxSize == 0)
        {
            int v;
            glGetIntegerv(0x0D33, &v);
            _maxSize = v > 0 ? v : 4096;
        }
        return _maxSize;
    }

    [DllImport("libGL.so.1")]
    private static extern void glGetIntegerv(uint name, int* value);
}
