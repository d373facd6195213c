namespace GrillRush.Engine;

/// <summary>
/// Whether a player could see an object: active in the hierarchy, drawn with some alpha (an image not filled to 0, a label
/// with text) and at least partly on the canvas through a camera that shows its layer. An object that draws nothing itself
/// is visible when something under it is.
/// </summary>
public static class Visibility
{
    private static readonly RectF Canvas = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>True when the object, or something under it, shows on the canvas.</summary>
    public static bool IsVisible(GameObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        if (DrawsSomething(o) && OnCanvas(o)) return true;
        foreach (var child in o.Children)
            if (IsVisible(child)) return true;
        return false;
    }

    private static bool DrawsSomething(GameObject o)
    {
        foreach (var c in o.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is Image image && (image.Color * image.StateTint).A > 0.001f && (image.FillMethod == FillMethod.None || image.FillAmount > 0f))
                return true;
            if (c is Text text && text.Content.Length > 0 && text.Color.A > 0.001f) return true;
        }
        return false;
    }

    private static bool OnCanvas(GameObject o)
    {
        var cams = o.Scene.Cameras;
        for (var i = cams.Count - 1; i >= 0; i--)
            if (cams[i].Enabled && cams[i].Sees(o)) return cams[i].WorldToScreen(o.Transform.WorldRect).Overlaps(Canvas);
        return false;
    }
}
