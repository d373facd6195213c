using System.Numerics;

namespace GrillRush.Engine;

/// <summary>An invisible rectangle the pointer can hit (touch zones without a picture).</summary>
public sealed class HitArea : Component, IHitTarget
{
    /// <inheritdoc />
    public bool HitTest(Vector2 worldPoint) => Transform.WorldRect.Contains(worldPoint);
}
