namespace GrillRush.Game.Data;

/// <summary>
/// The upgrade shop's eight items, three levels each: the name their buy button passes, their key, the price of each next
/// level, the one-line effect the shop shows, and which burners and plate places the grill and plate levels open. Prices and
/// the ingredient bonus come from the level bot's campaigns (docs/progression.md): the skilled player buys the last level at
/// about level 45, and each ingredient level pays back its price in coins within 25 plays.
/// </summary>
public static class UpgradeTable
{
    /// <summary>One item: its menu ("E" equipment, "I" ingredient), name, key, object name of its buy button, prices, effect line.</summary>
    public sealed record Item(string Menu, string Name, string Key, string Button, string Title, int[] Prices, string Effect, string Icon);

    public static readonly Item[] Items =
    {
        new("E", "Grill", PrefKeys.GrillUpgrade, "Buy Grill", "Grill", new[] { 2200, 4000, 6000 }, "Opens one more burner", "fire"),
        new("E", "Juice Machine", PrefKeys.JuiceMachineUpgrade, "Buy Juice Machine", "Juice Machine", new[] { 1800, 3600, 5400 },
            "Fills 1 s faster", "Cola"),
        new("E", "Plate", PrefKeys.PlateUpgrade, "Buy Plate", "Plates", new[] { 2000, 3800, 5800 }, "Opens one more plate place", "plate-top"),
        new("E", "Fires Machine", PrefKeys.FriesMachineUpgrade, "Buy Fries Machine", "Fries Machine", new[] { 1800, 3600, 5400 },
            "Fries 1.5 s faster", "Fries"),
        new("I", "Burger", PrefKeys.BurgerUpgrade, "Buy Burger", "Burger", new[] { 100, 280, 450 }, "+4 coins per burger", "Burger"),
        new("I", "HotDog", PrefKeys.HotDogUpgrade, "Buy HotDog", "Hot Dog", new[] { 90, 200, 300 }, "+4 coins per hot dog", "Hot Dog"),
        new("I", "Juice", PrefKeys.JuiceUpgrade, "Buy Juice", "Juice", new[] { 90, 260, 480 }, "+4 coins per drink", "Orange Juice"),
        new("I", "Fries", PrefKeys.FriesUpgrade, "Buy Fries", "Fries", new[] { 80, 180, 250 }, "+4 coins per fries", "Fries"),
    };

    /// <summary>Burners the grill level opens, in order (object names): one more per level.</summary>
    public static readonly string[] GrillLocks = { "Grill 2", "Grill 5", "Grill 6" };

    /// <summary>Plate places the plate level opens, in order (object names): one more per level.</summary>
    public static readonly string[] PlateLocks = { "Plate Place 2", "Plate Place 5", "Plate Place 6" };

    /// <summary>How many entries of a lock list level 0 to 3 opens: none, the first, the first two, the first four.</summary>
    public static int OpenedBy(int level, int listLength) => Math.Min(listLength, level switch
    {
        <= 0 => 0,
        1 => 1,
        2 => 2,
        _ => 4,
    });

    /// <summary>Seconds a glass takes to fill at a juice-machine level.</summary>
    public static float GlassFillSeconds(int level) => Constants.GlassFillingTime - Math.Clamp(level, 0, 3);

    /// <summary>Seconds a batch of fries takes at a fries-machine level.</summary>
    public static float FryingSeconds(int level) => Constants.CookingTimeOfFries - 1.5f * Math.Clamp(level, 0, 3);

    /// <summary>Coins an ingredient level adds to each delivered item of its kind.</summary>
    public const int CoinsPerItemLevel = 4;

    /// <summary>Coins an ingredient's shop level adds to each delivered item of its kind.</summary>
    public static int ItemBonus(int level) => CoinsPerItemLevel * Math.Clamp(level, 0, 3);

    /// <summary>The shop's rewarded video pays this much.</summary>
    public const int VideoReward = 50;
}
