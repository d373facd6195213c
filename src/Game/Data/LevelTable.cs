namespace GrillRush.Game.Data;

/// <summary>
/// The 50 fast-food levels, gentle to hard. Customers per level come from <see cref="Customers"/>; each customer gets less
/// clock the further on (20 s at first, 13 s at the end, with up to four served at once from level 6 on), and the minimum
/// earning asked per customer grows from 10 coins to 22 (an order pays 10 per item). Levels 6 to 13 climb slowly: level 6
/// is the first with four customers at once, and a player who looks after one customer at a time still wins it and the
/// next two (docs/levels.md shows it).
/// </summary>
public static class LevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 50;

    /// <summary>Customers in each level, level 1 first.</summary>
    private static readonly int[] Customers =
    {
        3, 4, 4, 5, 5, 4, 5, 5, 6, 6,
        7, 8, 9, 10, 11, 11, 12, 12, 13, 13,
        14, 15, 15, 16, 16, 17, 17, 18, 18, 19,
        20, 20, 21, 21, 22, 22, 23, 23, 24, 24,
        25, 26, 26, 27, 27, 28, 28, 29, 29, 30,
    };

    /// <summary>The level info of a level index: customers, whole minutes, minimum earning.</summary>
    public static LevelInfo Info(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var t = index / (float)(Count - 1);
        var customers = Customers[index];
        var clockSeconds = customers * (20f - 7f * t);
        var minutes = Math.Max(2, (int)MathF.Ceiling(clockSeconds / 59f)); // a minute of the clock lasts 59 s
        var minimum = (int)MathF.Round(customers * (10f + 12f * t) / 5f) * 5;
        return new LevelInfo(customers, minutes, MinimumEarning: minimum);
    }
}
