/*
 * Turns the tries already played and the targets already checked into one markdown string. Write
 * appends to a single StringBuilder from top to bottom, so the order of the calls is the order of
 * the page: introduction and legend, the kitchens, then the targets. The level rows take their
 * figures from LevelStats, worked out once for all kitchens, while Zones goes back to the raw
 * tries and pools them by zone. Each table row must have as many cells as its header, so missing
 * figures are printed as dashes instead of being left out.
 */
using System.Globalization;
using System.Text;

namespace GrillRush.LevelBot;

/// <summary>The difficulty tables as markdown: per kitchen a summary by zone, then one table per profile with a row per level.</summary>
internal static class LevelsReport
{
    /// <summary>
    /// The text is returned, not saved. A chartFile goes into the image link unchanged, so it has
    /// to resolve from wherever the report ends up; null leaves the picture out.
    /// </summary>
    public static string Write(IReadOnlyList<IKitchen> kitchens, IReadOnlyList<Profile> profiles, IReadOnlyList<PlayResult> results,
        IReadOnlyList<TargetCheck> checks, string command, int seeds, CampaignRules rules, TimeSpan took, string? chartFile)
    {
        var stats = LevelStats.Of(results, seeds);
        var md = new StringBuilder();
        md.AppendLine("# Levels: how hard each one is");
        md.AppendLine();
        md.AppendLine("Made by the level bot (`tools/LevelBot`, see its README) playing each kitchen's campaign from a new install, " +
            "level after level, through the taps and drags a person makes, with a person's delays and slips. Regenerate with:");
        md.AppendLine();
        md.AppendLine("```");
        md.AppendLine(command);
        md.AppendLine("```");
        md.AppendLine();
        md.AppendLine($"{results.Count} tries ({seeds} seed{(seeds == 1 ? "" : "s")} per kitchen and profile) in {took.TotalSeconds:F0} s. " +
            $"Profiles (figures in the bot's README): {string.Join(", ", profiles.Select(p => $"**{p.Title}**"))}. A lost level is " +
            $"tried again, up to {rules.MostTries} tries; a player who loses it {rules.MostTries} times gives up there. " +
            Shopping.Policy + (rules.Upgrades ? "" : " This run bought nothing from the upgrade shop."));
        md.AppendLine();
        // This legend is fixed text that describes how LevelStats.Of counts, so a change to the
        // counting there needs a change of wording here.
        md.AppendLine("First try: the share of seeds that won the level at the first try (a seed whose player gave up earlier counts " +
            "as a loss). Tries: to clear the level, median and 90th percentile over the seeds (\">" + rules.MostTries + "\": not cleared). " +
            "★, clock and coins are medians over the first tries: stars, the clock left at the end (m:ss, with its share of the " +
            "level's clock; a lost try has none left) and what the try added to the balance (orders, less the bin, plus the " +
            "result's payout). A fast-food level is lost when a customer leaves angry or the clock runs out; a steak-house level " +
            "only when the clock runs out (a customer who leaves angry costs its star instead). Medal: the share of seeds whose " +
            "winning try earned the level's mastery medal (every customer served with at least the level's share of the clock " +
            "left, the level table's last column).");
        md.AppendLine();
        if (chartFile != null)
        {
            md.AppendLine($"![First-try win rate and clock left per level]({chartFile})");
            md.AppendLine();
        }
        foreach (var kitchen in kitchens)
        {
            // Levels that any profile tried in this kitchen, so the profiles' tables share the
            // same rows even when one profile got less far than another.
            var levels = results.Where(r => r.Kitchen == kitchen.Key).Select(r => r.Level).Distinct().Order().ToList();
            if (levels.Count == 0) continue;
            md.AppendLine($"## {kitchen.Title}");
            md.AppendLine();
            Zones(md, kitchen, profiles, results, levels);
            md.AppendLine($"| Level | Zone | Customers | Minutes | {kitchen.InfoTitle} | Patience | Arrivals at most every | Medal: clock left |");
            md.AppendLine("|---:|---:|---:|---:|---:|---:|---:|---:|");
            foreach (var level in levels)
            {
                var row = kitchen.Row(level);
                // Each conditional piece closes its own cell with a bar, so a zero pace or mastery
                // share still fills its column with a dash.
                md.AppendLine($"| {level} | {row.Zone + 1} | {row.Customers} | {row.Minutes} | {row.Info} | {row.PatiencePercent} % | " +
                    (row.PaceSeconds > 0 ? $"{row.PaceSeconds.ToString("0.#", CultureInfo.InvariantCulture)} s |" : "– |") +
                    (row.MasteryPercent > 0 ? $" {row.MasteryPercent} % |" : " – |"));
            }
            md.AppendLine();
            foreach (var p in profiles)
            {
                if (!results.Any(r => r.Kitchen == kitchen.Key && r.Profile == p.Key)) continue;
                md.AppendLine($"### {kitchen.Title}, {p.Title}");
                md.AppendLine();
                md.AppendLine("| Level | first try | tries (median, p90) | ★ | clock | coins | medal | aims missed | forgotten per try |");
                md.AppendLine("|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
                foreach (var level in levels)
                {
                    // No entry means that this profile has no try on the level, though another
                    // profile has; the row keeps its nine cells.
                    if (!stats.TryGetValue((kitchen.Key, p.Key, level), out var s))
                    {
                        md.AppendLine($"| {level} | – | – | – | – | – | – | – | – |");
                        continue;
                    }
                    md.AppendLine($"| {level} | {Targets.Percent(s.FirstTryRate)} | {Tries(s.MedianTries, rules)}, {Tries(s.P90Tries, rules)} | " +
                        $"{Num(s.MedianStars)} | {Targets.Clock(s.MedianClockLeftSeconds)} ({Targets.Percent(s.MedianClockLeftShare)}) | " +
                        $"{Num(s.MedianCoins)} | {Targets.Percent(s.MedalRate)} | {Targets.Percent(s.MissShare)} | {s.ForgottenPerTry.ToString("F2", CultureInfo.InvariantCulture)} |");
                }
                md.AppendLine();
            }
        }
        md.AppendLine("## Targets");
        md.AppendLine();
        var broken = checks.Where(c => !c.Holds).ToList();
        md.AppendLine(broken.Count == 0 ? "Every target holds for the campaigns above:" : $"{broken.Count} of {checks.Count} targets are broken:");
        md.AppendLine();
        // False sorts before true, so broken targets head the list, and within each group they go
        // by kitchen.
        foreach (var c in checks.OrderBy(c => c.Holds).ThenBy(c => c.Kitchen))
            md.AppendLine($"- {(c.Holds ? "holds" : "**broken**")}: {c}");
        return md.ToString();
    }

    /// <summary>Per zone and profile: the share of first tries won, and the median clock left of the first tries.</summary>
    public static void Zones(StringBuilder md, IKitchen kitchen, IReadOnlyList<Profile> profiles, IReadOnlyList<PlayResult> results,
        IReadOnlyList<int> levels)
    {
        // The range printed for a zone runs from the lowest to the highest level tried in it,
        // which can be narrower than the zone itself.
        var zones = levels.GroupBy(kitchen.ZoneOf).OrderBy(z => z.Key).ToList();
        md.AppendLine("| Zone | Levels | " + string.Join(" | ", profiles.Select(p => $"{p.Title}: first tries won | clock left")) + " |");
        // Two columns per profile, matching the bar inside each profile's header text above: two
        // profiles give 2 + 4 = 6 columns.
        md.AppendLine("|---:|---|" + string.Concat(profiles.Select(_ => "---:|---:|")));
        foreach (var z in zones)
        {
            var line = new StringBuilder($"| {z.Key + 1} | {z.Min()}-{z.Max()} |");
            foreach (var p in profiles)
            {
                // Shares here are over the first tries played, pooled over the zone's levels,
                // whereas the level tables divide by all seeds. With 10 seeds, 8 reaching a level
                // and 6 winning it at once, that level alone gives 75 % here and 60 % there.
                var firsts = results.Where(r => r.Kitchen == kitchen.Key && r.Profile == p.Key && r.Try == 1 && z.Contains(r.Level)).ToList();
                // Fills both of the profile's cells, and keeps the division below from meeting a
                // zero count.
                if (firsts.Count == 0) line.Append(" – | – |");
                else line.Append($" {Targets.Percent(firsts.Count(r => r.Won) / (double)firsts.Count)} | " +
                    $"{Targets.Percent(LevelStats.Median(firsts.Select(r => r.ClockLeftShare)))} |");
            }
            md.AppendLine(line.ToString());
        }
        // Write starts the level table straight after this call; without the blank line its header
        // would be read as more rows of the zone table.
        md.AppendLine();
    }

    /// <summary>
    /// Relies on LevelStats.NotCleared being above the limit in rules. A median can fall between
    /// the two: with a limit of 5 and a mark of 6, middle values 5 and 6 give 5.5, printed as
    /// "&gt;5".
    /// </summary>
    private static string Tries(double t, CampaignRules rules) => t > rules.MostTries ? ">" + rules.MostTries : Num(t);

    /// <summary>
    /// The values passed in are medians or percentiles of whole numbers, so they end in .0 or .5
    /// and one decimal loses nothing: 2 prints as "2", 2.5 as "2.5".
    /// </summary>
    private static string Num(double v) => v.ToString(v % 1 == 0 ? "F0" : "F1", CultureInfo.InvariantCulture);
}
