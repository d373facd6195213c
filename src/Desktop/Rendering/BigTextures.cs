using System.Collections.Concurrent;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Full-size pictures (backgrounds, boards, curtains): each scene's are loaded while the scene loads, behind its curtain,
/// and the ones it does not use are freed, so memory holds one screen's backgrounds rather than every screen's. A flat
/// overlay of one colour is kept as a few texels of it.
/// </summary>
internal sealed unsafe class BigTextures : IDisposable
{
    // Two at once: a full-size picture takes a few times its size while it decodes.
    private const int DecodeThreads = 2;

    private readonly HashSet<string> _files;
    private readonly Dictionary<string, (Texture2D Texture, TextureAtlas.Region Region)> _loaded = new(StringComparer.Ordinal);
    private readonly List<string> _scratch = new();
    private readonly Log _log;

    /// <summary>A picture decoded on another thread, ready to upload.</summary>
    public readonly record struct Decoded(Raylib_cs.Image Image, int CoreTop, int CoreBottom, bool Uniform, CollapsedPicture? Collapsed);

    private Task<ConcurrentDictionary<string, Decoded?>>? _prefetch;

    public BigTextures(IEnumerable<string> files, Log log, Task<ConcurrentDictionary<string, Decoded?>>? prefetch = null)
    {
        _files = new HashSet<string>(files, StringComparer.Ordinal);
        _log = log;
        _prefetch = prefetch;
    }

    /// <summary>Starts decoding pictures on other threads (the first scene's, while the window opens).</summary>
    public static Task<ConcurrentDictionary<string, Decoded?>> StartDecoding(IReadOnlyCollection<string> paths) => Task.Run(() =>
    {
        var done = new ConcurrentDictionary<string, Decoded?>(StringComparer.Ordinal);
        Parallel.ForEach(paths, new ParallelOptions { MaxDegreeOfParallelism = DecodeThreads }, path => done[path] = Decode(path));
        return done;
    });

    /// <summary>The full-size pictures a game's scenes show now: the active scene's tree and the kept objects, active or not.</summary>
    public static void CollectShown(Engine.Game game, HashSet<string> into)
    {
        if (game.Scenes.Active != null) Collect(game.Scenes.Active, into);
        Collect(game.PersistentScene, into);
    }

    private static void Collect(Scene scene, HashSet<string> into)
    {
        foreach (var root in scene.Roots) Collect(root, into);
    }

    private static void Collect(GameObject o, HashSet<string> into)
    {
        foreach (var c in o.Components)
            if (c is Engine.Image { Sprite: { Path: { } path } sprite } && sprite.Width * sprite.Height >= RenderAssets.OwnTextureArea) into.Add(path);
        foreach (var child in o.Children) Collect(child, into);
    }

    /// <summary>Loads that happened while a scene was playing (a picture its tree did not show when it loaded).</summary>
    public int LateLoads { get; private set; }

    /// <summary>Pictures now in memory.</summary>
    public int LoadedCount => _loaded.Count;

    /// <summary>True for a file handled here.</summary>
    public bool Knows(string path) => _files.Contains(path);

    /// <summary>The picture's region; a picture not loaded yet is loaded now and counted as late.</summary>
    public bool TryGet(string path, out TextureAtlas.Region region)
    {
        if (_loaded.TryGetValue(path, out var entry)) { region = entry.Region; return true; }
        LateLoads++;
        _scratch.Clear();
        _scratch.Add(path);
        Load(_scratch);
        var found = _loaded.TryGetValue(path, out entry);
        region = entry.Region;
        return found;
    }

    /// <summary>Frees every loaded picture that is not in the set.</summary>
    public void KeepOnly(HashSet<string> keep)
    {
        _scratch.Clear();
        foreach (var path in _loaded.Keys)
            if (!keep.Contains(path)) _scratch.Add(path);
        foreach (var path in _scratch)
        {
            UnloadTexture(_loaded[path].Texture);
            _loaded.Remove(path);
        }
    }

    /// <summary>Loads the pictures of the list not loaded yet: decoded on a few threads, uploaded here (the window's thread).</summary>
    public void Load(IReadOnlyCollection<string> paths)
    {
        var wanted = paths.Where(p => _files.Contains(p) && !_loaded.ContainsKey(p)).ToArray();
        if (wanted.Length == 0 && _prefetch == null) return;
        var decoded = new ConcurrentQueue<(string Path, Decoded? Picture)>();
        // The first load takes what was decoded early; whatever it does not want is dropped.
        var prefetched = _prefetch?.GetAwaiter().GetResult();
        _prefetch = null;
        Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = DecodeThreads }, path =>
        {
            if (prefetched != null && prefetched.TryRemove(path, out var early)) decoded.Enqueue((path, early));
            else decoded.Enqueue((path, Decode(path)));
        });
        if (prefetched != null)
            foreach (var left in prefetched.Values)
                if (left is { } unused) UnloadImage(unused.Image);
        foreach (var (path, picture) in decoded)
        {
            if (picture is not { } p) { _log.Error($"cannot load {path}; drawing it magenta"); continue; }
            var (image, top, bottom, uniform, collapsed) = p;
            var tex = LoadTextureFromImage(image);
            UnloadImage(image);
            if (!IsTextureValid(tex)) { _log.Error($"cannot load {path}; drawing it magenta"); continue; }
            SetTextureFilter(tex, TextureFilter.Bilinear);
            SetTextureWrap(tex, TextureWrap.Clamp);
            var source = uniform ? new Rectangle(1, 1, 2, 2) : new Rectangle(0, 0, tex.Width, tex.Height);
            _loaded[path] = (tex, new TextureAtlas.Region(tex, source, top, bottom, collapsed));
        }
    }

    private static Decoded? Decode(string path)
    {
        var image = LoadImage(path);
        if (!IsImageValid(image)) return null;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var (top, bottom) = RenderAssets.OpaqueRows((uint*)image.Data, image.Width, image.Height);
        var uniform = IsUniform((uint*)image.Data, image.Width * image.Height);
        if (uniform)
        {
            // A flat overlay needs no full-size texture: a few texels of its colour stretch to the same picture.
            var c = *(uint*)image.Data;
            UnloadImage(image);
            image = GenImageColor(4, 4, new Raylib_cs.Color((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24)));
            return new Decoded(image, top, bottom, true, null);
        }
        var collapsed = CollapsedPicture.Of((uint*)image.Data, image.Width, image.Height);
        if (collapsed != null)
        {
            var small = GenImageColor(collapsed.SourceWidth, collapsed.SourceHeight, new Raylib_cs.Color(0, 0, 0, 0));
            collapsed.CopyTo((uint*)image.Data, (uint*)small.Data);
            UnloadImage(image);
            image = small;
        }
        return new Decoded(image, top, bottom, false, collapsed);
    }

    private static bool IsUniform(uint* pixels, int count)
    {
        for (var i = 1; i < count; i++)
            if (pixels[i] != pixels[0]) return false;
        return count > 0;
    }

    /// <summary>Frees every loaded picture (and any decoded early that no scene took).</summary>
    public void Dispose()
    {
        if (_prefetch is { IsCompletedSuccessfully: true } done)
            foreach (var p in done.Result.Values)
                if (p is { } picture) UnloadImage(picture.Image);
        foreach (var (tex, _) in _loaded.Values) UnloadTexture(tex);
        _loaded.Clear();
    }
}
