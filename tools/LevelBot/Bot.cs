using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// The bot's play for other tools: one level played by a profile under a seed from a save (the save is changed as the game
/// changes it), a whole campaign, and the save a new install starts from. See the README.
/// </summary>
public static class Bot
{
    /// <summary>The kitchens by name: "fastfood", "steakhouse".</summary>
    public static IReadOnlyList<string> KitchenNames => Kitchens.Known;

    /// <summary>The save of a new install of the kitchen (no simulated ads).</summary>
    public static Prefs FreshSave(string kitchen) => Need(kitchen).FreshSave();

    /// <summary>
    /// Plays a level (1-based) once, in a fresh game on the save under the game seed, to its result and the result's
    /// payout; the save is then the save after the try. Nothing is bought: <see cref="Shop"/> does that.
    /// </summary>
    public static PlayResult PlayLevel(string kitchen, int level, Profile profile, int seed, Prefs save, TextWriter? trace = null) =>
        Need(kitchen).Play(level, seed, profile, save, trace);

    /// <summary>
    /// A player for the level open in <paramref name="driver"/>'s game (its play button just pressed), for a tool that runs
    /// the game itself and acts on it between turns; its own chances come from <paramref name="seed"/> and the profile.
    /// </summary>
    public static LevelPlayer Player(string kitchen, GameDriver driver, Profile profile, int seed)
    {
        var hands = Kitchens.HandsSeed(seed, profile);
        return new LevelPlayer(Need(kitchen) is FastFoodKitchen
            ? new FastFoodPlayer(driver, profile, hands)
            : new SteakHousePlayer(driver, profile, hands));
    }

    /// <summary>Spends the save's coins by the shopping policy; the purchases made.</summary>
    public static List<Purchase> Shop(string kitchen, Prefs save, bool upgrades = true) => Need(kitchen).Shop(save, upgrades);

    /// <summary>The levels, their numbers as the level buttons hand them over.</summary>
    public static LevelRow Level(string kitchen, int level) => Need(kitchen).Row(level);

    public static int LevelCount(string kitchen) => Need(kitchen).LevelCount;

    /// <summary>A copy of a save, to play the same state more than once.</summary>
    public static Prefs CopySave(Prefs save)
    {
        var copy = new Prefs();
        foreach (var key in save.Keys)
        {
            if (save.TryGetInt(key, out var i)) copy.SetInt(key, i);
            else if (save.TryGetString(key, out var s)) copy.SetString(key, s);
        }
        return copy;
    }

    private static IKitchen Need(string kitchen) =>
        Kitchens.ByKey(kitchen) ?? throw new ArgumentException("no kitchen " + kitchen + " (fastfood or steakhouse)", nameof(kitchen));
}
