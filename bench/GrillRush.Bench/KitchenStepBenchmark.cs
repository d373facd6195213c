using BenchmarkDotNet.Attributes;
using GrillRush.Engine;

namespace GrillRush.Bench;

/// <summary>
/// One engine step of the busiest kitchen: four customers counting their patience, six burners cooking, six plates half
/// built. Each iteration starts from a freshly played kitchen and measures the next 540 frames (9 s), all of which stay in
/// that state (nothing finishes cooking, nobody leaves), so the allocation figure is the steady state's.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Frames, 1)]
[WarmupCount(3)]
[IterationCount(30)]
public class KitchenStepBenchmark
{
    public const int Frames = 540;

    private Engine.Game _game = null!;

    [IterationSetup]
    public void BuildKitchen()
    {
        var kitchen = BusyKitchen.AtBusiestMoment();
        kitchen.CheckBusy(Frames / 60);
        _game = kitchen.Game;
    }

    [Benchmark(Description = "busiest kitchen, one step")]
    public void Step() => _game.Step();
}
