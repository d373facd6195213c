namespace GrillRush.Engine;

/// <summary>Writes messages to standard output, and warnings and errors, prefixed "warning: " or "error: ", to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>The prefix put before every error line.</summary>
    public const string ErrorPrefix = "error: ";

    /// <summary>The prefix put before every warning line.</summary>
    public const string WarningPrefix = "warning: ";

    private readonly TextWriter? output;
    private readonly TextWriter? error;

    /// <summary>Writes to the process console, whatever <see cref="Console.Out"/> and <see cref="Console.Error"/> are at the time.</summary>
    public ConsoleLogSink()
    {
    }

    /// <summary>Writes messages to <paramref name="output"/> and errors to <paramref name="error"/>.</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        this.output = output ?? throw new ArgumentNullException(nameof(output));
        this.error = error ?? throw new ArgumentNullException(nameof(error));
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Message)
        {
            var writer = error ?? Console.Error;
            // Two writes rather than a concatenation, so a line costs no new string.
            writer.Write(level == LogLevel.Error ? ErrorPrefix : WarningPrefix);
            writer.WriteLine(text);
        }
        else
        {
            (output ?? Console.Out).WriteLine(text);
        }
    }
}
