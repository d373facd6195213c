using GrillRush.Engine;

namespace GrillRush.Bench;

/// <summary>
/// Outside BenchmarkDotNet: steps the busiest kitchen frame by frame and reports every frame that allocated, with the bytes,
/// so an allocating step can be narrowed down (run with "probe").
/// </summary>
internal static class AllocationProbe
{
    public static int Run(TextWriter output)
    {
        var kitchen = BusyKitchen.AtBusiestMoment();
        kitchen.CheckBusy(KitchenStepBenchmark.Frames / 60);
        var game = kitchen.Game;
        // a first second unmeasured: lazily built tables and first calls are not the steady state
        for (var i = 0; i < 60; i++) game.Step();
        var total = 0L;
        var allocating = 0;
        for (var frame = 0; frame < KitchenStepBenchmark.Frames - 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            total += bytes;
            allocating++;
            output.WriteLine($"frame {game.Time.FrameCount} (t = {game.Time.Time:F2} s): {bytes} bytes");
        }
        output.WriteLine($"{allocating} of {KitchenStepBenchmark.Frames - 60} steps allocated, {total} bytes in all");
        kitchen.CheckBusy(0);
        return 0;
    }
}
