using System.Diagnostics;
using GrillRush.LevelBot;

var options = BotOptions.Parse(args, out var error);
if (error != null)
{
    if (error.Length > 0) Console.Error.WriteLine("LevelBot: " + error);
    Console.Error.WriteLine(BotOptions.Usage);
    return error.Length > 0 ? 2 : 0;
}
if (options.Worker) return Batch.Serve(Console.In, Console.Out);
if (options.Plan)
{
    Console.Write(FastFoodEconomy.Describe());
    return 0;
}
if (options.Trace)
{
    // one game, every arrival and action on the terminal
    var traced = Kitchens.FastFood.Play(options.FirstLevel ?? 1, options.Seeds, options.Profiles[0], Console.Out);
    Console.WriteLine(traced);
    return traced.Won ? 0 : 1;
}

var kitchens = new List<IKitchen>();
foreach (var key in options.Kitchens)
{
    var kitchen = Kitchens.ByKey(key);
    if (kitchen == null)
    {
        Console.Error.WriteLine($"LevelBot: the {key} kitchen is not in the game yet");
        return 2;
    }
    kitchens.Add(kitchen);
}

var jobs = new List<PlayJob>();
foreach (var kitchen in kitchens)
{
    var first = options.FirstLevel ?? 1;
    var last = Math.Min(options.LastLevel ?? kitchen.LevelCount, kitchen.LevelCount);
    if (first > last)
    {
        Console.Error.WriteLine($"LevelBot: the {kitchen.Key} kitchen has levels 1-{kitchen.LevelCount}");
        return 2;
    }
    for (var level = first; level <= last; level++)
        foreach (var profile in options.Profiles)
            for (var seed = 1; seed <= options.Seeds; seed++)
                jobs.Add(new PlayJob(kitchen.Key, profile.Key, level, seed));
}

var clock = Stopwatch.StartNew();
var bar = new ProgressBar(Console.Error, jobs.Count, !Console.IsErrorRedirected);
var results = Batch.Run(jobs, options.Workers, bar.Advance)
    .OrderBy(r => r.Kitchen).ThenBy(r => r.Level).ThenBy(r => r.Profile).ThenBy(r => r.Seed).ToList();
clock.Stop();

var broken = Targets.Check(results, Kitchens.ByKey);
if (options.Out != null)
{
    var dir = Path.GetDirectoryName(Path.GetFullPath(options.Out))!;
    Directory.CreateDirectory(dir);
    string? chart = null;
    for (var i = 0; i < kitchens.Count; i++)
    {
        var png = options.Out + (i == 0 ? "" : "-" + kitchens[i].Key) + ".png";
        LevelsChart.Save(png, kitchens[i], options.Profiles, results);
        chart ??= Path.GetFileName(png);
    }
    var command = "dotnet run -c Release --project tools/LevelBot -- " + string.Join(' ', args);
    File.WriteAllText(options.Out + ".md",
        LevelsReport.Write(kitchens, options.Profiles, results, broken, command, options.Seeds, clock.Elapsed, chart));
    Console.WriteLine($"wrote {options.Out}.md and the chart");
}

foreach (var k in kitchens)
    foreach (var p in options.Profiles)
    {
        var mine = results.Where(r => r.Kitchen == k.Key && r.Profile == p.Key).ToList();
        if (mine.Count > 0) Console.WriteLine($"{k.Title}, {p.Title}: won {mine.Count(r => r.Won)} of {mine.Count}");
    }
Console.WriteLine($"{results.Count} games played in {clock.Elapsed.TotalSeconds:F1} s");
foreach (var b in broken) Console.WriteLine("target broken: " + b);
return broken.Count == 0 ? 0 : 1;
