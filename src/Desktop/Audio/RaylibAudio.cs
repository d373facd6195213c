using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// The sound device through Raylib: clips are prepared once from the game's synthesizer (<see cref="ClipPreloader"/>); every
/// sound (music, loops, single plays at their pitch, a few of each clip at once, the oldest making room) is a voice of our own
/// <see cref="VoiceMixer"/>, mixed from the clips' 16-bit samples into one stream that a thread of ours keeps filled ahead
/// of the device (<see cref="StreamFeeder"/>), so no frame has to feed it, the device's thread never waits for ours, the
/// frame loop never takes the device's lock and no clip is held a second time in the device's 32-bit stereo. Each sound plays at its own volume times its group's (music or effects); the finished mix passes the master
/// volume, which glides rather than steps, and a limiter, so no pile-up of sounds reaches full scale.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly ClipPreloader _preloader;
    private readonly Log _log;
    private readonly SoundLog? _soundLog;
    private readonly List<Voice?> _voices = new(64);
    private readonly Stack<int> _freeVoices = new(64);
    // Closed voices kept for the next one opened: opening a voice during play allocates nothing.
    private readonly Stack<Voice> _spareVoices = new(64);
    private readonly StreamFeeder _feeder;
    private readonly long _opened = Stopwatch.GetTimestamp();
    private float _master = 1f;
    private BusVolumes _buses = new();
    // The device mixes 32-bit float stereo; the voice mix, the master glide and the limiter run on the feeder's thread.
    private const int DeviceChannels = 2, DeviceRate = 44100;
    private readonly Limiter _limiter;
    private readonly GainGlide _masterGlide;
    private VoiceMixer? _mixer;

    /// <summary>Needs an initialised audio device; clips come from <paramref name="source"/>.</summary>
    public RaylibAudio(ISoundSource source, Log log, SoundLog? soundLog = null)
    {
        _preloader = new ClipPreloader(source);
        _log = log;
        _soundLog = soundLog;
        // The master volume is ours (it glides); Raylib's stays at full.
        SetMasterVolume(1f);
        _limiter = new Limiter(DeviceChannels, DeviceRate);
        _masterGlide = new GainGlide(DeviceChannels, DeviceRate);
        _mixer = new VoiceMixer(DeviceRate);
        _feeder = new StreamFeeder(DeviceRate, DeviceChannels, Mix, SoundServerBuffer.Effective);
    }

    // What plays next, on the feeder's thread.
    private void Mix(Span<float> mix)
    {
        var mixer = _mixer;
        if (mixer != null) mixer.Mix(mix);
        else mix.Clear();
        _masterGlide.Apply(mix);
        _limiter.Process(mix);
    }

    /// <summary>Opens the default device; without one the game goes on silently (one warning in the log).</summary>
    public static IAudioBackend Open(ISoundSource source, Log log, bool debug)
    {
        // The device probe logs several warnings of its own when there is no sound card; one line of ours is enough.
        if (debug) RaylibTrace.InitAudio(debug);
        else
        {
            using (StderrSilencer.Begin()) RaylibTrace.InitAudio(debug);
        }
        if (IsAudioDeviceReady()) return new RaylibAudio(source, log, SoundLog.FromEnvironment());
        log.Warning("no audio device; playing without sound");
        return new SilentAudio();
    }

    /// <inheritdoc />
    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            _masterGlide.Target = _master;
        }
    }

    /// <inheritdoc />
    public float GetBusVolume(AudioBus bus) => _buses.Get(bus);

    /// <inheritdoc />
    public void SetBusVolume(AudioBus bus, float volume)
    {
        if (!_buses.Set(bus, volume)) return;
        // What plays follows at once: long music and loops as well as the one-shots still ringing.
        foreach (var v in _voices)
            if (v?.Clip != null && BusOf(v.Clip) == bus) _mixer?.SetGain(v.Handle, v.Volume * _buses.Get(bus));
        foreach (var entry in _preloader.Entries)
        {
            if (!entry.Valid || BusOf(entry) != bus) continue;
            for (var i = 0; i < ClipEntry.ShotCount; i++)
                if (entry.Shots[i] != 0) _mixer?.SetGain(entry.Shots[i], entry.ShotVolume[i] * _buses.Get(bus));
        }
    }

    private static AudioBus BusOf(ClipEntry entry) => entry.Bus;

    /// <summary>
    /// Waits for every clip to be prepared (rendered and turned into its 16-bit image) and frees what that left behind; called as a
    /// scene loads, behind its curtain.
    /// </summary>
    public void FinishPreparing() => _preloader.Finish();

    /// <inheritdoc />
    public void PlayOneShot(string clip, float volume) => PlayShot(clip, volume, 1f);

    /// <inheritdoc />
    public int PlayShot(string clip, float volume, float pitch)
    {
        var entry = Clip(clip);
        if (!entry.Valid || _mixer == null) return 0;
        var shots = entry.Shots;
        var pick = -1;
        for (var i = 0; i < ClipEntry.ShotCount && pick < 0; i++)
            if (shots[i] == 0 || !_mixer.IsPlaying(shots[i])) pick = i;
        if (pick < 0)
        {
            // all of them ring still: the oldest glides out under the new one
            pick = entry.NextShot;
            _mixer.Release(shots[pick]);
        }
        var heard = volume * _buses.Get(BusOf(entry));
        var samples = (entry.WavLength - WavWriter.HeaderBytes) / 2;
        var handle = _mixer.Start(entry.Wav + WavWriter.HeaderBytes, samples, false, heard,
            pitch * entry.SampleRate / DeviceRate);
        shots[pick] = handle;
        if (handle == 0) return 0;
        entry.NextShot = (pick + 1) % ClipEntry.ShotCount;
        entry.ShotVolume[pick] = volume;
        _soundLog?.Write("play", clip, heard * _master, pitch);
        return handle;
    }

    /// <inheritdoc />
    public void SetShotVolume(int shot, float volume)
    {
        if (shot == 0 || _mixer == null) return;
        foreach (var entry in _preloader.Entries)
        {
            var i = Array.IndexOf(entry.Shots, shot);
            if (i < 0) continue;
            entry.ShotVolume[i] = volume;
            _mixer.SetGain(shot, volume * _buses.Get(BusOf(entry)));
            return;
        }
    }

    /// <inheritdoc />
    public int OpenVoice()
    {
        var voice = _spareVoices.TryPop(out var spare) ? spare : new Voice();
        if (_freeVoices.TryPop(out var id)) { _voices[id - 1] = voice; return id; }
        _voices.Add(voice);
        return _voices.Count;
    }

    /// <inheritdoc />
    public void PlayVoice(int voice, string clip, float volume, bool loop)
    {
        var v = Get(voice);
        if (v == null || _mixer == null) return;
        // A loop whose clip is still being prepared (music, as the first scene opens) starts once it is ready: the first
        // frame does not wait for tens of seconds of music to be rendered.
        var entry = loop ? _preloader.Soon(clip) : Clip(clip);
        // what the voice played fades out under the new start
        _mixer.Release(v.Handle);
        v.Handle = 0;
        v.Pending = false;
        if (entry.Ready && !entry.Valid)
        {
            Clip(clip);
            v.Clip = null;
            return;
        }
        v.Clip = entry;
        v.Loop = loop;
        v.Volume = volume;
        if (!entry.Ready) v.Pending = true;
        else Start(v);
    }

    private void Start(Voice v)
    {
        var entry = v.Clip!;
        var heard = v.Volume * _buses.Get(BusOf(entry));
        v.Handle = _mixer!.Start(entry.Wav + WavWriter.HeaderBytes, (entry.WavLength - WavWriter.HeaderBytes) / 2, v.Loop, heard);
        _soundLog?.Write(v.Loop ? "loop" : "play", entry.Name, heard * _master);
    }

    /// <inheritdoc />
    public void StopVoice(int voice)
    {
        var v = Get(voice);
        if (v == null) return;
        _mixer?.Release(v.Handle);
        v.Handle = 0;
        v.Pending = false;
    }

    /// <inheritdoc />
    public void SetVoiceVolume(int voice, float volume)
    {
        var v = Get(voice);
        if (v == null) return;
        v.Volume = volume;
        _mixer?.SetGain(v.Handle, volume * (v.Clip == null ? 1f : _buses.Get(BusOf(v.Clip))));
    }

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice) =>
        Get(voice) is { } v && (v.Pending || (v.Handle > 0 && _mixer != null && _mixer.IsPlaying(v.Handle)));

    /// <inheritdoc />
    public void CloseVoice(int voice)
    {
        var v = Get(voice);
        if (v == null) return;
        _mixer?.Release(v.Handle);
        v.Handle = 0;
        v.Pending = false;
        v.Clip = null;
        v.Loop = false;
        v.Volume = 1f;
        _voices[voice - 1] = null;
        _freeVoices.Push(voice);
        _spareVoices.Push(v);
    }

    /// <inheritdoc />
    public void Update()
    {
        // Voices are pulled by the device and one-shots play from memory: nothing needs feeding here, only loops waiting
        // for their clip to be prepared start once it is.
        if (_mixer == null) return;
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i] is { Pending: true, Clip.Ready: true } waiting)
            {
                waiting.Pending = false;
                if (waiting.Clip.Valid) Start(waiting);
            }
    }

    private Voice? Get(int voice) => voice >= 1 && voice <= _voices.Count ? _voices[voice - 1] : null;

    private ClipEntry Clip(string name)
    {
        var entry = _preloader.Get(name);
        if (!entry.Valid && !entry.Logged)
        {
            entry.Logged = true;
            _log.Error($"unknown sound clip \"{name}\"");
        }
        return entry;
    }

    /// <summary>
    /// Frees every voice and clip, then closes the device, waiting for it at most <paramref name="wait"/>: past that the
    /// close goes on in the background and the process may end under it.
    /// </summary>
    public void Close(TimeSpan wait)
    {
        Dispose();
        var closing = new Thread(CloseAudioDevice) { IsBackground = true, Name = "sound device close" };
        closing.Start();
        closing.Join(wait);
    }

    /// <summary>Fades everything out, then stops and frees every voice and clip (call before closing the device).</summary>
    public void Dispose()
    {
        if (_mixer == null) return;
        // a quit fades like a mute does, rather than cutting the waveform
        _masterGlide.Target = 0;
        var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 10;
        while (!_masterGlide.Settled && Stopwatch.GetTimestamp() < deadline) Thread.Sleep(2);
        // the fade is mixed ahead of what is heard: let the stream and the server's buffer play it out
        Thread.Sleep(2 * _feeder.HalfFrames * 1000 / DeviceRate + SoundServerBuffer.Effective + 20);
        var lost = _mixer.Lost;
        // The stream goes first: after it no voice reads a clip's samples (nor does the watch change).
        _feeder.Dispose();
        var watch = _feeder.Watch;
        var lostNote = lost > 0 ? $", {lost} mixer commands lost" : "";
        var seconds = Stopwatch.GetElapsedTime(_opened).TotalSeconds;
        _log.Message(string.Create(CultureInfo.InvariantCulture,
            $"sound: {watch.Count} underruns in {seconds:F0} s (longest {watch.WorstMs:F1} ms; the mixing thread away {watch.LongestGapMs:F0} ms at most){lostNote}"));
        if (_soundLog != null)
            foreach (var u in watch.Details) _soundLog.Underrun(u);
        _soundLog?.Underruns(watch.Count, watch.WorstMs, watch.LongestGapMs);
        _mixer = null;
        _preloader.Dispose();
        _soundLog?.Dispose();
        _voices.Clear();
        foreach (var entry in _preloader.Entries)
        {
            Array.Clear(entry.Shots);
            if (entry.Wav != 0) { NativeMemory.Free((void*)entry.Wav); entry.Wav = 0; }
        }
    }
}
