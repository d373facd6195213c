using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.Front;

/// <summary>
/// "Reset progress" in the settings: every saved key of the game's table goes, except the player's settings, so both
/// kitchens start again as on a new install (levels, stars, coins, upgrades, unlocks, tutorials and hints) while sound,
/// music, the window, the privacy answers and the switches stay as they were. Keys the table does not know (a later
/// version's) are not the game's to judge and stay too.
/// </summary>
public static class ProgressReset
{
    /// <summary>What the confirmation says is lost, and what is kept.</summary>
    public const string Lost =
        "Both kitchens start again: every level,\nstar and coin, the upgrades, unlocks\nand tutorials will be lost. Sound, music\nand your other settings are kept.";

    /// <summary>The keys a reset keeps: the player's settings, not their progress.</summary>
    public static readonly IReadOnlySet<string> SettingKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        Constants.SoundSource, Constants.MusicSource, PrefKeys.MusicVolume, PrefKeys.EffectsVolume, RelaxedMode.Key,
        AdSettings.OverlayOffKey, PrefKeys.ConsentValue, PrefKeys.UserAge, PrefKeys.GdprEnable, PrefKeys.AdCounter, PrefKeys.IsRateUsCalled,
        SavedKeys.WindowWidth, SavedKeys.WindowHeight, SavedKeys.WindowX, SavedKeys.WindowY, SavedKeys.Fullscreen,
    };

    /// <summary>True for a key a reset removes: one the game's table knows that is no setting.</summary>
    public static bool IsProgress(string key) => !SettingKeys.Contains(key) && SavedKeys.Table.Find(key) != null;

    /// <summary>Removes every progress key; returns how many there were.</summary>
    public static int Clear(Prefs prefs)
    {
        var doomed = prefs.Keys.Where(IsProgress).ToList();
        foreach (var key in doomed) prefs.DeleteKey(key);
        return doomed.Count;
    }
}
