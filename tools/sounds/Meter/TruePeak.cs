namespace GrillRush.Sounds;

/// <summary>
/// The highest level the waveform reaches between samples too, as a converter rebuilds it: each channel upsampled four
/// times through a windowed-sinc interpolator (48 taps, as BS.1770 suggests) and its largest magnitude taken.
/// </summary>
internal static class TruePeak
{
    private const int Factor = 4, TapsPerPhase = 12;
    private static readonly double[][] Phases = Design();

    /// <summary>True peak of frames [from, to) of interleaved stereo, in dBTP.</summary>
    public static double Measure(ReadOnlySpan<float> stereo, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, stereo.Length / 2);
        double peak = 0;
        for (int c = 0; c < 2; c++)
            for (int f = from; f < to; f++)
            {
                double x = Math.Abs(stereo[2 * f + c]);
                if (x > peak) peak = x;
                // the points between frame f and f + 1
                for (int p = 1; p < Factor; p++)
                {
                    double y = 0;
                    var taps = Phases[p];
                    for (int k = 0; k < TapsPerPhase; k++)
                    {
                        int at = f - TapsPerPhase / 2 + 1 + k;
                        if (at >= from && at < to) y += taps[k] * stereo[2 * at + c];
                    }
                    if (Math.Abs(y) > peak) peak = Math.Abs(y);
                }
            }
        return peak > 0 ? 20 * Math.Log10(peak) : double.NegativeInfinity;
    }

    // Phase p gives the value at frame f + p / Factor from frames f - 5 .. f + 6.
    private static double[][] Design()
    {
        var phases = new double[Factor][];
        for (int p = 0; p < Factor; p++)
        {
            phases[p] = new double[TapsPerPhase];
            for (int k = 0; k < TapsPerPhase; k++)
            {
                double t = k - (TapsPerPhase / 2 - 1) - p / (double)Factor; // distance in input samples
                double sinc = t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t);
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * t / (TapsPerPhase / 2.0));
                phases[p][k] = sinc * window;
            }
        }
        return phases;
    }
}
