using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

/// <summary>Shifts its object by a fixed amount on every fixed step, the way a dragged item moves without a body.</summary>
public sealed class StepMover : Component, IFixedUpdatable
{
    public Vector2 PerStep;

    public void FixedUpdate() => Transform.LocalPosition += PerStep;
}
