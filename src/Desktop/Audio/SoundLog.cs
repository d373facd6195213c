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

    /// <summary>"TIME what [clip volume]", the time in seconds since 1970 with milliseconds.</summary>
    public void Write(string what, string? clip = null, float volume = 0)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;
        var line = clip == null
            ? string.Create(CultureInfo.InvariantCulture, $"{now:F3} {what}")
            : string.Create(CultureInfo.InvariantCulture, $"{now:F3} {what} {clip} {volume:F3}");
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
