namespace GrillRush.Engine;

/// <summary>The virtual canvas every scene is laid out on; the desktop letterboxes it into the window.</summary>
public static class Screen
{
    /// <summary>Canvas width in pixels.</summary>
    public const int Width = 1280;

    /// <summary>Canvas height in pixels.</summary>
    public const int Height = 720;

    /// <summary>
    /// False when a rect in canvas pixels (y down, negative sizes flip), turned by the rotation about its centre and grown by
    /// the margins, lies wholly off the canvas: drawing it would show nothing.
    /// </summary>
    public static bool Shows(RectF rect, float rotationDegrees = 0f, float marginX = 0f, float marginY = 0f)
    {
        var w = MathF.Abs(rect.Width);
        var h = MathF.Abs(rect.Height);
        var cx = rect.X + rect.Width / 2f;
        var cy = rect.Y + rect.Height / 2f;
        float halfW = w / 2f, halfH = h / 2f;
        if (MathF.Abs(rotationDegrees) > 0.01f) halfW = halfH = MathF.Sqrt(w * w + h * h) / 2f;   // any turn stays in this circle
        halfW += marginX;
        halfH += marginY;
        return cx + halfW > 0f && cx - halfW < Width && cy + halfH > 0f && cy - halfH < Height;
    }
}
