using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>Game log on the console: errors and warnings always go to stderr, ordinary messages to stdout only when debugging.</summary>
internal sealed class DesktopLogSink(bool showMessages) : ILogSink
{
    /// <inheritdoc />
    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Message)
        {
            Console.Error.Write("grill rush: ");
            Console.Error.WriteLine(text);
        }
        else if (showMessages)
        {
            Console.Out.WriteLine(text);
        }
    }
}
