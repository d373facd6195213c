namespace GrillRush.Engine;

/// <summary>The preference store in memory: text keys mapped to a 32-bit integer or a text; writes are visible at once.</summary>
/// <remarks>A key holds one kind at a time: writing the other kind replaces the value. Persistence is <see cref="PrefsFile"/>'s business.</remarks>
public sealed class Prefs
{
    // A null text marks an integer entry.
    private readonly Dictionary<string, (int Number, string? Text)> values = new(StringComparer.Ordinal);

    /// <summary>Every key in the store, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>True when a write happened since the last <see cref="MarkClean"/>.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Counts every write, so a saver can tell whether anything changed since it last looked.</summary>
    public int Version { get; private set; }

    /// <summary>The integer under <paramref name="key"/>; 0 when absent or holding a text.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The integer under <paramref name="key"/>; <paramref name="defaultValue"/> when absent or holding a text.</summary>
    public int GetInt(string key, int defaultValue) => TryGetInt(key, out int value) ? value : defaultValue;

    /// <summary>The text under <paramref name="key"/>; empty when absent or holding an integer.</summary>
    public string GetString(string key) => GetString(key, "");

    /// <summary>The text under <paramref name="key"/>; <paramref name="defaultValue"/> when absent or holding an integer.</summary>
    public string GetString(string key, string defaultValue) => TryGetString(key, out string? value) ? value : defaultValue;

    /// <summary>True and the integer when <paramref name="key"/> holds an integer.</summary>
    public bool TryGetInt(string key, out int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var stored) && stored.Text is null)
        {
            value = stored.Number;
            return true;
        }
        value = 0;
        return false;
    }

    /// <summary>True and the text when <paramref name="key"/> holds a text.</summary>
    public bool TryGetString(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var stored) && stored.Text is not null)
        {
            value = stored.Text;
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>Stores an integer under <paramref name="key"/>, replacing whatever it held.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = (value, null);
        Touch();
    }

    /// <summary>Stores a text under <paramref name="key"/>, replacing whatever it held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        values[key] = (0, value);
        Touch();
    }

    /// <summary>True when <paramref name="key"/> holds a value of either kind.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>Removes <paramref name="key"/>, so its readers see their default again; false when it held nothing.</summary>
    public bool DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!values.Remove(key)) return false;
        Touch();
        return true;
    }

    /// <summary>Clears <see cref="IsDirty"/>, typically after the store was saved; <see cref="Version"/> keeps counting.</summary>
    public void MarkClean() => IsDirty = false;

    private void Touch()
    {
        IsDirty = true;
        Version++;
    }
}
