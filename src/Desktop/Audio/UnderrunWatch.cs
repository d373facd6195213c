using System.Diagnostics;

namespace GrillRush.Desktop;

/// <summary>
/// Counts the times the sound device ran dry. The stream is refilled a half at a time; a refill that finds both halves
/// played means the device had nothing left and played silence meanwhile, however briefly. The first few are kept with
/// their time, how long the filling thread had been away and whether the runtime collected garbage meanwhile, so a log can
/// tell what starved it. Called where the stream is filled.
/// </summary>
internal sealed class UnderrunWatch(int sampleRate, int halfFrames)
{
    /// <summary>Underruns kept with their details.</summary>
    public const int Kept = 32;

    private long _lastFill = -1;
    private int _lastCollections;
    private int _count;
    private double _worst, _longestGap;
    private readonly Underrun[] _kept = new Underrun[Kept];

    /// <summary>One underrun: when (Stopwatch ticks), at most how long the device had nothing (the time away past the half
    /// that was playing), how long since the refill before, and whether a garbage collection ran between the two.</summary>
    public readonly record struct Underrun(long At, double ShortMs, double GapMs, bool Collected);

    /// <summary>Underruns so far.</summary>
    public int Count => Volatile.Read(ref _count);

    /// <summary>Longest silence an underrun can have left, in milliseconds.</summary>
    public double WorstMs => Volatile.Read(ref _worst);

    /// <summary>Longest time between two refills, in milliseconds: how long the filling thread was ever away.</summary>
    public double LongestGapMs => Volatile.Read(ref _longestGap);

    /// <summary>The first <see cref="Kept"/> underruns (read once the stream is no longer filled).</summary>
    public ReadOnlySpan<Underrun> Details => _kept.AsSpan(0, Math.Min(Count, Kept));

    /// <summary>The stream is refilled at <paramref name="now"/> (Stopwatch ticks); <paramref name="dry"/>: both of its
    /// halves had been played.</summary>
    public void Refill(long now, bool dry)
    {
        int collections = GC.CollectionCount(0);
        if (_lastFill >= 0)
        {
            double gapMs = (now - _lastFill) * 1000.0 / Stopwatch.Frequency;
            if (gapMs > _longestGap) Volatile.Write(ref _longestGap, gapMs);
            if (dry)
            {
                double shortMs = Math.Max(0, gapMs - halfFrames * 1000.0 / sampleRate);
                if (_count < Kept) _kept[_count] = new Underrun(now, shortMs, gapMs, collections != _lastCollections);
                Volatile.Write(ref _count, _count + 1);
                Volatile.Write(ref _worst, Math.Max(_worst, shortMs));
            }
        }
        _lastFill = now;
        _lastCollections = collections;
    }
}
