using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.LevelBot;

/// <summary>
/// The saved state a player has when it reaches a fast-food level, written before the game starts: the levels reached, the
/// first-time help seen, and what it bought and has left by then (<see cref="FastFoodEconomy"/>). Level 1 is a fresh install
/// with its tutorial.
/// </summary>
internal static class FastFoodStaging
{
    /// <summary>First-time flags a player has set by the end of level 1.</summary>
    private static readonly string[] HelpSeen =
    {
        Constants.tappedOnPlate, Constants.tappedOnBurger, Constants.tappedOnPatty, Constants.tappedOnSausage,
        Constants.tappedOnFryer, Constants.pattyCookedDropOnPlate, Constants.DragFriesOnOrder, Constants.dragAndDropPlateOnOrder,
        PrefKeys.TComplete,
    };

    public static Prefs For(int levelIndex)
    {
        var prefs = new Prefs();
        // the bot plays the kitchen, not the simulated ads
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        prefs.SetInt(Constants.currentLevelFF, levelIndex);
        if (levelIndex == 0) return prefs;
        prefs.SetInt(PrefKeys.isItStartOfGame, 1);
        foreach (var key in HelpSeen) prefs.SetInt(key, 1);
        prefs.SetInt(PrefKeys.SP, 2);
        var kitchen = FastFoodEconomy.At(levelIndex + 1);
        // things offered on earlier levels were announced then
        foreach (var thing in UnlockTable.Things.Where(t => t.AvailableAtLevel <= levelIndex))
        {
            prefs.SetInt(PrefKeys.Available(thing.Name), 1);
            prefs.SetInt(PrefKeys.AnimationPlayedFF(thing.Name), 1);
        }
        foreach (var p in kitchen.Bought)
        {
            prefs.SetInt(p.Key, p.Value);
            var thing = Array.Find(UnlockTable.Things, t => PrefKeys.PurchasedUnlocked(t.Name) == p.Key);
            if (thing == null) continue;
            prefs.SetInt(PrefKeys.Available(thing.Name), 1);
            prefs.SetInt(PrefKeys.AnimationPlayedFF(thing.Name), 1);
            prefs.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed(thing.Name), 1);
        }
        prefs.SetInt(Constants.totalCoinsFF, kitchen.Balance);
        return prefs;
    }
}
