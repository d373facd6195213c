using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.LevelBot;

/// <summary>
/// The steak house: a level is reached as a player reaches it (its level button and the target screen's play button) in a
/// fresh game on the save, then played until its result dialog shows. Its 20 levels count as two halves for the targets.
/// </summary>
internal sealed class SteakHouseKitchen : IKitchen
{
    public string Key => KitchenKind.SteakHouse.Key;
    public string Title => "Steak house";
    public int LevelCount => SteakLevelTable.Count;
    public IReadOnlyList<int> ZoneStarts { get; } = new[] { 11 };
    public string InfoTitle => "Order range";
    public string BalanceKey => KitchenKind.SteakHouse.CoinKey;

    public Prefs FreshSave()
    {
        var prefs = new Prefs();
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        return prefs;
    }

    public List<Purchase> Shop(Prefs save, bool upgrades) => Shopping.SteakHouse(save);

    public LevelRow Row(int level)
    {
        var row = SteakLevelTable.Rows[level - 1];
        return new LevelRow(level, this.ZoneOf(level), row.Customers, row.Minutes, row.OrderRange, row.PatiencePercent, row.PaceSeconds,
            row.MasteryPercent);
    }

    public string Meets(int level)
    {
        var row = Row(level);
        return $"{row.Customers} customers in {row.Minutes} min, orders below {row.Info}, patience {row.PatiencePercent} %, " +
            $"one every {row.PaceSeconds:0.#} s at most";
    }

    public PlayResult Play(int level, int seed, Profile profile, Prefs save, TextWriter? trace = null) =>
        Play(Open(level, seed, save), level, seed, profile, trace);

    /// <summary>A fresh game on the save, the level's play button just pressed.</summary>
    public GameDriver Open(int level, int seed, Prefs save)
    {
        var driver = LevelRun.Start(save, seed, SceneIndex.SteakHouse);
        driver.Tap("Level " + level);
        driver.Step();
        driver.Tap("Target Play");
        return driver;
    }

    public PlayResult Play(GameDriver driver, int level, int seed, Profile profile, TextWriter? trace = null) =>
        LevelRun.Play(this, driver, new SteakHousePlayer(driver, profile, Kitchens.HandsSeed(seed, profile)) { Trace = trace }, level,
            seed, profile, BalanceKey);
}
