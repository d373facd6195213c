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
    public void MouseMapsBackToCanvasPixels(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        var dest = box.Dest();
        AssertNear(new Vector2(0, 0), box.WindowToCanvas(new Vector2(dest.X, dest.Y)));
        AssertNear(new Vector2(1280, 720), box.WindowToCanvas(new Vector2(dest.XMax, dest.YMax)));
        AssertNear(new Vector2(640, 360), box.WindowToCanvas(new Vector2(w / 2f, h / 2f)));
    }

    [Fact]
    public void BarsMapOutsideTheCanvas()
    {
        var box = Letterbox.Fit(2000, 720);
        Assert.True(box.WindowToCanvas(new Vector2(10, 300)).X < 0);
        Assert.True(box.WindowToCanvas(new Vector2(1990, 300)).X > 1280);
    }

    [Fact]
    public void MinimisedWindowDoesNotDivideByZero()
    {
        var box = Letterbox.Fit(0, 0);
        Assert.Equal(1f, box.Scale);
        Assert.True(float.IsFinite(box.WindowToCanvas(new Vector2(5, 5)).X));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
