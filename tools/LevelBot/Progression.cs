/*
 * Measures the game's coin economy from campaigns the bot plays, or from a file of plays, and
 * reports it as a Markdown page with an exit code. Command reads the options, gets the plays,
 * splits them into campaign plays, payback trials and no-shop plays, then passes all three to
 * Check and to Write. Both work out the payback figures through Paybacks, so the targets and the
 * tables agree as long as they get the same plays. The helpers that group or list by seed do not
 * look at kitchen or profile, so their callers must filter to one of each first.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using GrillRush.Game.Data;

namespace GrillRush.LevelBot;

/// <summary>One economy target: what it asks, the figure measured and whether it holds.</summary>
public sealed record EconomyCheck(string What, string Figure, bool Holds)
{
    /// <summary>
    /// Only a broken target gets a mark, so a line without one holds.
    /// </summary>
    public override string ToString() => $"{What}: {Figure}{(Holds ? "" : " (broken)")}";
}

/// <summary>
/// The economy against its players, from the bot's own campaigns (`LevelBot progression`): what each profile earns and buys
/// by when, what every shop level is worth to the casual player (payback trials, see <see cref="Campaign"/>), what the
/// coins are for once the shop is done, and the casual player's climb with nothing bought from the shop. Writes
/// docs/progression.md and exits 1 when a target breaks:
/// <list type="bullet">
/// <item>the skilled player's last shop level is bought at about level 45 (median over seeds within 43-47);</item>
/// <item>the casual player buys each kitchen unlock within two levels of its offer (90th percentile over seeds);</item>
/// <item>every shop level pays back for the casual player within 25 plays: its price over the coins it adds a play (paired
/// trials at its purchase and later on), or, for equipment, a measured gain of plays won or clock left;</item>
/// <item>no pay-wall: the casual player's targets of the climb hold with nothing bought from the shop.</item>
/// </list>
/// </summary>
internal static class Progression
{
    public const int PaybackPlays = 25, UnlockWithin = 2, LastShopLow = 43, LastShopHigh = 47;

    /// <summary>Smallest gain that counts as measured for equipment: first tries won (share) or clock left (seconds).</summary>
    public const double WinGain = 0.05, ClockGainSeconds = 5;

    /// <summary>
    /// Tells the no-shop plays from the ordinary casual ones in a file of plays, where both would
    /// otherwise read "casual". It is added when the file is written and cut off when it is read,
    /// so the checks only ever see the plain profile key.
    /// </summary>
    private const string NoShop = "-no-shop";

    /// <summary>The campaigns of both kitchens and every profile (the casual one's with payback trials), and the casual campaigns without the shop.</summary>
    private static (List<PlayResult> All, List<PlayResult> NoShop) Play(int seeds, int workers, int trials)
    {
        // Payback trials and the no-shop campaigns are asked for in the fast-food kitchen only.
        var ff = KitchenKind.FastFood.Key;
        // One job per kitchen, profile and seed: with 20 seeds, 2 kitchens and 4 profiles that is
        // 160 campaigns. The last argument is the number of trials, which is 0 for all but the
        // casual player in the fast-food kitchen.
        var jobs = (from k in new[] { ff, KitchenKind.SteakHouse.Key }
                    from p in Profile.Playing
                    from s in Enumerable.Range(1, seeds)
                    select new CampaignJob(k, p.Key, s, Bot.LevelCount(k), Campaign.MostTries, true,
                        k == ff && p == Profile.Casual ? trials : 0)).ToList();
        // The same seeds as the casual campaigns above, with shopping for upgrades switched off,
        // so the two sets can be compared side by side.
        var noShop = Enumerable.Range(1, seeds).Select(s => new CampaignJob(ff, Profile.Casual.Key, s, LevelTable.Count, Campaign.MostTries, false)).ToList();
        // One bar spans both batches, so its total is the levels of both. Trials do not advance
        // it, and they are not in the total either.
        var bar = new ProgressBar(Console.Error, jobs.Concat(noShop).Sum(j => j.LastLevel), !Console.IsErrorRedirected);
        var all = Batch.Run(jobs, workers, bar.Advance);
        var bare = Batch.Run(noShop, workers, bar.Advance).Where(r => !r.IsTrial).ToList();
        bar.Finish();
        return (all, bare);
    }

    /// <summary>
    /// Levels that get a row in the fast-food earnings table; Write leaves out those beyond the
    /// level table's end.
    /// </summary>
    private static readonly int[] Milestones = { 5, 10, 15, 20, 25, 30, 32, 35, 40, 45, 50 };

    /// <summary>
    /// Bad options throw an ArgumentException, and a number that does not parse throws from
    /// int.Parse; neither is caught here.
    /// </summary>
    public static int Command(IReadOnlyList<string> args)
    {
        var seeds = 20;
        var workers = 4;
        var trials = 3;
        string? output = null, triesOut = null, from = null;
        var reportOnly = false;
        for (var i = 0; i < args.Count; i++)
        {
            // Moves the loop's own index onto the value, so the loop's next step passes over it:
            // for "--seeds 5" the index ends on "5" and then goes on to the next option. An option
            // in last place has no value and throws.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
            switch (args[i])
            {
                case "--seeds": seeds = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--workers": workers = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--trials": trials = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--out": output = Next(); break;
                case "--tries-out": triesOut = Next(); break;
                case "--from": from = Next(); break;
                case "--report-only": reportOnly = true; break;
                default: throw new ArgumentException("unknown option " + args[i]);
            }
        }
        List<PlayResult> all, bare;
        var clock = Stopwatch.StartNew();
        // With a file of plays nothing is played, so the worker and trial counts have no effect.
        if (from != null)
        {
            // the page again from the plays a run wrote with --tries-out
            var read = File.ReadLines(from).Skip(1).Select(PlayResult.FromLine).ToList();
            // "casual-no-shop" becomes "casual" again, because Check looks for the casual
            // profile's key among the targets of these plays.
            bare = read.Where(r => r.Profile.EndsWith(NoShop, StringComparison.Ordinal))
                .Select(r => r with { Profile = r.Profile[..^NoShop.Length] }).ToList();
            all = read.Where(r => !r.Profile.EndsWith(NoShop, StringComparison.Ordinal)).ToList();
            // Seeds run from 1 upwards, so the highest one in the file stands for their count and
            // replaces any value given by option. A file with only its header throws here, since
            // Max has nothing to look at.
            seeds = read.Max(r => r.Seed);
        }
        else (all, bare) = Play(seeds, workers, trials);
        clock.Stop();

        // Trials must be parted from the campaign before any sum is made: they were played on
        // copies of the save, so their coins never reached the campaign's balance.
        var played = all.Where(r => !r.IsTrial).ToList();
        var trialsPlayed = all.Where(r => r.IsTrial).ToList();
        var checks = Check(played, trialsPlayed, bare, seeds);
        // A page made from a file gets no elapsed time, since the clock would only have measured
        // reading.
        var page = Write(played, trialsPlayed, bare, checks, seeds, "dotnet run -c Release --project tools/LevelBot -- progression " +
            string.Join(' ', Shown(args)), from != null ? null : clock.Elapsed);
        if (output != null)
        {
            File.WriteAllText(output, page);
            Console.WriteLine("wrote " + output);
        }
        else Console.Write(page);
        // every play, the payback trials and the campaigns that buy nothing from the shop ("casual-no-shop") among them
        if (triesOut != null)
            File.WriteAllLines(triesOut, all.Concat(bare.Select(r => r with { Profile = r.Profile + NoShop }))
                .Select(r => r.ToLine()).Prepend(PlayResult.Header));
        foreach (var c in checks) Console.WriteLine((c.Holds ? "economy: " : "economy broken: ") + c);
        var trouble = all.Concat(bare).Any(r => r.Trouble != null);
        // A play that ended in trouble gives exit code 1 even with report-only, which forgives
        // broken targets alone. Trials count here too, as they are still part of the full list.
        return trouble || (!reportOnly && checks.Any(c => !c.Holds)) ? 1 : 0;
    }

    // The command that makes the page: what it plays and where it writes, not how (workers, files of plays).
    private static IEnumerable<string> Shown(IReadOnlyList<string> args)
    {
        // The three options take a value, so the extra step drops both words: "--seeds 20
        // --workers 8 --out page.md" is shown as "--seeds 20 --out page.md". An option with a
        // value added to this list must be skipped in the same way, or its value would be left
        // standing alone.
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] is "--from" or "--tries-out" or "--workers") i++;
            else yield return args[i];
        }
    }

    /// <summary>What a shop level is worth to the player, from its paired trials.</summary>
    public sealed record Payback(string Title, int Price, double BoughtAt, int Pairs, double CoinsWith, double CoinsWithout,
        double WinsWith, double WinsWithout, double ClockGainSeconds)
    {
        /// <summary>
        /// Negative when the player earned less with the shop level than without it; Plays then
        /// answers with infinity.
        /// </summary>
        public double CoinGain => CoinsWith - CoinsWithout;

        public double WinGain => WinsWith - WinsWithout;

        /// <summary>Plays until the coins it adds have paid its price (infinite when it adds none).</summary>
        public double Plays => CoinGain > 0 ? Price / CoinGain : double.PositiveInfinity;

        /// <summary>
        /// Found by title, since a payback keeps no link to its item. The title must therefore keep
        /// the form "item level n" that Paybacks gives it.
        /// </summary>
        public bool IsEquipment => UpgradeTable.Items.Any(i => i.Menu == "E" && Title.StartsWith(i.Title + " level", StringComparison.Ordinal));

        /// <summary>
        /// Inside this record WinGain and ClockGainSeconds mean its own measured figures, so the
        /// thresholds of the same names need the Progression prefix; without it each figure would
        /// be compared with itself and equipment would pass. An infinite number of plays fails the
        /// first test, which leaves equipment only its gains in play.
        /// </summary>
        public bool Holds => Plays <= PaybackPlays
            || (IsEquipment && (WinGain >= Progression.WinGain || ClockGainSeconds >= Progression.ClockGainSeconds));
    }

    /// <summary>Every shop level's payback from trials ("with X" and "without X" under the same seeds).</summary>
    public static List<Payback> Paybacks(IReadOnlyList<PlayResult> trials, IReadOnlyList<PlayResult> campaign)
    {
        // Walks the item table rather than the trials, so the result comes in the shop's order.
        var list = new List<Payback>();
        foreach (var item in UpgradeTable.Items)
            for (var level = 1; level <= SavedKeys.TopUpgrade; level++)
            {
                var title = $"{item.Title} level {level}";
                // Seed and try together name one play of a trial, and the same key on the other
                // side is its partner. Two plays with the same key on one side make ToDictionary
                // throw.
                var with = trials.Where(r => r.Trial == "with " + title).ToDictionary(r => (r.Seed, r.Try));
                var without = trials.Where(r => r.Trial == "without " + title).ToDictionary(r => (r.Seed, r.Try));
                // A play whose partner is missing is left out, so both averages cover the same
                // seeds and tries.
                var pairs = with.Keys.Where(without.ContainsKey).ToList();
                // A shop level with no pair gives no entry at all, and so neither a check nor a
                // table row; the averages below would throw on an empty list.
                if (pairs.Count == 0) continue;
                var boughtAt = campaign.Where(r => Bought(r).Contains(title)).Select(r => (double)r.Level).ToList();
                // The median of the differences within pairs, not the difference of two medians. A
                // pair won with 40 seconds left against a lost play counts as 40, because a lost
                // play has 0 left.
                var clockGain = LevelStats.Median(pairs.Select(p => (double)(Left(with[p]) - Left(without[p]))));
                // Prices are stored from index 0 while levels count from 1. A purchase level of 0
                // means that no campaign bought the item.
                list.Add(new Payback(title, item.Prices[level - 1], boughtAt.Count > 0 ? LevelStats.Median(boughtAt) : 0, pairs.Count,
                    pairs.Average(p => with[p].Coins), pairs.Average(p => without[p].Coins),
                    pairs.Average(p => with[p].Won ? 1.0 : 0), pairs.Average(p => without[p].Won ? 1.0 : 0), clockGain));
            }
        return list;
    }

    /// <summary>
    /// The clock can still show time after a lost play, but none of it counts as a gain.
    /// </summary>
    private static int Left(PlayResult r) => r.Won ? r.ClockLeftSeconds : 0;

    /// <summary>
    /// Splitting an empty string would give one empty title, which BoughtAt would then count as a
    /// purchase; hence the empty array. The separator must stay the one that joins the titles in a
    /// play's result.
    /// </summary>
    private static string[] Bought(PlayResult r) => r.Bought.Length == 0 ? Array.Empty<string>() : r.Bought.Split("; ");

    /// <summary>Per seed, the level before whose first try each thing was bought.</summary>
    private static Dictionary<string, List<int>> BoughtAt(IEnumerable<PlayResult> campaign)
    {
        // One entry is added per purchase, with no seed kept. Callers read the length of a list as
        // the number of seeds that bought the thing, which relies on a campaign buying it once. A
        // thing nobody bought has no key.
        var at = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var r in campaign)
            foreach (var title in Bought(r))
            {
                if (!at.TryGetValue(title, out var list)) at[title] = list = new List<int>();
                list.Add(r.Level);
            }
        return at;
    }

    /// <summary>The last shop level each seed bought, by level; seeds that never bought them all are left out.</summary>
    private static List<int> LastShopLevel(IEnumerable<PlayResult> campaign)
    {
        // The number of purchases that makes the shop complete: every item at each of its levels.
        var all = UpgradeTable.Items.Length * SavedKeys.TopUpgrade;
        return campaign.GroupBy(r => r.Seed).Select(g =>
        {
            // Each purchase contributes the level it came before, so three bought ahead of level
            // 12 give 12 three times. Only a seed whose count equals the full shop has a last
            // level.
            var shop = g.SelectMany(r => Bought(r).Where(IsShopLevel).Select(t => r.Level)).ToList();
            // Levels start at 1, so -1 can mark an unfinished shop and be filtered out just after.
            return shop.Count == all ? shop.Max() : -1;
        }).Where(l => l > 0).ToList();
    }

    /// <summary>
    /// Tells shop levels from kitchen unlocks, whose names also stand among the things bought.
    /// </summary>
    private static bool IsShopLevel(string title) => UpgradeTable.Items.Any(i => title.StartsWith(i.Title + " level ", StringComparison.Ordinal));

    /// <summary>
    /// Makes the targets in the order in which the page and the terminal show them. The no-shop
    /// plays must carry the plain casual key, or the climb below would find no target to test.
    /// </summary>
    public static List<EconomyCheck> Check(IReadOnlyList<PlayResult> campaign, IReadOnlyList<PlayResult> trials,
        IReadOnlyList<PlayResult> noShop, int seeds)
    {
        var checks = new List<EconomyCheck>();
        var ff = KitchenKind.FastFood.Key;
        var skilled = campaign.Where(r => r.Kitchen == ff && r.Profile == Profile.Skilled.Key).ToList();
        var last = LastShopLevel(skilled);
        var median = last.Count > 0 ? LevelStats.Median(last.Select(l => (double)l)) : 0;
        // More than half of the seeds must have bought the whole shop, as the median is taken over
        // those seeds alone: of 20 seeds, 11 are enough and 10 are not. The 0 that stands for no
        // median never reaches the page, which says "never" instead.
        checks.Add(new EconomyCheck($"skilled: the last shop level bought at about level 45 ({LastShopLow}-{LastShopHigh}, median over seeds)",
            last.Count == 0 ? "never" : $"level {median:0.#} ({last.Count} of {seeds} seeds bought it all)",
            last.Count * 2 > seeds && median >= LastShopLow && median <= LastShopHigh));

        var casual = campaign.Where(r => r.Kitchen == ff && r.Profile == Profile.Casual.Key).ToList();
        var at = BoughtAt(casual);
        foreach (var thing in UnlockTable.Things)
        {
            // Levels between the offer and the purchase: a thing offered at level 12 and bought
            // before level 13 counts as 1.
            var late = at.TryGetValue(thing.Name, out var l) ? l.Select(x => (double)(x - thing.AvailableAtLevel)).ToList() : new List<double>();
            // When no campaign bought the thing, infinity makes the check fail, and the text says
            // "never bought" rather than showing the number.
            var p90 = late.Count > 0 ? LevelStats.Percentile(late, 0.9) : double.PositiveInfinity;
            checks.Add(new EconomyCheck($"casual: {thing.Name} bought within {UnlockWithin} levels of its offer at level {thing.AvailableAtLevel} (90th percentile)",
                late.Count == 0 ? "never bought" : $"{p90:0.#} level{(p90 == 1 ? "" : "s")} after", p90 <= UnlockWithin));
        }

        // Here the casual plays only supply the level of purchase; prices come from the item table
        // and the gains from the trials.
        foreach (var p in Paybacks(trials, casual))
            checks.Add(new EconomyCheck($"casual: {p.Title} ({p.Price} coins, bought at level {p.BoughtAt:0.#}) pays back within {PaybackPlays} plays",
                $"{Plays(p.Plays)} ({p.CoinGain.ToString("+0.0;-0.0;0", CultureInfo.InvariantCulture)} coins, {Points(p.WinGain)} plays won, " +
                $"{p.ClockGainSeconds.ToString("+0;-0;0", CultureInfo.InvariantCulture)} s clock left a play)",
                p.Holds));

        // Reuses the climb's own targets on the no-shop plays and keeps the casual player's.
        // Trouble is left out here because Command already turns it into exit code 1.
        var climb = Targets.Check(noShop, seeds, Kitchens.ByKey).Where(c => c.Profile == Profile.Casual.Key && !c.Trouble).ToList();
        var broken = climb.Where(c => !c.Holds).ToList();
        // All the climb's targets fold into one check, which names each broken one with its place
        // and figure.
        checks.Add(new EconomyCheck("no pay-wall: casual's targets of the climb hold with nothing bought from the shop",
            broken.Count == 0 ? $"all {climb.Count} hold" : string.Join("; ", broken.Select(c => $"{c.Where} {c.What} {c.Figure}")), broken.Count == 0));
        return checks;
    }

    private static string Plays(double plays) =>
        double.IsPositiveInfinity(plays) ? "never: it adds no coins" : plays.ToString("0.#", CultureInfo.InvariantCulture) + " plays";

    /// <summary>
    /// A share becomes signed percentage points, so 0.05 reads "+5 points" and -0.1 reads "-10
    /// points"; the third part of the format leaves zero unsigned.
    /// </summary>
    private static string Points(double share) => (share * 100).ToString("+0;-0;0", CultureInfo.InvariantCulture) + " points";

    /// <summary>
    /// Groups thousands with a space, so 12345 reads "12 345". The replacement needs the invariant
    /// culture, whose separator is a comma.
    /// </summary>
    private static string Num(double v) => v.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", " ");

    /// <summary>
    /// Builds the whole page as text and writes nothing itself, so Command can send it to a file or
    /// to the terminal. The seeds are the count a full column would have; a figure resting on fewer
    /// shows its own count in brackets.
    /// </summary>
    public static string Write(IReadOnlyList<PlayResult> campaign, IReadOnlyList<PlayResult> trials, IReadOnlyList<PlayResult> noShop,
        IReadOnlyList<EconomyCheck> checks, int seeds, string command, TimeSpan? took)
    {
        var ff = KitchenKind.FastFood.Key;
        var steak = KitchenKind.SteakHouse.Key;
        var md = new StringBuilder();
        md.AppendLine("# Progression: what coins buy, and when");
        md.AppendLine();
        md.AppendLine("Made by the level bot from its own campaigns: each profile plays each kitchen from a new install, level after level, " +
                      "replays what it loses and spends the coins it earned by the shopping policy of the bot's README. Regenerate with:");
        md.AppendLine();
        md.AppendLine("```");
        // With no arguments to show, the command ends in a space, which is trimmed here.
        md.AppendLine(command.TrimEnd());
        md.AppendLine("```");
        md.AppendLine();
        md.AppendLine($"{campaign.Count + trials.Count + noShop.Count} plays ({seeds} campaigns per kitchen and profile, {trials.Count} of them payback trials, " +
                      $"{noShop.Count} by a casual player who buys nothing from the shop){(took is { } elapsed ? $" in {elapsed.TotalSeconds:F0} s" : "")}.");
        md.AppendLine();
        md.AppendLine("Coins come from orders (10 per delivered item and the item's shop bonus, half when the customer had less than half its " +
                      "patience left) and, in the fast-food kitchen, from a won level's result (its minimum earning and a tip of 2 to 4). They " +
                      "buy the **kitchen unlocks** (the purchase dialog, on offer from their level), the **upgrade shop**'s levels (main menu " +
                      "\"Store Button\", or a lock in the kitchen), power-ups in a level and decorations. The data: `src/Game/Data/UnlockTable.cs`, " +
                      "`src/Game/Data/UpgradeTable.cs`, `src/Game/Data/DecorTable.cs`.");
        md.AppendLine();

        md.AppendLine("## Targets");
        md.AppendLine();
        foreach (var c in checks) md.AppendLine($"- {(c.Holds ? "holds" : "**broken**")}: {c.What}: {c.Figure}");
        md.AppendLine();

        md.AppendLine("## The shop");
        md.AppendLine();
        md.AppendLine("| item | effect per level | level 1 | level 2 | level 3 | all three |");
        md.AppendLine("|---|---|---:|---:|---:|---:|");
        // The table has three fixed price columns, while other places go by SavedKeys.TopUpgrade.
        // A change to the number of levels needs a change to the header and to this row as well.
        foreach (var item in UpgradeTable.Items)
            md.AppendLine($"| {item.Title} | {item.Effect} | {item.Prices[0]} | {item.Prices[1]} | {item.Prices[2]} | {Num(item.Prices.Sum())} |");
        md.AppendLine($"| | | | | | **{Num(UpgradeTable.Items.Sum(i => i.Prices.Sum()))}** |");
        md.AppendLine();
        md.AppendLine($"An ingredient level adds {UpgradeTable.CoinsPerItemLevel} coins to each delivered item of its kind (part of the order's pay, " +
                      "so the half-patience rule halves it too). The grill and plate levels open the lock manager's burners and plate places " +
                      $"in order ({string.Join(", ", UpgradeTable.GrillLocks)}; {string.Join(", ", UpgradeTable.PlateLocks)}); the kitchen unlocks " +
                      "are the purchase dialog's, each offered once on reaching its level, and no burner or place is governed by both:");
        md.AppendLine();
        md.AppendLine("| unlock | offered from level | price | order range once bought | brings |");
        md.AppendLine("|---|---:|---:|---:|---|");
        foreach (var t in UnlockTable.Things)
            md.AppendLine($"| {t.Name} | {t.AvailableAtLevel} | {t.Price} | {t.OrderRange} | {(t.Brings.Length == 0 ? "–" : string.Join(", ", t.Brings))} |");
        md.AppendLine();

        // Shared by the fast-food sections below. It still holds all profiles, so each use filters
        // by profile before grouping by seed.
        var ffCampaign = campaign.Where(r => r.Kitchen == ff).ToList();
        md.AppendLine("## What each profile earns (fast food)");
        md.AppendLine();
        md.AppendLine("Coins earned from level 1 to the end of the level (every try, lost ones too), and the balance then after its purchases; " +
                      "medians over the seeds that cleared the level (their count when it is not all).");
        md.AppendLine();
        md.AppendLine("| level | " + string.Join(" | ", Profile.Playing.Select(p => $"{p.Key}: earned | balance")) + " |");
        md.AppendLine("|---:|" + string.Concat(Profile.Playing.Select(_ => "---:|---:|")));
        foreach (var level in Milestones.Where(l => l <= LevelTable.Count))
        {
            var line = new StringBuilder($"| {level} |");
            foreach (var p in Profile.Playing)
            {
                // A count of 0 means that no seed cleared the level, so dashes are shown instead
                // of the zeros that come with it.
                var (earned, balance, n) = Earned(ffCampaign.Where(r => r.Profile == p.Key), level);
                line.Append(n == 0 ? " – | – |" : $" {Num(earned)}{(n < seeds ? $" ({n})" : "")} | {Num(balance)} |");
            }
            md.AppendLine(line.ToString());
        }
        md.AppendLine();

        md.AppendLine("## What each profile buys, and when (fast food)");
        md.AppendLine();
        md.AppendLine("The level before whose first try it bought the thing: median over the seeds (and the latest, for the casual player).");
        md.AppendLine();
        md.AppendLine("| thing | price | offered | " + string.Join(" | ", Profile.Playing.Select(p => p.Key)) + " | casual: latest |");
        md.AppendLine("|---|---:|---:|" + string.Concat(Profile.Playing.Select(_ => "---:|")) + "---:|");
        var byProfile = Profile.Playing.ToDictionary(p => p.Key, p => BoughtAt(ffCampaign.Where(r => r.Profile == p.Key)));
        // Unlocks and shop levels share one list, sorted by when the casual player typically
        // bought them. What that player never bought sorts as 99, behind any level of the
        // campaign, and ties keep the order of the tables because OrderBy is stable.
        var order = UnlockTable.Things.Select(t => (t.Name, t.Price, Offered: t.AvailableAtLevel.ToString(CultureInfo.InvariantCulture)))
            .Concat(UpgradeTable.Items.SelectMany(i => Enumerable.Range(1, SavedKeys.TopUpgrade).Select(l => ($"{i.Title} level {l}", i.Prices[l - 1], "–"))))
            .OrderBy(t => byProfile[Profile.Casual.Key].TryGetValue(t.Item1, out var l) ? LevelStats.Median(l.Select(x => (double)x)) : 99).ToList();
        foreach (var (title, price, offered) in order)
        {
            var line = new StringBuilder($"| {title} | {price} | {offered} |");
            foreach (var p in Profile.Playing)
                line.Append(byProfile[p.Key].TryGetValue(title, out var l) ? $" {LevelStats.Median(l.Select(x => (double)x)):0.#}{(l.Count < seeds ? $" ({l.Count})" : "")} |" : " – |");
            // The casual player's slowest seed, which a median would hide.
            line.Append(byProfile[Profile.Casual.Key].TryGetValue(title, out var c) ? $" {c.Max()} |" : " – |");
            md.AppendLine(line.ToString());
        }
        md.AppendLine();

        md.AppendLine("## Payback (casual player)");
        md.AppendLine();
        md.AppendLine("What a shop level is worth over the plays after its purchase: at the level where the casual player bought it, and " +
                      $"again {string.Join(", ", Campaign.TrialOffsets.Skip(1))} levels on, the level is played on copies of the campaign's save as " +
                      "it is then, with the item at that level and with it one level lower (later levels of the same item taken off both), " +
                      "under the same game seeds (paired trials). Coins a play: the mean of what each play added to the balance, over every " +
                      "pair. Plays to pay back: the price over the coins gained a play. Equipment pays back in play as well: the gain in plays " +
                      $"won and the median gain in clock left (a lost play has none); it holds with a gain of at least {WinGain * 100:0} points or " +
                      $"{ClockGainSeconds:0} s when its coins alone do not pay within {PaybackPlays} plays.");
        md.AppendLine();
        md.AppendLine("| shop level | price | bought at | pairs | coins a play: with | without | gain | plays to pay back | plays won: with | without | clock left gain | holds |");
        md.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---|");
        // Works the paybacks out again from the trials and casual plays that Check used, so these
        // rows match the targets at the top of the page.
        foreach (var p in Paybacks(trials, ffCampaign.Where(r => r.Profile == Profile.Casual.Key).ToList()))
            md.AppendLine($"| {p.Title} | {p.Price} | {p.BoughtAt:0.#} | {p.Pairs} | {p.CoinsWith:0.0} | {p.CoinsWithout:0.0} | {p.CoinGain:+0.0;-0.0;0} | " +
                          $"{(double.IsPositiveInfinity(p.Plays) ? "–" : p.Plays.ToString("0.#", CultureInfo.InvariantCulture))} | " +
                          $"{Targets.Percent(p.WinsWith)} | {Targets.Percent(p.WinsWithout)} | {p.ClockGainSeconds:+0;-0;0} s | {(p.Holds ? "yes" : "**no**")} |");
        md.AppendLine();

        md.AppendLine("## Once the shop is done");
        md.AppendLine();
        var decor = DecorTable.Of(ModeKeys.FastFood).Sum(d => d.Price);
        md.AppendLine($"After its last shop level a player's fast-food coins go to the decorations ({DecorTable.Of(ModeKeys.FastFood).Count()} for " +
                      $"{Num(decor)} coins in all) and to power-ups in a level (a bin, a minute, a refill); the steak house keeps a balance of its own. " +
                      "The balance at the end of the campaign, and the share of all coins earned that were not spent:");
        md.AppendLine();
        md.AppendLine("| profile | last shop level bought at | balance after level 50 | unspent share of the coins earned |");
        md.AppendLine("|---|---:|---:|---:|");
        foreach (var p in Profile.Playing)
        {
            var mine = ffCampaign.Where(r => r.Profile == p.Key).ToList();
            var last = LastShopLevel(mine);
            var (earned, balance, n) = Earned(mine, LevelTable.Count);
            // The unspent share divides one median by the other, so it is not the median of each
            // seed's own share. The test on the earned coins keeps a zero out of the division.
            md.AppendLine($"| {p.Key} | {(last.Count == 0 ? "–" : $"{LevelStats.Median(last.Select(l => (double)l)):0.#}{(last.Count < seeds ? $" ({last.Count})" : "")}")} | " +
                          $"{(n == 0 ? "–" : Num(balance))} | {(n == 0 || earned <= 0 ? "–" : Targets.Percent(balance / earned))} |");
        }
        md.AppendLine();

        md.AppendLine("## Nothing from the shop (casual player)");
        md.AppendLine();
        md.AppendLine("The same casual campaigns, buying the kitchen unlocks but nothing from the upgrade shop: first tries won and median clock " +
                      "left per zone, beside the campaign that shops.");
        md.AppendLine();
        md.AppendLine("| zone | levels | shops: first tries won | clock left | buys nothing: first tries won | clock left |");
        md.AppendLine("|---:|---|---:|---:|---:|---:|");
        // Each zone is its number with its first and last level, both included; together they
        // cover levels 1 to 50 without a gap.
        var zones = new[] { (1, 1, 15), (2, 16, 30), (3, 31, 50) };
        foreach (var (zone, from, to) in zones)
        {
            // Gives two table cells at once, so the empty case must hold a divider too. Only first
            // tries count, and a lost one enters the median clock as 0.
            string Cell(IEnumerable<PlayResult> rs)
            {
                var firsts = rs.Where(r => r.Try == 1 && r.Level >= from && r.Level <= to).ToList();
                return firsts.Count == 0 ? "– | –" : $"{Targets.Percent(firsts.Count(r => r.Won) / (double)firsts.Count)} | " +
                                                     $"{Targets.Percent(LevelStats.Median(firsts.Select(r => r.ClockLeftShare)))}";
            }
            md.AppendLine($"| {zone} | {from}-{to} | {Cell(ffCampaign.Where(r => r.Profile == Profile.Casual.Key))} | {Cell(noShop)} |");
        }
        md.AppendLine();

        var steakCampaign = campaign.Where(r => r.Kitchen == steak).ToList();
        md.AppendLine("## Steak house");
        md.AppendLine();
        md.AppendLine($"The steak house pays for orders only and sells its grills ({Constants.PriceOfVegetableStove} coins a vegetable grid, " +
                      $"{Constants.PriceOfMeatStove} a steak grid or skewer bar); the player buys the cheapest for sale whenever it can. " +
                      "The level before whose first try each grill was bought (median over the seeds), and the coins:");
        md.AppendLine();
        md.AppendLine("| grill | price | " + string.Join(" | ", Profile.Playing.Select(p => p.Key)) + " |");
        md.AppendLine("|---|---:|" + string.Concat(Profile.Playing.Select(_ => "---:|")));
        // The steak house's purchases are kept apart from the fast-food ones, and looked up below
        // by the grill's name as it stands in the play's list of things bought.
        var steakBought = Profile.Playing.ToDictionary(p => p.Key, p => BoughtAt(steakCampaign.Where(r => r.Profile == p.Key)));
        foreach (var grill in Game.SteakHouse.SteakUnlocksBuilder.GrillsForSale)
            md.AppendLine($"| {grill} | {Shopping.GrillPrice(grill)} |" + string.Concat(Profile.Playing.Select(p =>
                steakBought[p.Key].TryGetValue(grill, out var l) ? $" {LevelStats.Median(l.Select(x => (double)x)):0.#} |" : " – |")));
        md.AppendLine();
        md.AppendLine("| level | " + string.Join(" | ", Profile.Playing.Select(p => $"{p.Key}: earned | balance")) + " |");
        md.AppendLine("|---:|" + string.Concat(Profile.Playing.Select(_ => "---:|---:|")));
        foreach (var level in new[] { 1, 2, 3, 5, 10, 15, 20 })
        {
            var line = new StringBuilder($"| {level} |");
            foreach (var p in Profile.Playing)
            {
                var (earned, balance, n) = Earned(steakCampaign.Where(r => r.Profile == p.Key), level);
                line.Append(n == 0 ? " – | – |" : $" {Num(earned)}{(n < seeds ? $" ({n})" : "")} | {Num(balance)} |");
            }
            md.AppendLine(line.ToString());
        }
        return md.ToString();
    }

    /// <summary>Median coins earned up to the end of a level and balance then, over the seeds that cleared it; and their count.</summary>
    private static (double Earned, double Balance, int Seeds) Earned(IEnumerable<PlayResult> campaign, int level)
    {
        // Both lists get one value per seed, so the caller must pass plays of a single kitchen and
        // profile; otherwise campaigns with the same seed number would be added together.
        var earned = new List<double>();
        var balance = new List<double>();
        foreach (var g in campaign.GroupBy(r => r.Seed))
        {
            // A seed that never won the level has no balance at its end, so it is left out of the
            // medians and of the count.
            if (!g.Any(r => r.Level == level && r.Won)) continue;
            // Takes in lost tries and replays of earlier levels, since their coins and spending
            // also moved the balance.
            var upTo = g.Where(r => r.Level <= level).ToList();
            earned.Add(upTo.Sum(r => r.Coins));
            // Coins of 100 and 80 with 120 spent leave a balance of 60, against 180 earned.
            // Spending belongs to the try it came before, so purchases made ahead of the next
            // level are not yet taken off.
            balance.Add(upTo.Sum(r => r.Coins - r.Spent));
        }
        return earned.Count == 0 ? (0, 0, 0) : (LevelStats.Median(earned), LevelStats.Median(balance), earned.Count);
    }
}
