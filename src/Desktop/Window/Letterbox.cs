using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// Where the 1280×720 canvas sits in a window of any size: scaled uniformly to fit, centred, with black bars on the
/// other axis. Also maps window pixels (mouse) back to canvas pixels.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    /// <summary>The fit of the canvas into a window of the given pixel size (a degenerate window gives scale 1).</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int canvasWidth = Screen.Width, int canvasHeight = Screen.Height)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(1f, 0f, 0f);
        var scale = MathF.Min(windowWidth / (float)canvasWidth, windowHeight / (float)canvasHeight);
        return new Letterbox(scale, (windowWidth - canvasWidth * scale) / 2f, (windowHeight - canvasHeight * scale) / 2f);
    }

    /// <summary>The window rectangle the canvas is drawn into.</summary>
    public RectF Dest(int canvasWidth = Screen.Width, int canvasHeight = Screen.Height) =>
        new(OffsetX, OffsetY, canvasWidth * Scale, canvasHeight * Scale);

    /// <summary>A window pixel as a canvas pixel; points on the bars land outside 0..size, which hits nothing.</summary>
    public Vector2 WindowToCanvas(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);
}
