namespace GrillRush.Engine;

/// <summary>How serious a log line is: the game knows only plain messages and errors.</summary>
public enum LogLevel
{
    /// <summary>An ordinary diagnostic line.</summary>
    Message,
    /// <summary>Something went wrong.</summary>
    Error,
}
