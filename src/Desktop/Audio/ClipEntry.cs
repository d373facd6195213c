using Raylib_cs;

namespace GrillRush.Desktop;

/// <summary>One clip on the sound device: the rendered sound, its one-shot aliases and, for loops, its WAV image in native memory.</summary>
internal sealed class ClipEntry
{
    /// <summary>Simultaneous one-shots of the same clip (the sound itself plus aliases).</summary>
    public const int PoolSize = 4;

    /// <summary>Clip name.</summary>
    public required string Name { get; init; }

    /// <summary>False when the sound source does not know the clip.</summary>
    public bool Valid { get; init; }

    /// <summary>The rendered clip (kept to build the WAV image of loops on demand).</summary>
    public Engine.PcmClip? Pcm { get; init; }

    /// <summary>The sound and its aliases; [0] owns the sample data.</summary>
    public Sound[] Pool { get; } = new Sound[PoolSize];

    /// <summary>Volume each pool entry was last asked to play at, before its group's volume.</summary>
    public float[] PoolVolume { get; } = new float[PoolSize];

    /// <summary>Pool entries loaded so far.</summary>
    public int PoolCount { get; set; }

    /// <summary>Next pool entry to reuse when all are busy.</summary>
    public int NextShot { get; set; }

    /// <summary>WAV image for music streams (they read it for as long as they play), or 0.</summary>
    public nint Wav { get; set; }

    /// <summary>Bytes in <see cref="Wav"/>.</summary>
    public int WavLength { get; set; }
}
