namespace GrillRush.Sounds;

/// <summary>
/// Silence the sound device put in the middle of sound: a run of at least <see cref="MinimumRun"/> frames that are exactly
/// zero on both channels, with sound above <see cref="ContextDb"/> in the 10 ms on either side and in the 0.2 ms right
/// next to it on both: a buffer that runs dry cuts the waveform off and takes it up again mid-swing. A scene's change is
/// silent between its fades too (the old music and a click fade out, the next scene's music glides in once the scene is
/// built), but a fade passes through the last steps of the 16-bit scale into the run and out of it.
/// </summary>
internal static class InsertedSilence
{
    public const int MinimumRun = 32;
    public const double ContextDb = -50;

    /// <summary>Start frame and length of every such run in frames [from, to).</summary>
    public static List<(int At, int Frames)> Find(ReadOnlySpan<float> stereo, int sampleRate, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, stereo.Length / 2);
        int context = sampleRate / 100, edge = sampleRate / 5000;
        var runs = new List<(int, int)>();
        int f = from;
        while (f < to)
        {
            if (stereo[2 * f] != 0 || stereo[2 * f + 1] != 0) { f++; continue; }
            int start = f;
            while (f < to && stereo[2 * f] == 0 && stereo[2 * f + 1] == 0) f++;
            if (f - start < MinimumRun || start - context < from || f + context > to) continue;
            if (RmsDb(stereo, start - context, start) > ContextDb && RmsDb(stereo, f, f + context) > ContextDb
                && PeakDb(stereo, start - edge, start) > ContextDb && PeakDb(stereo, f, f + edge) > ContextDb)
                runs.Add((start, f - start));
        }
        return runs;
    }

    private static double PeakDb(ReadOnlySpan<float> stereo, int from, int to)
    {
        float peak = 0;
        for (int i = 2 * from; i < 2 * to; i++) peak = Math.Max(peak, Math.Abs(stereo[i]));
        return peak > 0 ? 20 * Math.Log10(peak) : double.NegativeInfinity;
    }

    private static double RmsDb(ReadOnlySpan<float> stereo, int from, int to)
    {
        double sum = 0;
        for (int i = 2 * from; i < 2 * to; i++) sum += stereo[i] * (double)stereo[i];
        double ms = sum / (2.0 * (to - from));
        return ms > 0 ? 10 * Math.Log10(ms) : double.NegativeInfinity;
    }
}
