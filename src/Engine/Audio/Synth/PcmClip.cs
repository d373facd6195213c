namespace GrillRush.Engine;

/// <summary>A rendered mono sound: float samples in [-1, 1] at a fixed sample rate, with a hint whether it should loop.</summary>
public sealed class PcmClip
{
    /// <summary>Sample rate every synthesized clip uses.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>Wraps already rendered samples; the array is kept, not copied.</summary>
    public PcmClip(string name, float[] samples, bool loop = false, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        Name = name;
        Samples = samples;
        Loop = loop;
        SampleRate = sampleRate;
    }

    /// <summary>Name the game refers to the clip by.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Mono samples in [-1, 1].</summary>
    public float[] Samples { get; }

    /// <summary>True when the clip is made to repeat seamlessly (music, pouring).</summary>
    public bool Loop { get; }

    /// <summary>The group of the mix the clip plays in.</summary>
    public AudioBus Bus { get; init; }

    /// <summary>Length in seconds.</summary>
    public double DurationSeconds => (double)Samples.Length / SampleRate;
}
