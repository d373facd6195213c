namespace GrillRush.Sounds;

/// <summary>
/// Clicks in a recording that sound starts or stops with: a sample above <see cref="JumpDb"/> right next to a millisecond
/// of near silence (under <see cref="QuietDb"/>). A sound that fades in or out, even over one millisecond, does not get
/// there in one sample; a clip that begins or ends away from zero, or a sound cut off, does.
/// </summary>
internal static class Steps
{
    public const double JumpDb = -30, QuietDb = -60;

    /// <summary>Frame numbers in [from, to) where such a click is.</summary>
    public static List<int> Find(ReadOnlySpan<float> stereo, int sampleRate, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, stereo.Length / 2);
        int quietRun = sampleRate / 1000;
        float jump = (float)Math.Pow(10, JumpDb / 20), quiet = (float)Math.Pow(10, QuietDb / 20);
        var found = new List<int>();
        // frames of near silence just before the current one
        int stillBefore = 0;
        for (int f = from; f < to; f++)
        {
            float level = Math.Max(Math.Abs(stereo[2 * f]), Math.Abs(stereo[2 * f + 1]));
            if (level > jump && stillBefore >= quietRun) found.Add(f);
            else if (level > jump && f + quietRun < to && QuietAfter(stereo, f + 1, quietRun, quiet)) found.Add(f);
            stillBefore = level < quiet ? stillBefore + 1 : 0;
        }
        return found;
    }

    private static bool QuietAfter(ReadOnlySpan<float> stereo, int f, int frames, float quiet)
    {
        for (int i = f; i < f + frames; i++)
            if (Math.Abs(stereo[2 * i]) >= quiet || Math.Abs(stereo[2 * i + 1]) >= quiet) return false;
        return true;
    }
}
