namespace GrillRush.Engine;

/// <summary>Assembles a sound effect from tones placed in seconds, then finishes it into a clip (normalized, edges faded).</summary>
public sealed class ClipBuilder
{
    /// <summary>Peak level a finished clip is normalized to; the level it is heard at is set where clips are mixed.</summary>
    public const double DefaultPeak = 0.8;

    /// <summary>Fade at each end of a one-shot clip, against clicks.</summary>
    public const double DefaultFadeSeconds = 0.004;

    private readonly float[] _samples;
    private readonly uint _seed;
    private uint _toneCount;

    /// <summary>An empty clip of <paramref name="seconds"/>; <paramref name="seed"/> decides its noise and <see cref="Random"/>.</summary>
    public ClipBuilder(double seconds, uint seed = 1, int sampleRate = PcmClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(seconds, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        SampleRate = sampleRate;
        _samples = new float[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
        _seed = seed;
        Random = new NoiseSource(seed ^ 0xA5A5A5A5u);
    }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The buffer being built, for recipe-specific shaping.</summary>
    public Span<float> Samples => _samples;

    /// <summary>Length in seconds.</summary>
    public double Seconds => _samples.Length / (double)SampleRate;

    /// <summary>Seeded random numbers for scattering grains (crackles, bubbles) the same way every time.</summary>
    public NoiseSource Random { get; }

    /// <summary>Adds a tone gliding along <paramref name="pitch"/>, held for <paramref name="gateSeconds"/> plus its release.</summary>
    public ClipBuilder Tone(Instrument instrument, double startSeconds, PitchSweep pitch, double gateSeconds, double gain = 1)
    {
        uint seed = unchecked(_seed * 0x9E3779B1u + ++_toneCount * 0x85EBCA77u);
        ToneRenderer.Render(_samples, (int)Math.Round(startSeconds * SampleRate), instrument, pitch, gateSeconds, gain, seed, false, SampleRate);
        return this;
    }

    /// <summary>Adds a steady tone at <paramref name="hz"/>.</summary>
    public ClipBuilder Tone(Instrument instrument, double startSeconds, double hz, double gateSeconds, double gain = 1)
        => Tone(instrument, startSeconds, PitchSweep.Constant(hz), gateSeconds, gain);

    /// <summary>Adds a steady tone by note name ("C5").</summary>
    public ClipBuilder Note(Instrument instrument, double startSeconds, string noteName, double gateSeconds, double gain = 1)
        => Tone(instrument, startSeconds, Pitch.NameToHz(noteName), gateSeconds, gain);

    /// <summary>Mixes finished samples (e.g. a sequencer render) in at <paramref name="startSeconds"/>.</summary>
    public ClipBuilder Mix(ReadOnlySpan<float> samples, double startSeconds = 0, double gain = 1)
    {
        SampleMath.MixInto(_samples, samples, (int)Math.Round(startSeconds * SampleRate), gain);
        return this;
    }

    /// <summary>Low-passes the whole clip.</summary>
    public ClipBuilder LowPass(double hz)
    {
        OnePoleFilter.LowPass(hz, SampleRate).Apply(_samples);
        return this;
    }

    /// <summary>High-passes the whole clip (removes rumble and any offset).</summary>
    public ClipBuilder HighPass(double hz)
    {
        OnePoleFilter.HighPass(hz, SampleRate).Apply(_samples);
        return this;
    }

    /// <summary>Finishes a one-shot: normalized to <paramref name="peak"/>, both ends faded so it starts and stops at silence.</summary>
    public PcmClip Build(string name, double peak = DefaultPeak, double fadeSeconds = DefaultFadeSeconds)
    {
        var samples = (float[])_samples.Clone();
        int fade = (int)Math.Round(fadeSeconds * SampleRate);
        SampleMath.FadeIn(samples, fade);
        SampleMath.FadeOut(samples, fade);
        SampleMath.Normalize(samples, peak);
        return new PcmClip(name, samples, false, SampleRate);
    }

    /// <summary>Finishes a loop: the last <paramref name="crossfadeSeconds"/> are blended into the start, then normalized.</summary>
    public PcmClip BuildLoop(string name, double crossfadeSeconds, double peak = DefaultPeak)
    {
        var samples = SampleMath.CrossfadeLoop(_samples, (int)Math.Round(crossfadeSeconds * SampleRate));
        SampleMath.Normalize(samples, peak);
        return new PcmClip(name, samples, true, SampleRate);
    }
}
