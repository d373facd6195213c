using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>Small helpers the scene builders share to lay out images, labels and buttons.</summary>
public static class SceneKit
{
    /// <summary>Adds a camera object showing one canvas pixel per unit.</summary>
    public static Camera AddCamera(Scene scene, Color background)
    {
        var go = scene.Create("Main Camera");
        var cam = go.AddComponent<Camera>();
        cam.Background = background;
        return cam;
    }

    /// <summary>Creates an object with a rect at a position (pivot centred) under a parent.</summary>
    public static GameObject Rect(Scene scene, GameObject? parent, string name, float x, float y, float w, float h)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = new Vector2(x, y);
        go.Transform.Size = new Vector2(w, h);
        return go;
    }

    /// <summary>Creates an image object; the size defaults to the sprite's native size.</summary>
    public static Image Image(Scene scene, GameObject? parent, string name, string? sprite, float x, float y, float w = 0, float h = 0)
    {
        var go = Rect(scene, parent, name, x, y, w, h);
        var img = go.AddComponent<Image>();
        if (sprite != null) img.Sprite = scene.Game.Resources.GetSprite(sprite);
        if ((w == 0 || h == 0) && img.Sprite != null) go.Transform.Size = new Vector2(img.Sprite.Width, img.Sprite.Height);
        return img;
    }

    /// <summary>Creates a label object.</summary>
    public static Text Label(Scene scene, GameObject? parent, string name, string content, float x, float y, float w, float h,
        float fontSize, Color color, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var go = Rect(scene, parent, name, x, y, w, h);
        var t = go.AddComponent<Text>();
        t.Content = content;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        t.Bold = bold;
        return t;
    }

    /// <summary>Creates a button with a sprite and an optional caption child named "Label".</summary>
    public static Button Button(Scene scene, GameObject? parent, string name, string sprite, float x, float y, string? caption,
        Action? onClick, float w = 0, float h = 0, float fontSize = 36)
    {
        var img = Image(scene, parent, name, sprite, x, y, w, h);
        var b = img.GameObject.AddComponent<Button>();
        if (onClick != null) b.AddListener(onClick);
        if (caption != null)
        {
            var size = img.Transform.Size;
            Label(scene, img.GameObject, "Label", caption, 0, 4, size.X, size.Y, fontSize, Palette.ButtonText, bold: true)
                .Outline = Palette.TextOutline;
        }
        return b;
    }

    /// <summary>An empty object, hidden, for a part that a component dresses or shows later.</summary>
    public static GameObject Hidden(Scene scene, GameObject parent, string name)
    {
        var go = scene.Create(name, parent);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Checks that a child stands at the position its reader addresses it by (the reader's own constant), so a layout and
    /// its reader cannot drift apart unnoticed.
    /// </summary>
    public static GameObject ExpectIndex(GameObject child, int index)
    {
        if (child.SiblingIndex != index)
            throw new InvalidOperationException($"\"{child.Path}\" is child {child.SiblingIndex}, its reader expects it at {index}");
        return child;
    }
}
