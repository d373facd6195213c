namespace GrillRush.LevelBot;

/// <summary>
/// One profile's campaigns on one level, over every seed played (a seed whose player gave up before the level counts as
/// neither reaching nor clearing it): the share of seeds that won the first try, the tries it took to clear (median and
/// 90th percentile; a seed that never cleared it counts as more than the most tries), and for the first tries the medians
/// of stars, clock left (a lost try has none) and coins; and the seeds whose winning try earned the level's mastery medal.
/// </summary>
public sealed record LevelStats(string Kitchen, string Profile, int Level, int Seeds, int Reached, int FirstTryWins,
    double MedianTries, double P90Tries, int ClearedWithin3, double MedianStars, double MedianClockLeftSeconds,
    double MedianClockLeftShare, double MedianCoins, double MissShare, double ForgottenPerTry, int Medals = 0)
{
    /// <summary>Tries counted for a seed that never cleared the level.</summary>
    public const int NotCleared = Campaign.MostTries + 1;

    public double FirstTryRate => Seeds == 0 ? 0 : FirstTryWins / (double)Seeds;

    public double ClearedWithin3Rate => Seeds == 0 ? 0 : ClearedWithin3 / (double)Seeds;

    public double MedalRate => Seeds == 0 ? 0 : Medals / (double)Seeds;

    /// <summary>The stats of every (kitchen, profile, level) in the results; seeds 1 to <paramref name="seeds"/> were run per kitchen and profile.</summary>
    public static IReadOnlyDictionary<(string Kitchen, string Profile, int Level), LevelStats> Of(IEnumerable<PlayResult> results,
        int seeds)
    {
        var all = results.ToList();
        return all.GroupBy(r => (r.Kitchen, r.Profile, r.Level)).ToDictionary(g => g.Key, g =>
        {
            var tries = g.ToList();
            var first = tries.Where(r => r.Try == 1).ToList();
            var clearedAt = tries.Where(r => r.Won).GroupBy(r => r.Seed).ToDictionary(s => s.Key, s => s.Min(r => r.Try));
            var perSeed = Enumerable.Range(1, seeds).Select(s => clearedAt.TryGetValue(s, out var t) ? t : NotCleared)
                .Select(t => (double)t).ToList();
            var aims = tries.Sum(r => r.Aims);
            return new LevelStats(g.Key.Kitchen, g.Key.Profile, g.Key.Level, perSeed.Count, first.Count, first.Count(r => r.Won),
                Median(perSeed), Percentile(perSeed, 0.9), perSeed.Count(t => t <= 3),
                Median(first.Select(r => (double)r.Stars)), Median(first.Select(r => r.Won ? (double)r.ClockLeftSeconds : 0)),
                Median(first.Select(r => r.ClockLeftShare)), Median(first.Select(r => (double)r.Coins)),
                aims == 0 ? 0 : tries.Sum(r => r.Misses) / (double)aims,
                tries.Count == 0 ? 0 : tries.Sum(r => r.Forgotten) / (double)tries.Count,
                tries.Where(r => r.Medal).Select(r => r.Seed).Distinct().Count());
        });
    }

    /// <summary>The middle value; the mean of the two middle ones for an even count.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return 0;
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>The value below which the share <paramref name="p"/> of the values lie (nearest rank).</summary>
    public static double Percentile(IEnumerable<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return 0;
        var rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
