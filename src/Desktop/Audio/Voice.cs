using Raylib_cs;

namespace GrillRush.Desktop;

/// <summary>What one audio source plays: a sound alias for single plays, a music stream for loops (seamless, no restart click).</summary>
internal sealed class Voice
{
    /// <summary>Clip loaded on the voice, or null.</summary>
    public ClipEntry? Clip;
    /// <summary>The voice plays its clip as a loop.</summary>
    public bool Loop;
    /// <summary>Volume the audio source asked for, before its group's volume.</summary>
    public float Volume = 1f;
    /// <summary>Own alias of the clip's sound (single plays).</summary>
    public Sound Sound;
    /// <summary>True while <see cref="Sound"/> is loaded.</summary>
    public bool HasSound;
    /// <summary>Looping stream of the clip.</summary>
    public Music Music;
    /// <summary>True while <see cref="Music"/> is loaded.</summary>
    public bool HasMusic;
    /// <summary>The stream was started and not stopped (it needs feeding every frame).</summary>
    public bool Streaming;
    /// <summary>The stream has been fed since it was started.</summary>
    public bool Started;
}
