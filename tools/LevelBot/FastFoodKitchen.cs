using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game;

namespace GrillRush.LevelBot;

/// <summary>
/// The fast-food counter: a level is reached the way a player reaches it (zone, level button, the curtain, the target
/// screen's play button) in a fresh game with that level's saved state, then played until its result dialog shows.
/// </summary>
internal sealed class FastFoodKitchen : IKitchen
{
    private const double CurtainSeconds = Level.CurtainSeconds + 0.5;

    // Seconds past the level's clock a level may take: the end delay and dialog, and a minute bought in the level.
    public string Key => "fastfood";
    public string Title => "Fast food";
    public int LevelCount => LevelTable.Count;
    public IReadOnlyList<int> ZoneStarts { get; } = new[] { 16, 31 };

    public string InfoTitle => "Min. earning";

    public string Staging =>
        "Each level starts from a fresh game with the saved state of a player who has completed the levels before it once: " +
        "the first-time help seen (level 1 is a fresh install, with the tutorial's guide), and what it has bought and the coins " +
        "it has left by then. That player earns what docs/progression.md reckons per completed level (customers × 20 in orders, " +
        "the minimum earning and a tip of 3) and at the start of each level buys, while it can: first the kitchen unlocks on " +
        "offer, in the unlock list's order (saving for one it cannot pay yet), then the cheapest next level of the upgrade shop " +
        "(ties in the shop's order). The table at the end lists the purchases (`--plan` prints it).";

    public string PurchasePlan() => FastFoodEconomy.Describe();

    public LevelRow Row(int level)
    {
        var info = LevelTable.Info(level - 1);
        return new LevelRow(level, MapScreen.ZoneOf(level - 1), info[0], info[1], info[2]);
    }

    public PlayResult Play(int level, int seed, Profile profile, TextWriter? trace = null) =>
        Play(Open(level, seed), level, seed, profile, trace);

    /// <summary>A fresh game with the saved state of a player who reached the level, its play button just pressed.</summary>
    public GameDriver Open(int level, int seed)
    {
        var driver = LevelRun.Start(FastFoodStaging.For(level - 1), seed, SceneIndex.Game);
        OpenLevel(driver, level, Row(level).Zone);
        driver.Tap("Target Play");
        return driver;
    }

    /// <summary>Plays a level opened by <see cref="Open"/> to its result.</summary>
    public PlayResult Play(GameDriver driver, int level, int seed, Profile profile, TextWriter? trace = null) =>
        LevelRun.Play(this, driver, new FastFoodPlayer(driver, profile) { Trace = trace }, level, seed, profile);

    // The map opens on the plain world; the zone's panel holds the level's button.
    private static void OpenLevel(GameDriver driver, int level, int zone)
    {
        var button = "Level " + level;
        if (driver.TryFind(button) == null)
        {
            for (var z = 1; z <= 3; z++)
                if (driver.TryFind($"Zone Panel {z}/Close") != null) driver.Tap($"Zone Panel {z}/Close");
            driver.Tap("Zone " + (zone + 1));
        }
        driver.Tap(button);
        driver.Wait(CurtainSeconds);
    }
}
