using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// The sound device through Raylib: clips are prepared once from the game's synthesizer (<see cref="ClipPreloader"/>); one-shots
/// rotate through a few aliases so they overlap; looping voices stream the clip as music so the joint is seamless. Each
/// sound plays at its own volume times its group's (music or effects), and the finished mix passes a limiter, so no pile-up
/// of sounds reaches full scale.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private static readonly byte[] WavType = ".wav\0"u8.ToArray();

    private readonly ClipPreloader _preloader;
    private readonly Log _log;
    private readonly SoundLog? _soundLog;
    private readonly List<Voice?> _voices = new(64);
    private readonly Stack<int> _freeVoices = new(64);
    // Closed voices kept for the next one opened: opening a voice during play allocates nothing.
    private readonly Stack<Voice> _spareVoices = new(64);
    private float _master = 1f;
    private BusVolumes _buses = new();

    // The device mixes 32-bit float stereo; the limiter runs on its thread, inside the mixing callback.
    private const int DeviceChannels = 2, DeviceRate = 44100;
    private static Limiter? _limiter;

    /// <summary>Needs an initialised audio device; clips come from <paramref name="source"/>.</summary>
    public RaylibAudio(ISoundSource source, Log log, SoundLog? soundLog = null)
    {
        _preloader = new ClipPreloader(source);
        _log = log;
        _soundLog = soundLog;
        SetMasterVolume(_master);
        _limiter = new Limiter(DeviceChannels, DeviceRate);
        AttachAudioMixedProcessor(&LimitMix);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(void* buffer, uint frames)
    {
        if (_limiter is { } limiter) limiter.Process(new Span<float>(buffer, (int)frames * DeviceChannels));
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
            _master = Math.Clamp(value, 0f, 1f);
            SetMasterVolume(_master);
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
        {
            if (v?.Clip == null || BusOf(v.Clip) != bus) continue;
            if (v.HasMusic) SetMusicVolume(v.Music, v.Volume * _buses.Get(bus));
            if (v.HasSound) SetSoundVolume(v.Sound, v.Volume * _buses.Get(bus));
        }
        foreach (var entry in _preloader.Entries)
        {
            if (!entry.Valid || BusOf(entry) != bus) continue;
            for (var i = 0; i < entry.PoolCount; i++) SetSoundVolume(entry.Pool[i], entry.PoolVolume[i] * _buses.Get(bus));
        }
    }

    private static AudioBus BusOf(ClipEntry entry) => entry.Bus;

    /// <summary>
    /// Waits for every clip to be prepared (rendered, converted, on the device) and frees what that left behind; called as a
    /// scene loads, behind its curtain.
    /// </summary>
    public void FinishPreparing() => _preloader.Finish();

    /// <inheritdoc />
    public void PlayOneShot(string clip, float volume)
    {
        var entry = Clip(clip);
        if (!entry.Valid) return;
        EnsureSound(entry);
        var pool = entry.Pool;
        var pick = -1;
        for (var i = 0; i < entry.PoolCount; i++)
            if (!IsSoundPlaying(pool[i])) { pick = i; break; }
        if (pick < 0 && entry.PoolCount < ClipEntry.PoolSize)
        {
            pick = entry.PoolCount++;
            pool[pick] = LoadSoundAlias(pool[0]);
        }
        if (pick < 0)
        {
            pick = entry.NextShot;
            entry.NextShot = (pick + 1) % ClipEntry.PoolSize;
        }
        entry.PoolVolume[pick] = volume;
        SetSoundVolume(pool[pick], volume * _buses.Get(BusOf(entry)));
        PlaySound(pool[pick]);
        _soundLog?.Write("play", clip, volume * _buses.Get(BusOf(entry)) * _master);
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
        if (v == null) return;
        var entry = Clip(clip);
        if (v.Clip != entry || v.Loop != loop) Release(v);
        if (!entry.Valid) return;
        v.Clip = entry;
        v.Loop = loop;
        v.Volume = volume;
        var heard = volume * _buses.Get(BusOf(entry));
        if (loop)
        {
            if (!v.HasMusic && !LoadStream(v, entry)) return;
            StopMusicStream(v.Music);
            SetMusicVolume(v.Music, heard);
            PlayMusicStream(v.Music);
            v.Streaming = true;
            v.Started = false;
        }
        else
        {
            EnsureSound(entry);
            if (!v.HasSound) { v.Sound = LoadSoundAlias(entry.Pool[0]); v.HasSound = true; }
            StopSound(v.Sound);
            SetSoundVolume(v.Sound, heard);
            PlaySound(v.Sound);
            _soundLog?.Write("play", clip, heard * _master);
        }
    }

    /// <inheritdoc />
    public void StopVoice(int voice)
    {
        var v = Get(voice);
        if (v == null) return;
        if (v.HasMusic) StopMusicStream(v.Music);
        if (v.HasSound) StopSound(v.Sound);
        v.Streaming = false;
    }

    /// <inheritdoc />
    public void SetVoiceVolume(int voice, float volume)
    {
        var v = Get(voice);
        if (v == null) return;
        v.Volume = volume;
        var heard = volume * (v.Clip == null ? 1f : _buses.Get(BusOf(v.Clip)));
        if (v.HasMusic) SetMusicVolume(v.Music, heard);
        if (v.HasSound) SetSoundVolume(v.Sound, heard);
    }

    /// <inheritdoc />
    public bool IsVoicePlaying(int voice)
    {
        var v = Get(voice);
        if (v == null) return false;
        return v.Loop ? v.HasMusic && v.Streaming && IsMusicStreamPlaying(v.Music) : v.HasSound && IsSoundPlaying(v.Sound);
    }

    /// <inheritdoc />
    public void CloseVoice(int voice)
    {
        var v = Get(voice);
        if (v == null) return;
        Release(v);
        v.Loop = false;
        v.Volume = 1f;
        _voices[voice - 1] = null;
        _freeVoices.Push(voice);
        _spareVoices.Push(v);
    }

    /// <inheritdoc />
    public void Update()
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            if (_voices[i] is not { Streaming: true } v) continue;
            UpdateMusicStream(v.Music);
            // A stream sounds once it has been fed, which a slow frame may put off; the log says when that was.
            if (!v.Started && _soundLog != null) _soundLog.Write("loop", v.Clip!.Name, v.Volume * _buses.Get(BusOf(v.Clip)) * _master);
            v.Started = true;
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

    // The sound is made when the clip is prepared; a music clip gets one only if something plays it once.
    private static void EnsureSound(ClipEntry entry)
    {
        if (entry.PoolCount == 0) ClipPreloader.LoadFirstSound(entry);
    }

    private bool LoadStream(Voice v, ClipEntry entry)
    {
        Music music;
        fixed (byte* type = WavType)
            music = LoadMusicStreamFromMemory((sbyte*)type, (byte*)entry.Wav, entry.WavLength);
        if (!IsMusicValid(music))
        {
            _log.Error($"cannot stream sound clip \"{entry.Name}\"");
            return false;
        }
        music.Looping = true;
        v.Music = music;
        v.HasMusic = true;
        return true;
    }

    private static void Release(Voice v)
    {
        if (v.HasMusic) { StopMusicStream(v.Music); UnloadMusicStream(v.Music); v.HasMusic = false; }
        if (v.HasSound) { StopSound(v.Sound); UnloadSoundAlias(v.Sound); v.HasSound = false; }
        v.Streaming = false;
        v.Clip = null;
    }

    /// <summary>Stops and frees every voice and clip (call before closing the device).</summary>
    public void Dispose()
    {
        DetachAudioMixedProcessor(&LimitMix);
        _limiter = null;
        _preloader.Dispose();
        _soundLog?.Dispose();
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i] is { } v) Release(v);
        _voices.Clear();
        foreach (var entry in _preloader.Entries)
        {
            for (var i = entry.PoolCount - 1; i >= 0; i--)
            {
                StopSound(entry.Pool[i]);
                if (i == 0) UnloadSound(entry.Pool[i]); else UnloadSoundAlias(entry.Pool[i]);
            }
            entry.PoolCount = 0;
            if (entry.Wav != 0) { NativeMemory.Free((void*)entry.Wav); entry.Wav = 0; }
        }
    }
}
