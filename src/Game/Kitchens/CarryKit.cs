using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// What the drag handlers of both kitchens do alike: hand out a fresh copy of a source, keep the carried object under the
/// finger and fly it home.
/// </summary>
public static class CarryKit
{
    /// <summary>Carried items ride this many screen pixels above the finger, so the finger does not hide them.</summary>
    public const float LiftPixels = 20f;

    /// <summary>Seconds an item takes to fly home, and after which a returned copy disappears.</summary>
    public const float HomeSeconds = 0.3f;

    /// <summary>
    /// A fresh copy of a childless source for the finger, in <paramref name="parent"/> at the source's place, with the
    /// source's fresh look at its native size, upright, at rest scale and not pulsing. A copy of <paramref name="mark"/>
    /// becomes its child: it marks the object as a copy, so a copy left at home is moved directly by the next drag.
    /// </summary>
    public static GameObject Copy(Component source, GameObject? parent, Sprite? fresh, GameObject? mark, out GameObject? markCopy)
    {
        var copy = source.Instantiate(source.GameObject, parent);
        copy.Name = source.Name;
        copy.Transform.Position = source.Transform.Position;
        copy.Transform.Rotation = 0f;
        var image = copy.GetComponent<Image>();
        if (image != null && fresh != null)
        {
            image.Sprite = fresh;
            image.SetNativeSize();
        }
        copy.Transform.Pivot = new Vector2(0.5f, 0.5f);
        copy.Transform.LocalScale = Vector2.One;
        PulsingScale.SwitchOff(copy);
        markCopy = null;
        if (mark == null) return copy;
        markCopy = source.Instantiate(mark, copy);
        markCopy.Transform.LocalPosition = Vector2.Zero;
        markCopy.Transform.LocalScale = Vector2.One;
        return copy;
    }

    /// <summary>A drag begins: a home flight still under way must not fight the finger.</summary>
    public static void Grab(GameObject carried) => Tween.StopAll(carried.Transform);

    /// <summary>Keeps the carried object above the finger, at rest scale.</summary>
    public static void Follow(GameObject carried, Camera camera, Vector2 screen)
    {
        var t = carried.Transform;
        // Canvas y grows downwards: "above the finger" is a smaller y.
        t.Position = camera.ScreenToWorld(new Vector2(screen.X, screen.Y - LiftPixels));
        t.LocalScale = Vector2.One;
    }

    /// <summary>
    /// The object is on its way out (flying home to vanish, falling into the bin): it takes no more touches, so a quick second
    /// press on its source reaches the source instead of grabbing this one, which would vanish from the hand.
    /// </summary>
    public static void Leaving(GameObject item)
    {
        var image = item.GetComponent<Image>();
        if (image != null) image.RaycastTarget = false;
        for (var i = 0; i < item.ChildCount; i++) Leaving(item.Children[i]);
    }

    /// <summary>Flies the object to its home marker (in the marker's parent space when <paramref name="local"/>).</summary>
    public static void FlyHome(Component owner, GameObject item, GameObject? home, bool local = false)
    {
        if (!home.Alive()) return;
        var to = local ? home!.Transform.LocalPosition : home!.Transform.Position;
        Tween.MoveTo(owner, item.Transform, to, HomeSeconds, local: local);
    }
}
