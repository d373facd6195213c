using Raylib_cs;

namespace GrillRush.Desktop;

/// <summary>
/// One clip on the sound device: its 16-bit WAV image in native memory (music streams read it for as long as they play,
/// and one-shots are made from its samples), the sound and its one-shot aliases.
/// </summary>
internal sealed class ClipEntry
{
    /// <summary>Simultaneous one-shots of the same clip (the sound itself plus aliases).</summary>
    public const int PoolSize = 4;

    /// <summary>Clip name.</summary>
    public required string Name { get; init; }

    /// <summary>The group of the mix it plays in.</summary>
    public Engine.AudioBus Bus { get; init; }

    /// <summary>Taken while the clip is prepared, so the game thread and the warm-up never prepare it both.</summary>
    public object Gate { get; } = new();

    /// <summary>Prepared (or found unknown): <see cref="Valid"/>, <see cref="Wav"/> and, for effects, the sound are set.</summary>
    public volatile bool Ready;

    /// <summary>False when the sound source does not know the clip.</summary>
    public bool Valid { get; set; }

    /// <summary>The sound and its aliases; [0] owns the sample data.</summary>
    public Sound[] Pool { get; } = new Sound[PoolSize];

    /// <summary>Volume each pool entry was last asked to play at, before its group's volume.</summary>
    public float[] PoolVolume { get; } = new float[PoolSize];

    /// <summary>Pool entries loaded so far.</summary>
    public int PoolCount { get; set; }

    /// <summary>Next pool entry to reuse when all are busy.</summary>
    public int NextShot { get; set; }

    /// <summary>The clip as a 16-bit mono WAV file in native memory, or 0.</summary>
    public nint Wav { get; set; }

    /// <summary>Bytes in <see cref="Wav"/>.</summary>
    public int WavLength { get; set; }

    /// <summary>An unknown clip was reported once.</summary>
    public bool Logged { get; set; }

    /// <summary>Samples per second of the clip.</summary>
    public int SampleRate { get; set; }
}
