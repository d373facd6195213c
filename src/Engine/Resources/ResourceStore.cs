namespace GrillRush.Engine;

/// <summary>
/// Resources by name: sprites (PNG files in registered folders, sizes read at start), text resources and audio clip names.
/// A missing resource is logged once and reads as null.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly List<Sprite> _spriteList = new();
    private readonly Dictionary<string, string> _texts = new();
    private readonly List<Func<string, string?>> _textProviders = new();
    private readonly HashSet<string> _reportedMissing = new();
    private readonly Log _log;

    /// <summary>Creates a store that reports missing resources to the log.</summary>
    public ResourceStore(Log log) => _log = log;

    /// <summary>Every sprite, indexed by <see cref="Sprite.Id"/>.</summary>
    public IReadOnlyList<Sprite> Sprites => _spriteList;

    /// <summary>Folder of the font files the backend loads (null: backend default).</summary>
    public string? FontDirectory { get; set; }

    /// <summary>Registers every PNG in the folder as a sprite named after its file (without ".png").</summary>
    public int AddSpriteDirectory(string directory)
    {
        if (!Directory.Exists(directory)) { _log.Error($"sprite folder not found: {directory}"); return 0; }
        var added = 0;
        foreach (var file in Directory.GetFiles(directory, "*.png").OrderBy(f => f, StringComparer.Ordinal))
        {
            var size = PngHeader.ReadSize(file);
            if (size == null) { _log.Error($"not a PNG: {file}"); continue; }
            AddSprite(System.IO.Path.GetFileNameWithoutExtension(file), size.Value.Width, size.Value.Height, file);
            added++;
        }
        return added;
    }

    /// <summary>Registers one sprite (replaces an earlier one of the same name).</summary>
    public Sprite AddSprite(string name, int width, int height, string? path = null)
    {
        var s = new Sprite(_spriteList.Count, name, width, height, path);
        _spriteList.Add(s);
        _sprites[name] = s;
        return s;
    }

    /// <summary>The sprite with the name, or null (logged once) when there is none.</summary>
    public Sprite? GetSprite(string name)
    {
        if (_sprites.TryGetValue(name, out var s)) return s;
        if (_reportedMissing.Add("sprite:" + name)) _log.Error($"missing sprite \"{name}\"");
        return null;
    }

    /// <summary>True when a sprite with the name exists.</summary>
    public bool HasSprite(string name) => _sprites.ContainsKey(name);

    /// <summary>Registers a text resource.</summary>
    public void AddText(string name, string text) => _texts[name] = text;

    /// <summary>Adds a source of text resources asked in order after the registered texts (e.g. embedded files).</summary>
    public void AddTextProvider(Func<string, string?> provider) => _textProviders.Add(provider);

    /// <summary>The text resource with the name, or null (logged once) when there is none.</summary>
    public string? LoadText(string name)
    {
        if (_texts.TryGetValue(name, out var t)) return t;
        foreach (var p in _textProviders)
        {
            var found = p(name);
            if (found != null) { _texts[name] = found; return found; }
        }
        if (_reportedMissing.Add("text:" + name)) _log.Error($"missing text resource \"{name}\"");
        return null;
    }
}
