/*
 * Records a bot session, then feeds it step by step to a kitchen set up at the target screen,
 * reading the thread's allocation counter around each feed and game step.
 */
namespace GrillRush.Bench;

/// <summary>The replayed level headless, with the sound device: every step that allocated on this thread, and how much.</summary>
internal static class PlayProbe
{
    public static int Run(int steps)
    {
        var bot = BotSession.Record(steps);
        using var audio = BenchAudio.Start();
        var kitchen = BusyKitchen.AtTargetScreen(LevelRun.Customers, LevelRun.Minutes, audio: audio.Backend);
        kitchen.Driver.Tap("Target Play");
        audio.SceneLoaded();
        for (var step = 0; step < steps; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            bot.Feed(kitchen, step);
            var fed = GC.GetAllocatedBytesForCurrentThread();
            kitchen.Game.Step();
            var after = GC.GetAllocatedBytesForCurrentThread();
            // Printing allocates too, but it falls between this step's last reading and the next
            // step's first, so it is not counted.
            if (after != before) Console.WriteLine($"step {step}: feed {fed - before} B, step {after - fed} B, served {kitchen.Hub.ServedCustomers}");
        }
        return 0;
    }
}
