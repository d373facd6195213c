using System.Globalization;

namespace GrillRush.Engine;

/// <summary>
/// Every key a game stores, with its rule: fixed keys, keys built from a level index ("levelFF" + 3 + "AchievedStars") and
/// keys built from an object name ("Glass 1" + " Available"). Keys it does not know are the game's business and kept as read.
/// </summary>
public sealed class PrefsKeyTable
{
    private readonly Dictionary<string, PrefsKeyRule> exact = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, int First, int Last, string Suffix, PrefsKeyRule Rule)> indexed = new();
    private readonly List<(string Suffix, PrefsKeyRule Rule)> named = new();

    /// <summary>Adds a fixed key.</summary>
    public PrefsKeyTable Add(string key, PrefsKeyRule rule)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(rule);
        if (!exact.TryAdd(key, rule)) throw new ArgumentException($"key \"{key}\" is in the table twice");
        return this;
    }

    /// <summary>Adds the keys prefix + index (decimal, no sign or leading zero) + suffix for the indices first..last.</summary>
    public PrefsKeyTable AddIndexed(string prefix, int first, int last, string suffix, PrefsKeyRule rule)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(suffix);
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentOutOfRangeException.ThrowIfNegative(first);
        ArgumentOutOfRangeException.ThrowIfLessThan(last, first);
        indexed.Add((prefix, first, last, suffix, rule));
        return this;
    }

    /// <summary>Adds the keys any non-empty object name + suffix (the suffix usually starts with a space).</summary>
    public PrefsKeyTable AddNamed(string suffix, PrefsKeyRule rule)
    {
        ArgumentException.ThrowIfNullOrEmpty(suffix);
        ArgumentNullException.ThrowIfNull(rule);
        named.Add((suffix, rule));
        return this;
    }

    /// <summary>The fixed keys with their rules, in the order they were added.</summary>
    public IEnumerable<KeyValuePair<string, PrefsKeyRule>> FixedKeys => exact;

    /// <summary>The rule of a key, or null for a key the table does not know.</summary>
    public PrefsKeyRule? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (exact.TryGetValue(key, out var rule)) return rule;
        foreach (var (prefix, first, last, suffix, r) in indexed)
            if (IndexOf(key, prefix, suffix) is int i && i >= first && i <= last) return r;
        foreach (var (suffix, r) in named)
            if (key.Length > suffix.Length && key.EndsWith(suffix, StringComparison.Ordinal)) return r;
        return null;
    }

    // The index between prefix and suffix when it is written as the game writes it (no sign, no leading zero).
    private static int? IndexOf(string key, string prefix, string suffix)
    {
        if (key.Length <= prefix.Length + suffix.Length) return null;
        if (!key.StartsWith(prefix, StringComparison.Ordinal) || !key.EndsWith(suffix, StringComparison.Ordinal)) return null;
        var digits = key.AsSpan(prefix.Length, key.Length - prefix.Length - suffix.Length);
        if (digits.Length > 9 || (digits.Length > 1 && digits[0] == '0')) return null;
        foreach (var c in digits)
            if (c is < '0' or > '9') return null;
        return int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
    }
}
