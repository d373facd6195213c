namespace GrillRush.Desktop;

/// <summary>
/// Layouts by label text, so a frame whose labels did not change converts and allocates nothing. Changing labels (clocks,
/// scores) add entries; past a bound the cache starts over rather than growing for ever.
/// </summary>
internal sealed class TextCache
{
    /// <summary>Entries kept before the cache is emptied.</summary>
    public const int Capacity = 2048;

    private readonly Dictionary<string, TextLayout> _layouts = new(StringComparer.Ordinal);

    /// <summary>Number of cached texts.</summary>
    public int Count => _layouts.Count;

    /// <summary>The layout of a text, built on first use.</summary>
    public TextLayout Get(string text)
    {
        if (_layouts.TryGetValue(text, out var layout)) return layout;
        if (_layouts.Count >= Capacity) _layouts.Clear();
        layout = new TextLayout(text);
        _layouts.Add(text, layout);
        return layout;
    }
}
