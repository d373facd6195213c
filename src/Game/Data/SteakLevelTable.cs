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
    /// the catalogue's "Timer", seconds between arrivals at least (0: a freed place is taken at once), and the share of the
    /// clock (percent) a try must keep, every customer served, to earn the mastery medal.
    /// </summary>
    public readonly record struct Row(int Customers, int Minutes, int OrderRange, string[] Opens, int PatiencePercent = 100,
        float PaceSeconds = 0f, int MasteryPercent = 0);

    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// The levels in order, tuned with the level bot's campaigns (tools/LevelBot, docs/levels.md): customers a minute rise,
    /// so a new player's slack runs out over the first half; the second half opens with short shifts whose impatient
    /// customers leave a slow player fewer to serve (here they cost stars, not the level), so the new player's wins fade
    /// over four levels rather than at once, and ends with long shifts paced just under a casual player's speed, where a
    /// practised player has the clock's last tenth to spare. The last order entries open at levels 13 and 14. The mastery
    /// share is set so that about a third of the bot's skilled first tries earn the medal.
    /// </summary>
    public static readonly Row[] Rows =
    {
        new(3, 3, 2, new[] { "Steak 1", "Potato" }, 100, 0.0f, 71),
        new(5, 3, 4, new[] { "Glass 1" }, 130, 12.0f, 56),
        new(11, 5, 7, new[] { "Corn" }, 125, 12.0f, 49),
        new(12, 5, 10, new[] { "BBQ" }, 125, 11.5f, 48),
        new(15, 6, 12, new[] { "Rice Bowl" }, 120, 12.0f, 45),
        new(16, 6, 14, new[] { "Brocoly" }, 120, 11.9f, 42),
        new(19, 7, 16, new[] { "Steak 2" }, 115, 12.6f, 39),
        new(18, 6, 18, new[] { "Capsicum" }, 115, 12.5f, 32),
        new(23, 8, 18, new[] { "Glass 2" }, 110, 13.3f, 32),
        new(18, 6, 18, None, 110, 13.1f, 30),
        new(13, 4, 18, None, 85, 12.0f, 28),
        new(13, 4, 18, None, 80, 11.5f, 30),
        new(13, 4, 20, None, 80, 11.0f, 32),
        new(14, 4, 22, None, 75, 11.0f, 29),
        new(15, 4, 22, None, 80, 11.0f, 27),
        new(23, 6, 22, None, 100, 11.0f, 20),
        new(28, 7, 22, None, 100, 11.0f, 21),
        new(23, 6, 22, None, 95, 12.5f, 10),
        new(27, 7, 22, None, 100, 13.0f, 11),
        new(34, 9, 22, None, 100, 13.5f, 11),
    };

    /// <summary>The level info of a level index: customers, whole minutes, order range, patience and arrival pace.</summary>
    public static LevelInfo Info(int index)
    {
        var row = Rows[index];
        return new LevelInfo(row.Customers, row.Minutes, OrderRange: row.OrderRange, PatiencePercent: row.PatiencePercent,
            PaceSeconds: row.PaceSeconds, MasteryPercent: row.MasteryPercent);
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
