using System.Numerics;
using GrillRush.Engine;
using Raylib_cs;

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

    /// <summary>The canvas fills the window exactly: nothing to scale, nothing to cut.</summary>
    public bool IsIdentity => Scale == 1f && OffsetX == 0f && OffsetY == 0f;

    /// <summary>The camera that draws canvas pixels into the window: the inverse of <see cref="WindowToCanvas"/>.</summary>
    public Camera2D Camera() => new(new Vector2(OffsetX, OffsetY), Vector2.Zero, 0f, Scale);

    /// <summary>The canvas's window rectangle in whole pixels, for the scissor that keeps the bars clean.</summary>
    public (int X, int Y, int Width, int Height) ScissorRect(int canvasWidth = Screen.Width, int canvasHeight = Screen.Height)
    {
        var d = Dest(canvasWidth, canvasHeight);
        int x0 = (int)MathF.Round(d.X), y0 = (int)MathF.Round(d.Y);
        return (x0, y0, (int)MathF.Round(d.XMax) - x0, (int)MathF.Round(d.YMax) - y0);
    }
}
