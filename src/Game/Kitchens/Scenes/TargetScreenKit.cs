using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// What both kitchens' target screens share: "Target" dimming the screen behind "Target Screen", whose first child is a clear
/// blocker for taps outside the panel (Escape on it goes home), and its clips "Target screen" and "Target screen pop down".
/// </summary>
public static class TargetScreenKit
{
    /// <summary>The dimmed parent, the panel and its blocker (child 0); returns the panel.</summary>
    public static GameObject Panel(Scene s, GameObject ui, Action home)
    {
        var parent = SceneKit.Rect(s, ui, "Target", 0, 0, Screen.Width, Screen.Height);
        SceneKit.Image(s, parent, "Dim", "panel-dark", 0, 0, Screen.Width, Screen.Height).RaycastTarget = false;
        var target = SceneKit.Image(s, parent, "Target Screen", "target-panel", 0, 0, 600, 420).GameObject;
        var blocker = SceneKit.Image(s, target, "Blocker", "white", 0, 0, Screen.Width * 1.5f, Screen.Height * 1.5f);
        blocker.Color = Color.Clear;
        // Until play is pressed nothing is lost: Escape goes home. The blocker goes with the press.
        BackKeyAction.Run(blocker.GameObject, home);
        return target;
    }

    /// <summary>A bold label on the panel, <paramref name="size"/> px on a line 14 px taller.</summary>
    public static Text Label(Scene s, GameObject parent, string name, string text, float x, float y, float w, float size, Color color) =>
        SceneKit.Label(s, parent, name, text, x, y, w, size + 14, size, color, bold: true);

    /// <summary>"Target Best": the level's best score and time, above the play button, empty until the level has a best.</summary>
    public static Text Best(Scene s, GameObject target) =>
        SceneKit.Label(s, target, "Target Best", "", 0, -70, 500, 34, 24, Palette.Ink, bold: true);

    /// <summary>"Target Play", at the foot of the panel.</summary>
    public static Button Play(Scene s, GameObject target, Action play) =>
        SceneKit.Button(s, target, "Target Play", "button-green", 0, -125, "Play", play, 240, 78);

    /// <summary>Adds the pop clips and hides the screen until a level is chosen.</summary>
    public static void Finish(GameObject target)
    {
        var anim = target.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        // The pop-up starts at 0.8 so that the play button is under the pointer from the first frame.
        anim.AddClip(new AnimationClip("Target screen", 0.35f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.8f), new Keyframe(0.2f, 1.06f), new Keyframe(0.35f, 1f))
            .Curve("Blocker", ClipProperty.Active, new Keyframe(0, 1)));
        anim.AddClip(new AnimationClip("Target screen pop down", 0.3f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.1f, 1.05f), new Keyframe(0.3f, 0.2f))
            .Curve("Blocker", ClipProperty.Active, new Keyframe(0, 0))
            .Event(0.3f, go => go.Parent!.SetActive(false)));
        target.Parent!.SetActive(false);
    }
}
