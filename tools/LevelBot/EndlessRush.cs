using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Modes;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>
/// The endless rush played by each profile: a player who has completed a kitchen's last level (the save of the soak's
/// staging for it) opens the rush from the main menu's "Endless Button", presses play and plays with <see cref="Bot.Player"/>
/// until the run's result; how long it lasted, whom it served and its score are read off the result. Each run is its own
/// process (a game keeps a few class-wide instances). Command: <c>endless [--seeds N] [--profile P] [--kitchen K]
/// [--workers N] [--out FILE] [--report-only]</c>; with --out the table replaces the marked section of that file
/// (docs/levels.md); it exits 1 when the goal breaks (unless --report-only) or a rush does not end.
/// </summary>
public static class EndlessRush
{
    /// <summary>One rush: who played it where under which seed, what the result showed, and the trouble if it did not end.</summary>
    public sealed record Run(string Kitchen, string Profile, int Seed, int Seconds, int Served, int Score, string? Trouble)
    {
        public string ToLine() => string.Join('\t', Kitchen, Profile, Seed, Seconds, Served, Score, Trouble ?? "");

        public static Run FromLine(string line)
        {
            var f = line.Split('\t');
            int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
            return new Run(f[0], f[1], I(2), I(3), I(4), I(5), f[6].Length == 0 ? null : f[6]);
        }
    }

    /// <summary>Game minutes after which a rush is stopped and reported as trouble.</summary>
    public const int MostMinutes = 60;

    /// <summary>The goal: the expert lasts at least this many times as long as the casual player (medians).</summary>
    public const double SkillFactor = 2;

    public const string SectionStart = "<!-- endless: written by `LevelBot endless` -->", SectionEnd = "<!-- endless: end -->";

    private const int SliceFrames = 30;

    /// <summary>The save of a player who has completed every level of the kitchen, the first-start questions answered.</summary>
    public static Prefs Save(string kitchen)
    {
        Prefs save;
        if (kitchen == KitchenKind.FastFood.Key)
        {
            save = FastFoodStaging.For(LevelTable.Count - 1);
            save.SetInt(Constants.FastFoodCurrentLevel, LevelTable.Count);
        }
        else
        {
            save = SteakHouseStaging.For(SteakLevelTable.Count - 1);
            save.SetInt(Constants.SteakHouseCurrentLevel, SteakLevelTable.Count);
        }
        save.SetInt(PrefKeys.ConsentValue, 2);
        save.SetInt(PrefKeys.GdprEnable, 1);
        save.SetInt(PrefKeys.UserAge, 30);
        return save;
    }

    /// <summary>Plays one rush to its result.</summary>
    public static Run Play(string kitchen, Profile profile, int seed)
    {
        var driver = LevelRun.Start(Save(kitchen), seed, SceneIndex.MainMenu);
        driver.Tap("Endless Button");
        var started = false;
        for (var i = 0; i < GameDriver.FramesFor(10) && !started; i++)
        {
            driver.Step();
            started = Shows(driver.TryFind("Target Play"));
        }
        if (!started) return new Run(kitchen, profile.Key, seed, 0, 0, 0, "the rush's target screen did not show");
        driver.Wait(0.5);
        driver.Tap("Target Play");
        var player = Bot.Player(kitchen, driver, profile, seed);
        var end = driver.Game.Time.FrameCount + GameDriver.FramesFor(MostMinutes * 60);
        while (driver.Game.Time.FrameCount < end)
        {
            if (player.Play(SliceFrames))
            {
                var result = driver.TryFind("Run Result");
                if (!Shows(result)) return new Run(kitchen, profile.Key, seed, 0, 0, 0, "a level's result showed instead of the rush's");
                return new Run(kitchen, profile.Key, seed, ClockOn(driver.Find("Run Time")), NumberOn(driver.Find("Run Served")),
                    NumberOn(driver.Find("Run Score")), null);
            }
        }
        return new Run(kitchen, profile.Key, seed, MostMinutes * 60, player.Served, 0, $"no end after {MostMinutes} minutes");
    }

    // "12:05" as seconds.
    private static int ClockOn(GameObject label)
    {
        var parts = TextOf(label).Split(':');
        return parts.Length == 2 && int.TryParse(parts[0], out var m) && int.TryParse(parts[1], out var s) ? m * 60 + s : 0;
    }

