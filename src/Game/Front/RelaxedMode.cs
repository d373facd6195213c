using GrillRush.Engine;

namespace GrillRush.Game.Front;

/// <summary>
/// Relaxed mode, for players who want to cook without the rush: customers never run out of patience and the clock never
/// fails a level, while coins, score and stars follow the usual rules. Switched in the settings, off for a new install.
/// </summary>
public static class RelaxedMode
{
    /// <summary>Preference key of our own: 1 while relaxed mode is on.</summary>
    public const string Key = "RelaxedMode";

    /// <summary>True while the player has relaxed mode on.</summary>
    public static bool IsOn(Prefs prefs) => prefs.GetInt(Key, 0) == 1;
}
