using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>Plays through the real device and records every start and stop too, so a windowed script can still expect sounds.</summary>
internal sealed class TeeAudio(IAudioBackend device, RecordingAudio recorder) : IAudioBackend
{
    // the latest single plays' handles on both sides, by the handle handed out
    private readonly (int Tee, int Recorded, int Played)[] _shots = new (int, int, int)[64];
    private int _lastShot;

    /// <summary>The recorder the script driver reads.</summary>
    public RecordingAudio Recorder => recorder;

    /// <inheritdoc />
    public float MasterVolume
    {
        get => device.MasterVolume;
        set { device.MasterVolume = value; recorder.MasterVolume = value; }
    }

    /// <inheritdoc />
    public float GetBusVolume(AudioBus bus) => device.GetBusVolume(bus);

    /// <inheritdoc />
    public void SetBusVolume(AudioBus bus, float volume)
    {
        device.SetBusVolume(bus, volume);
        recorder.SetBusVolume(bus, volume);
    }

    /// <inheritdoc />
    public void PlayOneShot(string clip, float volume)
    {
        recorder.PlayOneShot(clip, volume);
        device.PlayOneShot(clip, volume);
    }

    /// <inheritdoc />
    public int PlayShot(string clip, float volume, float pitch)
    {
        var recorded = recorder.PlayShot(clip, volume, pitch);
        var played = device.PlayShot(clip, volume, pitch);
        _lastShot = _lastShot % 1_000_000 + 1;
        _shots[_lastShot % _shots.Length] = (_lastShot, recorded, played);
        return _lastShot;
    }

    /// <inheritdoc />
    public void SetShotVolume(int shot, float volume)
    {
        var (tee, recorded, played) = _shots[(uint)shot % _shots.Length];
        if (shot == 0 || tee != shot) return;
        recorder.SetShotVolume(recorded, volume);
        device.SetShotVolume(played, volume);
    }

    /// <inheritdoc />
    public int OpenVoice() => device.OpenVoice();

    /// <inheritdoc />
    public void PlayVoice(int voice, string clip, float volume, bool loop)
    {
        // The recorder does not check voice numbers, so it can share the device's.
        recorder.PlayVoice(voice, clip, volume, loop);
        device.PlayVoice(voice, clip, volume, loop);
    }

    /// <inheritdoc />
    public void StopVoice(int voice)
    {
        recorder.StopVoice(voice);
        device.StopVoice(voice);
    }

    /// <inheritdoc />
    public void SetVoiceVolume(int voice, float volume) => device.SetVoiceVolume(voice, volume);

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice) => device.IsVoicePlaying(voice);

    /// <inheritdoc />
    public void CloseVoice(int voice)
    {
        recorder.CloseVoice(voice);
        device.CloseVoice(voice);
    }

    /// <inheritdoc />
    public void Update() => device.Update();
}
