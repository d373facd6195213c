using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Front;

/// <summary>The menu's loading curtain: two halves that meet in the middle (forward closes), starting open and hidden.</summary>
public static class MenuCurtainBuilder
{
    /// <summary>Seconds the halves take to meet.</summary>
    public const float CloseSeconds = 0.6f;

    /// <summary>Builds "Loading Curtain" with "Curtain Left" and "Curtain Right" as children 0 and 1.</summary>
    public static GameObject Build(Scene s, GameObject parent)
    {
        var curtain = SceneKit.Image(s, parent, "Loading Curtain", null, 0, 0, Screen.Width, Screen.Height);
        curtain.Color = Color.Clear; // invisible, but no button behind it takes a tap while the game loads
        Half(s, curtain.GameObject, "Curtain Left", "curtain-left", -1);
        Half(s, curtain.GameObject, "Curtain Right", "curtain-right", 1);
        return curtain.GameObject;
    }

    private static void Half(Scene s, GameObject curtain, string name, string sprite, int side)
    {
        var w = Screen.Width / 2f;
        var img = SceneKit.Image(s, curtain, name, sprite, side * w / 2, 0, w, Screen.Height);
        var move = img.GameObject.AddComponent<UiTransition>();
        move.Duration = CloseSeconds;
        move.Ease = Ease.InOutQuad;
        move.Effects.Add(new MoveEffect { From = new Vector2(side * (w + w / 2), 0), To = new Vector2(side * w / 2, 0) });
        move.SetProgress(0f);
    }
}
