using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Everything the renderer draws from, prepared off the main thread while the window opens and the first scene builds:
/// every PNG of the sprite folder short of the full-size pictures decoded and packed with the rasterized glyphs onto atlas
/// pages, so a frame changes texture rarely. <see cref="Upload"/> (main thread, after the window) turns the pages into
/// textures. New PNGs need no step: they are packed at start.
/// </summary>
internal sealed unsafe class RenderAssets
{
    /// <summary>Atlas page width; pages are as tall as their content needs, up to <see cref="MaxPageHeight"/>.</summary>
    public const int PageWidth = 2048;

    /// <summary>
    /// Several middling pages rather than one big one: each is uploaded and its copy freed before the next, so start-up
    /// never holds a big page twice.
    /// </summary>
    public const int MaxPageHeight = 1024;

    // Decoding threads at once: enough to hide the work behind the window's start, few enough to keep little in flight.
    private const int DecodeThreads = 4;

    /// <summary>
    /// Pictures this large (backgrounds, boards, panels, curtains) belong to a screen or two and cover much of it: each
    /// gets a texture of its own, loaded with the scenes that show it (<see cref="BigTextures"/>), so memory holds the
    /// current screen's rather than every screen's, and start-up packs less.
    /// </summary>
    public const int OwnTextureArea = 100_000;

    /// <summary>Edge pixels repeated around each packed sprite, so filtering at its border never reaches a neighbour.</summary>
    public const int Extrude = 2;

    // Clear texels outside a glyph's padding: filtering at the edge of a glyph's quad reads one texel beyond it.
    private const int GlyphMargin = 1;

    private readonly Task<Prepared> _job;
    private Task<ConcurrentDictionary<string, BigTextures.Decoded?>>? _firstScene;

    private RenderAssets(Task<Prepared> job) => _job = job;

