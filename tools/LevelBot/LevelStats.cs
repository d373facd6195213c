namespace GrillRush.LevelBot;

/// <summary>One profile's games on one level: how often it won, and the medians of stars, clock left and coins.</summary>
internal sealed record LevelStats(string Kitchen, string Profile, int Level, int Games, int Wins, double MedianStars,
    double MedianClockLeft, double MedianCoins)
{
    public double WinRate => Games == 0 ? 0 : Wins / (double)Games;

    public static IReadOnlyDictionary<(string Kitchen, string Profile, int Level), LevelStats> Of(IEnumerable<PlayResult> results) =>
        results.GroupBy(r => (r.Kitchen, r.Profile, r.Level)).ToDictionary(g => g.Key, g =>
        {
            var list = g.ToList();
            return new LevelStats(g.Key.Kitchen, g.Key.Profile, g.Key.Level, list.Count, list.Count(r => r.Won),
                Median(list.Select(r => (double)r.Stars)), Median(list.Select(r => (double)r.ClockLeftSeconds)),
                Median(list.Select(r => (double)r.Coins)));
        });

    /// <summary>The middle value; the mean of the two middle ones for an even count.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return 0;
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
