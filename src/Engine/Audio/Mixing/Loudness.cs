namespace GrillRush.Engine;

/// <summary>
/// How loud a sound comes across, as opposed to how high its peaks reach: the RMS of a weighted copy over 400 ms
/// windows, in dB below full scale. The weighting lifts the presence range and drops rumble, roughly as the ear does,
/// so a hiss counts for more than a hum of the same energy.
/// </summary>
public static class Loudness
{
    /// <summary>Length of the window a level is judged over.</summary>
    public const double WindowSeconds = 0.4;

    /// <summary>Level of silence (and the floor of every figure).</summary>
    public const double SilenceDb = -120;

    private const double HopSeconds = 0.05;
    private const double ShelfHz = 1500, ShelfGain = 1.585; // +4 dB above the shelf
    private const double RumbleHz = 60;

    /// <summary>Loudness of the loudest 400 ms window; a sound shorter than a window counts as padded with silence.</summary>
    public static double MaxShortTermDb(ReadOnlySpan<float> samples, int sampleRate = PcmClip.DefaultSampleRate)
        => MaxWindow(Energy(samples, sampleRate, true), samples.Length, sampleRate);

    /// <summary>
    /// Level of the loudest 400 ms window of what lies above <paramref name="hz"/> (12 dB per octave below it, unweighted):
    /// how strong a sound's hiss is, which the ear tires of sooner than of tones.
    /// </summary>
    public static double MaxShortTermAboveDb(ReadOnlySpan<float> samples, double hz, int sampleRate = PcmClip.DefaultSampleRate)
    {
        var high = samples.ToArray();
        OnePoleFilter.HighPass(hz, sampleRate).Apply(high);
        OnePoleFilter.HighPass(hz, sampleRate).Apply(high);
        return MaxWindow(Energy(high, sampleRate, false), high.Length, sampleRate);
    }

    /// <summary>Loudness over the whole sound (for loops that play on and on).</summary>
    public static double IntegratedDb(ReadOnlySpan<float> samples, int sampleRate = PcmClip.DefaultSampleRate)
    {
        if (samples.Length == 0)
            return SilenceDb;
        return ToDb(Energy(samples, sampleRate, true)[^1] / samples.Length);
    }

    /// <summary>Peak level in dB below full scale.</summary>
    public static double PeakDb(ReadOnlySpan<float> samples) => AmplitudeToDb(SampleMath.Peak(samples));

    /// <summary>An amplitude as dB below full scale, floored at <see cref="SilenceDb"/>.</summary>
    public static double AmplitudeToDb(double amplitude) => amplitude > 0 ? Math.Max(SilenceDb, 20 * Math.Log10(amplitude)) : SilenceDb;

    /// <summary>dB below full scale as an amplitude.</summary>
    public static double DbToAmplitude(double db) => Math.Pow(10, db / 20);

    private static double ToDb(double meanSquare) => meanSquare > 0 ? Math.Max(SilenceDb, 10 * Math.Log10(meanSquare)) : SilenceDb;

    // energy[i] holds the running sum of squares up to sample i, so each window is a difference.
    private static double MaxWindow(double[] energy, int length, int sampleRate)
    {
        int window = (int)Math.Round(WindowSeconds * sampleRate);
        int hop = Math.Max(1, (int)Math.Round(HopSeconds * sampleRate));
        double best = 0;
        for (int start = 0; start == 0 || start + window <= length; start += hop)
        {
            int end = Math.Min(start + window, length);
            best = Math.Max(best, energy[end] - energy[start]);
        }
        return ToDb(best / window);
    }

    // Running sums of the (weighted) signal's squares, one longer than the input.
    private static double[] Energy(ReadOnlySpan<float> samples, int sampleRate, bool weighted)
    {
        var rumble = OnePoleFilter.HighPass(RumbleHz, sampleRate);
        var presence = OnePoleFilter.HighPass(ShelfHz, sampleRate);
        var sums = new double[samples.Length + 1];
        double sum = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double y = samples[i];
            if (weighted)
            {
                float x = rumble.Process(samples[i]);
                y = x + (ShelfGain - 1) * presence.Process(x);
            }
            sum += y * y;
            sums[i + 1] = sum;
        }
        return sums;
    }
}
