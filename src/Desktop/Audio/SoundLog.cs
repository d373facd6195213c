using System.Globalization;

namespace GrillRush.Desktop;

/// <summary>
/// A line per sound handed to the device, stamped with the wall clock, for tools that record what the game really played
/// and line it up with what it meant to play. Written only when GRILLRUSH_SOUND_LOG names a file.
/// </summary>
internal sealed class SoundLog : IDisposable
{
    /// <summary>The variable that names the log file.</summary>
    public const string Variable = "GRILLRUSH_SOUND_LOG";

    private readonly StreamWriter _writer;
    // the wall clock at a Stopwatch reading, to stamp what the device's thread timed
    private readonly long _ticks = System.Diagnostics.Stopwatch.GetTimestamp();
    private readonly double _unix = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    private SoundLog(StreamWriter writer) => _writer = writer;

    /// <summary>The log the environment asks for, or null (also when the file cannot be opened: the game plays on).</summary>
    public static SoundLog? FromEnvironment()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(path)) return null;
        try
        {
            var log = new SoundLog(new StreamWriter(path, append: false) { AutoFlush = true });
            log.Write("open");
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"grill rush: cannot write the sound log {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>"TIME what [clip volume pitch]", the time in seconds since 1970 with milliseconds.</summary>
    public void Write(string what, string? clip = null, float volume = 0, float pitch = 1)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;
        var line = clip == null
            ? string.Create(CultureInfo.InvariantCulture, $"{now:F3} {what}")
            : string.Create(CultureInfo.InvariantCulture, $"{now:F3} {what} {clip} {volume:F3} {pitch:F4}");
        WriteLine(line);
    }

    /// <summary>"TIME underruns COUNT LONGEST_MS AWAY_MS": how often the device ran dry, its longest shortfall and the longest
    /// time its thread was away.</summary>
    public void Underruns(int count, double longestMs, double awayMs) =>
        WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0:F3} underruns {count} {longestMs:F1} {awayMs:F1}"));

    /// <summary>"TIME underrun SHORT_MS GAP_MS gc|-" for one underrun the watch kept, stamped with when it happened.</summary>
    public void Underrun(UnderrunWatch.Underrun u)
    {
        var at = _unix + (u.At - _ticks) / (double)System.Diagnostics.Stopwatch.Frequency;
        var collected = u.Collected ? "gc" : "-";
        WriteLine(string.Create(CultureInfo.InvariantCulture, $"{at:F3} underrun {u.ShortMs:F1} {u.GapMs:F1} {collected}"));
    }

    private void WriteLine(string line)
    {
        try { _writer.WriteLine(line); }
        catch (IOException) { }
    }

    /// <summary>Writes the closing line and the file.</summary>
    public void Dispose()
    {
        Write("close");
        _writer.Dispose();
    }
}