    /// <summary>The command: every kitchen, profile and seed asked, a table, and exit 1 when the goal does not hold.</summary>
    public static int Command(IReadOnlyList<string> args)
    {
        var seeds = 3;
        var workers = 4;
        var profiles = new List<Profile>();
        var kitchens = new List<string>();
        string? output = null;
        var reportOnly = false;
        for (var i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
            switch (args[i])
            {
                case "--one":
                    var run = Play(Next(), Profile.ByKey(Next()) ?? throw new ArgumentException("no such profile"),
                        int.Parse(Next(), CultureInfo.InvariantCulture));
                    Console.WriteLine(run.ToLine());
                    return 0;
                case "--seeds": seeds = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--workers": workers = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--profile": profiles.Add(Profile.ByKey(Next()) ?? throw new ArgumentException("no such profile")); break;
                case "--kitchen": kitchens.Add(Kitchens.ByKey(Next())?.Key ?? throw new ArgumentException("no such kitchen")); break;
                case "--out": output = Next(); break;
                case "--report-only": reportOnly = true; break;
                default: throw new ArgumentException("unknown option " + args[i]);
            }
        }
        if (profiles.Count == 0) profiles.AddRange(Profile.Playing);
        if (kitchens.Count == 0) kitchens.AddRange(Kitchens.Known);
        var jobs = (from k in kitchens from p in profiles from s in Enumerable.Range(1, seeds) select (k, p.Key, s)).ToList();
        var clock = Stopwatch.StartNew();
        var runs = RunAll(jobs, workers);
        clock.Stop();
        var table = Table(runs, kitchens, profiles, seeds, clock.Elapsed);
        Console.Write(table);
        if (output != null) File.WriteAllText(output, Replace(File.ReadAllText(output), table));
        var broken = Goals(runs, kitchens).Where(g => !g.Holds).ToList();
        foreach (var g in broken) Console.WriteLine("goal broken: " + g.Line);
        return (broken.Count > 0 && !reportOnly) || runs.Any(r => r.Trouble != null) ? 1 : 0;
    }

