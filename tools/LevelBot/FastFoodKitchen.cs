using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Services;

namespace GrillRush.LevelBot;

/// <summary>
/// The fast-food counter: a level is reached the way a player reaches it (zone, level button, the curtain, the target
/// screen's play button) in a fresh game on the save, then played until its result dialog has paid.
/// </summary>
internal sealed class FastFoodKitchen : IKitchen
{
    private const double CurtainSeconds = Level.CurtainSeconds + 0.5;

    public string Key => KitchenKind.FastFood.Key;
    public string Title => "Fast food";
    public int LevelCount => LevelTable.Count;
    public IReadOnlyList<int> ZoneStarts { get; } = new[] { 16, 31 };
    public string InfoTitle => "Min. earning";
    public string BalanceKey => KitchenKind.FastFood.CoinKey;

    public Prefs FreshSave()
    {
        var prefs = new Prefs();
        // the bot plays the kitchen, not the simulated ads
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        return prefs;
    }

    public List<Purchase> Shop(Prefs save, bool upgrades) => Shopping.FastFood(save, upgrades);

    public LevelRow Row(int level)
    {
        var info = LevelTable.Info(level - 1);
        return new LevelRow(level, MapScreen.ZoneOf(level - 1), info.Customers, info.Minutes, info.MinimumEarning, info.PatiencePercent,
            info.PaceSeconds, info.MasteryPercent);
    }

    public string Meets(int level)
    {
        var row = Row(level);
        return $"{row.Customers} customers in {row.Minutes} min";
    }

    public PlayResult Play(int level, int seed, Profile profile, Prefs save, TextWriter? trace = null) =>
        Play(Open(level, seed, save), level, seed, profile, trace);

    /// <summary>A fresh game on the save, the level's play button just pressed.</summary>
    public GameDriver Open(int level, int seed, Prefs save)
    {
        var driver = LevelRun.Start(save, seed, SceneIndex.Game);
        OpenLevel(driver, level, Row(level).Zone);
        driver.Tap("Target Play");
        return driver;
    }

    /// <summary>Plays a level opened by <see cref="Open"/> to its result.</summary>
    public PlayResult Play(GameDriver driver, int level, int seed, Profile profile, TextWriter? trace = null) =>
        LevelRun.Play(this, driver, new FastFoodPlayer(driver, profile, Kitchens.HandsSeed(seed, profile)) { Trace = trace }, level,
            seed, profile, BalanceKey);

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
