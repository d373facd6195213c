using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.LevelBot;

/// <summary>
/// For the soak's staged sessions (the level bot stages its own levels from its play, <see cref="Campaign"/>): the saved
/// state a player has when it reaches a fast-food level, written before the game starts: the levels reached, the
/// first-time help seen, and what it bought and has left by then (<see cref="FastFoodEconomy"/>). Level 1 is a fresh
/// install with its tutorial.
/// </summary>
internal static class FastFoodStaging
{
    /// <summary>First-time flags a player has set by the end of level 1.</summary>
    private static readonly string[] HelpSeen =
    {
        Constants.TappedOnPlate, Constants.TappedOnBurger, Constants.TappedOnPatty, Constants.TappedOnSausage,
        Constants.TappedOnFryer, Constants.PattyCookedDropOnPlate, Constants.DragFriesOnOrder, Constants.DragAndDropPlateOnOrder,
        PrefKeys.TComplete,
    };

    public static Prefs For(int levelIndex)
    {
        var prefs = new Prefs();
        // the bot plays the kitchen, not the simulated ads
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        prefs.SetInt(Constants.FastFoodCurrentLevel, levelIndex);
        if (levelIndex == 0) return prefs;
        prefs.SetInt(PrefKeys.IsItStartOfGame, 1);
        foreach (var key in HelpSeen) prefs.SetInt(key, 1);
        prefs.SetInt(PrefKeys.SP, 2);
        var kitchen = FastFoodEconomy.At(levelIndex + 1);
        // things offered on earlier levels were announced then
        foreach (var thing in UnlockTable.Things.Where(t => t.AvailableAtLevel <= levelIndex))
        {
            prefs.SetInt(PrefKeys.Available(thing.Name), 1);
            prefs.SetInt(PrefKeys.FastFoodAnimationPlayed(thing.Name), 1);
        }
        foreach (var p in kitchen.Bought)
        {
            prefs.SetInt(p.Key, p.Value);
            var thing = Array.Find(UnlockTable.Things, t => PrefKeys.PurchasedUnlocked(t.Name) == p.Key);
            if (thing == null) continue;
            prefs.SetInt(PrefKeys.Available(thing.Name), 1);
            prefs.SetInt(PrefKeys.FastFoodAnimationPlayed(thing.Name), 1);
            prefs.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed(thing.Name), 1);
        }
        prefs.SetInt(Constants.FastFoodTotalCoins, kitchen.Balance);
        return prefs;
    }
}
