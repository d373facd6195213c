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

    public readonly record struct Row(int Customers, int Minutes, int OrderRange, string[] Opens);

    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// The levels in order. A player serving one customer at a time manages about three a minute, so each minute of a level
    /// comes with about three customers: the slack shrinks with each customer added and eases a little when the clock
    /// gains a minute (tools/LevelBot measures it; docs/levels.md).
    /// </summary>
    public static readonly Row[] Rows =
    {
        new(3, 3, 2, new[] { "Steak 1", "Potato" }),
        new(4, 3, 4, new[] { "Glass 1" }),
        new(5, 3, 7, new[] { "Corn" }),
        new(5, 3, 10, new[] { "BBQ" }),
        new(7, 4, 12, new[] { "Rice Bowl" }),
        new(9, 4, 14, new[] { "Brocoly" }),
        new(11, 5, 16, new[] { "Steak 2" }),
        new(11, 5, 18, new[] { "Capsicum" }),
        new(13, 6, 22, new[] { "Glass 2" }),
        new(14, 6, 22, None),
        new(15, 6, 22, None),
        new(17, 7, 22, None),
        new(18, 7, 22, None),
        new(19, 7, 22, None),
        new(20, 8, 22, None),
        new(21, 8, 22, None),
        new(22, 8, 22, None),
        new(23, 9, 22, None),
        new(24, 9, 22, None),
        new(25, 9, 22, None),
    };

    /// <summary>The level info of a level index: customers, whole minutes, order range.</summary>
    public static LevelInfo Info(int index)
    {
        var row = Rows[index];
        return new LevelInfo(row.Customers, row.Minutes, OrderRange: row.OrderRange);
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
