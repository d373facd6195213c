using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>GPU textures of the sprites, loaded on first draw and kept in an array indexed by <see cref="Sprite.Id"/>.</summary>
internal sealed class TextureCache : IDisposable
{
    private const byte Unknown = 0, Loaded = 1, Missing = 2;

    private readonly Log _log;
    private Texture2D[] _textures = new Texture2D[256];
    private byte[] _state = new byte[256];

    /// <summary>Reports unloadable pictures (once each) to the log.</summary>
    public TextureCache(Log log) => _log = log;

    /// <summary>The sprite's texture; false (logged once) when its file cannot be loaded.</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        var id = sprite.Id;
        if (id >= _state.Length) Grow(id + 1);
        if (_state[id] == Unknown) Load(sprite);
        texture = _textures[id];
        return _state[id] == Loaded;
    }

    private void Load(Sprite sprite)
    {
        var id = sprite.Id;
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
        _textures[id] = tex;
        _state[id] = Loaded;
    }

    /// <summary>
    /// The texture re-uploaded as RGBA8 when it is in another format. Software GL (and some drivers) pay heavily for every
    /// switch between pixel formats in a frame; with one format the font atlases and sprites cost a third less.
    /// </summary>
    public static Texture2D ToRgba(Texture2D texture)
    {
        if (texture.Format == PixelFormat.UncompressedR8G8B8A8) return texture;
        var image = LoadImageFromTexture(texture);
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var rgba = LoadTextureFromImage(image);
        UnloadImage(image);
        if (!IsTextureValid(rgba)) return texture;
        UnloadTexture(texture);
        return rgba;
    }

    private void Grow(int needed)
    {
        var size = _state.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref _textures, size);
        Array.Resize(ref _state, size);
    }

    /// <summary>Frees every loaded texture.</summary>
    public void Dispose()
    {
        for (var i = 0; i < _state.Length; i++)
            if (_state[i] == Loaded) UnloadTexture(_textures[i]);
        Array.Clear(_state);
    }
}
