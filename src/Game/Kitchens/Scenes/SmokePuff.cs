using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The smoke both kitchens' grills copy onto cooking and burning food: a hidden template that rises and fades in a loop.</summary>
public static class SmokePuff
{
    /// <summary>A hidden smoke template of the tint and size under a parent; a copy shown plays its loop.</summary>
    public static GameObject Template(Scene s, GameObject parent, string name, Color tint, float size, float seconds)
    {
        var image = SceneKit.Image(s, parent, name, "Smoke", 0, 14, size, size);
        image.Color = tint;
        image.RaycastTarget = false;
        var anim = image.GameObject.AddComponent<Animation>();
        anim.Clip = new AnimationClip("Rise", seconds, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, 12f), new Keyframe(seconds, 50f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(seconds * 0.25f, tint.A), new Keyframe(seconds, 0f))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.5f), new Keyframe(seconds, 1.15f));
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
