namespace GrillRush.Engine;

/// <summary>A frequency that glides from one value to another along an exponential (musical) curve.</summary>
public readonly struct PitchSweep
{
    /// <summary>Glides from <paramref name="fromHz"/> to <paramref name="toHz"/> over <paramref name="seconds"/>, then holds.</summary>
    public PitchSweep(double fromHz, double toHz, double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(fromHz, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(toHz, 0);
        FromHz = fromHz;
        ToHz = toHz;
        Seconds = Math.Max(seconds, 0);
    }

    /// <summary>Starting frequency.</summary>
    public double FromHz { get; }

    /// <summary>Final frequency.</summary>
    public double ToHz { get; }

    /// <summary>Length of the glide.</summary>
    public double Seconds { get; }

    /// <summary>A steady frequency.</summary>
    public static PitchSweep Constant(double hz) => new(hz, hz, 0);

    /// <summary>Frequency at <paramref name="t"/> seconds.</summary>
    public double At(double t)
    {
        if (Seconds <= 0 || t >= Seconds)
            return ToHz;
        if (t <= 0)
            return FromHz;
        return FromHz * Math.Pow(ToHz / FromHz, t / Seconds);
    }
}
