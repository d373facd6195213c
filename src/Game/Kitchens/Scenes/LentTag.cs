using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// "Lent Tag": the small label a station wears while the kitchen lends it for one run (the daily challenge) to a player who
/// has not opened it yet. Hidden until lent; drawn at its own size whatever the station's scale, and never touched.
/// </summary>
public static class LentTag
{
    private static readonly Vector2 Size = new(56, 22);

    /// <summary>Half the tag's height in canvas pixels, for placing it clear of what is beside it.</summary>
    public static float HalfHeight => Size.Y / 2;

    /// <summary>The tag on <paramref name="parent"/>, centred <paramref name="above"/> canvas pixels over its middle (below it when negative).</summary>
    public static GameObject Build(Scene s, GameObject parent, float above)
    {
        var scale = MathF.Abs(parent.Transform.WorldScale.X);
        if (scale < 0.01f) scale = 1f;
        var tag = SceneKit.Image(s, parent, "Lent Tag", "badge-green", 0, above / scale, Size.X / scale, Size.Y / scale);
        tag.RaycastTarget = false;
        SceneKit.Label(s, tag.GameObject, "Label", "Lent", 0, 1 / scale, Size.X / scale, Size.Y / scale, 16 / scale, Color.White, bold: true);
        tag.GameObject.SetActive(false);
        return tag.GameObject;
    }
}
