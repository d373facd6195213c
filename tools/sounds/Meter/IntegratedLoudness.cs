namespace GrillRush.Sounds;

/// <summary>
/// Integrated loudness of interleaved stereo in LUFS (ITU-R BS.1770-4): K-weighted mean square over 400 ms blocks that
/// overlap by 75 %, blocks under -70 LUFS dropped, then those more than 10 LU under the rest. Quiet gaps between sounds
/// therefore do not pull a scene's figure down.
/// </summary>
internal static class IntegratedLoudness
{
    public const double Silent = double.NegativeInfinity;
    private const double AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>Loudness of frames [from, to) of <paramref name="stereo"/> (left, right, left, ...).</summary>
    public static double Measure(ReadOnlySpan<float> stereo, int sampleRate, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, stereo.Length / 2);
        int block = (int)Math.Round(0.4 * sampleRate), hop = block / 4;
        if (to - from < block) return Silent;
        // mean square of each 100 ms quarter, summed over both channels; a block is four quarters
        int quarters = (to - from) / hop;
        var quarter = new double[quarters];
        var left = new KWeighting(sampleRate);
        var right = new KWeighting(sampleRate);
        for (int q = 0; q < quarters; q++)
        {
            double sum = 0;
            for (int f = from + q * hop, end = f + hop; f < end; f++)
            {
                double l = left.Process(stereo[2 * f]), r = right.Process(stereo[2 * f + 1]);
                sum += l * l + r * r;
            }
            quarter[q] = sum / hop;
        }
        var blocks = new double[quarters - 3];
        for (int b = 0; b < blocks.Length; b++)
            blocks[b] = (quarter[b] + quarter[b + 1] + quarter[b + 2] + quarter[b + 3]) / 4;
        double gate = Gated(blocks, ToPower(AbsoluteGate));
        if (double.IsNaN(gate)) return Silent;
        double loud = Gated(blocks, ToPower(ToLufs(gate) + RelativeGate));
        return double.IsNaN(loud) ? Silent : ToLufs(loud);
    }

    private static double Gated(double[] blocks, double threshold)
    {
        double sum = 0;
        int n = 0;
        foreach (double b in blocks)
            if (b > threshold) { sum += b; n++; }
        return n == 0 ? double.NaN : sum / n;
    }

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);
    private static double ToPower(double lufs) => Math.Pow(10, (lufs + 0.691) / 10);
}
