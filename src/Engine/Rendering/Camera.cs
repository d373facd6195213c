using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Orthographic camera: shows <see cref="OrthoHalfHeight"/> world units above and below its position on the 1280×720 canvas,
/// drawing (and letting the pointer reach) only objects whose layer is in <see cref="CullingMask"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units (360 = one unit per canvas pixel).</summary>
    public float OrthoHalfHeight { get; set; } = Screen.Height / 2f;

    /// <summary>Layers drawn and hit-tested.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw in ascending depth; the pointer tries the highest first.</summary>
    public int Depth { get; set; }

    /// <summary>Colour the canvas is cleared with before the first camera draws (null: no clear).</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / 2f / OrthoHalfHeight;

    /// <summary>True when the camera shows the object's layer.</summary>
    public bool Sees(GameObject o) => Layers.InMask(CullingMask, o.Layer);

    /// <summary>Canvas pixel (y down) to world point (y up).</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        var k = 1f / PixelsPerUnit;
        return new Vector2(c.X + (screen.X - Screen.Width / 2f) * k, c.Y - (screen.Y - Screen.Height / 2f) * k);
    }

    /// <summary>World point (y up) to canvas pixel (y down).</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var c = Transform.Position;
        var k = PixelsPerUnit;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) * k, Screen.Height / 2f - (world.Y - c.Y) * k);
    }

    /// <summary>World rect to canvas rect (top-left origin, y down).</summary>
    public RectF WorldToScreen(RectF world)
    {
        var tl = WorldToScreen(new Vector2(world.X, world.YMax));
        var k = PixelsPerUnit;
        return new RectF(tl.X, tl.Y, world.Width * k, world.Height * k);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Scene.AddCamera(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Scene.RemoveCamera(this);
}
