using GrillRush.Desktop;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// The real windowed loop (paced at 60 frames a second, with the sound device) in level 10 as nobody plays it: customers
/// come and wait, the clock and the patience labels tick. After the first second, counts the bytes allocated in each frame
/// by the whole process, and by the loop's thread alone; at the end reads the process's peak resident memory.
/// </summary>
internal static class AllocRun
{
    public static int Run(int frames)
    {
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        var log = new Engine.Log(new SilentLog());
        var audio = RaylibAudio.Open(GrillRushSetup.Sounds, log, false);
        var kitchen = BusyKitchen.AtLevelStart(audio: audio);
        var game = kitchen.Game;
        using var renderer = new CanvasRenderer(game);
        var shown = 0;
        long before = 0, total = 0, ownBefore = 0, own = 0;
        var allocating = 0;
        PlayLoop.Run(game, window, renderer, () =>
        {
            shown++;
            var now = GC.GetTotalAllocatedBytes(precise: true);
            // The loop's own thread apart: a rare allocation elsewhere in the process is then told from the game's.
            var ownNow = GC.GetAllocatedBytesForCurrentThread();
            if (shown > 60)
            {
                var d = now - before;
                total += d;
                own += ownNow - ownBefore;
                if (d > 0) allocating++;
            }
            before = now;
            ownBefore = ownNow;
            return shown >= 60 + frames;
        });
        if (audio is IDisposable d) d.Dispose();
        Console.WriteLine($"windowed-alloc-bytes {total}");
        Console.WriteLine($"windowed-alloc-frames {allocating} of {shown - 60}");
        Console.WriteLine($"windowed-alloc-bytes-loop-thread {own}");
        Console.WriteLine($"peak-rss-mib {PeakRss.MiB():F1}");
        Console.WriteLine($"late-loads {renderer.LateLoads}");
        return 0;
    }
}
