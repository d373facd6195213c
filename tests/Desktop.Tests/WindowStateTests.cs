using GrillRush.Engine;

namespace GrillRush.Desktop.Tests;

public class WindowStateTests
{
    private static readonly PixelRect Main = new(0, 0, 1920, 1080), Right = new(1920, 0, 2560, 1440);

    [Theory]
    // kept where it was, on either monitor
    [InlineData(1000, 600, 100, 80, 1f, 1000, 600, 100, 80)]
    [InlineData(1280, 720, 2200, 300, 1f, 1280, 720, 2200, 300)]
    // the right monitor was unplugged since: centred on the first one
    [InlineData(1280, 720, 4600, 300, 1f, 1280, 720, 320, 180)]
    // only a sliver, or the window's top edge above every monitor: centred too
    [InlineData(1280, 720, -1200, 300, 1f, 1280, 720, 320, 180)]
    [InlineData(1280, 720, 100, -200, 1f, 1280, 720, 320, 180)]
    // larger than the monitor it lands on: as large as that monitor
    [InlineData(3000, 2000, 0, 0, 1f, 1920, 1080, 0, 0)]
    // a scaled screen: twice the pixels, the same look
    [InlineData(1280, 720, 1920, 0, 2f, 2560, 1440, 1920, 0)]
    [InlineData(1280, 720, 10, 10, 2f, 1920, 1080, 10, 10)]
    [InlineData(800, 450, 2000, 20, 2f, 1600, 900, 2000, 20)]
    public void FitsTheSavedWindowToTheMonitorsThereAreNow(int w, int h, int x, int y, float scale, int fw, int fh, int fx, int fy)
    {
        var fit = new WindowState(w, h, x, y, false).FitTo(new[] { Main, Right }, scale);
        Assert.Equal(new WindowState(fw, fh, fx, fy, false), fit);
    }

    [Fact]
    public void A_window_with_no_saved_place_is_centred_on_the_first_monitor()
    {
        var fit = WindowState.Default.FitTo(new[] { Right, Main });
        Assert.Equal(new WindowState(1280, 720, 1920 + 640, 360, false), fit);
    }

    [Fact]
    public void Keys_outside_their_ranges_count_as_not_saved()
    {
        var prefs = new Prefs();
        new WindowState(1000, 600, -50, 70, true).Write(prefs);
        Assert.Equal(new WindowState(1000, 600, -50, 70, true), WindowState.Read(prefs));

        prefs.SetInt(WindowState.WidthKey, 100);          // below the smallest window
        prefs.SetInt(WindowState.HeightKey, 99999);       // above the largest
        prefs.SetInt(WindowState.FullscreenKey, 7);
        prefs.SetInt(WindowState.XKey, 1 << 30);          // a place without its other half is no place
        Assert.Equal(WindowState.Default, WindowState.Read(prefs));
        Assert.Equal(WindowState.Default, WindowState.Read(new Prefs()));
    }
}
