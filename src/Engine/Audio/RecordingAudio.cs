namespace GrillRush.Engine;

/// <summary>Headless audio: plays nothing, records every start and stop so tests and scripts can assert sounds.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    // A long headless session (a soak, thousands of scene loads) must not keep every sound it ever played.
    private const int Kept = 512;

    private readonly List<AudioEvent> _events = new(2 * Kept); // full size at once: recording never grows it
    private readonly Dictionary<int, (string clip, bool loop)> _voices = new();
    private int _nextVoice = 1;
    private BusVolumes _buses = new();

    /// <summary>What was recorded, in order: everything, except the oldest events of a very long session.</summary>
    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>How many of the oldest events were dropped; event i of <see cref="Events"/> is the (Dropped + i)-th recorded.</summary>
    public long Dropped { get; private set; }

    /// <inheritdoc />
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Tells music clips from effects, so a silenced group records its sounds as muted (default: all effects).</summary>
    public Func<string, AudioBus> BusOf { get; set; } = _ => AudioBus.Effects;

    /// <inheritdoc />
    public float GetBusVolume(AudioBus bus) => _buses.Get(bus);

    /// <inheritdoc />
    public void SetBusVolume(AudioBus bus, float volume) => _buses.Set(bus, volume);

    /// <inheritdoc />
    public void PlayOneShot(string clip, float volume) => Record(clip, AudioEventKind.OneShot, volume);

    /// <inheritdoc />
    public int PlayShot(string clip, float volume, float pitch)
    {
        Record(clip, AudioEventKind.OneShot, volume, pitch);
        // the handle is the event's number, counted from the first ever recorded
        return (int)(Dropped + _events.Count);
    }

    /// <inheritdoc />
    public void SetShotVolume(int shot, float volume)
    {
        var at = shot - 1 - Dropped;
        if (at < 0 || at >= _events.Count) return;
        var e = _events[(int)at];
        _events[(int)at] = e with { Volume = volume, Audible = Audible(e.Clip, volume) };
    }

    /// <inheritdoc />
    public int OpenVoice() => _nextVoice++;

    /// <inheritdoc />
    public void PlayVoice(int voice, string clip, float volume, bool loop)
    {
        Record(clip, loop ? AudioEventKind.Loop : AudioEventKind.Play, volume);
        if (loop) _voices[voice] = (clip, true); else _voices.Remove(voice);
    }

    /// <inheritdoc />
    public void StopVoice(int voice)
    {
        if (_voices.Remove(voice, out var v)) Add(new AudioEvent(v.clip, AudioEventKind.Stop, 0f, false));
    }

    /// <inheritdoc />
    public void SetVoiceVolume(int voice, float volume) { }

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice) => _voices.ContainsKey(voice);

    /// <inheritdoc />
    public void CloseVoice(int voice) => _voices.Remove(voice);

    /// <inheritdoc />
    public void Update() { }

    /// <summary>Clips of the loops playing now.</summary>
    public IEnumerable<string> PlayingLoops => _voices.Values.Select(v => v.clip);

    /// <summary>Forgets what was recorded.</summary>
    public void Clear()
    {
        Dropped += _events.Count;
        _events.Clear();
    }

    private void Record(string clip, AudioEventKind kind, float volume, float pitch = 1f) =>
        Add(new AudioEvent(clip, kind, volume, Audible(clip, volume), pitch));

    private bool Audible(string clip, float volume) => MasterVolume > 0f && volume > 0f && _buses.Get(BusOf(clip)) > 0f;

    private void Add(AudioEvent e)
    {
        if (_events.Count >= 2 * Kept)
        {
            _events.RemoveRange(0, Kept);
            Dropped += Kept;
        }
        _events.Add(e);
    }
}