    private static List<Run> RunAll(List<(string Kitchen, string Profile, int Seed)> jobs, int workers)
    {
        var runs = new List<Run>();
        var next = 0;
        var threads = Enumerable.Range(0, Math.Max(1, Math.Min(workers, jobs.Count))).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int mine;
                lock (runs) mine = next++;
                if (mine >= jobs.Count) return;
                var run = InProcess(jobs[mine]);
                lock (runs)
                {
                    runs.Add(run);
                    Console.Error.WriteLine($"endless: {run.Kitchen} {run.Profile} seed {run.Seed}: {EndlessClock(run.Seconds)}, {run.Served} served");
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return runs;
    }

    // One rush in a process of its own: this program again with --one.
    private static Run InProcess((string Kitchen, string Profile, int Seed) job)
    {
        var exe = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(exe).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var a in new[] { "endless", "--one", job.Kitchen, job.Profile, job.Seed.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start a rush");
        var line = process.StandardOutput.ReadToEnd().Split('\n').LastOrDefault(l => l.Contains('\t'));
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return line != null ? Run.FromLine(line.TrimEnd('\r'))
            : new Run(job.Kitchen, job.Profile, job.Seed, 0, 0, 0, "the rush's process ended without a result: " + errors.Trim());
    }

    /// <summary>One goal per kitchen: the expert's median time lasted against the casual player's.</summary>
    public static IEnumerable<(bool Holds, string Line)> Goals(IReadOnlyList<Run> runs, IEnumerable<string> kitchens)
    {
        foreach (var k in kitchens)
        {
            var casual = Median(runs, k, Profile.Casual.Key);
            var expert = Median(runs, k, Profile.Expert.Key);
            if (casual == null || expert == null) continue;
            var holds = expert >= SkillFactor * casual;
            yield return (holds, $"{Kitchens.ByKey(k)!.Title}: expert {EndlessClock(expert.Value)} against casual " +
                $"{EndlessClock(casual.Value)} ({(casual > 0 ? expert.Value / (double)casual.Value : 0):0.0}x, goal {SkillFactor:0}x)");
        }
    }

    private static int? Median(IReadOnlyList<Run> runs, string kitchen, string profile)
    {
        var times = runs.Where(r => r.Kitchen == kitchen && r.Profile == profile).Select(r => r.Seconds).OrderBy(s => s).ToList();
        return times.Count == 0 ? null : times[(times.Count - 1) / 2];
    }

    private static string EndlessClock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>The section for docs/levels.md: per kitchen and profile the seeds' times lasted, served and scores.</summary>
    public static string Table(IReadOnlyList<Run> runs, IReadOnlyList<string> kitchens, IReadOnlyList<Profile> profiles, int seeds,
        TimeSpan took)
    {
        var b = new StringBuilder();
        b.AppendLine(SectionStart);
        b.AppendLine("## Endless rush");
        b.AppendLine();
        b.AppendLine($"Each profile plays each kitchen's rush under {seeds} seeds, as a player who has completed the kitchen's last level " +
            "(its purchases as the soak stages them), from the main menu's \"Endless Button\" to the run's result, which comes once " +
            $"{EndlessPlan.Strikes} customers have left angry. Its steps (`EndlessPlan`): every {EndlessPlan.StepSeconds} s of play " +
            $"the gap before a freed place takes its next customer shrinks by {EndlessPlan.GapStep:0.#} s (from {EndlessPlan.FirstGap:0.#} s " +
            "to none), and a new customer's patience is 1/√(1 + 3t/H) of the catalogue's, t the seconds of play to the step, H " +
            $"{ModeKitchen.FastFood.RushPatienceHalved / 60:0.#} min in the fast food and {ModeKitchen.SteakHouse.RushPatienceHalved / 60:0.#} " +
            "min in the steak house (half the patience at H, a quarter at 5H). Time lasted is the rush's own clock (play to the end), " +
            "as its result shows it; the seconds below are game time, the run's wall time headless. Regenerate with:");
        b.AppendLine();
        b.AppendLine("```");
        b.AppendLine($"dotnet run -c Release --project tools/LevelBot -- endless --seeds {seeds} --out docs/levels.md");
        b.AppendLine("```");
        b.AppendLine();
        b.AppendLine($"{runs.Count} rushes in {took.TotalSeconds:0} s.");
        b.AppendLine();
        b.AppendLine("| Kitchen | Profile | lasted (median) | lasted, each seed | served (median) | score (median) |");
        b.AppendLine("|---|---|---:|---|---:|---:|");
        foreach (var k in kitchens)
            foreach (var p in profiles)
            {
                var mine = runs.Where(r => r.Kitchen == k && r.Profile == p.Key).OrderBy(r => r.Seed).ToList();
                if (mine.Count == 0) continue;
                int Mid(Func<Run, int> f) => mine.Select(f).OrderBy(v => v).ElementAt((mine.Count - 1) / 2);
                b.AppendLine($"| {Kitchens.ByKey(k)!.Title} | {p.Title} | {EndlessClock(Mid(r => r.Seconds))} | " +
                    $"{string.Join(", ", mine.Select(r => EndlessClock(r.Seconds) + (r.Trouble != null ? " (!)" : "")))} | " +
                    $"{Mid(r => r.Served)} | {Mid(r => r.Score)} |");
            }
        b.AppendLine();
        foreach (var g in Goals(runs, kitchens))
            b.AppendLine($"- Goal, the expert lasts at least {SkillFactor:0} times as long as the casual player: {(g.Holds ? "holds" : "broken")}. {g.Line}.");
        foreach (var r in runs.Where(r => r.Trouble != null))
            b.AppendLine($"- (!) {Kitchens.ByKey(r.Kitchen)!.Title}, {r.Profile}, seed {r.Seed}: {r.Trouble}.");
        b.AppendLine(SectionEnd);
        return b.ToString();
    }

    /// <summary>A freshly written levels page with the endless section the old page had (the campaign's tables do not make it).</summary>
    public static string Keep(string? old, string fresh)
    {
        var start = old?.IndexOf(SectionStart, StringComparison.Ordinal) ?? -1;
        var end = old?.IndexOf(SectionEnd, StringComparison.Ordinal) ?? -1;
        return start < 0 || end < start ? fresh : Replace(fresh, old![start..(end + SectionEnd.Length)] + "\n");
    }

    /// <summary>The text with its endless section replaced by <paramref name="section"/> (added at the end when it has none).</summary>
    public static string Replace(string text, string section)
    {
        var start = text.IndexOf(SectionStart, StringComparison.Ordinal);
        var end = text.IndexOf(SectionEnd, StringComparison.Ordinal);
        if (start < 0 || end < start) return text.TrimEnd('\n') + "\n\n" + section;
        var after = end + SectionEnd.Length;
        if (after < text.Length && text[after] == '\n') after++;
        return text[..start] + section + text[after..];
    }
}
