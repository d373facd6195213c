namespace GrillRush.Engine;

/// <summary>Two-pole low-pass (12 dB per octave, no resonance): steep enough to take the last air off a hiss.</summary>
public struct Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        (_b0, _b1, _b2, _a1, _a2) = (b0, b1, b2, a1, a2);
        _x1 = _x2 = _y1 = _y2 = 0;
    }

    /// <summary>Keeps what lies below <paramref name="cutoffHz"/> (Butterworth: flat below, -3 dB at the cutoff).</summary>
    public static Biquad LowPass(double cutoffHz, int sampleRate = PcmClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        double w = 2 * Math.PI * Math.Clamp(cutoffHz, 1, sampleRate * 0.49) / sampleRate;
        double alpha = Math.Sin(w) / Math.Sqrt(2), cos = Math.Cos(w), a0 = 1 + alpha;
        return new Biquad((1 - cos) / 2 / a0, (1 - cos) / a0, (1 - cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return (float)y;
    }

    /// <summary>Filters a buffer in place; with <paramref name="loop"/> the filter first runs over the end, as a loop would
    /// have played it, so the start continues from there and the join stays seamless.</summary>
    public void Apply(Span<float> samples, bool loop = false)
    {
        if (loop)
        {
            foreach (float s in samples[Math.Max(0, samples.Length - 4096)..])
                Process(s);
        }
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Process(samples[i]);
    }
}
