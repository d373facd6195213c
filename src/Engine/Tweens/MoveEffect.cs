using System.Numerics;

namespace GrillRush.Engine;

/// <summary>Moves the object's local position from one point to another.</summary>
public sealed class MoveEffect : TransitionEffect
{
    /// <summary>Local position at the start.</summary>
    public Vector2 From { get; set; }

    /// <summary>Local position at the end.</summary>
    public Vector2 To { get; set; }

    /// <inheritdoc />
    public override void Apply(GameObject target, float t) =>
        target.Transform.LocalPosition = new Vector2(Easing.Mix(From.X, To.X, t), Easing.Mix(From.Y, To.Y, t));

    /// <inheritdoc />
    public override TransitionEffect Copy() => new MoveEffect { From = From, To = To };
}