    /// <summary>Starts decoding the full-size pictures the game's first scene shows (call once its scene is built).</summary>
    public void PrefetchFirstScene(Engine.Game game)
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);
        BigTextures.CollectShown(game, paths);
        _firstScene = BigTextures.StartDecoding(paths);
    }

    /// <summary>Starts preparing the given picture files and the font folder's faces.</summary>
    public static RenderAssets Start(IReadOnlyList<string> spriteFiles, string? fontDirectory) =>
        new(Task.Run(() => Prepare(spriteFiles, fontDirectory)));

    /// <summary>The picture files of a sprite folder, in the order the resource store registers them.</summary>
    public static IReadOnlyList<string> FilesIn(string directory) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory, "*.png").OrderBy(f => f, StringComparer.Ordinal).ToArray() : Array.Empty<string>();

    /// <summary>The picture files of every sprite the game knows.</summary>
    public static IReadOnlyList<string> FilesOf(ResourceStore resources) =>
        resources.Sprites.Select(s => s.Path).OfType<string>().Distinct(StringComparer.Ordinal).ToArray();

    /// <summary>Waits for the preparation and uploads it; needs the window. Problems found on the way go to the log.</summary>
    public TextureAtlas Upload(Log log)
    {
        var p = _job.GetAwaiter().GetResult();
        foreach (var e in p.Errors) log.Error(e);
        var sprites = new Dictionary<string, TextureAtlas.Region>(StringComparer.Ordinal);
        var pages = new Texture2D[p.Pages.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            var (data, w, h) = p.Pages[i];
            var image = new Raylib_cs.Image { Data = (void*)data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            pages[i] = LoadTextureFromImage(image);
            NativeMemory.Free((void*)data);
            SetTextureFilter(pages[i], TextureFilter.Bilinear);
            SetTextureWrap(pages[i], TextureWrap.Clamp);
        }
        foreach (var (path, slot) in p.Sprites)
            if (slot.Page >= 0) sprites[path] = new TextureAtlas.Region(pages[slot.Page], slot.Rect, slot.CoreTop, slot.CoreBottom);
        var fonts = new GlyphFont?[FontSet.Count];
        for (var i = 0; i < fonts.Length; i++)
            if (p.Fonts[i] is { } f)
                fonts[i] = new GlyphFont(f.BaseSize, f.Glyphs.Select((g, k) => g with { Texture = pages[f.Pages[k]] }).ToArray(), GlyphFont.Padding);
        return new TextureAtlas(pages, sprites, new BigTextures(p.BigFiles, log, _firstScene), new FontSet(fonts, log),
            new TextureAtlas.Region(pages[p.White.Page], p.White.Rect));
    }

    private sealed record Prepared(List<(nint Data, int Width, int Height)> Pages, Dictionary<string, Slot> Sprites,
        List<string> BigFiles, RawFont?[] Fonts, Slot White, List<string> Errors);

    private struct Slot
    {
        public int Page;
        public Rectangle Rect;
        public int CoreTop, CoreBottom;
    }

    private sealed record RawFont(int BaseSize, GlyphFont.Glyph[] Glyphs, byte[][] Alpha, int[] Pages);

    private static Prepared Prepare(IReadOnlyList<string> files, string? fontDirectory)
    {
        var errors = new ConcurrentQueue<string>();
        var fontJobs = new Task<RawFont?>[FontSet.Count];
        for (var i = 0; i < fontJobs.Length; i++)
        {
            if (!FontSet.Rasterized.Contains(i)) { fontJobs[i] = Task.FromResult<RawFont?>(null); continue; }
            var (bold, size) = FontSet.Describe(i);
            var path = fontDirectory == null ? null : Path.Combine(fontDirectory, bold ? FontSet.BoldFile : FontSet.RegularFile);
            fontJobs[i] = Task.Run(() => Rasterize(path, size, errors));
        }

        // Sizes from the headers; the pixels are decoded straight into place once everything is packed.
        var items = new List<(int Width, int Height)>();
        var owners = new List<(int Kind, int Index, int Glyph)>();   // kind 0 sprite, 1 glyph, 2 white
        var sizes = new (int W, int H)?[files.Count];
        var big = new List<string>();
        for (var i = 0; i < files.Count; i++)
        {
            var size = PngHeader.ReadSize(files[i]);
            if (size == null) { errors.Enqueue($"not a PNG: {files[i]}; drawing it magenta"); continue; }
            sizes[i] = (size.Value.Width, size.Value.Height);
            if (size.Value.Width * size.Value.Height >= OwnTextureArea) { big.Add(files[i]); sizes[i] = null; continue; }
            items.Add((size.Value.Width + 2 * Extrude, size.Value.Height + 2 * Extrude));
            owners.Add((0, i, 0));
        }
        items.Add((8, 8));
        owners.Add((2, 0, 0));
        var fonts = new RawFont?[fontJobs.Length];
        for (var f = 0; f < fontJobs.Length; f++)
        {
            fonts[f] = fontJobs[f].Result;
            if (fonts[f] == null) continue;
            for (var g = 0; g < fonts[f]!.Glyphs.Length; g++)
            {
                var r = fonts[f]!.Glyphs[g].Rect;
                items.Add(((int)r.Width + 2 * (GlyphFont.Padding + GlyphMargin), (int)r.Height + 2 * (GlyphFont.Padding + GlyphMargin)));
                owners.Add((1, f, g));
            }
        }

        var placed = AtlasPacker.Pack(items, PageWidth, MaxPageHeight, out var heights);
        var pages = heights.Select(h => ((nint)NativeMemory.AllocZeroed((nuint)(PageWidth * h * 4)), PageWidth, h)).ToList();
        var slots = new ConcurrentDictionary<string, Slot>(StringComparer.Ordinal);
        var white = new Slot();
        var glyphs = fonts.Select(f => f?.Glyphs.ToArray()).ToArray();
        var glyphPages = fonts.Select(f => new int[f?.Glyphs.Length ?? 0]).ToArray();
        for (var k = 0; k < owners.Count; k++)
        {
            var (kind, index, g) = owners[k];
            var at = placed[k];
            if (kind == 2)
            {
                var page = (uint*)pages[at.Page].Item1;
                for (var y = 0; y < 8; y++)
                    for (var x = 0; x < 8; x++) page[(at.Y + y) * PageWidth + at.X + x] = 0xFFFFFFFF;
                white = new Slot { Page = at.Page, Rect = new Rectangle(at.X + 2, at.Y + 2, 4, 4) };
            }
            else if (kind == 1)
            {
                var glyph = glyphs[index]![g];
                var inset = GlyphFont.Padding + GlyphMargin;
                var rect = new Rectangle(at.X + inset, at.Y + inset, glyph.Rect.Width, glyph.Rect.Height);
                glyphs[index]![g] = glyph with { Rect = rect };
                glyphPages[index][g] = at.Page;
                BlitAlpha((uint*)pages[at.Page].Item1, (int)rect.X, (int)rect.Y, fonts[index]!.Alpha[g], (int)rect.Width, (int)rect.Height);
            }
        }
        // Decoding is most of the work: in parallel, each picture into its own part of a page.
        var spriteAt = new Dictionary<int, AtlasPacker.Placement>();
        for (var k = 0; k < owners.Count; k++)
            if (owners[k].Kind == 0) spriteAt[owners[k].Index] = placed[k];
        Parallel.For(0, files.Count, new ParallelOptions { MaxDegreeOfParallelism = DecodeThreads }, i =>
        {
            if (sizes[i] == null) return;
            var image = LoadImage(files[i]);
            if (!IsImageValid(image)) { errors.Enqueue($"cannot load {files[i]}; drawing it magenta"); return; }
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var core = OpaqueRows((uint*)image.Data, image.Width, image.Height);
            var at = spriteAt[i];
            if (image.Width != sizes[i]!.Value.W || image.Height != sizes[i]!.Value.H)
            {
                errors.Enqueue($"{files[i]} is not the size its header says; drawing it magenta");
                UnloadImage(image);
                return;
            }
            BlitExtruded((uint*)pages[at.Page].Item1, at.X, at.Y, (uint*)image.Data, image.Width, image.Height);
            slots[files[i]] = new Slot
            {
                Page = at.Page, Rect = new Rectangle(at.X + Extrude, at.Y + Extrude, image.Width, image.Height),
                CoreTop = core.Top, CoreBottom = core.Bottom,
            };
            UnloadImage(image);
        });
        var finalFonts = new RawFont?[fonts.Length];
        for (var f = 0; f < fonts.Length; f++)
            if (fonts[f] != null) finalFonts[f] = fonts[f]! with { Glyphs = glyphs[f]!, Alpha = Array.Empty<byte[]>(), Pages = glyphPages[f] };
        return new Prepared(pages, new Dictionary<string, Slot>(slots, StringComparer.Ordinal), big, finalFonts, white, errors.ToList());
    }

    private static RawFont? Rasterize(string? path, int size, ConcurrentQueue<string> errors)
    {
        if (path == null || !File.Exists(path))
        {
            errors.Enqueue($"font not found: {path ?? "(no font folder)"}; using the built-in font");
            return null;
        }
        var file = File.ReadAllBytes(path);
        var codepoints = FontSet.Codepoints;
        GlyphInfo* infos;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            infos = LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
        if (infos == null)
        {
            errors.Enqueue($"cannot load font {path} at {size} px; using the built-in font");
            return null;
        }
        var glyphs = new GlyphFont.Glyph[codepoints.Length];
        var alpha = new byte[codepoints.Length][];
        for (var i = 0; i < codepoints.Length; i++)
        {
            var info = infos[i];
            var img = info.Image;
            var pixels = new byte[Math.Max(0, img.Width * img.Height)];
            if (img.Data != null && pixels.Length > 0)
            {
                if (img.Format == PixelFormat.UncompressedGrayscale) new ReadOnlySpan<byte>(img.Data, pixels.Length).CopyTo(pixels);
                else
                {
                    var copy = ImageCopy(img);
                    ImageFormat(ref copy, PixelFormat.UncompressedGrayscale);
                    new ReadOnlySpan<byte>(copy.Data, pixels.Length).CopyTo(pixels);
                    UnloadImage(copy);
                }
            }
            glyphs[i] = new GlyphFont.Glyph(info.Value, info.OffsetX, info.OffsetY, info.AdvanceX, new Rectangle(0, 0, img.Width, img.Height));
            alpha[i] = pixels;
        }
        UnloadFontData(infos, codepoints.Length);
        return new RawFont(size, glyphs, alpha, Array.Empty<int>());
    }

    /// <summary>The longest run of rows whose every pixel is opaque: [Top, Bottom) in pixel rows, empty when there is none.</summary>
    public static (int Top, int Bottom) OpaqueRows(uint* pixels, int width, int height)
    {
        int bestTop = 0, bestBottom = 0, runTop = -1;
        for (var y = 0; y <= height; y++)
        {
            var opaque = y < height;
            for (var x = 0; opaque && x < width; x++) opaque = pixels[y * width + x] >> 24 == 0xFF;
            if (opaque) { if (runTop < 0) runTop = y; continue; }
            if (runTop >= 0 && y - runTop > bestBottom - bestTop) (bestTop, bestBottom) = (runTop, y);
            runTop = -1;
        }
        return (bestTop, bestBottom);
    }

    private static void BlitExtruded(uint* page, int x0, int y0, uint* src, int w, int h)
    {
        for (var row = -Extrude; row < h + Extrude; row++)
        {
            var s = src + Math.Clamp(row, 0, h - 1) * w;
            var d = page + (y0 + Extrude + row) * PageWidth + x0 + Extrude;
            for (var col = -Extrude; col < 0; col++) d[col] = s[0];
            Buffer.MemoryCopy(s, d, w * 4L, w * 4L);
            for (var col = w; col < w + Extrude; col++) d[col] = s[w - 1];
        }
    }

    // Glyphs are white with the coverage as alpha, as Raylib's own font atlases are.
    private static void BlitAlpha(uint* page, int x0, int y0, byte[] alpha, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var d = page + (y0 + y) * PageWidth + x0;
            for (var x = 0; x < w; x++) d[x] = ((uint)alpha[y * w + x] << 24) | 0x00FFFFFFu;
        }
    }
}
