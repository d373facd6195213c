namespace GrillRush.Engine;

/// <summary>Attack-decay-sustain-release loudness curve of a note; times in seconds, sustain as a level 0..1.</summary>
public readonly struct Envelope
{
    /// <summary>Shortest attack and release, so no note starts or stops with a click.</summary>
    public const double MinEdgeSeconds = 0.001;

    /// <summary>Builds an envelope; attack and release below <see cref="MinEdgeSeconds"/> are raised to it.</summary>
    public Envelope(double attack, double decay, double sustain, double release)
    {
        Attack = Math.Max(attack, MinEdgeSeconds);
        Decay = Math.Max(decay, 0);
        Sustain = Math.Clamp(sustain, 0, 1);
        Release = Math.Max(release, MinEdgeSeconds);
    }

    /// <summary>Seconds from silence to full level.</summary>
    public double Attack { get; }

    /// <summary>Seconds from full level down to the sustain level.</summary>
    public double Decay { get; }

    /// <summary>Level held while the note is held, after the decay.</summary>
    public double Sustain { get; }

    /// <summary>Seconds from the level at note-off down to silence.</summary>
    public double Release { get; }

    /// <summary>A struck sound: quick attack, then a fall to silence over <paramref name="decay"/> seconds.</summary>
    public static Envelope Pluck(double decay, double attack = 0.002) => new(attack, decay, 0, 0.01);

    /// <summary>Seconds until a note held for <paramref name="gateSeconds"/> is silent: a struck sound (sustain 0) may die before its release.</summary>
    public double AudibleSeconds(double gateSeconds)
    {
        double gate = Math.Max(gateSeconds, 0);
        return Sustain <= 0 && gate >= Attack + Decay ? Attack + Decay : gate + Release;
    }

    /// <summary>Level at <paramref name="t"/> seconds after note-on, for a note released after <paramref name="gateSeconds"/>.</summary>
    public double Level(double t, double gateSeconds)
    {
        if (t < 0)
            return 0;
        double gate = Math.Max(gateSeconds, 0);
        if (t < gate)
            return HeldLevel(t);
        double x = (t - gate) / Release;
        if (x >= 1)
            return 0;
        double from = HeldLevel(gate);
        return from * (1 - x) * (1 - x);
    }

    private double HeldLevel(double t)
    {
        if (t < Attack)
            return t / Attack;
        if (Decay <= 0)
            return Sustain;
        double x = (t - Attack) / Decay;
        if (x >= 1)
            return Sustain;
        // Curved fall: quick at first, like a struck string.
        return Sustain + (1 - Sustain) * (1 - x) * (1 - x);
    }
}
