using GrillRush.Engine;

namespace GrillRush.Bench;

/// <summary>A log that drops every line, so diagnostics cost nothing in the measurements.</summary>
internal sealed class SilentLog : ILogSink
{
    public void Write(LogLevel level, string text) { }
}
