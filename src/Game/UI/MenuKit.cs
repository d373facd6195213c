using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>The pieces the menu screens share so every pop-up and button looks alike.</summary>
public static class MenuKit
{
    /// <summary>A full-screen dark backdrop that takes every tap behind a pop-up.</summary>
    public static GameObject Dimmer(Scene scene, GameObject parent, string name) =>
        SceneKit.Image(scene, parent, name, "panel-dark", 0, 0, Screen.Width, Screen.Height).GameObject;

    /// <summary>
    /// A yellow round button with an icon on it and an optional caption below: white with an outline over the coloured
    /// screens, or plain <paramref name="captionColor"/> (dark ink) on a cream panel, where white would hardly read.
    /// </summary>
    public static Button IconButton(Scene scene, GameObject parent, string name, string icon, float x, float y, float size,
        Action? onClick, string? caption = null, Color? captionColor = null)
    {
        var button = SceneKit.Button(scene, parent, name, "button-round", x, y, null, onClick, size, size);
        SceneKit.Image(scene, button.GameObject, "Icon", icon, 0, 2, size * 0.62f, size * 0.62f).RaycastTarget = false;
        if (caption == null) return button;
        var label = SceneKit.Label(scene, button.GameObject, "Caption", caption, 0, -size / 2 - 14, 150, 28, 20, captionColor ?? Color.White,
            bold: true);
        if (captionColor == null) label.Outline = Palette.TextOutline;
        return button;
    }

    /// <summary>A red round "×" button, for the corner of a card.</summary>
    public static Button CloseButton(Scene scene, GameObject parent, string name, float x, float y, Action onClick, float size = 64)
    {
        var button = SceneKit.Button(scene, parent, name, "button-round-red", x, y, "×", onClick, size, size, size * 0.7f);
        button.GameObject.Find("Label")!.Transform.LocalPosition = new System.Numerics.Vector2(0, 2);
        return button;
    }

    /// <summary>A bold heading in the title style.</summary>
    public static Text Heading(Scene scene, GameObject parent, string name, string text, float y, float fontSize = 48)
    {
        var t = SceneKit.Label(scene, parent, name, text, 0, y, 560, fontSize + 16, fontSize, Palette.Title, bold: true);
        t.Outline = Palette.TextOutline;
        return t;
    }

    /// <summary>Body text in dark ink; lines split at "\n".</summary>
    public static Text Body(Scene scene, GameObject parent, string name, string text, float x, float y, float w, float h,
        float fontSize = 26, TextAlign align = TextAlign.Center) =>
        SceneKit.Label(scene, parent, name, text, x, y, w, h, fontSize, Palette.Ink, align);
}
