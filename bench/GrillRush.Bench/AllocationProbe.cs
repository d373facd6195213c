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
        var code = Probe(kitchen.Game, KitchenStepBenchmark.Frames, output);
        kitchen.CheckBusy(0);
        return code;
    }

    /// <summary>The same for the busiest steak house ("probe steak").</summary>
    public static int RunSteakHouse(TextWriter output)
    {
        var kitchen = BusySteakHouse.AtBusiestMoment();
        kitchen.CheckBusy(SteakHouseStepBenchmark.Frames / 60);
        var code = Probe(kitchen.Game, SteakHouseStepBenchmark.Frames, output);
        kitchen.CheckBusy(0);
        return code;
    }

    private static int Probe(Engine.Game game, int frames, TextWriter output)
    {
        // a first second unmeasured: lazily built tables and first calls are not the steady state
        for (var i = 0; i < 60; i++) game.Step();
        var total = 0L;
        var allocating = 0;
        for (var frame = 0; frame < frames - 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            total += bytes;
            allocating++;
            output.WriteLine($"frame {game.Time.FrameCount} (t = {game.Time.Time:F2} s): {bytes} bytes");
        }
        output.WriteLine($"{allocating} of {frames - 60} steps allocated, {total} bytes in all");
        return 0;
    }
}
