using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Draws a sprite (or a plain rectangle without one) over its object's rect, tinted by <see cref="Color"/> and optionally
/// partly filled; it is also what the pointer hits.
/// </summary>
public sealed class Image : Component, IDrawable, IHitTarget
{
    private float _fillAmount = 1f;

    /// <summary>The picture shown; null draws a solid rectangle in <see cref="Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint with alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How the image is partly filled.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>Filled fraction, clamped to 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Fill origin (horizontal: 0 left, 1 right; vertical: 0 bottom, 1 top; radial: 0 bottom, 1 right, 2 top, 3 left).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills run clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether the pointer can hit this image (alpha does not matter).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keep the sprite's aspect inside the rect (letterboxed, centred).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Extra tint set by a button for its pressed or disabled look.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Sets the sprite by resource name (null when missing).</summary>
    public void SetSprite(string name) => Sprite = Game.Resources.GetSprite(name);

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Transform.Size = new Vector2(Sprite.Width, Sprite.Height);
    }

    /// <inheritdoc />
    public void Draw(RenderList list, Camera camera)
    {
        var tint = Color * StateTint;
        if (tint.A <= 0.001f) return;
        if (FillMethod != FillMethod.None && _fillAmount <= 0f) return;
        var dest = camera.WorldToScreen(Transform.WorldRect);
        if (PreserveAspect && Sprite != null) dest = Fit(dest, Sprite.Width / (float)Sprite.Height);
        if (!Screen.Shows(dest, Transform.Rotation)) return;
        list.Add(new DrawCommand
        {
            Kind = Sprite != null ? DrawKind.Sprite : DrawKind.Rect,
            Sprite = Sprite,
            Dest = dest,
            Color = tint,
            Rotation = Transform.Rotation,
            Fill = FillMethod,
            FillAmount = _fillAmount,
            FillOrigin = FillOrigin,
            FillClockwise = FillClockwise,
        });
    }

    /// <inheritdoc />
    public bool HitTest(Vector2 worldPoint) => RaycastTarget && Transform.WorldRect.Contains(worldPoint);

    private static RectF Fit(RectF r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
    }
}
