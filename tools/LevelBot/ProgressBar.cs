namespace GrillRush.LevelBot;

/// <summary>
/// A bar on the terminal that fills as the campaigns reach their levels, with the last try played; where the output is not
/// a terminal (CI logs) a plain line every tenth instead. A campaign whose player gives up leaves its levels unfilled.
/// </summary>
internal sealed class ProgressBar
{
    private const int Width = 30;
    private readonly TextWriter _out;
    private readonly int _total;
    private readonly bool _terminal;
    private int _done, _lastTenth = -1;

    /// <param name="total">Levels to reach over all campaigns.</param>
    public ProgressBar(TextWriter output, int total, bool terminal)
    {
        _out = output;
        _total = Math.Max(1, total);
        _terminal = terminal;
    }

    public void Advance(PlayResult r)
    {
        if (r.Try == 1 && !r.IsTrial) _done++;
        var what = $"{r.Kitchen} level {r.Level} seed {r.Seed} {r.Profile} try {r.Try}: {(r.Won ? "won" : "lost")}";
        if (_terminal)
        {
            var filled = Math.Min(Width, _done * Width / _total);
            _out.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {_done}/{_total}  {what}".PadRight(110));
        }
        else
        {
            var tenth = _done * 10 / _total;
            if (tenth == _lastTenth) return;
            _lastTenth = tenth;
            _out.WriteLine($"{_done}/{_total} levels reached ({what})");
        }
        _out.Flush();
    }

    /// <summary>Ends the bar's line.</summary>
    public void Finish()
    {
        if (_terminal) _out.WriteLine();
    }
}
