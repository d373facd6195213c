using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>
/// One kitchen of the game, as everything outside it needs to know it: its scene, its saved keys, its catalogue and its
/// levels. <see cref="All"/> is the one list the scene list, the coin balances, the key table, the catalogue check, the
/// main menu and the level bot go through; a new kitchen is one more entry here (and its area, see docs/architecture.md).
/// </summary>
public sealed class KitchenKind
{
    private readonly Func<int, string> _starsKey;
    private readonly Func<int, LevelInfo> _level;
    private readonly Func<string, string, IReadOnlyList<string>> _check;
    private readonly Action<string, JsonTree> _keep;

    private KitchenKind(string key, string title, int scene, string sceneName, string coinKey, string currentLevelKey,
        string highScoreKey, string starsPrefix, Func<int, string> starsKey, int levels, Func<int, LevelInfo> level,
        string catalogue, Func<string, string, IReadOnlyList<string>> check, Action<string, JsonTree> keep,
        IReadOnlyList<string> unlockSuffixes, int menuVideoReward)
    {
        (Key, Title, Scene, SceneName, CoinKey, CurrentLevelKey, HighScoreKey, StarsPrefix) =
            (key, title, scene, sceneName, coinKey, currentLevelKey, highScoreKey, starsPrefix);
        (_starsKey, Levels, _level, Catalogue, _check, _keep, UnlockSuffixes, MenuVideoReward) =
            (starsKey, levels, level, catalogue, check, keep, unlockSuffixes, menuVideoReward);
    }

    /// <summary>The fast-food counter, build index 1.</summary>
    public static KitchenKind FastFood { get; } = new(
        "fastfood", "Fast food", SceneIndex.Game, SceneIndex.GameName,
        Constants.FastFoodTotalCoins, Constants.FastFoodCurrentLevel, Constants.FastFoodHighScore,
        "levelFF", PrefKeys.FastFoodLevelStars, LevelTable.Count, LevelTable.Info,
        OrderCatalogues.FastFood, (name, json) => CatalogueCheck.CheckFastFood(name, json),
        (text, tree) => (JsonDataHandler.FastFoodText, JsonDataHandler.FastFoodCatalogue) = (text, tree),
        new[] { PrefKeys.Available(""), PrefKeys.FastFoodAnimationPlayed(""), PrefKeys.PurchasedUnlocked(""), PrefKeys.PurchasedUnlockedAnimationPlayed("") },
        menuVideoReward: 50);

    /// <summary>The steak house, build index 2.</summary>
    public static KitchenKind SteakHouse { get; } = new(
        "steakhouse", "Steak house", SceneIndex.SteakHouse, SceneIndex.SteakHouseName,
        Constants.SteakHouseTotalCoins, Constants.SteakHouseCurrentLevel, Constants.SteakHouseHighScore,
        "level", PrefKeys.SteakHouseLevelStars, SteakLevelTable.Rows.Length, SteakLevelTable.Info,
        OrderCatalogues.SteakHouse, (name, json) => CatalogueCheck.CheckSteakHouse(name, json),
        (text, tree) => (JsonDataHandler.SteakHouseText, JsonDataHandler.SteakHouseCatalogue) = (text, tree),
        new[] { PrefKeys.Unlocked(""), PrefKeys.SteakHouseAnimationPlayed("") },
        menuVideoReward: 10);

    /// <summary>Every kitchen, in build order.</summary>
    public static IReadOnlyList<KitchenKind> All { get; } = new[] { FastFood, SteakHouse };

    /// <summary>The kitchen of a key ("fastfood", "steakhouse"); null for none.</summary>
    public static KitchenKind? ByKey(string key) => All.FirstOrDefault(k => k.Key == key);

    /// <summary>The name the level bot and the checks call it by.</summary>
    public string Key { get; }

    /// <summary>How reports write it.</summary>
    public string Title { get; }

    /// <summary>Its scene's build index and name.</summary>
    public int Scene { get; }
    public string SceneName { get; }

    /// <summary>Its coin balance, progress (index of the first level not yet completed) and running score.</summary>
    public string CoinKey { get; }
    public string CurrentLevelKey { get; }
    public string HighScoreKey { get; }

    /// <summary>Stars are stored under prefix + level index + "AchievedStars".</summary>
    public string StarsPrefix { get; }
    public const string StarsSuffix = "AchievedStars";

    /// <summary>The stars key of a level index.</summary>
    public string StarsKey(int index) => _starsKey(index);

    /// <summary>Number of levels (indices 0 to Levels - 1).</summary>
    public int Levels { get; }

    /// <summary>What a level's button hands the kitchen.</summary>
    public LevelInfo Level(int index) => _level(index);

    /// <summary>Resource name of its order catalogue.</summary>
    public string Catalogue { get; }

    /// <summary>The problems of a catalogue text (none: it loads).</summary>
    public IReadOnlyList<string> CheckCatalogue(string resourceName, string json) => _check(resourceName, json);

    /// <summary>Keeps a checked catalogue for the whole process.</summary>
    public void KeepCatalogue(string text, JsonTree tree) => _keep(text, tree);

    /// <summary>The suffixes its unlock keys put after an object's name (all flags).</summary>
    public IReadOnlyList<string> UnlockSuffixes { get; }

    /// <summary>Coins the main menu's rewarded video adds to its balance.</summary>
    public int MenuVideoReward { get; }

    public override string ToString() => Key;
}
