using System.Diagnostics;
using BenchmarkDotNet.Running;
using GrillRush.Bench;

// "probe" ("probe steak"): frame-by-frame allocation report of the busiest kitchen (steak house); "level": one timed level with what the bot did;
// anything else goes to BenchmarkDotNet.
if (args.Length > 1 && args[0] == "probe" && args[1] == "steak") return AllocationProbe.RunSteakHouse(Console.Out);
if (args.Length > 0 && args[0] == "probe") return AllocationProbe.Run(Console.Out);
if (args.Length > 0 && args[0] == "level")
{
    var runs = args.Length > 1 ? int.Parse(args[1]) : 3;
    for (var run = 0; run < runs; run++)
    {
        var kitchen = BusyKitchen.AtTargetScreen(HeadlessLevelBenchmark.Customers, HeadlessLevelBenchmark.Minutes);
        var bot = new KitchenBot(kitchen);
        var clock = Stopwatch.StartNew();
        var frames = HeadlessLevelBenchmark.Play(kitchen, bot);
        Console.WriteLine($"run {run + 1}: {frames / 60.0:F1} s of play in {clock.Elapsed.TotalSeconds:F3} s, " +
            $"{bot.Served} customers served, {kitchen.Hub.UpdateCustomerCounter} paid");
    }
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(KitchenStepBenchmark).Assembly).Run(args);
return 0;
