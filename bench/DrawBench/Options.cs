/*
 * Turns the command line into a dictionary once, which typed getters then read with a fallback for
 * a missing or valueless option.
 */
using System.Globalization;

namespace GrillRush.Bench;

/// <summary>"--name value" and "--flag" options.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string?> _values = new();

    public static Options Parse(string[] args)
    {
        var o = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) continue;
            var name = args[i][2..];
            // Another "--" word is never taken as a value, so "--stress --frames 300" stores
            // stress as null and frames as "300". A single dash passes, so "-1" can be a value. A
            // repeated name keeps its last setting.
            var hasValue = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            o._values[name] = hasValue ? args[++i] : null;
        }
        return o;
    }

    public bool Has(string name) => _values.ContainsKey(name);

    public string? Get(string name) => _values.GetValueOrDefault(name);

    public double Double(string name, double fallback) =>
        _values.TryGetValue(name, out var v) && v != null ? double.Parse(v, CultureInfo.InvariantCulture) : fallback;

    public int Int(string name, int fallback) =>
        _values.TryGetValue(name, out var v) && v != null ? int.Parse(v, CultureInfo.InvariantCulture) : fallback;
}
