using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>The backend when no sound device opened: plays nothing and keeps nothing, but answers like a device would.</summary>
internal sealed class SilentAudio : IAudioBackend
{
    private readonly HashSet<int> _looping = new();
    private int _next = 1;

    private BusVolumes _buses = new();

    /// <inheritdoc />
    public float MasterVolume { get; set; } = 1f;

    /// <inheritdoc />
    public float GetBusVolume(AudioBus bus) => _buses.Get(bus);

    /// <inheritdoc />
    public void SetBusVolume(AudioBus bus, float volume) => _buses.Set(bus, volume);

    /// <inheritdoc />
    public void PlayOneShot(string clip, float volume) { }

    /// <inheritdoc />
    public int OpenVoice() => _next++;

    /// <inheritdoc />
    public void PlayVoice(int voice, string clip, float volume, bool loop)
    {
        // A loop "plays" until stopped; a single play is over at once.
        if (loop) _looping.Add(voice); else _looping.Remove(voice);
    }

    /// <inheritdoc />
    public void StopVoice(int voice) => _looping.Remove(voice);

    /// <inheritdoc />
    public void SetVoiceVolume(int voice, float volume) { }

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice) => _looping.Contains(voice);

    /// <inheritdoc />
    public void CloseVoice(int voice) => _looping.Remove(voice);

    /// <inheritdoc />
    public void Update() { }
}
