using BenchmarkDotNet.Attributes;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// A whole three-minute level headless, from the target screen's play button to the hub ending it: 40 customers queue (more
/// than 3 minutes can serve), so the clock ends the level after 177 s of play; the bot cooks and serves all the while.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
[WarmupCount(2)]
[IterationCount(10)]
public class HeadlessLevelBenchmark
{
    public const int Customers = 40, Minutes = 3;

    /// <summary>Frames a level may take at most: its clock (59 s a minute) and a few seconds for the end.</summary>
    public const int MaxFrames = (Minutes * 59 + 10) * 60;

    private BusyKitchen _kitchen = null!;
    private KitchenBot _bot = null!;

    [IterationSetup]
    public void OpenTargetScreen()
    {
        _kitchen = BusyKitchen.AtTargetScreen(Customers, Minutes);
        _bot = new KitchenBot(_kitchen);
    }

    [Benchmark(Description = "3-minute level, headless")]
    public int PlayLevel() => Play(_kitchen, _bot);

    /// <summary>Presses play and lets the bot play until the level has ended; returns the frames played.</summary>
    internal static int Play(BusyKitchen kitchen, KitchenBot bot)
    {
        kitchen.Driver.Tap("Target Play");
        var frames = bot.PlayUntilLevelEnds(PrefKeys.FastFoodLevelStars(BusyKitchen.LevelNumber - 1), MaxFrames);
        if (frames >= MaxFrames) throw new InvalidOperationException("the level did not end");
        return frames;
    }
}
