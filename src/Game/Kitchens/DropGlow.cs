using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A soft glow that breathes behind a place that would take the item being carried. It lives in a layer drawn under the
/// places, so it shows as a halo around them. Either kitchen can use it: show it at a target while carrying, hide it after.
/// </summary>
public sealed class DropGlow : Component, IUpdatable
{
    /// <summary>Breaths a second, and the alpha range they move through.</summary>
    public const float BreathsPerSecond = 1.6f, AlphaLow = 0.45f, AlphaHigh = 0.95f;

    public Image Image = null!;

    /// <summary>A hidden glow of the sprite under a parent; returns its component.</summary>
    public static DropGlow Build(Scene s, GameObject parent, string name, string sprite)
    {
        var img = SceneKit.Image(s, parent, name, sprite, 0, 0);
        img.RaycastTarget = false;
        var glow = img.GameObject.AddComponent<DropGlow>();
        glow.Image = img;
        img.GameObject.SetActive(false);
        return glow;
    }

    /// <summary>Shows the glow centred on a target.</summary>
    public void ShowAt(GameObject target)
    {
        Transform.Position = target.Transform.WorldCenter;
        GameObject.SetActive(true);
        Update();
    }

    public void Hide() => GameObject.SetActive(false);

    // Unscaled time: a carried item may be held while the game is frozen behind nothing, and the glow should still breathe.
    public void Update()
    {
        var t = 0.5f + 0.5f * MathF.Sin((float)Time.UnscaledTime * MathF.PI * 2f * BreathsPerSecond);
        Image.Color = Image.Color.WithAlpha(AlphaLow + (AlphaHigh - AlphaLow) * t);
    }
}
