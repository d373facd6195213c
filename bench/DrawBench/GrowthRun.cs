using System.Diagnostics;
using GrillRush.Desktop;
using static Raylib_cs.Raylib;

namespace GrillRush.Bench;

/// <summary>
/// Drawing that grows with what is in view: a window of twice the canvas's width and height shows kitchens at full size,
/// one, two or four of them (the stress kitchen's layout at half the canvas's scale, which the window doubles), the rest of
/// the window cleared. Every command is drawn every frame (the still layers are not cached here), so the frame per drawn
/// command says how drawing itself grows with content. Warmed up and timed as the busiest frame is.
/// </summary>
internal static class GrowthRun
{
    public const int Width = 2 * Engine.Screen.Width, Height = 2 * Engine.Screen.Height;

    public static int Run(int kitchens)
    {
        if (kitchens is not (1 or 2 or 4)) { Console.Error.WriteLine("growth: 1, 2 or 4 kitchens"); return 2; }
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        SetWindowSize(Width, Height);
        using var audio = BenchAudio.Start();
        var kitchen = BusyKitchen.AtBusiestMoment(audio: audio.Backend);
        audio.SceneLoaded();
        StressKitchen.Multiply(kitchen, kitchens - 1);
        var game = kitchen.Game;
        using var renderer = new CanvasRenderer(game) { CacheLayers = false };
        window.SetUnpaced(true);
        // The window takes its new size over the next frames.
        var watch = Stopwatch.StartNew();
        for (var n = 0; n < 60 || watch.Elapsed.TotalSeconds < FrameRun.WarmSeconds; n++) Frame.Draw(game, window, renderer);
        if (GetScreenWidth() != Width || GetScreenHeight() != Height)
        {
            Console.Error.WriteLine($"growth: the window is {GetScreenWidth()}x{GetScreenHeight()}, not {Width}x{Height} (the display is too small)");
            return 4;
        }
        var frameMs = new List<double>(FrameRun.Frames);
        var stepMs = new List<double>(FrameRun.Frames);
        for (var i = 0; i < FrameRun.Frames; i++)
        {
            var stepped = Frame.Stepped(game, window, renderer, watch);
            frameMs.Add(watch.Elapsed.TotalMilliseconds);
            stepMs.Add(stepped);
        }
        var frame = Median.Of(frameMs);
        Console.WriteLine($"growth-{kitchens}-frame-ms {frame:F3}");
        Console.WriteLine($"growth-{kitchens}-step-ms {Median.Of(stepMs):F4}");
        Console.WriteLine($"growth-{kitchens}-commands {renderer.LastCommandCount}");
        Console.WriteLine($"growth-{kitchens}-frame-us-per-command {1000 * frame / renderer.LastCommandCount:F2}");
        return 0;
    }
}
