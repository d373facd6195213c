namespace GrillRush.LevelBot;

/// <summary>A level's numbers as its button hands them over: customers, whole minutes, and the minimum earning (fast food) or order range (steak house).</summary>
internal sealed record LevelRow(int Level, int Zone, int Customers, int Minutes, int Info);

/// <summary>A kitchen the bot can play: its level list, its zones and one level played from a fresh scene.</summary>
internal interface IKitchen
{
    /// <summary>Name on the command line and in the tables.</summary>
    string Key { get; }

    string Title { get; }

    int LevelCount { get; }

    /// <summary>First level (1-based) of each zone after the first; levels of one zone are compared with each other.</summary>
    IReadOnlyList<int> ZoneStarts { get; }

    LevelRow Row(int level);

    /// <summary>What the third number of a level's info is in this kitchen, as a column title.</summary>
    string InfoTitle { get; }

    /// <summary>A paragraph for the tables: the kitchen a player has at each level, and how that is worked out.</summary>
    string Staging { get; }

    /// <summary>The purchases by level, as a markdown table.</summary>
    string PurchasePlan();

    /// <summary>Plays level (1-based) under a seed with a profile, from a fresh game set up as a player would have it by then.</summary>
    PlayResult Play(int level, int seed, Profile profile, TextWriter? trace = null);
}

/// <summary>The kitchens of the game, by command-line name.</summary>
internal static class Kitchens
{
    public static readonly FastFoodKitchen FastFood = new();

    public static readonly SteakHouseKitchen SteakHouse = new();

    public static IKitchen? ByKey(string key) => key switch
    {
        "fastfood" => FastFood,
        "steakhouse" => SteakHouse,
        _ => null,
    };

    public static readonly IReadOnlyList<string> Known = new[] { "fastfood", "steakhouse" };
}
