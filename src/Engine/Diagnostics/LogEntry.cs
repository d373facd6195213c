namespace GrillRush.Engine;

/// <summary>One line kept by a <see cref="MemoryLogSink"/>.</summary>
/// <param name="Level">Whether the line was a message or an error.</param>
/// <param name="Text">The text as written, without a level prefix.</param>
public readonly record struct LogEntry(LogLevel Level, string Text);
