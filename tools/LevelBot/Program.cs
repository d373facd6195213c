/*
 * Runs the level bot from the command line and turns what it finds into an exit code. The words
 * "endless" and "progression" hand the rest of the arguments to their own commands, and a worker
 * serves jobs over standard input and output. Otherwise the chosen kitchens, profiles and seeds
 * become campaign jobs, or one traced campaign. The tries of the batch are sorted, checked against
 * the targets and written out as the options ask. The exit code is 0 when nothing fails, 1 for a
 * failed check or a lost trace, and 2 for bad options or levels.
 */
using System.Diagnostics;
using GrillRush.LevelBot;

if (args.Length > 0 && args[0] == "endless") return EndlessRush.Command(args[1..]);
if (args.Length > 0 && args[0] == "progression") return Progression.Command(args[1..]);
// A null error means the options were read; an empty one prints the usage alone and exits 0, while
// any text is printed before the usage and exits 2.
var options = BotOptions.Parse(args, out var error);
if (error != null)
{
    if (error.Length > 0) Console.Error.WriteLine("LevelBot: " + error);
    Console.Error.WriteLine(BotOptions.Usage);
    return error.Length > 0 ? 2 : 0;
}
if (options.Worker) return Batch.Serve(Console.In, Console.Out);

var kitchens = new List<IKitchen>();
foreach (var key in options.Kitchens)
{
    var kitchen = Kitchens.ByKey(key)!;
    if ((options.FirstLevel ?? 1) <= kitchen.LevelCount) kitchens.Add(kitchen);
    else if (options.KitchensNamed)
    {
        // a kitchen asked for by name must have the levels; one played by default is left out
        Console.Error.WriteLine($"LevelBot: the {kitchen.Key} kitchen has levels 1-{kitchen.LevelCount}");
        return 2;
    }
}
if (kitchens.Count == 0)
{
    Console.Error.WriteLine("LevelBot: no kitchen has those levels");
    return 2;
}
// The last level is capped at what the kitchen has: asked for 50, a kitchen of 20 levels plays to
// 20.
int Last(IKitchen k) => Math.Min(options.LastLevel ?? k.LevelCount, k.LevelCount);

if (options.Trace)
{
    // one campaign, every arrival and action of the tries at its last level on the terminal
    var k = kitchens[0];
    var profile = options.Profiles[0];
    var last = Last(k);
    var traced = Campaign.Run(k.Key, profile, options.Seeds, last, options.Rules, r => Console.WriteLine(r), Console.Out, last);
    return traced.Any(r => r.Level == last && r.Won) ? 0 : 1;
}

var jobs = (from k in kitchens
            from p in options.Profiles
            from seed in Enumerable.Range(1, options.Seeds)
            select new CampaignJob(k.Key, p.Key, seed, Last(k), options.MostTries, options.Upgrades)).ToList();
var clock = Stopwatch.StartNew();
var bar = new ProgressBar(Console.Error, jobs.Sum(j => j.LastLevel), !Console.IsErrorRedirected);
// Jobs carry no first level, so the levels before it are played too and only dropped here. The
// sort makes the report independent of the order in which workers finish.
var results = Batch.Run(jobs, options.Workers, bar.Advance)
    .Where(r => r.Level >= (options.FirstLevel ?? 1))
    .OrderBy(r => r.Kitchen).ThenBy(r => r.Level).ThenBy(r => r.Profile).ThenBy(r => r.Seed).ThenBy(r => r.Try).ToList();
clock.Stop();
bar.Finish();

var checks = Targets.Check(results, options.Seeds, Kitchens.ByKey);
if (options.Out != null)
{
    var dir = Path.GetDirectoryName(Path.GetFullPath(options.Out))!;
    Directory.CreateDirectory(dir);
    var chart = options.Out + ".png";
    LevelsChart.Save(chart, kitchens, options.Profiles, results, options.Seeds);
    var command = "dotnet run -c Release --project tools/LevelBot -- " + string.Join(' ', args);
    var page = options.Out + ".md";
    // The old page is read before it is overwritten, because EndlessRush.Keep takes its text along
    // with the new report.
    File.WriteAllText(page, EndlessRush.Keep(File.Exists(page) ? File.ReadAllText(page) : null, LevelsReport.Write(kitchens,
        options.Profiles, results, checks, command, options.Seeds, options.Rules, clock.Elapsed, Path.GetFileName(chart))));
    Console.WriteLine($"wrote {options.Out}.md and the chart");
}

// every try, one line each, for figures the tables do not show (the economy's, in docs/progression.md)
if (options.TriesOut != null)
{
    File.WriteAllLines(options.TriesOut, results.Select(r => r.ToLine()).Prepend(PlayResult.Header));
    Console.WriteLine($"wrote every try to {options.TriesOut}");
}

foreach (var k in kitchens)
    foreach (var p in options.Profiles)
    {
        var firsts = results.Where(r => r.Kitchen == k.Key && r.Profile == p.Key && r.Try == 1).ToList();
        if (firsts.Count > 0)
            Console.WriteLine($"{k.Title}, {p.Title}: first tries won {firsts.Count(r => r.Won)} of {firsts.Count}, " +
                $"{results.Count(r => r.Kitchen == k.Key && r.Profile == p.Key)} tries in all");
    }
Console.WriteLine($"{results.Count} tries played in {clock.Elapsed.TotalSeconds:F1} s");
foreach (var c in checks) Console.WriteLine((c.Holds ? "target: " : "target broken: ") + c);
// With report-only a missed target no longer fails the run, but a check marked as trouble still
// does.
var failing = options.ReportOnly ? checks.Where(c => c.Trouble) : checks.Where(c => !c.Holds);
return failing.Any() ? 1 : 0;
