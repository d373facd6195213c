namespace GrillRush.Engine;

/// <summary>Deterministic noise from its own xorshift generator, so a recipe renders the same samples on every run.</summary>
public sealed class NoiseSource
{
    private uint _state;

    /// <summary>Starts the sequence at <paramref name="seed"/>; equal seeds give equal sequences.</summary>
    public NoiseSource(uint seed)
    {
        // Scramble the seed so neighbouring seeds do not start alike; xorshift must never hold 0.
        uint s = seed * 0x9E3779B9u + 0x7F4A7C15u;
        s ^= s >> 16;
        s *= 0x85EBCA6Bu;
        s ^= s >> 13;
        _state = s == 0 ? 0x6D2B79F5u : s;
    }

    /// <summary>Next raw 32-bit value.</summary>
    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform value in [0, 1).</summary>
    public double NextUnit() => (NextUInt() >> 8) * (1.0 / 16777216.0);

    /// <summary>Uniform value in [-1, 1).</summary>
    public float NextSample() => (float)(NextUnit() * 2 - 1);

    /// <summary>Uniform value in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextUnit();
}
