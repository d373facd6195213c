using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.LevelBot;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Where a session starts: a third of them go on from the progress the soak has saved so far (a player coming back), the
/// others from the saved state of a player who has reached a fast-food level of some zone and a steak-house level, with
/// what that player has bought and the coins left (the level bot's plans), so the later levels are played as often as
/// the first ones.
/// </summary>
internal static class SoakStart
{
    // the zones' first levels (1-based); the last zone runs to level 50
    private static readonly int[] ZoneFirst = { 1, 16, 31, LevelTable.Count + 1 };

    public static (Prefs Prefs, string Story) Pick(Prefs saved, GameRandom random)
    {
        if (random.Range(0, 3) == 0) return (saved, "the progress so far");
        var zone = random.Range(0, 3);
        var fastFood = random.Range(ZoneFirst[zone], ZoneFirst[zone + 1]);
        // the steak house's last level half the time: its kitchen is the fullest
        var steak = random.Range(0, 2) == 0 ? SteakLevelTable.Count : random.Range(1, SteakLevelTable.Count + 1);
        return (At(fastFood, steak), $"staged at fast-food level {fastFood}, steak-house level {steak}");
    }

    /// <summary>The saved state of a player who has reached both levels (1-based), its consent answered.</summary>
    public static Prefs At(int fastFoodLevel, int steakLevel)
    {
        var prefs = FastFoodStaging.For(fastFoodLevel - 1);
        var steak = SteakHouseStaging.For(steakLevel - 1);
        foreach (var key in steak.Keys)
        {
            if (steak.TryGetInt(key, out var n)) prefs.SetInt(key, n);
            else prefs.SetString(key, steak.GetString(key));
        }
        prefs.SetInt(PrefKeys.ConsentValue, 2);
        prefs.SetInt(PrefKeys.GdprEnable, 1);
        return prefs;
    }
}
