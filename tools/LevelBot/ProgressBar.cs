namespace GrillRush.LevelBot;

/// <summary>
/// A bar on the terminal that fills as levels finish, with the count and the last level played; where the output is not a
/// terminal (CI logs) a plain line every tenth instead.
/// </summary>
internal sealed class ProgressBar
{
    private const int Width = 30;
    private readonly TextWriter _out;
    private readonly int _total;
    private readonly bool _terminal;
    private int _done, _lastTenth = -1;

    public ProgressBar(TextWriter output, int total, bool terminal)
    {
        _out = output;
        _total = Math.Max(1, total);
        _terminal = terminal;
    }

    public void Advance(PlayResult r)
    {
        _done++;
        var what = $"{r.Kitchen} level {r.Level} seed {r.Seed} {r.Profile}: {(r.Won ? "won" : "lost")}";
        if (_terminal)
        {
            var filled = _done * Width / _total;
            _out.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {_done}/{_total}  {what}".PadRight(100));
            if (_done == _total) _out.WriteLine();
        }
        else
        {
            var tenth = _done * 10 / _total;
            if (tenth == _lastTenth) return;
            _lastTenth = tenth;
            _out.WriteLine($"{_done}/{_total} played ({what})");
        }
        _out.Flush();
    }
}
