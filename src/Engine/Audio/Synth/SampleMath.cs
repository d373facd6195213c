namespace GrillRush.Engine;

/// <summary>Buffer operations for finishing clips: measuring, mixing, normalizing, fading and loop crossfades.</summary>
public static class SampleMath
{
    /// <summary>Largest absolute sample value.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Root mean square level; 0 for an empty buffer.</summary>
    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += (double)s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Multiplies every sample by <paramref name="gain"/>.</summary>
    public static void Scale(Span<float> samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)(samples[i] * gain);
    }

    /// <summary>Scales so the peak equals <paramref name="targetPeak"/>; a silent buffer stays silent.</summary>
    public static void Normalize(Span<float> samples, double targetPeak)
    {
        float peak = Peak(samples);
        if (peak > 0)
            Scale(samples, targetPeak / peak);
    }

    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="dest"/> from <paramref name="offset"/>; what falls outside is dropped.</summary>
    public static void MixInto(Span<float> dest, ReadOnlySpan<float> source, int offset, double gain = 1)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (j >= dest.Length)
                break;
            if (j >= 0)
                dest[j] += (float)(source[i] * gain);
        }
    }

    /// <summary>Ramps the first <paramref name="count"/> samples up from silence.</summary>
    public static void FadeIn(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int i = 0; i < count; i++)
            samples[i] *= (float)i / count;
    }

    /// <summary>Ramps the last <paramref name="count"/> samples down to silence (the last one is exactly 0).</summary>
    public static void FadeOut(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        int start = samples.Length - count;
        for (int i = 0; i < count; i++)
            samples[start + i] *= (float)(count - 1 - i) / count;
    }

    /// <summary>
    /// Makes a seamless loop of length <c>samples.Length - crossfade</c>: the extra tail is blended into the start
    /// with equal power, so the last sample flows into the first.
    /// </summary>
    public static float[] CrossfadeLoop(ReadOnlySpan<float> samples, int crossfade)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(crossfade);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(crossfade, samples.Length / 2);
        int length = samples.Length - crossfade;
        var loop = samples[..length].ToArray();
        for (int i = 0; i < crossfade; i++)
        {
            double x = (double)i / crossfade * Math.PI / 2;
            loop[i] = (float)(samples[i] * Math.Sin(x) + samples[length + i] * Math.Cos(x));
        }
        return loop;
    }
}
