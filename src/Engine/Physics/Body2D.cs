using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// A simple 2D body: moves its object by its velocity on every fixed step; a dynamic body also falls under the world's gravity
/// and is pushed out of solid static colliders. Frozen while the time scale is 0.
/// </summary>
public sealed class Body2D : Component, ICloneHook
{
    /// <summary>Velocity in world units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Multiplier of <see cref="PhysicsWorld.Gravity"/> for a dynamic body (0: no fall).</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Dynamic, kinematic or static.</summary>
    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    /// <summary>World position of the object's pivot; setting it moves the object directly.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    internal PhysicsWorld? World;

    /// <inheritdoc />
    protected internal override void OnEnable() => Scene.GetSystem<PhysicsWorld>().Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World?.Unregister(this);

    void ICloneHook.AfterClone(Component original, Func<object?, object?> remap) => World = null;
}
