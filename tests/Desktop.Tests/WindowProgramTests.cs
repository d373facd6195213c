/*
 * Starts the program in a window under Xvfb, lets it save a PNG and checks the picture. One test
 * asks for it with the --screenshot option, the other with a command in a script, and both pass
 * the file to AssertFullPicture. The program's output goes to the test log before the first
 * assertion, so it is there when a run fails.
 */
using Xunit.Abstractions;

namespace GrillRush.Desktop.Tests;

/// <summary>The real window under a virtual X display: what it draws must be a full, non-blank canvas.</summary>
public class WindowProgramTests(ITestOutputHelper output)
{
    [XvfbFact]
    public void Screenshot_of_normal_play_is_a_full_picture()
    {
        using var dir = new TempFolder();
        var png = dir.File("play.png");
        var r = ProgramProcess.Run(new[] { "--screenshot", png, "--frames", "60", "--data-dir", dir.File("data") }, underXvfb: true);
        output.WriteLine(r.Stdout + r.Stderr);
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        AssertFullPicture(PngImage.Read(png));
        Assert.Contains("frame", r.Stdout);
    }

    [XvfbFact]
    public void Windowed_script_saves_screenshots_next_to_the_script()
    {
        using var dir = new TempFolder();
        // The path is relative and its out folder does not exist yet, so the program has to place
        // it beside the script and create the folder.
        File.WriteAllText(dir.File("shots.script"), "load-scene 0\nwait 0.25\nscreenshot out/first.png\nwait 0.25\n");
        var r = ProgramProcess.Run(new[] { "--script", dir.File("shots.script"), "--data-dir", dir.File("data") }, underXvfb: true);
        output.WriteLine(r.Stdout + r.Stderr);
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        AssertFullPicture(PngImage.Read(Path.Combine(dir.Path, "out", "first.png")));
    }

    /// <summary>
    /// Alpha is sampled on a grid of 32 by 20 points, 640 in all, instead of at each of the 921,600
    /// pixels.
    /// </summary>
    private static void AssertFullPicture(PngImage image)
    {
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 50, $"only {image.DistinctColours()} colours: the canvas looks blank");
        // Translucent sprites must not leave holes in the canvas alpha.
        for (var y = 0; y < image.Height; y += 37)
            for (var x = 0; x < image.Width; x += 41)
                Assert.Equal(255, image.At(x, y).A);
    }
}
