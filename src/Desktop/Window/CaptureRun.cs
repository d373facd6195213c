using System.Diagnostics;
using System.Globalization;

namespace GrillRush.Desktop;

/// <summary>Plays a fixed number of frames (one game step each, unpaced), saves the canvas and reports the frame cost.</summary>
internal static class CaptureRun
{
    /// <summary>Returns the exit code: 0 when the PNG was written.</summary>
    public static int Run(Engine.Game game, GameWindow window, CanvasRenderer renderer, string file, int frames)
    {
        window.SetUnpaced(true);
        var stats = new FrameStats();
        var watch = new Stopwatch();
        var played = 0;
        double? firstShown = null;
        for (; played < frames && !window.CloseRequested && !game.QuitRequested; played++)
        {
            watch.Restart();
            game.Step();
            var stepped = watch.Elapsed.TotalMilliseconds;
            renderer.Render(game);
            window.Present(renderer);
            firstShown ??= (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            stats.Add(watch.Elapsed.TotalMilliseconds, stepped);
        }
        if (!renderer.SaveCanvas(file))
        {
            Console.Error.WriteLine($"grill rush: cannot write {file}");
            return ExitCodes.Usage;
        }
        Console.Out.WriteLine($"grill rush: saved {file} after {played} frames; {stats.Summary()}; {renderer.LastCommandCount} draw commands");
        // Start-up benchmarks time process start to this moment from outside.
        if (firstShown is { } t) Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture, "grill rush: first frame shown at unix {0:F6}", t));
        return ExitCodes.Ok;
    }
}
