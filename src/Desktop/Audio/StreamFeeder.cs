using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Keeps the device's stream filled ahead from a thread of our own. The device's thread only copies what we left in the
/// stream's two halves (native code throughout): it never runs our code, so neither a garbage collection (which holds
/// every thread that enters managed code) nor a frame loop set aside by the system can hold it up. Our thread mixes a half
/// as soon as the device has played it, while the other half plays.
/// </summary>
internal sealed unsafe class StreamFeeder : IDisposable
{
    /// <summary>
    /// Frames in each half of the stream at least: 35 ms. The library makes a half no shorter than the device's period, and a
    /// half must be written whole (what is short of it plays as silence), so a half also spans the server's buffer, which is
    /// longer than its period. The device reads the halves' state once per chunk it takes, so a half refilled after the
    /// device began the chunk that runs into it still plays as silence: we have a half's length less a chunk, some 24 ms.
    /// A tap waits for the next refill and then for the half before it, so a half's length is what it costs in latency
    /// (70 ms halves were heard 95-153 ms after a tap, 35 ms ones 48-85 ms, with no silence at ordinary load).
    /// </summary>
    public const int LeastHalfFrames = 1536;

    // how long the thread sleeps between looks at the stream (an eighth of a half or less)
    private const int NapMilliseconds = 4;

    /// <summary>Fills interleaved samples with what plays next.</summary>
    public delegate void MixInto(Span<float> interleaved);

    private readonly AudioStream _stream;
    private readonly int _channels;
    private readonly MixInto _mix;
    private readonly float* _buffer;
    private readonly Thread _thread;
    private volatile bool _stop;

    /// <summary>Opens a 32-bit float stream of <paramref name="channels"/> at <paramref name="sampleRate"/>, fills both
    /// halves with <paramref name="mix"/> and starts it.</summary>
    public StreamFeeder(int sampleRate, int channels, MixInto mix, int serverMilliseconds)
    {
        _channels = channels;
        _mix = mix;
        HalfFrames = Math.Max(LeastHalfFrames, serverMilliseconds * sampleRate / 1000);
        Watch = new UnderrunWatch(sampleRate, HalfFrames);
        _buffer = (float*)NativeMemory.AllocZeroed((nuint)(HalfFrames * channels), sizeof(float));
        SetAudioStreamBufferSizeDefault(HalfFrames);
        _stream = LoadAudioStream((uint)sampleRate, 32, (uint)channels);
        // both halves hold sound before the device first asks
        Fill();
        Fill();
        PlayAudioStream(_stream);
        Watch.Refill(System.Diagnostics.Stopwatch.GetTimestamp(), dry: false);
        _thread = new Thread(Run) { IsBackground = true, Name = "sound feeder" };
        _thread.Start();
    }

    /// <summary>Frames in each half of the stream.</summary>
    public int HalfFrames { get; }

    /// <summary>Counts the times the device had played all we gave it (read once the feeder stopped).</summary>
    public UnderrunWatch Watch { get; }

    private void Run()
    {
        SoundThreadPriority.Raise();
        while (!_stop)
        {
            // a half played is mixed again at once; both at once only after we were away past the other half
            if (IsAudioStreamProcessed(_stream))
            {
                Fill();
                bool dry = IsAudioStreamProcessed(_stream);
                if (dry) Fill();
                Watch.Refill(System.Diagnostics.Stopwatch.GetTimestamp(), dry);
            }
            Thread.Sleep(NapMilliseconds);
        }
    }

    private void Fill()
    {
        _mix(new Span<float>(_buffer, HalfFrames * _channels));
        UpdateAudioStream(_stream, _buffer, HalfFrames);
    }

    /// <summary>Stops the thread, then the stream.</summary>
    public void Dispose()
    {
        _stop = true;
        _thread.Join();
        StopAudioStream(_stream);
        UnloadAudioStream(_stream);
        NativeMemory.Free(_buffer);
    }
}
