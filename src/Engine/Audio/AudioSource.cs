namespace GrillRush.Engine;

/// <summary>A sound emitter on a scene object: one clip (optionally looping) plus one-shots at a volume scale.</summary>
public sealed class AudioSource : Component
{
    private int _voice;

    /// <summary>Clip name played by <see cref="Play"/>.</summary>
    public string? Clip { get; set; }

    /// <summary>Volume 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Loop the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>Start the clip when the component is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip plays on this source.</summary>
    public bool IsPlaying => _voice != 0 && Game.Audio.IsVoicePlaying(_voice);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        if (_voice != 0) Game.Audio.CloseVoice(_voice);
        _voice = 0;
    }

    /// <summary>Plays the source's clip from the start.</summary>
    public void Play()
    {
        if (Clip == null) return;
        if (_voice == 0) _voice = Game.Audio.OpenVoice();
        Game.Audio.PlayVoice(_voice, Clip, Volume, Loop);
    }

    /// <summary>Changes the volume, also of the clip playing now (it glides there on a device).</summary>
    public void ChangeVolume(float volume)
    {
        Volume = volume;
        if (_voice != 0) Game.Audio.SetVoiceVolume(_voice, volume);
    }

    /// <summary>Stops the source's clip.</summary>
    public void Stop()
    {
        if (_voice != 0) Game.Audio.StopVoice(_voice);
    }

    /// <summary>Plays a clip once at the source volume times the scale, overlapping (varied by <see cref="Engine.Game.OneShots"/>).</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f) => Game.OneShots.Play(clip, Volume * volumeScale);
}
