namespace GrillRush.Engine;

/// <summary>
/// Keeps the finished mix under a ceiling however many sounds pile up. It looks a couple of milliseconds ahead: the gain
/// glides down before a peak arrives (so the peak is never cut flat, which crackles) and eases back up afterwards.
/// Processes interleaved frames in place; the output lags the input by <see cref="LookaheadFrames"/>.
/// </summary>
public sealed class Limiter
{
    /// <summary>Ceiling of the mix: clear of full scale by enough that no converter rounds it into a clip.</summary>
    public const double DefaultCeilingDb = -2;

    private readonly int _channels;
    private readonly int _lookahead;
    private readonly float _ceiling;
    private readonly double _release;
    private readonly float[] _delay;      // the last _lookahead frames, interleaved
    private readonly double[] _minGains;  // the last _lookahead window minima, for the gliding average
    private readonly long[] _dequeAt;     // frame numbers of the candidate minima of the window, oldest first
    private readonly double[] _dequeGain;
    private int _dequeHead, _dequeCount;
    private long _frame;
    private int _cursor;
    private double _sum;
    private double _gain = 1;

    /// <summary>A limiter for <paramref name="channels"/> interleaved channels at <paramref name="sampleRate"/>.</summary>
    public Limiter(int channels, int sampleRate, double ceilingDb = DefaultCeilingDb, double lookaheadSeconds = 0.002,
        double releaseSeconds = 0.15)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(ceilingDb, 0);
        _channels = channels;
        _lookahead = Math.Max(1, (int)Math.Round(lookaheadSeconds * sampleRate));
        _ceiling = (float)Loudness.DbToAmplitude(ceilingDb);
        _release = 1 - Math.Exp(-1 / (Math.Max(releaseSeconds, 1e-4) * sampleRate));
        _delay = new float[_lookahead * channels];
        _minGains = new double[_lookahead];
        Array.Fill(_minGains, 1.0);
        _sum = _lookahead;
        _dequeAt = new long[_lookahead + 1];
        _dequeGain = new double[_lookahead + 1];
    }

    /// <summary>The largest magnitude the output can have.</summary>
    public float Ceiling => _ceiling;

    /// <summary>Frames the output lags the input.</summary>
    public int LookaheadFrames => _lookahead;

    /// <summary>How far the gain is pulled down right now, in dB (0 when nothing is being limited).</summary>
    public double ReductionDb => -Loudness.AmplitudeToDb(_gain);

    /// <summary>Limits whole frames of interleaved samples in place (a trailing partial frame is left alone).</summary>
    public void Process(Span<float> interleaved)
    {
        int frames = interleaved.Length / _channels;
        for (int f = 0; f < frames; f++)
        {
            var frame = interleaved.Slice(f * _channels, _channels);
            float peak = 0;
            foreach (float s in frame)
            {
                float a = float.IsFinite(s) ? Math.Abs(s) : 0;
                if (a > peak) peak = a;
            }
            double needed = peak > _ceiling ? _ceiling / peak : 1;

            // The lowest gain any sample in the look-ahead window needs, then averaged over the window: every sample
            // that comes out has been inside each of the averaged windows, so the average never exceeds what it needs.
            double windowMin = PushMin(needed);
            int slot = _cursor;
            _sum += windowMin - _minGains[slot];
            _minGains[slot] = windowMin;
            double target = Math.Min(_sum / _lookahead, 1);
            _gain = target < _gain ? target : _gain + (target - _gain) * _release;

            int at = slot * _channels;
            for (int c = 0; c < _channels; c++)
            {
                float input = float.IsFinite(frame[c]) ? frame[c] : 0f;
                float output = (float)(_delay[at + c] * _gain);
                _delay[at + c] = input;
                // Rounding in the running sum may leave a hair over the ceiling; never let it through.
                frame[c] = Math.Clamp(output, -_ceiling, _ceiling);
            }
            _cursor = slot + 1 == _lookahead ? 0 : slot + 1;
            _frame++;
            if ((_frame & 0xFFFF) == 0) Resum();
        }
    }

    // Sliding minimum over the newest _lookahead + 1 needs (a queue whose gains rise from head to tail).
    private double PushMin(double needed)
    {
        int capacity = _dequeAt.Length;
        while (_dequeCount > 0 && _dequeAt[_dequeHead] < _frame - _lookahead)
        {
            _dequeHead = (_dequeHead + 1) % capacity;
            _dequeCount--;
        }
        while (_dequeCount > 0 && _dequeGain[(_dequeHead + _dequeCount - 1) % capacity] >= needed)
            _dequeCount--;
        int tail = (_dequeHead + _dequeCount) % capacity;
        _dequeAt[tail] = _frame;
        _dequeGain[tail] = needed;
        _dequeCount++;
        return _dequeGain[_dequeHead];
    }

    private void Resum()
    {
        double sum = 0;
        foreach (double g in _minGains) sum += g;
        _sum = sum;
    }
}
