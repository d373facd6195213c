/*
 * Builds the whole markdown report in one StringBuilder and returns it; writing it to disk is left
 * to the caller. The text runs from a fixed introduction through an optional chart to one table
 * per kitchen, then the purchase plans and the broken targets. The tables look up LevelStats by
 * kitchen, profile and level, while the level's own numbers come from the kitchen's Row. The head,
 * rule and body rows are put together separately and must agree on their columns.
 */
using System.Globalization;
using System.Text;

namespace GrillRush.LevelBot;

/// <summary>The difficulty tables as markdown: one row per level with its numbers and each profile's results, per kitchen.</summary>
internal static class LevelsReport
{
    public static string Write(IReadOnlyList<IKitchen> kitchens, IReadOnlyList<Profile> profiles, IReadOnlyList<PlayResult> results,
        IReadOnlyList<string> broken, string command, int seeds, TimeSpan took, string? chartFile)
    {
        var stats = LevelStats.Of(results);
        var md = new StringBuilder();
        md.AppendLine("# Levels: how hard each one is");
        md.AppendLine();
        md.AppendLine("Made by the level bot (`tools/LevelBot`, see the README) playing every level from a fresh game, as a player " +
            "would have it by then, through the same taps and drags a player makes. Regenerate with:");
        md.AppendLine();
        md.AppendLine("```");
        md.AppendLine(command);
        md.AppendLine("```");
        md.AppendLine();
        // The profile figures in this paragraph are plain text, not read from Profile, so a change
        // to Profile.Expert or Profile.NewPlayer has to be repeated here.
        md.AppendLine($"{results.Count} games ({seeds} seed{(seeds == 1 ? "" : "s")} per level and profile) in {took.TotalSeconds:F0} s. " +
            "Profiles: **expert** (0.25 s per action, works for every customer at once, cooks and sets out plates ahead, may buy a " +
            "minute), **new player** (1.2 s per action and 1 s to read each new order, one customer at a time, buys nothing, " +
            "follows the guide while it shows).");
        md.AppendLine();
        md.AppendLine("Win: the share of seeds won. ★, clock and coins are medians over the seeds: stars at the end, the clock " +
            "as the display showed it at the end (m:ss), and the coins the level added to the balance (orders paid less the bin's " +
            "charges; in the fast-food kitchen the result dialog's payout of the minimum earning comes on top). A fast-food level " +
            "is lost when a customer leaves angry or the clock runs out; a steak-house level only when the clock runs out (a " +
            "customer who leaves angry costs its star instead).");
        md.AppendLine();
        // The name goes into the image link as it is, so it must resolve from the folder of the
        // markdown file; null leaves the picture out.
        if (chartFile != null)
        {
            md.AppendLine($"![Win rate and median stars per level]({chartFile})");
            md.AppendLine();
        }
        foreach (var kitchen in kitchens)
        {
            // Rows come from the results and not from LevelCount, so a run over levels 3 to 5
            // gives three rows. A kitchen without results gets no table.
            var levels = results.Where(r => r.Kitchen == kitchen.Key).Select(r => r.Level).Distinct().Order().ToList();
            if (levels.Count == 0) continue;
            md.AppendLine($"## {kitchen.Title}");
            md.AppendLine();
            md.AppendLine(kitchen.Staging);
            md.AppendLine();
            // A kitchen with a single zone has no zone column; head, rule and rows all test this
            // same flag.
            var zones = kitchen.ZoneStarts.Count > 0;
            var head = new StringBuilder("| Level |" + (zones ? " Zone |" : "") + $" Customers | Minutes | {kitchen.InfoTitle} |");
            var rule = new StringBuilder("|---:|" + (zones ? "---:|" : "") + "---:|---:|---:|");
            foreach (var p in profiles)
            {
                // Four columns for each profile, matched by four cells in the rule and in each row
                // below; a new column has to be added in all of these places.
                head.Append($" {p.Title}: win | ★ | clock | coins |");
                rule.Append("---:|---:|---:|---:|");
            }
            md.AppendLine(head.ToString());
            md.AppendLine(rule.ToString());
            foreach (var level in levels)
            {
                var row = kitchen.Row(level);
                // Zone counts from 0 in the row and is shown counting from 1.
                var line = new StringBuilder($"| {level} |" + (zones ? $" {row.Zone + 1} |" : "") +
                    $" {row.Customers} | {row.Minutes} | {row.Info} |");
                foreach (var p in profiles)
                {
                    // A level is listed as soon as one profile played it, so another may have no
                    // games there; four dashes keep its cells in line.
                    if (!stats.TryGetValue((kitchen.Key, p.Key, level), out var s)) line.Append(" – | – | – | – |");
                    else line.Append($" {s.WinRate * 100:F0}% | {Num(s.MedianStars)} | {Targets.Clock(s.MedianClockLeft)} | {Num(s.MedianCoins)} |");
                }
                md.AppendLine(line.ToString());
            }
            md.AppendLine();
        }
        md.AppendLine("## What a player has bought by each level");
        md.AppendLine();
        // Unlike the tables above, this goes through every kitchen passed in, with or without
        // results.
        foreach (var kitchen in kitchens)
        {
            md.AppendLine($"{kitchen.Title}: the purchases at each level's start, with the coins earned before it and the coins left.");
            md.AppendLine();
            md.Append(kitchen.PurchasePlan());
            md.AppendLine();
        }
        md.AppendLine("## Targets");
        md.AppendLine();
        if (broken.Count == 0) md.AppendLine("Every target holds for the games above.");
        else foreach (var b in broken) md.AppendLine("- " + b);
        return md.ToString();
    }

    /// <summary>
    /// Medians of whole numbers end in .0 or .5, so one decimal loses nothing: 2 prints as "2" and
    /// 2.5 as "2.5", with a point in any culture.
    /// </summary>
    private static string Num(double v) => v.ToString(v % 1 == 0 ? "F0" : "F1", CultureInfo.InvariantCulture);
}
