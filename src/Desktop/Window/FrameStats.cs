using System.Globalization;

namespace GrillRush.Desktop;

/// <summary>Mean and worst frame time, leaving out the first frame (it loads every texture and font glyph page).</summary>
internal sealed class FrameStats
{
    private int _count;
    private double _total, _worst, _steps;
    private bool _first = true;

    /// <summary>Adds one frame: its whole time and the game step's share, in milliseconds.</summary>
    public void Add(double frameMs, double stepMs)
    {
        if (_first) { _first = false; return; }
        _count++;
        _total += frameMs;
        _steps += stepMs;
        _worst = Math.Max(_worst, frameMs);
    }

    /// <summary>Mean frame time in milliseconds (0 without frames).</summary>
    public double MeanMs => _count == 0 ? 0 : _total / _count;

    /// <summary>Slowest frame in milliseconds.</summary>
    public double WorstMs => _worst;

    /// <summary>Mean game step in milliseconds.</summary>
    public double MeanStepMs => _count == 0 ? 0 : _steps / _count;

    /// <summary>"frame 4.2 ms mean, 9.1 ms worst, game step 0.31 ms".</summary>
    public string Summary() => string.Format(CultureInfo.InvariantCulture,
        "frame {0:F1} ms mean, {1:F1} ms worst, game step {2:F2} ms", MeanMs, WorstMs, MeanStepMs);
}
