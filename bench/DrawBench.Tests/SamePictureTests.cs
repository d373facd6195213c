using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace GrillRush.Bench.Tests;

/// <summary>
/// The comparison is only fair while the plain loops draw what the game draws: the busiest frame from the game's renderer,
/// its recorded list replayed by the plain loop with a texture per picture and by the one with one atlas, each captured
/// into a 1280×720 canvas and compared with ImageMagick. The pictures differ only at the edges of glyphs, where the fonts
/// are packed with other padding and Raylib lays out its own text (a faint seam at a glyph quad's edge, up to a third of full scale): at most <see cref="MaxOffPixels"/> pixels (0.05 %) differ
/// by more than <see cref="Fuzz"/> of full scale, and none by more than <see cref="HardFuzz"/>. The window's frame, the
/// frame's picture after frames that drew only what changed in it, is the canvas's to within two steps of 255; in a window of another size,
/// where the canvas is scaled, the frame with and without the cache agree to within two steps. Two, not one: llvmpipe
/// rounds a blend a step apart in the window's framebuffer and in a render texture (the canvas, the cache's picture), so
/// where two translucent edges lie over each other (a burner's rim over the grill) the targets end two steps apart. The
/// window drawn through, without the cache, is two steps from the canvas in the same pixel; which pixels those are moves
/// with the atlas's layout.
/// </summary>
public class SamePictureTests(ITestOutputHelper output)
{
    public const int MaxOffPixels = 460;
    public const string Fuzz = "10%", HardFuzz = "40%", WindowFuzz = "1%"; // two steps: one rounding per translucent layer and target

    [SkippableFact]
    public void Plain_loops_draw_the_games_picture()
    {
        Skip.If(Which("xvfb-run") == null, "xvfb-run is not installed (apt-get install xvfb); CI installs it");
        Skip.If(Which("compare") == null || Which("identify") == null, "ImageMagick is not installed (apt-get install imagemagick); CI installs it");
        var dir = Directory.CreateTempSubdirectory("grillrush-same-picture-").FullName;
        try
        {
            var bin = AppContext.BaseDirectory;
            string Q(string s) => "'" + s.Replace("'", "'\\''") + "'";
            var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            string In(string f) => Q(Path.Combine(dir, f));
            // Warmed up without stepping, everything is still; the stepped frames then keep what stays still in the cache.
            var script = string.Join(" && ",
                $"{Q(dotnet)} {Q(Path.Combine(bin, "DrawBench.dll"))} frame --frames 150 --warm 0.5 --dump {In("list.tsv")} --shot {In("game.png")} --window-shot {In("window.png")}",
                $"{Q(dotnet)} {Q(Path.Combine(bin, "DrawBench.dll"))} frame --frames 150 --warm 0.5 --size 1000x700 --window-shot {In("scaled.png")}",
                $"{Q(dotnet)} {Q(Path.Combine(bin, "DrawBench.dll"))} frame --frames 150 --warm 0.5 --size 1000x700 --no-cache --window-shot {In("scaled-through.png")}",
                $"{Q(dotnet)} {Q(Path.Combine(bin, "PlainReplay.dll"))} {In("list.tsv")} --frames 1 --warm 0 --shot {In("plain.png")}",
                $"{Q(dotnet)} {Q(Path.Combine(bin, "PlainReplay.dll"))} {In("list.tsv")} --atlas --frames 1 --warm 0 --shot {In("atlas.png")}");
            var (code, text) = Run("xvfb-run", "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", script);
            output.WriteLine(text);
            Assert.True(code == 0, text);
            var game = Path.Combine(dir, "game.png");
            var colours = Run("identify", "-format", "%k", game).Text.Trim();
            Assert.True(int.Parse(colours, CultureInfo.InvariantCulture) > 1000, $"the game's frame has {colours} colours: not the kitchen");
            var cached = text.Split('\n').First(l => l.StartsWith("game-cached-commands ", StringComparison.Ordinal)).Split(' ')[1];
            Assert.True(int.Parse(cached, CultureInfo.InvariantCulture) > 50, $"only {cached} commands came from the cache");
            // The stepped frames drew only what changed into the frame's picture, which the window shows: the window's
            // frame below is that picture after 150 such frames.
            var share = text.Split('\n').First(l => l.StartsWith("game-redrawn-share ", StringComparison.Ordinal)).Split(' ')[1];
            Assert.True(double.Parse(share, CultureInfo.InvariantCulture) < 0.5, $"the stepped frames redrew {share} of the window: drawing in parts is not checked");
            var window = Differing(game, Path.Combine(dir, "window.png"), WindowFuzz);
            Assert.True(window == 0, $"the window's frame with cached layers differs from the canvas in {window} pixels by more than two steps");
            // Scaled into a window of another size, the cached layers are the window's own pixels.
            var scaled = Differing(Path.Combine(dir, "scaled-through.png"), Path.Combine(dir, "scaled.png"), WindowFuzz);
            Assert.True(scaled == 0, $"in a 1000x700 window the frame with cached layers differs from the frame drawn through in {scaled} pixels by more than two steps");
            foreach (var plain in new[] { "plain", "atlas" })
            {
                var other = Path.Combine(dir, plain + ".png");
                var off = Differing(game, other, Fuzz);
                var far = Differing(game, other, HardFuzz);
                output.WriteLine($"{plain}: {off} pixels differ by more than {Fuzz}, {far} by more than {HardFuzz}");
                Assert.True(off <= MaxOffPixels, $"the {plain} loop's picture differs from the game's in {off} pixels by more than {Fuzz}");
                Assert.True(far == 0, $"the {plain} loop's picture differs from the game's in {far} pixels by more than {HardFuzz}");
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    // Colour only (the plain loops leave the canvas's alpha as blending makes it). ImageMagick prints the count of differing
    // pixels on stderr (exit 1 when there are any).
    private static long Differing(string a, string b, string fuzz)
    {
        var (code, text) = Run("compare", "-metric", "AE", "-fuzz", fuzz, "-alpha", "off", a, b, "null:");
        Assert.True(code is 0 or 1, text);
        return (long)double.Parse(text.Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static (int Code, string Text) Run(string exe, params string[] args)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.StandardInput.Close();
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(180_000)) { p.Kill(true); Assert.Fail($"{exe} did not finish within 180 s"); }
        p.WaitForExit();
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    private static string? Which(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
