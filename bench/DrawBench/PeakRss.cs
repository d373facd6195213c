/*
 * Scans the process status text for the field's line and divides its kB by 1024, giving NaN when
 * none matches.
 */
namespace GrillRush.Bench;

/// <summary>The process's peak resident memory (VmHWM) from /proc.</summary>
internal static class PeakRss
{
    public static double MiB(string field = "VmHWM:")
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(field, StringComparison.Ordinal))
                return long.Parse(line[field.Length..].Trim().Split(' ')[0]) / 1024.0;
        return double.NaN;
    }
}
