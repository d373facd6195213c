using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.LevelBot;

/// <summary>
/// For the soak's staged sessions (the level bot stages its own levels from its play, <see cref="Campaign"/>): the saved
/// state a steak-house player has when it reaches a level: the levels reached, the things earlier levels opened (announced
/// then), the lessons it went through on them, and the grills it bought with the coins it has left
/// (<see cref="SteakHouseEconomy"/>). Level 1 is the steak house's first visit, with its tutorial hand.
/// </summary>
internal static class SteakHouseStaging
{
    public static Prefs For(int levelIndex)
    {
        var prefs = new Prefs();
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        prefs.SetInt(Constants.SteakHouseCurrentLevel, levelIndex);
        if (levelIndex == 0) return prefs;
        var opened = SteakLevelTable.OpenAt(levelIndex - 1).ToList();
        foreach (var thing in opened)
        {
            prefs.SetInt(PrefKeys.Unlocked(thing), 1);
            prefs.SetInt(PrefKeys.SteakHouseAnimationPlayed(thing), 1);
        }
        foreach (var lesson in new[] { Constants.PlatePlaceTutorial, Constants.SteakTutorial, Constants.VegetableTutorial,
                     Constants.VegetableCookTutorial, Constants.SteakCookTutorial })
            prefs.SetInt(lesson, 1);
        if (opened.Contains("Rice Bowl")) prefs.SetInt(Constants.RiceFillTutorial, 1);
        if (opened.Contains("BBQ")) prefs.SetInt(Constants.TapOnEspetadaTutorial, 1);
        var kitchen = SteakHouseEconomy.At(levelIndex + 1);
        foreach (var p in kitchen.Bought) prefs.SetInt(p.Key, p.Value);
        prefs.SetInt(Constants.SteakHouseTotalCoins, kitchen.Balance);
        return prefs;
    }
}
