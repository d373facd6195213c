/*
 * Loads one scene 500 times in a single headless game and compares the collected heap after load
 * 50 with the heap after load 500, so whatever each load leaves reachable adds up to visible
 * growth. Prefs, game and driver are created once, so what they hold on to between loads counts as
 * growth too.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;
using Xunit.Abstractions;

namespace GrillRush.Game.Tests.Memory;

/// <summary>Loading a scene again and again must not leave anything behind: the managed heap stays flat.</summary>
[Collection(CatalogueStorageCollection.Name)]
public class SceneLoadMemoryTests(ITestOutputHelper output)
{
    private const int WarmUp = 50, Loads = 500;

    [Theory]
    [InlineData(SceneIndex.MainMenu)]
    [InlineData(SceneIndex.Game)]
    [InlineData(SceneIndex.MiniGame)]
    public void Five_hundred_loads_keep_the_managed_heap_within_one_percent_of_its_size_after_fifty(int scene)
    {
        var prefs = new Prefs();
        prefs.SetInt(PrefKeys.ConsentValue, 2);
        prefs.SetInt(PrefKeys.GdprEnable, 1);
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = prefs });
        var driver = new GameDriver(game);
        long afterWarmUp = 0;
        for (var i = 1; i <= Loads; i++)
        {
            driver.LoadScene(scene);
            driver.Step(3);
            if (i == WarmUp) afterWarmUp = Heap();
        }
        var end = Heap();

        output.WriteLine($"scene {scene}: {afterWarmUp / 1024} KiB after {WarmUp} loads, {end / 1024} KiB after {Loads}");
        // The limit is one-sided: 20,000 KiB after warm-up allows up to 20,200 KiB, and a smaller
        // heap passes.
        Assert.True(end <= afterWarmUp * 1.01, $"the heap grew from {afterWarmUp / 1024} KiB to {end / 1024} KiB over {Loads - WarmUp} loads");
    }

    private static long Heap()
    {
        // The first pass queues unreachable objects that have finalizers; only a collection after
        // those have run can free them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
