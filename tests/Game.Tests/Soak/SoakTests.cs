using System.Globalization;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;
using Xunit.Abstractions;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Random input over every scene with the invariants checked after every frame: 20 simulated minutes here;
/// GRILLRUSH_SOAK_MINUTES=600 runs the 10 simulated hours (and GRILLRUSH_SOAK_SEED picks another seed).
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_keeps_every_invariant()
    {
        var minutes = double.Parse(Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_MINUTES") ?? "20", CultureInfo.InvariantCulture);
        var seed = int.Parse(Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_SEED") ?? "2026", CultureInfo.InvariantCulture);
        var dir = Directory.CreateTempSubdirectory("grillrush-soak-").FullName;
        var soak = new SoakRun(seed) { Trace = Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_TRACE") == "1" ? output.WriteLine : null };
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var failure = soak.Run(minutes, dir);

        output.WriteLine($"soak: seed {seed}, {soak.Frames / 3600.0:F1} simulated minutes in {clock.Elapsed.TotalSeconds:F0} s, " +
            $"{soak.Sessions} sessions, {soak.MovesPlayed} moves, scenes {string.Join(", ", soak.ScenesSeen.Order())}, " +
            $"level reached {soak.HighestLevelReached}, coin changes {string.Join(", ", soak.CoinChanges.OrderBy(c => c.Key).Select(c => $"{c.Key} {c.Value}"))}; " +
            string.Join(", ", soak.Tally.Select(t => $"{t.Key} {t.Value}")));
        Assert.True(failure == null, failure);
        Directory.Delete(dir, recursive: true);
        Assert.True(soak.Frames >= minutes * 3600 - 1, "the soak stopped early");
        // a soak that never gets an order paid, a bin charge or a result has stopped reaching the kitchen (a renamed button?)
        if (minutes >= 20)
            foreach (var cause in new[] { CoinCause.OrderPay, CoinCause.BinCharge, CoinCause.ResultPayout })
                Assert.True(soak.CoinChanges.GetValueOrDefault(cause) > 0, $"the soak never reached a {cause}");
    }
}
