using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// An axis-aligned box on an object, either a trigger area (reports overlaps, never blocks) or a solid collider (blocks dynamic
/// bodies). It takes part in the scene's <see cref="PhysicsWorld"/> while it is enabled and its object active.
/// </summary>
public sealed class BoxCollider : Component, ICloneHook
{
    private Vector2? _size;

    /// <summary>Box size before the object's scale; defaults to the object's rect size.</summary>
    public Vector2 Size
    {
        get => _size ?? Transform.Size;
        set => _size = value;
    }

    /// <summary>Shift of the box centre from the object's rect centre, before the object's scale.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>True for a trigger area: overlaps are reported and nothing is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box in world units (y-up): rect centre plus scaled offset, size times the absolute world scale.</summary>
    public RectF WorldBox
    {
        get
        {
            var t = Transform;
            var scale = t.WorldScale;
            var size = Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            return RectF.FromCenter(t.WorldCenter + Offset * scale, size);
        }
    }

    /// <summary>The enabled body on the same object, or null.</summary>
    public Body2D? AttachedBody
    {
        get
        {
            var b = GetComponent<Body2D>();
            return b != null && b.IsActiveAndEnabled ? b : null;
        }
    }

    /// <summary>True while the collider takes part in its scene's physics.</summary>
    public bool IsRegistered => World != null;

    // Runtime state owned by the world: a fresh id on every registration, so a pair found before a collider left and came
    // back is never mistaken for a current one.
    internal PhysicsWorld? World;
    internal int Id;
    internal RectF StepBox;
    internal Body2D? StepBody;

    /// <inheritdoc />
    protected internal override void OnEnable() => Scene.GetSystem<PhysicsWorld>().Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World?.Unregister(this);

    void ICloneHook.AfterClone(Component original, Func<object?, object?> remap)
    {
        World = null;
        Id = 0;
        StepBody = null;
    }
}
