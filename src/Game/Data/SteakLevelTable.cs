namespace GrillRush.Game.Data;

/// <summary>
/// The 20 steak-house levels: customers, whole minutes, the order range (customers order catalogue entries below it) and the
/// free things each level opens. Things open in the order the catalogue's stages use them, so every entry below a level's
/// range can be served with the things open by then.
/// </summary>
public static class SteakLevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 20;

    /// <summary>
    /// One level: customers, whole minutes, the order range, the free things it opens, the customers' patience in percent of
    /// the catalogue's "Timer", and seconds between arrivals at least (0: a freed place is taken at once).
    /// </summary>
    public readonly record struct Row(int Customers, int Minutes, int OrderRange, string[] Opens, int PatiencePercent = 100,
        float PaceSeconds = 0f);

    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// The levels in order. A player serving one customer at a time manages about three a minute, so each minute of a level
    /// comes with about three customers: the slack shrinks with each customer added and eases a little when the clock
    /// gains a minute (tools/LevelBot measures it; docs/levels.md).
    /// </summary>
    public static readonly Row[] Rows =
    {
        new(3, 3, 2, new[] { "Steak 1", "Potato" }),
        new(6, 3, 4, new[] { "Glass 1" }, 130, 10.9f),
        new(11, 5, 7, new[] { "Corn" }, 125, 12.0f),
        new(12, 5, 10, new[] { "BBQ" }, 125, 11.5f),
        new(15, 6, 12, new[] { "Rice Bowl" }, 120, 12.0f),
        new(16, 6, 14, new[] { "Brocoly" }, 120, 11.9f),
        new(19, 7, 16, new[] { "Steak 2" }, 115, 12.6f),
        new(17, 6, 18, new[] { "Capsicum" }, 115, 12.5f),
        new(23, 8, 18, new[] { "Glass 2" }, 110, 13.3f),
        new(18, 6, 18, None, 110, 13.1f),
        new(28, 9, 18, None, 110, 13.3f),
        new(22, 7, 18, None, 110, 13.4f),
        new(19, 6, 20, None, 105, 13.3f),
        new(22, 7, 22, None, 105, 13.8f),
        new(23, 7, 22, None, 105, 13.3f),
        new(24, 7, 22, None, 105, 13.1f),
        new(25, 7, 22, None, 100, 12.8f),
        new(30, 8, 22, None, 100, 12.5f),
        new(34, 9, 22, None, 100, 12.7f),
        new(35, 9, 22, None, 100, 12.3f),
    };

    /// <summary>The level info of a level index: customers, whole minutes, order range, patience and arrival pace.</summary>
    public static LevelInfo Info(int index)
    {
        var row = Rows[index];
        return new LevelInfo(row.Customers, row.Minutes, OrderRange: row.OrderRange, PatiencePercent: row.PatiencePercent,
            PaceSeconds: row.PaceSeconds);
    }

    /// <summary>The free things open while level <paramref name="index"/> is played (those of it and every level before).</summary>
    public static IEnumerable<string> OpenAt(int index) => Rows.Take(index + 1).SelectMany(r => r.Opens);

    /// <summary>The free things orders below <paramref name="orderRange"/> need: those open at the first level asking that range.</summary>
    public static IEnumerable<string> NeededFor(int orderRange)
    {
        var first = Array.FindIndex(Rows, r => r.OrderRange >= orderRange);
        return OpenAt(first < 0 ? Count - 1 : first);
    }
}
