namespace GrillRush.Engine;

/// <summary>
/// Handle of a timed sequence or delayed call: a slot and the generation it was started in, so a stale handle (whose routine
/// ended and whose slot was reused) never stops a newer routine. The default handle refers to nothing.
/// </summary>
public readonly record struct RoutineHandle(int Slot, int Generation)
{
    /// <summary>True for a handle that was returned by a start (it may have ended since).</summary>
    public bool IsValid => Generation != 0;
}
