using System.Diagnostics;

namespace GrillRush.Desktop;

/// <summary>
/// Counts the times the sound device ran dry. The device pulls the voice stream as it plays; if, by the wall clock, it
/// has played more than it was ever given (by more than <see cref="MarginSeconds"/>), it must have played silence in
/// between, however briefly. The first few are kept with their time, how long the device's thread stayed away before it
/// and whether the runtime collected garbage meanwhile, so a log can tell what starved it. Called on the device's thread.
/// </summary>
internal sealed class UnderrunWatch(int sampleRate)
{
    /// <summary>Shortfall that counts: the wall clock's jitter stays well under it.</summary>
    public const double MarginSeconds = 0.005;

    /// <summary>Underruns kept with their details.</summary>
    public const int Kept = 32;

    private long _start = -1;
    private long _given;
    private long _lastPull;
    private int _lastCollections;
    private int _count;
    private double _worst, _longestGap;
    private readonly Underrun[] _kept = new Underrun[Kept];

    /// <summary>One underrun: when (Stopwatch ticks), how short the device was, how long since the pull before, and whether
    /// a garbage collection ran between the two pulls.</summary>
    public readonly record struct Underrun(long At, double ShortMs, double GapMs, bool Collected);

    /// <summary>Underruns so far.</summary>
    public int Count => Volatile.Read(ref _count);

    /// <summary>Longest shortfall so far, in milliseconds.</summary>
    public double WorstMs => Volatile.Read(ref _worst);

    /// <summary>Longest time between two pulls, in milliseconds: how long the device's thread was ever away.</summary>
    public double LongestGapMs => Volatile.Read(ref _longestGap);

    /// <summary>The first <see cref="Kept"/> underruns (read once the device no longer pulls).</summary>
    public ReadOnlySpan<Underrun> Details => _kept.AsSpan(0, Math.Min(Count, Kept));

    /// <summary>The device asks for <paramref name="frames"/> more at <paramref name="now"/> (Stopwatch ticks).</summary>
    public void Pull(long now, int frames)
    {
        int collections = GC.CollectionCount(0);
        if (_start < 0)
        {
            _start = now;
            _lastPull = now;
            _lastCollections = collections;
        }
        double gapMs = (now - _lastPull) * 1000.0 / Stopwatch.Frequency;
        if (gapMs > _longestGap) Volatile.Write(ref _longestGap, gapMs);
        double played = (now - _start) / (double)Stopwatch.Frequency * sampleRate;
        double shortfall = played - _given;
        if (shortfall > MarginSeconds * sampleRate)
        {
            double shortMs = shortfall * 1000 / sampleRate;
            if (_count < Kept)
                _kept[_count] = new Underrun(now, shortMs, gapMs, collections != _lastCollections);
            Volatile.Write(ref _count, _count + 1);
            Volatile.Write(ref _worst, Math.Max(_worst, shortMs));
            // the silence it played moves everything after it later
            _start += (long)(shortfall / sampleRate * Stopwatch.Frequency);
        }
        _given += frames;
        _lastPull = now;
        _lastCollections = collections;
    }
}
