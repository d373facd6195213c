using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Wiring a builder cannot do while it runs because the objects it needs are built after it (the bin comes after the grill).
/// The builder leaves the wiring here; it runs once, when the finished scene wakes, before any frame is played.
/// </summary>
public sealed class DeferredWiring : Component
{
    public Action? Wire;

    protected override void Awake()
    {
        var pending = Wire;
        Wire = null;
        pending?.Invoke();
    }
}
