namespace GrillRush.Desktop;

/// <summary>
/// One clip on the sound device: its 16-bit WAV image in native memory (the mixer's voices and one-shots read its samples
/// for as long as they play) and the mixer's handles of its one-shots.
/// </summary>
internal sealed class ClipEntry
{
    /// <summary>Simultaneous one-shots of the same clip.</summary>
    public const int ShotCount = 4;

    /// <summary>Clip name.</summary>
    public required string Name { get; init; }

    /// <summary>The group of the mix it plays in.</summary>
    public Engine.AudioBus Bus { get; init; }

    /// <summary>Taken while the clip is prepared, so the game thread and the warm-up never prepare it both.</summary>
    public object Gate { get; } = new();

    /// <summary>Prepared (or found unknown): <see cref="Valid"/> and <see cref="Wav"/> are set.</summary>
    public volatile bool Ready;

    /// <summary>False when the sound source does not know the clip.</summary>
    public bool Valid { get; set; }

    /// <summary>The mixer's handles of the clip's one-shots (0: none).</summary>
    public int[] Shots { get; } = new int[ShotCount];

    /// <summary>Volume each one-shot was last asked to play at, before its group's volume.</summary>
    public float[] ShotVolume { get; } = new float[ShotCount];

    /// <summary>Next one-shot to give way when all are ringing.</summary>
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
