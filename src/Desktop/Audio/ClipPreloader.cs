using System.Runtime.InteropServices;
using GrillRush.Engine;
using GrillRush.Game.Sound;
using GrillRush.Game;

namespace GrillRush.Desktop;

/// <summary>
/// Prepares every clip of the game's sound bank on a background thread, effects first: rendered once and turned into a 16-bit
/// WAV image in native memory, which the mixer reads, so no clip is rendered, converted or allocated for when it first
/// plays. The clips are rendered by a bank of our own that is dropped afterwards: the float samples
/// (tens of MiB) are not kept. <see cref="Finish"/> waits for the rest behind a scene's curtain.
/// </summary>
internal sealed unsafe class ClipPreloader : IDisposable
{
    private readonly ISoundSource _source;
    private readonly Dictionary<string, ClipEntry> _entries = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<ClipEntry> _urgent = new();
    private readonly Thread? _warmUp;
    private ISoundSource? _renderer;
    private bool _collected;

    /// <summary>Starts preparing the bank's clips (any other source prepares each clip when it is first asked for).</summary>
    public ClipPreloader(ISoundSource source)
    {
        _source = source;
        if (source is not SoundBank) { _renderer = source; return; }
        _renderer = new SoundBank();
        foreach (var name in SoundBank.ClipNames) _entries[name] = new ClipEntry { Name = name, Bus = source.BusOf(name) };
        _warmUp = new Thread(WarmUp) { IsBackground = true, Name = "clip warm-up", Priority = ThreadPriority.BelowNormal };
        _warmUp.Start();
    }

    /// <summary>Every entry known so far.</summary>
    public Dictionary<string, ClipEntry>.ValueCollection Entries => _entries.Values;

    /// <summary>The clip's entry, prepared now unless the warm-up already did it; an unknown name gets an invalid entry.</summary>
    public ClipEntry Get(string name)
    {
        if (!_entries.TryGetValue(name, out var entry))
        {
            entry = new ClipEntry { Name = name, Bus = _source.BusOf(name) };
            _entries.Add(name, entry);
        }
        if (!entry.Ready) Prepare(entry);
        return entry;
    }

    /// <summary>
    /// The clip's entry without waiting: prepared already, or next in line for the warm-up (a source without one prepares it
    /// now). Its <see cref="ClipEntry.Ready"/> says when it is.
    /// </summary>
    public ClipEntry Soon(string name)
    {
        if (_warmUp == null || !_warmUp.IsAlive || !_entries.TryGetValue(name, out var entry)) return Get(name);
        if (!entry.Ready) _urgent.Enqueue(entry);
        return entry;
    }

    /// <summary>
    /// Waits until every clip is prepared, then collects what rendering left behind (once): call behind a scene's curtain,
    /// not while anything plays.
    /// </summary>
    public void Finish()
    {
        if (_collected || _warmUp == null) return;
        _warmUp.Join();
        _renderer = null;
        _collected = true;
        // The rendered samples were large objects: compact them away too, so the heap gives the memory back.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void WarmUp()
    {
        // Effects come first in the bank's list; music last.
        foreach (var entry in _entries.Values.ToArray())
        {
            // What something waits for goes first.
            while (_urgent.TryDequeue(out var wanted))
            {
                if (_stop.IsCancellationRequested) return;
                Prepare(wanted);
            }
            if (_stop.IsCancellationRequested) return;
            Prepare(entry);
        }
    }

    private void Prepare(ClipEntry entry)
    {
        lock (entry.Gate)
        {
            if (entry.Ready) return;
            var source = _renderer ?? _source;
            PcmClip? pcm;
            lock (source) { if (!source.TryRender(entry.Name, out pcm)) pcm = null; }
            if (pcm != null)
            {
                entry.Wav = (nint)WavImage(pcm, out var length);
                entry.WavLength = length;
                entry.SampleRate = pcm.SampleRate;
                entry.Valid = true;
            }
            entry.Ready = true;
        }
    }

    // The clip as a 16-bit mono WAV file written straight into native memory (no managed copy to collect), with one silent
    // sample beyond the data.
    private static byte* WavImage(PcmClip pcm, out int length)
    {
        var samples = pcm.Samples;
        length = WavWriter.HeaderBytes + 2 * samples.Length;
        var image = (byte*)NativeMemory.AllocZeroed((nuint)length + 2);
        WavWriter.WriteHeader(new Span<byte>(image, WavWriter.HeaderBytes), pcm.SampleRate, samples.Length);
        var data = (short*)(image + WavWriter.HeaderBytes);
        for (var i = 0; i < samples.Length; i++) data[i] = WavWriter.ToInt16(samples[i]);
        return image;
    }

    /// <summary>Stops the warm-up after the clip it is preparing.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _warmUp?.Join();
        _stop.Dispose();
    }
}
