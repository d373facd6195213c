using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// One 3-minute level headless, as the level benchmark plays it: level 31's target screen with 40 customers queued, so the
/// clock ends it; the bot cooks and serves. Run in a fresh process and timed from start to exit.
/// </summary>
internal static class LevelRun
{
    public const int Customers = 40, Minutes = 3, MaxFrames = (Minutes * 59 + 10) * 60;

    public static int Run()
    {
        var kitchen = BusyKitchen.AtTargetScreen(Customers, Minutes);
        var bot = new KitchenBot(kitchen);
        kitchen.Driver.Tap("Target Play");
        var frames = bot.PlayUntilLevelEnds(PrefKeys.FastFoodLevelStars(BusyKitchen.LevelNumber - 1), MaxFrames);
        if (frames >= MaxFrames) { Console.Error.WriteLine("the level did not end"); return 1; }
        Console.WriteLine($"level-frames {frames} served {bot.Served}");
        return 0;
    }
}
