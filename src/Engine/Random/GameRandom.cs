using System.Numerics;

namespace GrillRush.Engine;

/// <summary>A seedable random source whose sequence is the same on every run and platform (xoshiro128**, seeded through splitmix64).</summary>
/// <remarks>System.Random is not used: its sequence for a seed is not promised to stay the same between runtimes.</remarks>
public sealed class GameRandom
{
    // 2^24 - 1: Value draws 24 bits, the whole precision of a float, and divides so that both 0 and 1 come out exactly.
    private const float ValueSteps = 16777215f;

    private uint s0, s1, s2, s3;
    private int _seed;
    private List<(uint Id, GameRandom Source)>? _streams;

    /// <summary>Creates a source seeded with <paramref name="seed"/>.</summary>
    public GameRandom(int seed) => Reseed(seed);

    /// <summary>
    /// A source of its own for one kind of draw (the sound's variation, say), seeded from this source's seed and
    /// <paramref name="id"/> and reseeded with it: drawing from it never moves this sequence. The same id gives the same source.
    /// </summary>
    public GameRandom Stream(uint id)
    {
        _streams ??= new();
        foreach (var (known, source) in _streams)
            if (known == id) return source;
        var stream = new GameRandom(StreamSeed(_seed, id));
        _streams.Add((id, stream));
        return stream;
    }

    /// <summary>Restarts the sequence: afterwards the draws are those of a new source with this seed (its streams restart too).</summary>
    public void Reseed(int seed)
    {
        _seed = seed;
        if (_streams != null)
            foreach (var (id, source) in _streams) source.Reseed(StreamSeed(seed, id));
        ulong mix = (uint)seed;
        ulong a = SplitMix64(ref mix);
        ulong b = SplitMix64(ref mix);
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
        // An all-zero state would only ever yield zeros; splitmix never gives it, but keep the generator safe regardless.
        if ((s0 | s1 | s2 | s3) == 0)
            s0 = 1;
    }

    /// <summary>The next raw 32-bit draw; every other draw is built from these.</summary>
    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) / ValueSteps;

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); returns <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
            return min;
        uint span = (uint)((long)maxExclusive - min);
        return (int)(min + (long)Below(span));
    }

    /// <summary>A float between <paramref name="min"/> and <paramref name="maxInclusive"/>, both ends reachable.</summary>
    public float Range(float min, float maxInclusive)
    {
        float t = Value;
        if (t >= 1f)
            return maxInclusive;
        float value = min + (maxInclusive - min) * t;
        // Rounding in the multiply must not push the result outside the range.
        float low = MathF.Min(min, maxInclusive);
        float high = MathF.Max(min, maxInclusive);
        return Math.Clamp(value, low, high);
    }

    // Lemire's multiply-and-reject: an unbiased draw in [0, span) for any span > 0.
    private uint Below(uint span)
    {
        ulong product = (ulong)NextUInt() * span;
        uint low = (uint)product;
        if (low < span)
        {
            uint threshold = (0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * span;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }

    private static int StreamSeed(int seed, uint id)
    {
        ulong mix = (ulong)(uint)seed << 32 | id;
        return (int)SplitMix64(ref mix);
    }

    private static ulong SplitMix64(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
