namespace GrillRush.Engine;

/// <summary>One effect of a <see cref="UiTransition"/>: it poses its object for an eased progress (0 start, 1 end).</summary>
public abstract class TransitionEffect
{
    /// <summary>Poses the object; t may leave 0..1 with overshooting eases.</summary>
    public abstract void Apply(GameObject target, float t);

    /// <summary>An independent copy (a copied object must not share the original's settings).</summary>
    public abstract TransitionEffect Copy();
}
