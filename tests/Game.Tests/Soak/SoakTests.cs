using System.Globalization;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;
using Xunit.Abstractions;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Both kitchens played by the level bot with the soak's own moves thrown in, every invariant checked after every frame:
/// 20 simulated minutes here; GRILLRUSH_SOAK_MINUTES=600 runs the 10 simulated hours (GRILLRUSH_SOAK_SEED picks another
/// seed, GRILLRUSH_SOAK_TRACE=1 prints every move, GRILLRUSH_SOAK_LOG=FILE writes how far a long run got after each
/// session, and its figures at the end, to FILE as it goes).
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Play_with_stray_moves_keeps_every_invariant()
    {
        var minutes = double.Parse(Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_MINUTES") ?? "20", CultureInfo.InvariantCulture);
        var seed = int.Parse(Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_SEED") ?? "2026", CultureInfo.InvariantCulture);
        var dir = Directory.CreateTempSubdirectory("grillrush-soak-").FullName;
        var log = Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_LOG");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        SoakRun? soak = null;
        soak = new SoakRun(seed)
        {
            Trace = Environment.GetEnvironmentVariable("GRILLRUSH_SOAK_TRACE") == "1" ? output.WriteLine : null,
            Progress = log == null ? null : frames => File.AppendAllText(log, $"{DateTime.Now:HH:mm:ss} {frames / 3600.0:F1} of {minutes:F0} simulated minutes, " +
                $"{clock.Elapsed.TotalMinutes:F1} min of wall time, {soak!.Sessions} sessions, {soak.InvariantBreaks} invariants broken, {soak.Crashes} crashes\n"),
        };

        soak.Run(minutes, dir);

        var figures = soak.Summary() + $"\n{clock.Elapsed.TotalSeconds:F0} s of wall time";
        output.WriteLine(figures);
        foreach (var report in soak.Reports) output.WriteLine(report);
        if (log != null) File.AppendAllText(log, figures + "\n" + string.Join("\n", soak.Reports) + "\n");
        Assert.True(soak.InvariantBreaks + soak.Crashes == 0,
            $"{soak.InvariantBreaks} invariants broken, {soak.Crashes} crashes; the first:\n{soak.Reports.FirstOrDefault()}");
        Directory.Delete(dir, recursive: true);
        Assert.True(soak.Frames >= minutes * 3600 - 1, "the soak stopped early");
        if (minutes < 20) return;
        // a soak that never gets an order paid, a bin charge or a result, or ends no level, has stopped reaching the kitchen
        foreach (var cause in new[] { CoinCause.OrderPay, CoinCause.BinCharge, CoinCause.ResultPayout })
            Assert.True(soak.CoinChanges.GetValueOrDefault(cause) > 0, $"the soak never reached a {cause}");
        foreach (var kitchen in new[] { "fast food", "steak house" })
            Assert.True(soak.Levels.Counts.Any(c => c.Key.StartsWith(kitchen, StringComparison.Ordinal) && c.Key.EndsWith(": completed", StringComparison.Ordinal)),
                $"no {kitchen} level was completed\n{soak.Summary()}");
    }
}
