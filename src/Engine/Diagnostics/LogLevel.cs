namespace GrillRush.Engine;

/// <summary>How serious a log line is: plain messages, warnings (the game goes on as it should) and errors.</summary>
public enum LogLevel
{
    /// <summary>An ordinary diagnostic line.</summary>
    Message,
    /// <summary>Something is missing or off, and the game goes on without it (no sound device, say).</summary>
    Warning,
    /// <summary>Something went wrong.</summary>
    Error,
}
