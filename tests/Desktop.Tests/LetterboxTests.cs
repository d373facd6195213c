/*
 * Checks how a 1280x720 canvas is fitted into a window and how points map between the two. Each
 * test builds its own box with Letterbox.Fit and shares no state with the others. The box is then
 * read through its destination rectangle, mouse mapping, camera and scissor, which must all
 * describe the same placement.
 */
using System.Numerics;

namespace GrillRush.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1.0, 0, 0)]
    [InlineData(640, 360, 0.5, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(1280, 1024, 1.0, 0, 152)]      // taller: bars above and below
    [InlineData(2000, 720, 1.0, 360, 0)]       // wider: bars left and right
    [InlineData(800, 800, 0.625, 0, 175)]
    public void FitsTheCanvasCentred(int w, int h, double scale, double offX, double offY)
    {
        // The smaller axis ratio sets the scale and the leftover is split evenly. For 800x800,
        // 800/1280 = 0.625 beats 800/720, the canvas becomes 800x450, and (800 - 450) / 2 gives
        // the 175 offset.
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.OffsetX, 3);
        Assert.Equal(offY, box.OffsetY, 3);
        var dest = box.Dest();
        // The canvas never leaves the window and touches it on at least one axis.
        Assert.True(dest.X >= 0 && dest.Y >= 0 && dest.XMax <= w + 0.01f && dest.YMax <= h + 0.01f);
        Assert.True(Math.Abs(dest.Width - w) < 0.01f || Math.Abs(dest.Height - h) < 0.01f);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(2000, 720)]
    [InlineData(1000, 563)]
    public void Mouse_maps_back_to_canvas_pixels(int w, int h)
    {
        // The 1000x563 case gives a canvas 562.5 high, so the bars are a quarter pixel each;
        // rounding that offset would shift the centre by about 0.3 canvas pixels and fail.
        var box = Letterbox.Fit(w, h);
        var dest = box.Dest();
        AssertNear(new Vector2(0, 0), box.WindowToCanvas(new Vector2(dest.X, dest.Y)));
        AssertNear(new Vector2(1280, 720), box.WindowToCanvas(new Vector2(dest.XMax, dest.YMax)));
        AssertNear(new Vector2(640, 360), box.WindowToCanvas(new Vector2(w / 2f, h / 2f)));
    }

    [Fact]
    public void Bars_map_outside_the_canvas()
    {
        var box = Letterbox.Fit(2000, 720);
        // With scale 1 and bars 360 wide, window x 10 maps to -350 and 1990 to 1630: points in the
        // bars are not clamped to the canvas edge.
        Assert.True(box.WindowToCanvas(new Vector2(10, 300)).X < 0);
        Assert.True(box.WindowToCanvas(new Vector2(1990, 300)).X > 1280);
    }

    [Fact]
    public void Minimised_window_does_not_divide_by_zero()
    {
        var box = Letterbox.Fit(0, 0);
        // An empty window falls back to scale 1, which keeps the mapping finite.
        Assert.Equal(1f, box.Scale);
        Assert.True(float.IsFinite(box.WindowToCanvas(new Vector2(5, 5)).X));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    // The window draws through the camera and reads the mouse through WindowToCanvas: at any window size, and above all
    // at sizes that are not 16:9, the two must be exact inverses, or clicks land beside what is drawn.
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(1717, 601)]
    [InlineData(640, 900)]
    [InlineData(1280, 720)]
    public void The_camera_that_draws_the_canvas_and_the_mouse_mapping_agree(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        var camera = box.Camera();
        foreach (var canvas in new[] { new Vector2(0, 0), new Vector2(1280, 720), new Vector2(640, 360), new Vector2(17.25f, 703.5f) })
        {
            var window = Raylib_cs.Raylib.GetWorldToScreen2D(canvas, camera);
            AssertNear(canvas, box.WindowToCanvas(window));
            AssertNear(window, Raylib_cs.Raylib.GetWorldToScreen2D(Raylib_cs.Raylib.GetScreenToWorld2D(window, camera), camera));
        }
        var (sx, sy, sw, sh) = box.ScissorRect();
        var dest = box.Dest();
        // Half a pixel is the most that rounding to whole pixels may move an edge. The far edges
        // are checked as position plus size, so two roundings may not add up.
        Assert.True(Math.Abs(sx - dest.X) <= 0.5f && Math.Abs(sy - dest.Y) <= 0.5f);
        Assert.True(Math.Abs(sx + sw - dest.XMax) <= 0.5f && Math.Abs(sy + sh - dest.YMax) <= 0.5f);
        Assert.Equal(w == 1280 && h == 720, box.IsIdentity);
    }
}
