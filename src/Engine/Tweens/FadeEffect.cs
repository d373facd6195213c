namespace GrillRush.Engine;

/// <summary>Sets the colour alpha of every image and label of the object and of its children (active or not).</summary>
public sealed class FadeEffect : TransitionEffect
{
    /// <summary>Alpha at the start.</summary>
    public float From { get; set; }

    /// <summary>Alpha at the end.</summary>
    public float To { get; set; } = 1f;

    /// <inheritdoc />
    public override void Apply(GameObject target, float t) => SetAlpha(target, Math.Clamp(Easing.Mix(From, To, t), 0f, 1f));

    /// <inheritdoc />
    public override TransitionEffect Copy() => new FadeEffect { From = From, To = To };

    private static void SetAlpha(GameObject o, float a)
    {
        if (o.IsDestroyed) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsDestroyed: false } img: img.Color = img.Color.WithAlpha(a); break;
                case Text { IsDestroyed: false } txt: txt.Color = txt.Color.WithAlpha(a); break;
            }
        }
        for (var i = 0; i < o.ChildCount; i++) SetAlpha(o.GetChild(i), a);
    }
}
