namespace GrillRush.Game.Data;

/// <summary>
/// The 50 fast-food levels, one row each: customers, whole minutes on the clock, the customers' patience as a share of the
/// catalogue's "Timer", the arrival pace (no customer walks in sooner than this many seconds after the one before; 0: a
/// freed place is taken at once) and the mastery share (the clock a try must keep, everyone served, for the medal: set so
/// that about a third of the level bot's skilled first tries earn it). The rows were tuned with the level bot's campaigns
/// (tools/LevelBot, docs/levels.md): a new player clears zone 1, the others meet a rising pace and a falling patience,
/// and levels alternate short and long shifts. The minimum earning asked per customer grows from 10 coins to 22.
/// </summary>
public static class LevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 50;

    /// <summary>
    /// One level: customers, whole minutes, patience in percent of the catalogue's, seconds between arrivals at least, and the
    /// share of the clock (percent) a try must keep, every customer served, to earn the mastery medal.
    /// </summary>
    public readonly record struct Row(int Customers, int Minutes, int PatiencePercent = 100, float PaceSeconds = 0f,
        int MasteryPercent = 0);

    /// <summary>The levels, level 1 first.</summary>
    public static readonly Row[] Rows =
    {
        new(3, 2, 150, 0.0f, 60), new(3, 3, 150, 0.0f, 79), new(4, 3, 150, 25.0f, 51), new(5, 3, 150, 25.0f, 37),
        new(6, 4, 150, 24.0f, 44), new(4, 3, 150, 20.0f, 59), new(7, 5, 147, 20.8f, 53), new(6, 4, 144, 19.4f, 53),
        new(7, 5, 142, 22.2f, 51), new(6, 4, 139, 20.9f, 50), new(8, 5, 136, 20.0f, 49), new(10, 6, 133, 19.5f, 46),
        new(8, 5, 131, 20.5f, 47), new(10, 6, 128, 20.0f, 46), new(7, 4, 125, 18.6f, 47), new(9, 5, 123, 18.6f, 45),
        new(11, 6, 122, 18.7f, 44), new(9, 5, 120, 19.1f, 44), new(8, 4, 118, 16.8f, 45), new(10, 5, 117, 17.3f, 43),
        new(13, 6, 119, 16.7f, 40), new(11, 5, 117, 16.1f, 41), new(13, 6, 114, 16.2f, 38), new(14, 6, 112, 15.8f, 38),
        new(15, 6, 108, 14.8f, 37), new(13, 5, 107, 14.2f, 38), new(14, 5, 109, 13.8f, 36), new(19, 7, 103, 14.3f, 34),
        new(15, 5, 101, 12.6f, 35), new(20, 7, 97, 13.0f, 37), new(19, 5, 115, 9.9f, 16), new(20, 5, 97, 12.0f, 17),
        new(25, 6, 94, 11.0f, 26), new(21, 5, 91, 10.2f, 30), new(26, 6, 91, 9.6f, 27), new(23, 5, 88, 9.1f, 26),
        new(28, 6, 88, 9.3f, 24), new(32, 7, 87, 9.9f, 21), new(24, 5, 86, 9.2f, 23), new(33, 7, 85, 9.9f, 19),
        new(38, 8, 85, 10.0f, 18), new(29, 6, 82, 9.6f, 19), new(39, 8, 89, 9.8f, 18), new(35, 7, 85, 9.4f, 18),
        new(39, 8, 82, 9.9f, 17), new(30, 6, 82, 9.4f, 18), new(35, 7, 82, 9.6f, 17), new(30, 6, 81, 9.5f, 17),
        new(34, 7, 80, 10.0f, 16), new(35, 7, 79, 9.7f, 16),
    };

    /// <summary>The level info of a level index: customers, minutes, minimum earning, patience, arrival pace, mastery share.</summary>
    public static LevelInfo Info(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var row = Rows[index];
        var t = index / (float)(Count - 1);
        var minimum = (int)MathF.Round(row.Customers * (10f + 12f * t) / 5f) * 5;
        return new LevelInfo(row.Customers, row.Minutes, MinimumEarning: minimum, PatiencePercent: row.PatiencePercent,
            PaceSeconds: row.PaceSeconds, MasteryPercent: row.MasteryPercent);
    }
}
