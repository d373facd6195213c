using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.LevelBot;

/// <summary>
/// A level's numbers: customers, whole minutes, the minimum earning (fast food) or order range (steak house) as its button
/// hands them over, and the patience (percent of the catalogue's) and arrival pace (seconds between arrivals) of its table.
/// </summary>
public sealed record LevelRow(int Level, int Zone, int Customers, int Minutes, int Info, int PatiencePercent = 100, float PaceSeconds = 0,
    int MasteryPercent = 0);

/// <summary>A kitchen the bot can play: its level list, its zones, its shop and one level played from a save.</summary>
internal interface IKitchen
{
    /// <summary>Name on the command line and in the tables.</summary>
    string Key { get; }

    string Title { get; }

    int LevelCount { get; }

    /// <summary>First level (1-based) of each zone after the first.</summary>
    IReadOnlyList<int> ZoneStarts { get; }

    LevelRow Row(int level);

    /// <summary>What a player meets on a level, beyond what it is paid: two levels that read the same play the same.</summary>
    string Meets(int level);

    /// <summary>What the third number of a level's info is in this kitchen, as a column title.</summary>
    string InfoTitle { get; }

    /// <summary>The save key of this kitchen's coin balance.</summary>
    string BalanceKey { get; }

    /// <summary>The save of a new install.</summary>
    Prefs FreshSave();

    /// <summary>Buys what the shopping policy says with the save's coins (<see cref="Shopping"/>).</summary>
    List<Purchase> Shop(Prefs save, bool upgrades);

    /// <summary>
    /// Plays level (1-based) under a game seed with a profile, from the save (which the game changes as it plays: on return
    /// it is the save after the try, the result's payout included).
    /// </summary>
    PlayResult Play(int level, int seed, Profile profile, Prefs save, TextWriter? trace = null);
}

/// <summary>The bot's player of each kitchen in the game's list of kitchens, by the kitchen's key (its command-line name).</summary>
internal static class Kitchens
{
    public static readonly FastFoodKitchen FastFood = new();

    public static readonly SteakHouseKitchen SteakHouse = new();

    private static readonly Dictionary<KitchenKind, IKitchen> Players = new()
    {
        [KitchenKind.FastFood] = FastFood,
        [KitchenKind.SteakHouse] = SteakHouse,
    };

    public static IKitchen? ByKey(string key) => KitchenKind.ByKey(key) is { } kind ? Players[kind] : null;

    public static readonly IReadOnlyList<string> Known = KitchenKind.All.Select(k => k.Key).ToArray();

    /// <summary>Zone (0-based) of a level (1-based) by the kitchen's zone starts.</summary>
    public static int ZoneOf(this IKitchen kitchen, int level) => kitchen.ZoneStarts.Count(s => level >= s);

    /// <summary>The seed of the player's own chances in a game: apart from the game's, and different for each profile.</summary>
    public static int HandsSeed(int gameSeed, Profile profile)
    {
        var h = 17;
        foreach (var c in profile.Key) h = h * 31 + c;
        return unchecked(gameSeed * 7919 + h);
    }
}
