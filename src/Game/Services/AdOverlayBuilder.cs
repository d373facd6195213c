using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Services;

/// <summary>
/// Builds the ad overlay once per run in the persistent scene (layer "UI", above every scene): a dimmer that takes every
/// tap, a small card labelled "AD" with a picture, two lines, a countdown, a progress bar for videos and "Close Ad".
/// </summary>
public static class AdOverlayBuilder
{
    private const float CardWidth = 480f, CardHeight = 300f;

    /// <summary>Builds the hidden overlay and returns its component.</summary>
    public static AdOverlay Build(Engine.Game game)
    {
        var s = game.PersistentScene;
        var root = s.Create("Ad Overlay");
        root.Layer = Layers.UI;
        game.Scenes.DontDestroyOnLoad(root);
        root.Transform.Size = new System.Numerics.Vector2(Screen.Width, Screen.Height);
        SceneKit.Image(s, root, "Ad Blocker", "panel-dark", 0, 0, Screen.Width, Screen.Height);

        var card = SceneKit.Image(s, root, "Ad Card", "panel-small", 0, 10, CardWidth, CardHeight).GameObject;
        var badge = SceneKit.Image(s, card, "Ad Badge", "white", -182, 112, 64, 34);
        badge.Color = Palette.Title;
        SceneKit.Label(s, badge.GameObject, "Label", "AD", 0, 0, 64, 34, 24, Palette.Ink, bold: true);

        var overlay = root.AddComponent<AdOverlay>();
        overlay.KindLabel = SceneKit.Label(s, card, "Ad Kind", "Ad", -20, 112, 240, 34, 22, Palette.Ink, TextAlign.Left);
        overlay.Icon = SceneKit.Image(s, card, "Ad Icon", "Burger", -140, -5, 120, 120);
        overlay.Headline = SceneKit.Label(s, card, "Ad Headline", "", 70, 40, 290, 50, 34, Palette.Ink, TextAlign.Left, bold: true);
        overlay.Line = SceneKit.Label(s, card, "Ad Line", "", 70, -20, 290, 70, 21, Palette.Ink, TextAlign.Left);
        overlay.CountdownLabel = SceneKit.Label(s, card, "Ad Countdown", "", -140, -100, 170, 30, 20, Palette.Ink, bold: true);

        overlay.Progress = SceneKit.Image(s, card, "Ad Progress", "bar-frame", 0, -75, 300, 40).GameObject;
        overlay.ProgressFill = SceneKit.Image(s, overlay.Progress, "Ad Progress Fill", "bar-fill-yellow", 0, 0, 292, 32);
        overlay.ProgressFill.FillMethod = FillMethod.Horizontal;
        overlay.Progress.Transform.LocalPosition = new System.Numerics.Vector2(70, -72);
        overlay.Progress.Transform.LocalScale = new System.Numerics.Vector2(290f / 300f, 0.8f);

        var link = SceneKit.Button(s, card, "Ad Link", "button-green", 150, -100, "Get it", overlay.OpenLink, 150, 52, 26);
        link.GameObject.AddComponent<CrossPromotionLink>();
        overlay.LinkButton = link.GameObject;

        var close = SceneKit.Button(s, card, "Close Ad", "button-round-red", CardWidth / 2 - 26, CardHeight / 2 - 26, "×", overlay.Close,
            64, 64, 44);
        close.GameObject.Find("Label")!.Transform.LocalPosition = new System.Numerics.Vector2(0, 2);
        BackKeyAction.Press(root, close); // Escape closes any ad, over whatever screen is under it
        root.SetActive(false);
        return overlay;
    }
}
