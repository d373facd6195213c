namespace GrillRush.Engine;

/// <summary>Receives every line written to a <see cref="Log"/> it is attached to.</summary>
public interface ILogSink
{
    /// <summary>Writes one line of the given level; the text has no level prefix.</summary>
    void Write(LogLevel level, string text);
}
