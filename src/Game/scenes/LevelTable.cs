namespace GrillRush.Game;

/// <summary>
/// The 50 fast-food levels, gentle to hard: customers grow from 3 to 30, each customer gets less time (20 s of clock at
/// first, 13 s at the end, with up to four served at once from level 6 on), and the minimum earning asked per customer
/// grows from 10 coins to 22 (an order pays 10 per item).
/// </summary>
public static class LevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 50;

    /// <summary>The four-number level info of a level index: customers, whole minutes, minimum earning, unused.</summary>
    public static int[] Info(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var t = index / (float)(Count - 1);
        var customers = 3 + (int)MathF.Round(index * 27f / (Count - 1));
        var clockSeconds = customers * (20f - 7f * t);
        var minutes = Math.Max(2, (int)MathF.Ceiling(clockSeconds / 59f)); // a minute of the clock lasts 59 s
        var minimum = (int)MathF.Round(customers * (10f + 12f * t) / 5f) * 5;
        return new[] { customers, minutes, minimum, 0 };
    }
}
