using System.Diagnostics;
using GrillRush.Desktop;

namespace GrillRush.Bench;

/// <summary>
/// The busiest kitchen (or the stress kitchen, four times it) in a real window with the sound device open: each frame is
/// one game step and one drawing by the game's own renderer, unpaced. Warmed up as the plain replay is (frames drawn for
/// <see cref="WarmSeconds"/>, so every hot method has been recompiled optimised), then prints the median frame and step;
/// can save the last frame's draw list for the plain replay and the canvas as PNG.
/// </summary>
internal static class FrameRun
{
    /// <summary>Warm-up of every compared loop (the plain replay uses the same).</summary>
    public const double WarmSeconds = 2;

    /// <summary>Timed frames: 5 s of game, within which nothing in the busiest kitchen changes kind.</summary>
    public const int Frames = 300;

    public static int Run(bool stress, int frames, string? dump, string? shot = null, double warmSeconds = WarmSeconds,
        string? windowShot = null, bool cache = true, string? size = null)
    {
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        if (size != null)
        {
            var wh = size.Split('x');
            Raylib_cs.Raylib.SetWindowSize(int.Parse(wh[0]), int.Parse(wh[1]));
        }
        using var audio = BenchAudio.Start();
        var kitchen = BusyKitchen.AtBusiestMoment(audio: audio.Backend);
        audio.SceneLoaded();
        kitchen.CheckBusy(frames / 60 + 1);
        if (stress) StressKitchen.Quadruple(kitchen);
        var game = kitchen.Game;
        using var renderer = new CanvasRenderer(game) { CacheLayers = cache };
        window.SetUnpaced(true);
        WarmUp(game, window, renderer, warmSeconds);
        var frameMs = new List<double>(frames);
        var stepMs = new List<double>(frames);
        var watch = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            var stepped = Frame.Stepped(game, window, renderer, watch);
            frameMs.Add(watch.Elapsed.TotalMilliseconds);
            stepMs.Add(stepped);
        }
        if (!stress) kitchen.CheckBusy(1);
        var prefix = stress ? "stress" : "game";
        Console.WriteLine($"{prefix}-frame-ms {Median.Of(frameMs):F3}");
        Console.WriteLine($"{prefix}-step-ms {Median.Of(stepMs):F4}");
        Console.WriteLine($"{prefix}-texture-changes {renderer.LastTextureChanges}");
        Console.WriteLine($"{prefix}-cached-commands {renderer.LastCachedCommands} layer-builds {renderer.LayerBuilds}");
        Console.WriteLine($"{prefix}-redrawn-share {renderer.LastRedrawnShare:F3}");
        Console.WriteLine($"{prefix}-draw-commands {renderer.LastCommandCount} filter-switches {renderer.LastFilterSwitches} clear-skipped {renderer.LastClearSkipped} atlas-pages {renderer.AtlasPages} late-loads {renderer.LateLoads}");
        var live = GC.GetTotalMemory(true);
        var info = GC.GetGCMemoryInfo();
        Console.WriteLine($"{prefix}-managed-heap-mib {live / 1048576.0:F1} committed {info.TotalCommittedBytes / 1048576.0:F1}");
        if (dump != null) PlainDrawList.Write(dump, game);
        if (shot != null) renderer.SaveCanvas(shot);
        if (windowShot != null) WindowShot(window, renderer, windowShot);
        return 0;
    }

    // The list drawn once more onto the window as the play loop draws it (cached layers and all, scaled as the window's
    // letterbox scales it), read back before it is shown.
    private static unsafe void WindowShot(GameWindow window, CanvasRenderer renderer, string path)
    {
        Raylib_cs.Raylib.BeginDrawing();
        var box = window.Letterbox;
        if (box.IsIdentity) renderer.Draw();
        else
        {
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            var (x, y, w, h) = box.ScissorRect();
            Raylib_cs.Raylib.BeginScissorMode(x, y, w, h);
            Raylib_cs.Raylib.BeginMode2D(box.Camera());
            renderer.DrawScaled(box, box.Scale);
            Raylib_cs.Raylib.EndMode2D();
            Raylib_cs.Raylib.EndScissorMode();
        }
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        Raylib_cs.Raylib.EndDrawing();
        Raylib_cs.Raylib.ExportImage(image, path);
        Raylib_cs.Raylib.UnloadImage(image);
    }

    // The same frame drawn again and again, without stepping (the game steps were warmed by the set-up's 43 s of play).
    private static void WarmUp(Engine.Game game, GameWindow window, CanvasRenderer renderer, double seconds)
    {
        var watch = Stopwatch.StartNew();
        for (var n = 0; seconds > 0 && (n < 60 || watch.Elapsed.TotalSeconds < seconds); n++) Frame.Draw(game, window, renderer);
    }
}
