namespace GrillRush.Engine;

/// <summary>One-pole low- or high-pass filter (6 dB per octave): gentle enough to tame buzz or thin out noise.</summary>
public struct OnePoleFilter
{
    private readonly bool _highPass;
    private readonly int _sampleRate;
    private double _coefficient;
    private double _low;

    private OnePoleFilter(bool highPass, double cutoffHz, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        _highPass = highPass;
        _sampleRate = sampleRate;
        _low = 0;
        _coefficient = 0;
        SetCutoff(cutoffHz);
    }

    /// <summary>Keeps what lies below <paramref name="cutoffHz"/>.</summary>
    public static OnePoleFilter LowPass(double cutoffHz, int sampleRate = PcmClip.DefaultSampleRate) => new(false, cutoffHz, sampleRate);

    /// <summary>Keeps what lies above <paramref name="cutoffHz"/>.</summary>
    public static OnePoleFilter HighPass(double cutoffHz, int sampleRate = PcmClip.DefaultSampleRate) => new(true, cutoffHz, sampleRate);

    /// <summary>Moves the cutoff without resetting the filter's memory, for sweeps.</summary>
    public void SetCutoff(double cutoffHz)
    {
        double hz = Math.Clamp(cutoffHz, 1, _sampleRate * 0.49);
        _coefficient = Math.Exp(-2 * Math.PI * hz / _sampleRate);
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        _low = (1 - _coefficient) * x + _coefficient * _low;
        return (float)(_highPass ? x - _low : _low);
    }

    /// <summary>Filters a whole buffer in place.</summary>
    public void Apply(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Process(samples[i]);
    }
}
