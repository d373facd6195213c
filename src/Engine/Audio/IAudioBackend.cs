namespace GrillRush.Engine;

/// <summary>
/// What the game needs from a sound device: one-shot clips, voices that play one clip (optionally looping) and a master
/// volume. Clips are referred to by name; the backend renders or loads them itself.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Master volume 0..1 applied to everything; 0 is a true mute.</summary>
    float MasterVolume { get; set; }

    /// <summary>Volume 0..1 of one group of the mix, on top of each sound's own; what plays follows at once.</summary>
    float GetBusVolume(AudioBus bus);

    /// <summary>Sets a group's volume (clamped to 0..1).</summary>
    void SetBusVolume(AudioBus bus, float volume);

    /// <summary>Plays a clip once, overlapping whatever plays.</summary>
    void PlayOneShot(string clip, float volume);

    /// <summary>
    /// Plays a clip once at <paramref name="pitch"/> times its speed (1: as made), overlapping whatever plays; returns a handle
    /// for <see cref="SetShotVolume"/>, or 0. A backend that cannot change pitch plays it as made.
    /// </summary>
    int PlayShot(string clip, float volume, float pitch)
    {
        PlayOneShot(clip, volume);
        return 0;
    }

    /// <summary>Changes the volume of a single play while it still sounds (a stale handle does nothing).</summary>
    void SetShotVolume(int shot, float volume) { }

    /// <summary>Reserves a voice for an audio source.</summary>
    int OpenVoice();

    /// <summary>Starts a clip on a voice, replacing what it played.</summary>
    void PlayVoice(int voice, string clip, float volume, bool loop);

    /// <summary>Stops a voice.</summary>
    void StopVoice(int voice);

    /// <summary>Changes a playing voice's volume.</summary>
    void SetVoiceVolume(int voice, float volume);

    /// <summary>True while the voice plays.</summary>
    bool IsVoicePlaying(int voice);

    /// <summary>Releases a voice.</summary>
    void CloseVoice(int voice);

    /// <summary>Called once per frame (streams, finished voices).</summary>
    void Update();
}
