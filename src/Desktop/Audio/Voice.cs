namespace GrillRush.Desktop;

/// <summary>What one audio source plays: its clip and the mixer voice sounding it.</summary>
internal sealed class Voice
{
    /// <summary>Clip loaded on the voice, or null.</summary>
    public ClipEntry? Clip;
    /// <summary>The voice plays its clip as a loop.</summary>
    public bool Loop;
    /// <summary>Volume the audio source asked for, before its group's volume.</summary>
    public float Volume = 1f;
    /// <summary>The mixer's handle of what sounds now, or 0.</summary>
    public int Handle;
    /// <summary>Asked to play a loop whose clip is still being prepared: it starts once the clip is ready.</summary>
    public bool Pending;
}
