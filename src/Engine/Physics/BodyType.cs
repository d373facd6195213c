namespace GrillRush.Engine;

/// <summary>How a <see cref="Body2D"/> moves.</summary>
public enum BodyType
{
    /// <summary>Falls under gravity, follows its velocity and is pushed out of solid static colliders.</summary>
    Dynamic,

    /// <summary>Follows its velocity only; moved by code; an obstacle for dynamic bodies.</summary>
    Kinematic,

    /// <summary>Never moves by itself.</summary>
    Static,
}
