using GrillRush.Desktop;
using GrillRush.Game;
using static Raylib_cs.Raylib;

namespace GrillRush.Bench;

/// <summary>The game's own sound device for a benchmark process, and a line saying whether it opened.</summary>
internal sealed class BenchAudio : IDisposable
{
    private BenchAudio(Engine.IAudioBackend backend) => Backend = backend;

    public Engine.IAudioBackend Backend { get; }

    public bool Open => Backend is RaylibAudio;

    public static BenchAudio Start()
    {
        var audio = new BenchAudio(RaylibAudio.Open(GrillRushSetup.Sounds, new Engine.Log(new SilentLog()), false));
        Console.WriteLine($"audio-device {(audio.Open ? "open" : "none")}");
        return audio;
    }

    /// <summary>What the game does as a scene loads: the clips' preparation finished behind the curtain.</summary>
    public void SceneLoaded()
    {
        if (Backend is RaylibAudio device) device.FinishPreparing();
    }

    public void Dispose()
    {
        if (Backend is not RaylibAudio device) return;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        device.Dispose();
        var disposed = watch.Elapsed.TotalSeconds;
        CloseAudioDevice();
        Console.WriteLine($"audio-close-s {watch.Elapsed.TotalSeconds:F3} (clips and voices freed in {disposed:F3})");
    }
}
