namespace GrillRush.Game.Data;

/// <summary>
/// The 50 fast-food levels, one row each: customers, whole minutes on the clock, the customers' patience as a share of the
/// catalogue's "Timer", and the arrival pace (no customer walks in sooner than this many seconds after the one before; 0:
/// a freed place is taken at once). The minimum earning asked per customer grows from 10 coins to 22 (an order pays 10 per
/// item). tools/LevelBot measures what the rows give (docs/levels.md).
/// </summary>
public static class LevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 50;

    /// <summary>One level: customers, whole minutes, patience in percent of the catalogue's, seconds between arrivals at least.</summary>
    public readonly record struct Row(int Customers, int Minutes, int PatiencePercent = 100, float PaceSeconds = 0f);

    /// <summary>The levels, level 1 first.</summary>
    public static readonly Row[] Rows =
    {
        new(3, 2, 150, 0.0f), new(3, 3, 150, 0.0f), new(4, 3, 150, 25.0f), new(5, 3, 150, 25.0f), new(6, 4, 150, 24.0f),
        new(4, 3, 150, 20.0f), new(7, 5, 147, 20.8f), new(6, 4, 144, 19.4f), new(7, 5, 142, 22.2f), new(6, 4, 139, 20.9f),
        new(8, 5, 136, 20.0f), new(10, 6, 133, 19.5f), new(8, 5, 131, 20.5f), new(10, 6, 128, 20.0f), new(7, 4, 125, 18.6f),
        new(9, 5, 123, 18.6f), new(11, 6, 122, 18.7f), new(9, 5, 120, 19.1f), new(8, 4, 118, 16.8f), new(10, 5, 117, 17.3f),
        new(15, 7, 115, 16.7f), new(11, 5, 113, 16.1f), new(16, 7, 112, 16.2f), new(14, 6, 110, 15.8f), new(15, 6, 108, 14.8f),
        new(13, 5, 107, 14.2f), new(14, 5, 105, 13.4f), new(19, 7, 103, 14.3f), new(15, 5, 101, 12.6f), new(20, 7, 99, 13.9f),
        new(19, 5, 92, 9.9f), new(20, 5, 91, 9.6f), new(25, 6, 91, 9.6f), new(21, 5, 90, 9.5f), new(26, 6, 89, 9.6f),
        new(23, 5, 88, 9.1f), new(28, 6, 88, 9.3f), new(32, 7, 87, 9.9f), new(24, 5, 86, 9.2f), new(33, 7, 85, 9.9f),
        new(38, 8, 85, 10.0f), new(29, 6, 84, 9.6f), new(39, 8, 84, 9.8f), new(35, 7, 83, 9.4f), new(39, 8, 82, 9.9f),
        new(30, 6, 82, 9.4f), new(35, 7, 82, 9.6f), new(30, 6, 81, 9.5f), new(34, 7, 80, 10.0f), new(35, 7, 79, 9.7f),
    };

    /// <summary>The level info of a level index: customers, whole minutes, minimum earning, patience and arrival pace.</summary>
    public static LevelInfo Info(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var row = Rows[index];
        var t = index / (float)(Count - 1);
        var minimum = (int)MathF.Round(row.Customers * (10f + 12f * t) / 5f) * 5;
        return new LevelInfo(row.Customers, row.Minutes, MinimumEarning: minimum, PatiencePercent: row.PatiencePercent,
            PaceSeconds: row.PaceSeconds);
    }
}
