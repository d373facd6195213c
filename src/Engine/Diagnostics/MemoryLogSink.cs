namespace GrillRush.Engine;

/// <summary>Keeps every line in memory, in order; meant for tests that check what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    /// <summary>The lines received so far, oldest first.</summary>
    public List<LogEntry> Entries { get; } = new();

    /// <summary>The error lines received so far, oldest first.</summary>
    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>The warning lines received so far, oldest first.</summary>
    public IEnumerable<LogEntry> Warnings => Entries.Where(e => e.Level == LogLevel.Warning);

    /// <summary>The plain message lines received so far, oldest first.</summary>
    public IEnumerable<LogEntry> Messages => Entries.Where(e => e.Level == LogLevel.Message);

    /// <inheritdoc />
    public void Write(LogLevel level, string text) => Entries.Add(new LogEntry(level, text));

    /// <summary>Forgets every line received so far.</summary>
    public void Clear() => Entries.Clear();
}
