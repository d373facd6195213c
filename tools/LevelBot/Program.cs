/*
 * Runs the bot from the command line, in one of four ways: as a worker serving jobs over the
 * standard streams, printing the purchase plans, tracing a single game, or playing a whole batch.
 * The batch crosses kitchens, levels, profiles and seeds into jobs, has Batch.Run play them,
 * checks the sorted results against the targets and, when asked, writes the chart and the report.
 * Outside worker mode the exit code is 0 for success, 1 for a lost traced game or a broken target,
 * and 2 for arguments that cannot be used.
 */
using System.Diagnostics;
using GrillRush.LevelBot;

var options = BotOptions.Parse(args, out var error);
// An error without text prints only the usage and exits with 0; one with text is a mistake and
// exits with 2.
if (error != null)
{
    if (error.Length > 0) Console.Error.WriteLine("LevelBot: " + error);
    Console.Error.WriteLine(BotOptions.Usage);
    return error.Length > 0 ? 2 : 0;
}
// The worker is handed both standard streams, so nothing may be printed to standard output before
// this.
if (options.Worker) return Batch.Serve(Console.In, Console.Out);
if (options.Plan)
{
    Console.WriteLine("Fast food:");
    Console.Write(FastFoodEconomy.Describe());
    Console.WriteLine();
    Console.WriteLine("Steak house:");
    Console.Write(SteakHouseEconomy.Describe());
    return 0;
}
// Seeds is the seed itself here, not a count: 7 plays one game under seed 7. Only the first
// kitchen and the first profile are used.
if (options.Trace)
{
    // one game, every arrival and action on the terminal
    var traced = Kitchens.ByKey(options.Kitchens[0])!.Play(options.FirstLevel ?? 1, options.Seeds, options.Profiles[0], Console.Out);
    Console.WriteLine(traced);
    return traced.Won ? 0 : 1;
}

var kitchens = options.Kitchens.Select(k => Kitchens.ByKey(k)!).ToList();
var jobs = new List<PlayJob>();
foreach (var kitchen in kitchens.ToList())
{
    var first = options.FirstLevel ?? 1;
    // A last level beyond the kitchen's end is cut back to it, but a first level beyond it leaves
    // nothing to play.
    var last = Math.Min(options.LastLevel ?? kitchen.LevelCount, kitchen.LevelCount);
    if (first > last)
    {
        // a kitchen asked for by name must have the levels; one played by default is left out
        if (!options.KitchensNamed) continue;
        Console.Error.WriteLine($"LevelBot: the {kitchen.Key} kitchen has levels 1-{kitchen.LevelCount}");
        return 2;
    }
    for (var level = first; level <= last; level++)
        foreach (var profile in options.Profiles)
            for (var seed = 1; seed <= options.Seeds; seed++)
                jobs.Add(new PlayJob(kitchen.Key, profile.Key, level, seed));
}
// Drops the kitchens skipped above, which the report would otherwise still list under purchases.
kitchens.RemoveAll(k => jobs.All(j => j.Kitchen != k.Key));
if (jobs.Count == 0)
{
    Console.Error.WriteLine("LevelBot: no kitchen has those levels");
    return 2;
}

var clock = Stopwatch.StartNew();
// Progress goes to standard error, so redirected standard output holds only the summary.
var bar = new ProgressBar(Console.Error, jobs.Count, !Console.IsErrorRedirected);
var results = Batch.Run(jobs, options.Workers, bar.Advance)
    .OrderBy(r => r.Kitchen).ThenBy(r => r.Level).ThenBy(r => r.Profile).ThenBy(r => r.Seed).ToList();
clock.Stop();

var broken = Targets.Check(results, Kitchens.ByKey);
if (options.Out != null)
{
    // The full path comes first because a bare name such as "levels" has no folder part to create.
    var dir = Path.GetDirectoryName(Path.GetFullPath(options.Out))!;
    Directory.CreateDirectory(dir);
    // Out is a path without extension: "docs/levels" gives docs/levels.png and docs/levels.md,
    // side by side, so the report links the chart by file name alone.
    var chart = options.Out + ".png";
    LevelsChart.Save(chart, kitchens, options.Profiles, results);
    var command = "dotnet run -c Release --project tools/LevelBot -- " + string.Join(' ', args);
    File.WriteAllText(options.Out + ".md",
        LevelsReport.Write(kitchens, options.Profiles, results, broken, command, options.Seeds, clock.Elapsed, Path.GetFileName(chart)));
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
