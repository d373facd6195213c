using System.Numerics;

namespace GrillRush.Engine;

/// <summary>A text label drawn inside its object's rect (vertically centred) in the bundled font.</summary>
public sealed class Text : Component, IDrawable, IHitTarget
{
    /// <summary>The text shown.</summary>
    public string Content { get; set; } = "";

    /// <summary>Font size in world units (canvas pixels under the 1:1 camera).</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Text colour with alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal alignment in the rect.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Use the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Outline colour (alpha 0: none).</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Labels let the pointer through unless asked otherwise.</summary>
    public bool RaycastTarget { get; set; }

    /// <inheritdoc />
    public void Draw(RenderList list, Camera camera)
    {
        if (Content.Length == 0 || Color.A <= 0.001f) return;
        var dest = camera.WorldToScreen(Transform.WorldRect);
        var size = FontSize * MathF.Abs(Transform.WorldScale.Y) * camera.PixelsPerUnit;
        // Text may run past its rect: only a label far off the canvas is certainly invisible.
        if (!Screen.Shows(dest, Transform.Rotation, size * (Content.Length + 1), size * 2f)) return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Dest = dest,
            Color = Color,
            Text = Content,
            FontSize = size,
            Align = Alignment,
            Bold = Bold,
            Outline = Outline,
            Rotation = Transform.Rotation,
        });
    }

    /// <inheritdoc />
    public bool HitTest(Vector2 worldPoint) => RaycastTarget && Transform.WorldRect.Contains(worldPoint);
}
