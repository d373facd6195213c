using System.Diagnostics;

namespace GrillRush.Desktop;

/// <summary>
/// Counts the times the sound device ran dry. The device pulls the voice stream as it plays; if, by the wall clock, it
/// has played more than it was ever given (by more than <see cref="MarginSeconds"/>), it must have played silence in
/// between, however briefly. Called on the device's thread.
/// </summary>
internal sealed class UnderrunWatch(int sampleRate)
{
    /// <summary>Shortfall that counts: the wall clock's jitter stays well under it.</summary>
    public const double MarginSeconds = 0.005;

    private long _start = -1;
    private long _given;
    private int _count;
    private double _worst;

    /// <summary>Underruns so far.</summary>
    public int Count => Volatile.Read(ref _count);

    /// <summary>Longest shortfall so far, in milliseconds.</summary>
    public double WorstMs => Volatile.Read(ref _worst);

    /// <summary>The device asks for <paramref name="frames"/> more at <paramref name="now"/> (Stopwatch ticks).</summary>
    public void Pull(long now, int frames)
    {
        if (_start < 0) _start = now;
        double played = (now - _start) / (double)Stopwatch.Frequency * sampleRate;
        double shortfall = played - _given;
        if (shortfall > MarginSeconds * sampleRate)
        {
            Volatile.Write(ref _count, _count + 1);
            Volatile.Write(ref _worst, Math.Max(_worst, shortfall * 1000 / sampleRate));
            // the silence it played moves everything after it later
            _start += (long)(shortfall / sampleRate * Stopwatch.Frequency);
        }
        _given += frames;
    }
}
