using System.Diagnostics;
using GrillRush.Desktop;
using GrillRush.Engine;
using GrillRush.Game;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Bench;

/// <summary>
/// The real windowed loop, paced at 60 frames a second with the sound device, on one screen for <see cref="Seconds"/>
/// after two seconds of warm-up: the main menu, the map, the kitchen's pause dialog (nothing moving on any) or the busiest
/// kitchen as it plays on. Prints the process's CPU time per second (user and system, every thread: the rasterizer's and
/// the sound device's too) from /proc/self/stat.
/// </summary>
internal static class IdleRun
{
    public const double Seconds = 30, WarmSeconds = 2;

    public static int Run(string screen, double seconds)
    {
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        using var audio = BenchAudio.Start();
        var game = Build(screen, audio.Backend);
        audio.SceneLoaded();
        using var renderer = new CanvasRenderer(game);
        var watch = Stopwatch.StartNew();
        double startCpu = 0, startWall = 0;
        var frames = 0;
        PlayLoop.Run(game, window, renderer, () =>
        {
            if (startWall == 0 && watch.Elapsed.TotalSeconds >= WarmSeconds)
            {
                startWall = watch.Elapsed.TotalSeconds;
                startCpu = CpuSeconds();
            }
            if (startWall > 0) frames++;
            return startWall > 0 && watch.Elapsed.TotalSeconds - startWall >= seconds;
        });
        var cpu = (CpuSeconds() - startCpu) / (watch.Elapsed.TotalSeconds - startWall);
        Console.WriteLine($"cpu-per-second-{screen} {cpu:F3}");
        Console.WriteLine($"frames-{screen} {frames} skipped {window.FramesSkipped} cached-commands {renderer.LastCachedCommands} of {renderer.LastCommandCount} redrawn-share {renderer.LastRedrawnShare:F3} part-redraws {renderer.PartRedraws} layer-builds {renderer.LayerBuilds}");
        return 0;
    }

    private static Engine.Game Build(string screen, IAudioBackend audio)
    {
        switch (screen)
        {
            case "kitchen":
                return BusyKitchen.AtBusiestMoment(audio: audio).Game;
            case "pause":
            {
                var k = BusyKitchen.AtBusiestMoment(audio: audio);
                k.Driver.Tap("Pause Button");
                k.Driver.Wait(1);
                return k.Game;
            }
            default:
            {
                var prefs = new Prefs();
                prefs.SetInt(AdSettings.OverlayOffKey, 1);
                var game = GrillRushSetup.CreateGame(new GameOptions { Seed = 1, Prefs = prefs, Log = new Log(new SilentLog()), Audio = audio });
                var driver = new GameDriver(game);
                driver.LoadScene(screen == "map" ? SceneIndex.Game : SceneIndex.MainMenu);
                driver.Wait(3);
                return game;
            }
        }
    }

    // User and system time of every thread of this process, in seconds.
    private static double CpuSeconds()
    {
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime are fields 14 and 15 of the line, in clock ticks of 1/100 s
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
    }
}
