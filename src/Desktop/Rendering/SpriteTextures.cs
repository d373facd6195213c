using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Each sprite's texture region, resolved once per sprite and kept in an array by <see cref="Sprite.Id"/>. Sprites come from
/// the atlas or the scene's full-size pictures; one whose file was not packed (registered after start-up) is loaded by
/// itself.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private const byte Unknown = 0, Ready = 1, Missing = 2, Big = 3;

    private readonly TextureAtlas _atlas;
    private readonly Log _log;
    private readonly List<Texture2D> _loose = new();
    private TextureAtlas.Region[] _regions = new TextureAtlas.Region[256];
    private byte[] _state = new byte[256];

    public SpriteTextures(TextureAtlas atlas, Log log)
    {
        _atlas = atlas;
        _log = log;
    }

    /// <summary>Textures loaded one by one because their file was not in the atlas.</summary>
    public int LooseCount => _loose.Count;

    /// <summary>The sprite's region; false (logged once) when its picture cannot be had.</summary>
    public bool TryGet(Sprite sprite, out TextureAtlas.Region region)
    {
        var id = sprite.Id;
        if (id >= _state.Length) Grow(id + 1);
        if (_state[id] == Unknown) Resolve(sprite);
        // Full-size pictures come and go with scenes: asked for each time.
        if (_state[id] == Big) return _atlas.Big.TryGet(sprite.Path!, out region);
        region = _regions[id];
        return _state[id] == Ready;
    }

    private void Resolve(Sprite sprite)
    {
        var id = sprite.Id;
        if (sprite.Path != null && _atlas.Big.Knows(sprite.Path))
        {
            _state[id] = Big;
            return;
        }
        if (sprite.Path != null && _atlas.TryGet(sprite.Path, out var packed))
        {
            _regions[id] = packed;
            _state[id] = Ready;
            return;
        }
        if (sprite.Path == null || !File.Exists(sprite.Path))
        {
            _state[id] = Missing;
            _log.Error($"sprite \"{sprite.Name}\" has no picture file ({sprite.Path ?? "none"}); drawing it magenta");
            return;
        }
        var image = LoadImage(sprite.Path);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 && image.Width > 0) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var tex = LoadTextureFromImage(image);
        UnloadImage(image);
        if (!IsTextureValid(tex))
        {
            _state[id] = Missing;
            _log.Error($"sprite \"{sprite.Name}\": cannot load {sprite.Path}; drawing it magenta");
            return;
        }
        SetTextureFilter(tex, TextureFilter.Bilinear);
        SetTextureWrap(tex, TextureWrap.Clamp);
        _loose.Add(tex);
        _regions[id] = new TextureAtlas.Region(tex, new Rectangle(0, 0, tex.Width, tex.Height));
        _state[id] = Ready;
    }

    private void Grow(int needed)
    {
        var size = _state.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref _regions, size);
        Array.Resize(ref _state, size);
    }

    /// <summary>Frees the textures loaded one by one (the atlas frees its own).</summary>
    public void Dispose()
    {
        foreach (var t in _loose) UnloadTexture(t);
        _loose.Clear();
        Array.Clear(_state);
    }
}
