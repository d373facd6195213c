namespace GrillRush.Engine;

/// <summary>
/// Handle of a running tween: its runner, slot and the generation it was started in, so a stale handle (whose tween ended and
/// whose slot was reused) never touches a newer tween. The default handle refers to nothing.
/// </summary>
public readonly record struct TweenHandle
{
    internal TweenHandle(TweenRunner runner, int slot, int generation)
    {
        Runner = runner;
        Slot = slot;
        Generation = generation;
    }

    internal TweenRunner? Runner { get; }

    /// <summary>Slot index in the runner.</summary>
    public int Slot { get; }

    /// <summary>Generation of the slot when the tween started.</summary>
    public int Generation { get; }

    /// <summary>True for a handle that was returned by a start (the tween may have ended since).</summary>
    public bool IsValid => Runner != null;

    /// <summary>Waits the scaled seconds before the tween begins; set it right after starting.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        Runner?.SetDelay(this, seconds);
        return this;
    }

    /// <summary>Runs the tween count times in all (-1: forever); onComplete comes after the last loop.</summary>
    public TweenHandle SetLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        Runner?.SetLoops(this, count, mode);
        return this;
    }
}
