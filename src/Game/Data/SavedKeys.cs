using System.Globalization;
using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>
/// Every key the game stores, with its type, valid range and the default its readers assume. The save file is read through
/// it: a value outside its range is dropped with one log line, so a hand-edited or damaged value costs only that key.
/// </summary>
public static class SavedKeys
{
    /// <summary>Fast-food levels (indices 0..49) and steak-house levels (0..19).</summary>
    public const int FastFoodLevels = 50, SteakHouseLevels = 20;

    /// <summary>Highest upgrade-shop level.</summary>
    public const int TopUpgrade = 3;

    /// <summary>
    /// The window as the player left it (only the desktop reads them): its size in the desktop's units when not fullscreen,
    /// its place on the screens, and whether it was fullscreen.
    /// </summary>
    public const string WindowWidth = "WindowWidth", WindowHeight = "WindowHeight", WindowX = "WindowX", WindowY = "WindowY", Fullscreen = "Fullscreen";

    /// <summary>Largest window size and farthest window place the keys take.</summary>
    public const int MaxWindowSize = 16384, MaxWindowOffset = 65535;

    /// <summary>The table the desktop's save file is read through.</summary>
    public static PrefsKeyTable Table { get; } = Build();

    private static PrefsKeyTable Build()
    {
        var flag = PrefsKeyRule.Flag();
        var stars = PrefsKeyRule.Int(0, 0, 3);
        var coins = PrefsKeyRule.Int(0, int.MinValue, int.MaxValue); // the bin may take a balance below 0
        var count = PrefsKeyRule.Int(0, 0, int.MaxValue);
        var upgrade = PrefsKeyRule.Int(0, 0, TopUpgrade);
        var t = new PrefsKeyTable()
            .Add(Constants.SoundSource, PrefsKeyRule.Int(1, 0, 1))
            .Add(Constants.MusicSource, PrefsKeyRule.Int(1, 0, 1))
            .Add(PrefKeys.MusicVolume, PrefsKeyRule.Int(PrefKeys.FullVolume, 0, PrefKeys.FullVolume))
            .Add(PrefKeys.EffectsVolume, PrefsKeyRule.Int(PrefKeys.FullVolume, 0, PrefKeys.FullVolume))

            .Add(PrefKeys.LevelCoins, count)
            // The hub tests it against 0 only; putting a stray value back to 0 would wipe the balance as on a first run.
            .Add(PrefKeys.IsItStartOfGame, PrefsKeyRule.Int(0, int.MinValue, int.MaxValue))

            .Add(PrefKeys.Restart, PrefsKeyRule.Text("", IsLevelIndex, $"a level index 0..{FastFoodLevels - 1} in decimal"))
            .Add(PrefKeys.LevelNumber, PrefsKeyRule.Int(0, 0, FastFoodLevels))
            .Add(PrefKeys.LevelEarning, count)
            .Add(PrefKeys.CameFromMainMenu, flag)
            .Add(PrefKeys.CameFromLevelComplete, flag)

            .Add(Constants.TappedOnPlate, flag)
            .Add(Constants.TappedOnPatty, flag)
            .Add(Constants.TappedOnSausage, flag)
            .Add(Constants.TappedOnBurger, flag)
            .Add(Constants.TappedOnFryer, flag)
            .Add(Constants.DragFriesOnOrder, flag)
            .Add(Constants.PattyCookedDropOnPlate, flag)
            .Add(Constants.DragAndDropPlateOnOrder, flag)
            .Add(PrefKeys.SP, PrefsKeyRule.Int(0, 0, 2))
            .Add(PrefKeys.TComplete, flag)
            .Add(PrefKeys.FirstPlateServed, flag)
            .Add(PrefKeys.FirstToppingPlaced, flag)
            .Add(PrefKeys.FirstDrinkServed, flag)
            .Add(PrefKeys.FirstCakeServed, flag)

            .Add(PrefKeys.GrillUpgrade, upgrade)
            .Add(PrefKeys.JuiceMachineUpgrade, upgrade)
            .Add(PrefKeys.PlateUpgrade, upgrade)
            .Add(PrefKeys.FriesMachineUpgrade, upgrade)
            .Add(PrefKeys.BurgerUpgrade, upgrade)
            .Add(PrefKeys.HotDogUpgrade, upgrade)
            .Add(PrefKeys.JuiceUpgrade, upgrade)
            .Add(PrefKeys.FriesUpgrade, upgrade)

            // counts 1..4 between two rating checks
            .Add(PrefKeys.AdCounter, PrefsKeyRule.Int(0, 0, 4))
            .Add(PrefKeys.IsRateUsCalled, flag)

            .Add(PrefKeys.ConsentValue, PrefsKeyRule.Int(0, 0, 2))
            .Add(PrefKeys.UserAge, PrefsKeyRule.Int(0, 0, 150))
            .Add(PrefKeys.GdprEnable, flag)
            .Add(PrefKeys.AdsOverlayOff, flag)

            // the smallest window is half the canvas; a place that is absent means centred
            .Add(WindowWidth, PrefsKeyRule.Int(Screen.Width, Screen.Width / 2, MaxWindowSize))
            .Add(WindowHeight, PrefsKeyRule.Int(Screen.Height, Screen.Height / 2, MaxWindowSize))
            .Add(WindowX, PrefsKeyRule.Int(0, -MaxWindowOffset, MaxWindowOffset))
            .Add(WindowY, PrefsKeyRule.Int(0, -MaxWindowOffset, MaxWindowOffset))
            .Add(Fullscreen, flag)

            .Add(Constants.SteakTutorial, flag)
            .Add(Constants.VegetableTutorial, flag)
            .Add(Constants.VegetableCookTutorial, flag)
            .Add(Constants.PlatePlaceTutorial, flag)
            .Add(Constants.SteakCookTutorial, flag)
            .Add(Constants.SteakBurnTutorial, flag)
            .Add(Constants.VegetableBurnTutorial, flag)
            .Add(Constants.RiceFillTutorial, flag)
            .Add(Constants.TapOnEspetadaTutorial, flag);

        // Each kitchen's progress, stars, records, balance and score, and its unlock keys: an object name and one of its suffixes.
        foreach (var k in KitchenKind.All)
        {
            t.Add(k.CurrentLevelKey, PrefsKeyRule.Int(0, 0, k.Levels))
                .AddIndexed(k.StarsPrefix, 0, k.Levels - 1, KitchenKind.StarsSuffix, stars)
                .AddIndexed(k.StarsPrefix, 0, k.Levels - 1, LevelRecords.BestScoreSuffix, count)
                .AddIndexed(k.StarsPrefix, 0, k.Levels - 1, LevelRecords.BestTimeSuffix, PrefsKeyRule.Int(0, 0, LevelRecords.MostSeconds))
                .AddIndexed(k.StarsPrefix, 0, k.Levels - 1, LevelRecords.MasterySuffix, flag)
                .Add(k.CoinKey, coins)
                .Add(k.HighScoreKey, count);
            foreach (var suffix in k.UnlockSuffixes) t.AddNamed(suffix, flag);
        }
        return ModeKeys.AddTo(t);
    }

    private static bool IsLevelIndex(string text) =>
        text.Length is > 0 and <= 2 && (text.Length == 1 || text[0] != '0') && text.All(char.IsAsciiDigit)
        && int.Parse(text, CultureInfo.InvariantCulture) < FastFoodLevels;
}
