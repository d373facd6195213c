using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.LevelBot;

/// <summary>
/// The steak house: a level is reached as a player reaches it (its level button and the target screen's play button) in a
/// fresh game with that level's saved state, then played until its result dialog shows.
/// </summary>
internal sealed class SteakHouseKitchen : IKitchen
{
    public string Key => "steakhouse";
    public string Title => "Steak house";
    public int LevelCount => SteakLevelTable.Count;

    // one list of 20 levels, no zones
    public IReadOnlyList<int> ZoneStarts { get; } = Array.Empty<int>();

    public string InfoTitle => "Order range";

    public string Staging =>
        "Each level starts from a fresh game with the saved state of a player who has completed the levels before it once: " +
        "the things those levels opened (announced then), their lessons done (level 1 is a first visit, with the tutorial's " +
        "hand), and the grills it bought with the coins it has left. The steak house pays for orders only, so that player " +
        "earns per completed level its customers × the mean \"Reward\" of the orders the level draws from, and at the start " +
        "of each level buys the cheapest grill for sale while it can (ties in the unlock list's order: the third vegetable " +
        "grid, the steak grids, the skewer bars). The order range: customers order the catalogue's entries below it.";

    public string PurchasePlan() => SteakHouseEconomy.Describe();

    public LevelRow Row(int level)
    {
        var row = SteakLevelTable.Rows[level - 1];
        return new LevelRow(level, 0, row.Customers, row.Minutes, row.OrderRange);
    }

    public PlayResult Play(int level, int seed, Profile profile, TextWriter? trace = null) =>
        Play(Open(level, seed), level, seed, profile, trace);

    /// <summary>A fresh game with the saved state of a player who reached the level, its play button just pressed.</summary>
    public GameDriver Open(int level, int seed)
    {
        var driver = LevelRun.Start(SteakHouseStaging.For(level - 1), seed, SceneIndex.SteakHouse);
        driver.Tap("Level " + level);
        driver.Step();
        driver.Tap("Target Play");
        return driver;
    }

    public PlayResult Play(GameDriver driver, int level, int seed, Profile profile, TextWriter? trace = null) =>
        LevelRun.Play(this, driver, new SteakHousePlayer(driver, profile) { Trace = trace }, level, seed, profile);
}
