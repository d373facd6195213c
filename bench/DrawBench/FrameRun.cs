using System.Diagnostics;
using GrillRush.Desktop;
using GrillRush.Engine;

namespace GrillRush.Bench;

/// <summary>
/// The busiest kitchen (or the stress kitchen, four times it) in a real window: each frame is one game step and one drawing
/// by the game's own renderer, unpaced. Prints the median frame and step; can save the last frame's draw list for the
/// plain replay.
/// </summary>
internal static class FrameRun
{
    public const int WarmFrames = 60;

    public static int Run(bool stress, int frames, string? dump, string? shot = null)
    {
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        var kitchen = BusyKitchen.AtBusiestMoment();
        kitchen.CheckBusy((WarmFrames + frames) / 60 + 1);
        if (stress) StressKitchen.Quadruple(kitchen);
        var game = kitchen.Game;
        using var renderer = new CanvasRenderer(game);
        window.SetUnpaced(true);
        var frameMs = new List<double>();
        var stepMs = new List<double>();
        var watch = new Stopwatch();
        for (var i = 0; i < WarmFrames + frames; i++)
        {
            watch.Restart();
            game.Step();
            var stepped = watch.Elapsed.TotalMilliseconds;
            Frame.Draw(game, window, renderer);
            if (i < WarmFrames) continue;
            frameMs.Add(watch.Elapsed.TotalMilliseconds);
            stepMs.Add(stepped);
        }
        if (!stress) kitchen.CheckBusy(1);
        var prefix = stress ? "stress" : "game";
        Console.WriteLine($"{prefix}-frame-ms {Median.Of(frameMs):F3}");
        Console.WriteLine($"{prefix}-step-ms {Median.Of(stepMs):F4}");
        Console.WriteLine($"{prefix}-draw-commands {renderer.LastCommandCount} texture-changes {renderer.LastTextureChanges} filter-switches {renderer.LastFilterSwitches} clear-skipped {renderer.LastClearSkipped} atlas-pages {renderer.AtlasPages} late-loads {renderer.LateLoads}");
        if (dump != null) PlainDrawList.Write(dump, game);
        if (shot != null) renderer.SaveCanvas(shot);
        return 0;
    }
}
