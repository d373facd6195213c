using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Scales the object from one scale to another; as a pulse it goes from the start to the peak in the first half and from
/// the peak to the end in the second (leave <see cref="To"/> at the start scale to come back).
/// </summary>
public sealed class ScalePulseEffect : TransitionEffect
{
    /// <summary>Scale at the start.</summary>
    public Vector2 From { get; set; } = Vector2.One;

    /// <summary>Scale in the middle of a pulse.</summary>
    public Vector2 Peak { get; set; } = new(1.2f, 1.2f);

    /// <summary>Scale at the end.</summary>
    public Vector2 To { get; set; } = Vector2.One;

    /// <summary>Go through the peak on the way.</summary>
    public bool Pulse { get; set; }

    /// <inheritdoc />
    public override void Apply(GameObject target, float t)
    {
        Vector2 a = From, b = To;
        if (Pulse)
        {
            if (t < 0.5f) { b = Peak; t *= 2f; }
            else { a = Peak; t = t * 2f - 1f; }
        }
        target.Transform.LocalScale = new Vector2(Easing.Mix(a.X, b.X, t), Easing.Mix(a.Y, b.Y, t));
    }

    /// <inheritdoc />
    public override TransitionEffect Copy() => new ScalePulseEffect { From = From, Peak = Peak, To = To, Pulse = Pulse };
}
