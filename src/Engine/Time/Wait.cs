namespace GrillRush.Engine;

/// <summary>What a timed sequence waits for before it resumes.</summary>
public enum WaitKind
{
    /// <summary>Resume on the next frame.</summary>
    NextFrame,
    /// <summary>Resume when the given scaled seconds have passed.</summary>
    Seconds,
    /// <summary>Resume when the given real seconds have passed (ignores the time scale).</summary>
    RealSeconds,
}

/// <summary>A wait yielded by a timed sequence: <c>yield return Wait.Seconds(2f);</c>. A struct, so yielding allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds) { Kind = kind; Duration = seconds; }

    /// <summary>The kind of wait.</summary>
    public WaitKind Kind { get; }

    /// <summary>Seconds to wait, for timed kinds.</summary>
    public float Duration { get; }

    /// <summary>Wait one frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Wait seconds of scaled time; a wait of s resumes on the first frame whose clock is at least s later.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Wait seconds of real time.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}
