using BenchmarkDotNet.Attributes;

namespace GrillRush.Bench;

/// <summary>
/// One engine step of the busiest steak house: three customers waiting, twelve grills cooking, glasses and rice filling.
/// Each iteration starts from a freshly played kitchen and measures the next 240 frames (4 s), in which nothing finishes
/// cooking and nobody leaves, so the allocation figure is the steady state's.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Frames, 1)]
[WarmupCount(3)]
[IterationCount(30)]
public class SteakHouseStepBenchmark
{
    public const int Frames = 240;

    private Engine.Game _game = null!;

    [IterationSetup]
    public void BuildKitchen()
    {
        var kitchen = BusySteakHouse.AtBusiestMoment();
        kitchen.CheckBusy(Frames / 60);
        _game = kitchen.Game;
    }

    [Benchmark(Description = "busiest steak house, one step")]
    public void Step() => _game.Step();
}
