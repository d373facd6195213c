namespace GrillRush.Engine;

/// <summary>The debug log: plain text lines (messages, warnings or errors) passed on to the attached sinks.</summary>
/// <remarks>An instance, not a static, so every test and every host owns its own. With no sink, lines are discarded.</remarks>
public sealed class Log
{
    private readonly List<ILogSink> sinks = new();

    /// <summary>Creates a log that passes every line to the given sinks, in order.</summary>
    public Log(params ILogSink[] sinks)
    {
        ArgumentNullException.ThrowIfNull(sinks);
        foreach (var sink in sinks)
            AddSink(sink);
    }

    /// <summary>The sinks lines go to, in the order they receive them.</summary>
    public IReadOnlyList<ILogSink> Sinks => sinks;

    /// <summary>Attaches one more sink; it receives lines written from now on.</summary>
    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        sinks.Add(sink);
    }

    /// <summary>Detaches a sink; returns false when it was not attached.</summary>
    public bool RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Writes an ordinary diagnostic line.</summary>
    public void Message(string text) => Write(LogLevel.Message, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    private void Write(LogLevel level, string text)
    {
        text ??= "";
        // Indexed loop: logging may happen inside the frame loop and must not allocate an enumerator.
        for (int i = 0; i < sinks.Count; i++)
            sinks[i].Write(level, text);
    }
}
