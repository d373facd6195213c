using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Rect transform of a scene object: local position of the pivot in the parent's space, size in world units, pivot (0..1 inside
/// the rect), scale and an own rotation. World space is y-up; world values are derived through the parent chain (no rotation
/// inheritance: rotation turns only the object's own drawing). World values are cached and recomputed only after this
/// transform or one of its ancestors changed, so deep trees cost the same per object as shallow ones.
/// </summary>
public sealed class Transform
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    // A dirty transform has only dirty descendants, so marking can stop at the first one already dirty.
    private bool _dirty = true;
    private Vector2 _worldPosition;
    private Vector2 _worldScale;

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>The object this transform places.</summary>
    public GameObject GameObject { get; }

    /// <summary>Parent transform, or null for a root.</summary>
    public Transform? Parent => GameObject.Parent?.Transform;

    /// <summary>Position of the pivot relative to the parent's pivot, in parent units.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Size of the rect in local units (before scale).</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Pivot inside the rect: (0,0) bottom-left, (0.5,0.5) centre, (1,1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Rotation of this object's own drawing in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Scale accumulated through the parent chain.</summary>
    public Vector2 WorldScale
    {
        get
        {
            if (_dirty) Refresh();
            return _worldScale;
        }
    }

    /// <summary>World position of the pivot.</summary>
    public Vector2 Position
    {
        get
        {
            if (_dirty) Refresh();
            return _worldPosition;
        }
        set
        {
            var parent = Parent;
            if (parent == null) { LocalPosition = value; return; }
            var ps = parent.WorldScale;
            var d = value - parent.Position;
            LocalPosition = new Vector2(ps.X == 0 ? 0 : d.X / ps.X, ps.Y == 0 ? 0 : d.Y / ps.Y);
        }
    }

    /// <summary>The object's rect in world units (y-up).</summary>
    public RectF WorldRect
    {
        get
        {
            var s = WorldScale;
            var p = Position;
            float w = Size.X * MathF.Abs(s.X), h = Size.Y * MathF.Abs(s.Y);
            return new RectF(p.X - Pivot.X * w, p.Y - Pivot.Y * h, w, h);
        }
    }

    /// <summary>Centre of the world rect.</summary>
    public Vector2 WorldCenter => WorldRect.Center;

    internal void CopyFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localScale = other._localScale;
        Size = other.Size;
        Pivot = other.Pivot;
        Rotation = other.Rotation;
        MarkDirty();
    }

    /// <summary>This transform and everything below it must recompute its world values (local change or new parent).</summary>
    internal void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        var children = GameObject.ChildList;
        for (var i = 0; i < children.Count; i++) children[i].Transform.MarkDirty();
    }

    private void Refresh()
    {
        var parent = Parent;
        if (parent == null)
        {
            _worldScale = _localScale;
            _worldPosition = _localPosition;
        }
        else
        {
            var ps = parent.WorldScale;
            _worldScale = _localScale * ps;
            _worldPosition = parent._worldPosition + ps * _localPosition;
        }
        _dirty = false;
    }
}
