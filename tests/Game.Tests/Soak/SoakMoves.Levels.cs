using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Front;
using GrillRush.Game.SteakHouse;
using GrillRush.LevelBot;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// The moves between levels: into the next level the way a player goes (the bot then plays it), what coins buy, and the
/// mini-game.
/// </summary>
internal static partial class SoakMoves
{
    private static bool Shows(SoakSession s, string name) => s.Driver.TryFind(name) != null;

    private static bool ResultShows(SoakSession s) => Shows(s, "Level Complete") || Shows(s, "Level Fail");

    public static bool FastFoodInPlay(SoakSession s) =>
        s.Scene?.Name == SceneIndex.GameName && s.Hub is { CustomerCounter: > 0 } && !ResultShows(s);

    public static bool SteakHouseInPlay(SoakSession s) =>
        s.Scene?.Name == SceneIndex.SteakHouseName && s.SteakHub is { MainGamePlay.ActiveSelf: true } && !ResultShows(s);

    // From wherever the session is, the way a player goes: the menu's button, the zone, an open level, its play button.
    private static string? EnterLevel(SoakSession s)
    {
        if (FastFoodInPlay(s) || SteakHouseInPlay(s)) return null;
        if (ResultShows(s))
        {
            foreach (var next in new[] { "Next Level", "Play Again" })
                if (Reachable(s, next) is { } at)
                {
                    TapAt(s, at);
                    s.Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds + 0.5);
                    return $"tap \"{next}\"" + (TapIfShown(s, "Target Play") ? ", then \"Target Play\"" : "");
                }
            return null;
        }
        // the fast food twice as often: it has the zones, the unlocks and the shop
        var steak = s.Moves.Range(0, 3) == 0;
        return steak ? EnterSteakHouseLevel(s) : EnterFastFoodLevel(s);
    }

    private static string? EnterFastFoodLevel(SoakSession s)
    {
        if (s.Scene?.Name != SceneIndex.GameName) Into(s, "Play Button", SceneIndex.Game, MainMenu.CurtainSeconds);
        var level = OpenLevel(s, s.Prefs.GetInt(Constants.FastFoodCurrentLevel), LevelTable.Count);
        var zone = MapScreen.ZoneOf(level - 1);
        var button = "Level " + level;
        if (Reachable(s, button) == null)
        {
            for (var z = 1; z <= 3; z++) TapIfThere(s, $"Zone Panel {z}/Close");
            TapIfThere(s, "Zone " + (zone + 1));
        }
        if (Reachable(s, button) is not { } at) return null;
        TapAt(s, at);
        s.Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds + 0.5);
        if (!TapIfShown(s, "Target Play")) return $"tap \"{button}\" (no play button)";
        s.Count($"fast-food levels started in zone {zone + 1}");
        return $"enter fast-food level {level}";
    }

    private static string? EnterSteakHouseLevel(SoakSession s)
    {
        if (s.Scene?.Name != SceneIndex.SteakHouseName) Into(s, "Steak House Button", SceneIndex.SteakHouse, MainMenu.CurtainSeconds);
        var level = OpenLevel(s, s.Prefs.GetInt(Constants.SteakHouseCurrentLevel), SteakLevelTable.Count);
        if (Reachable(s, "Level " + level) is not { } at) return null;
        TapAt(s, at);
        s.Driver.Step();
        if (!TapIfShown(s, "Target Play")) return $"tap \"Level {level}\" (no play button)";
        s.Count(level == SteakLevelTable.Count ? "steak-house level 20 started" : "steak-house levels 1-19 started");
        return $"enter steak-house level {level}";
    }

    // Mostly the newest level open, sometimes an earlier one replayed.
    private static int OpenLevel(SoakSession s, int reached, int count)
    {
        var newest = Math.Min(reached + 1, count);
        return s.Moves.Range(0, 3) > 0 ? newest : s.Moves.Range(1, newest + 1);
    }

    // Through the menu's button when a finger can reach it, else the scene is loaded (a dialog in the way).
    private static void Into(SoakSession s, string button, int scene, double curtain)
    {
        if (Reachable(s, button) is { } at)
        {
            TapAt(s, at);
            s.Driver.Wait(curtain + 0.5);
        }
        if (s.Game.Scenes.Active?.BuildIndex != scene)
        {
            s.Driver.LoadScene(scene);
            s.Driver.Step();
        }
    }

    private static bool TapIfShown(SoakSession s, string name)
    {
        if (Reachable(s, name) is not { } at) return false;
        TapAt(s, at);
        return true;
    }

    // What coins buy, the way a player buys it: the shop (from the main menu, or a locked burner or plate place in the
    // kitchen), an unlock on offer in the kitchen (its hand shows), a grill for sale in the steak house; then the dialog's
    // yes, which a short balance refuses.
    private static string? BuySomething(SoakSession s)
    {
        var openers = new List<string>();
        if (s.Scene?.Name == SceneIndex.MainMenuName) openers.Add("Store Button");
        else if (FastFoodInPlay(s))
        {
            openers.AddRange(UnlockTable.Things.Select(t => t.Name).Where(n => Shows(s, n + "/Unlock Hand")));
            openers.AddRange(new[] { 2, 5, 6 }.SelectMany(i => new[] { $"Grill {i}/Lock Cover", $"Plate Place {i}/Lock Cover" }));
        }
        else if (SteakHouseInPlay(s))
            openers.AddRange(SteakUnlocksBuilder.GrillsForSale.Where(g => s.Prefs.GetInt(PrefKeys.Unlocked(g)) == 0));
        openers.RemoveAll(o => Reachable(s, o) == null);
        if (openers.Count == 0) return null;

        var before = CoinBalance.Of(s.Prefs, CoinBalance.FastFood) + (long)CoinBalance.Of(s.Prefs, CoinBalance.SteakHouse);
        var opener = s.Pick(openers);
        var did = new List<string> { $"tap \"{opener}\"" };
        TapIfShown(s, opener);
        s.Driver.Step(30);
        var buttons = UpgradeTable.Items.Select(i => i.Button).Where(b => Reachable(s, b) != null).ToList();
        if (buttons.Count > 0)
        {
            var buy = s.Pick(buttons);
            did.Add($"\"{buy}\"");
            TapIfShown(s, buy);
            s.Driver.Step(30);
        }
        foreach (var answer in new[] { "Purchase Yes", "Purchase OK", "Not Enough OK", "Shop Close" })
            if (TapIfShown(s, answer))
            {
                did.Add($"\"{answer}\"");
                s.Driver.Step(30);
            }
        var after = CoinBalance.Of(s.Prefs, CoinBalance.FastFood) + (long)CoinBalance.Of(s.Prefs, CoinBalance.SteakHouse);
        s.Count(after < before ? "purchases made" : did.Contains("\"Not Enough OK\"") ? "purchases refused for a short balance" : "purchase dialogs left unbought");
        return "buy: " + string.Join(", ", did);
    }

    // The mini-game as a player plays it: in from the main menu's button, then the finger held down, following the lowest
    // vegetable still falling, until the run is won or lost (or a minute and a half went by), then back to the menu.
    private static string? PlayTheMiniGame(SoakSession s)
    {
        if (s.Scene?.Name != SceneIndex.MiniGameName)
        {
            if (Reachable(s, "Mini Game Button") is not { } button) return null;
            TapAt(s, button);
            s.Driver.Wait(MainMenu.CurtainSeconds + 0.5);
        }
        if (s.Scene?.Name != SceneIndex.MiniGameName || s.Driver.TryFind("Vegetables") is not { } falling) return null;
        var at = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        var most = GameDriver.FramesFor(90);
        var f = 0;
        s.Driver.PressAt(at);
        for (; f < most && !Shows(s, "Win Panel") && !Shows(s, "Lose Panel"); f++)
        {
            var lowest = falling.Children.Select(v => s.TouchPoint(v)).Where(p => p != null).MaxBy(p => p!.Value.Y);
            // only a moving finger moves the basket
            var x = (lowest?.X ?? at.X) + (f % 2 == 0 ? 0.5f : -0.5f);
            s.Driver.MoveTo(at = new System.Numerics.Vector2(x, at.Y));
        }
        s.Driver.Release();
        var end = Shows(s, "Win Panel") ? "won" : Shows(s, "Lose Panel") ? "lost" : "not over";
        s.Count($"mini-game runs {end}");
        s.Driver.Wait(1);
        TapIfShown(s, "Main Menu Button");
        return $"play the mini-game for {f} frames ({end})";
    }

    // A rewarded video from the shop of the main menu, watched to the end (a few seconds), then the shop closed.
    private static string? WatchAVideo(SoakSession s)
    {
        if (Reachable(s, "Shop Video") == null)
        {
            if (!TapIfShown(s, "Store Button")) return null;
            s.Driver.Step(30);
        }
        if (!TapIfShown(s, "Shop Video")) return null;
        s.Driver.Wait(GrillRush.Game.Services.AdSettings.RewardedVideoSeconds + 1);
        s.Count("rewarded videos watched");
        TapIfShown(s, "Close Ad");
        TapIfShown(s, "Shop Close");
        return "watch the shop's video";
    }
}
