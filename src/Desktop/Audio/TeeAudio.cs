using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>Plays through the real device and records every start and stop too, so a windowed script can still expect sounds.</summary>
internal sealed class TeeAudio(IAudioBackend device, RecordingAudio recorder) : IAudioBackend
{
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
