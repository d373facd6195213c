namespace GrillRush.Engine;

/// <summary>The log lines a driver keeps for its checks: everything since the mark, the oldest dropped in a long session.</summary>
internal sealed class LogCapture : ILogSink
{
    private const int Kept = 256;

    private readonly List<string> lines = new();
    private int mark;

    public void Write(LogLevel level, string text)
    {
        if (lines.Count >= 2 * Kept)
        {
            // A session that never checks the log must not keep all of it.
            var drop = lines.Count - Kept;
            lines.RemoveRange(0, drop);
            mark = Math.Max(0, mark - drop);
        }
        lines.Add(text);
    }

    public IReadOnlyList<string> Since() => lines.GetRange(mark, lines.Count - mark);

    public void Mark() => mark = lines.Count;
}
