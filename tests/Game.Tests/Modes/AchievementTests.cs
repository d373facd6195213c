/*
 * Checks achievements at three levels: the condition of each against a save filled by hand, the
 * watch that counts from kitchen events and the coin ledger, and the tiles on the menu's page. The
 * condition tests need no game, since progress is read from the save alone. The watch tests create
 * or start a game and then read the marks it leaves in the same save. The page tests go through
 * the menu fixture and look at which children of a tile are active.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Modes;

namespace GrillRush.Game.Tests.Modes;

public class AchievementTests
{
    // saved keys -> the achievement they earn, and one key short of it that does not
    public static TheoryData<string, (string Key, int Value)[], (string Key, int Value)[]> Conditions => new()
    {
        { "First Level", new[] { (Constants.FastFoodCurrentLevel, 1) }, new[] { (Constants.FastFoodCurrentLevel, 0) } },
        { "First Steak", new[] { (Constants.SteakHouseCurrentLevel, 1) }, new[] { (Constants.FastFoodCurrentLevel, 5) } },
        { "Regulars", new[] { (ModeKeys.CustomersServed, 100) }, new[] { (ModeKeys.CustomersServed, 99) } },
        { "Halfway", new[] { (Constants.FastFoodCurrentLevel, 25) }, new[] { (Constants.FastFoodCurrentLevel, 24) } },
        // a zone's mastery is a medal on each of its levels; three stars on all of them (every win) is not enough
        { "Zone 1 Master", Enumerable.Range(0, 15).Select(i => (LevelRecords.MasteryKey(KitchenKind.FastFood, i), 1)).ToArray(),
            Enumerable.Range(0, 15).SelectMany(i => new[] { (PrefKeys.FastFoodLevelStars(i), 3), (LevelRecords.MasteryKey(KitchenKind.FastFood, i), i == 7 ? 0 : 1) }).ToArray() },
        { "Zone 3 Master", Enumerable.Range(30, 20).Select(i => (LevelRecords.MasteryKey(KitchenKind.FastFood, i), 1)).ToArray(),
            Enumerable.Range(29, 20).Select(i => (LevelRecords.MasteryKey(KitchenKind.FastFood, i), 1)).ToArray() },
        { "Week Streak", new[] { (ModeKeys.DailyBestStreak, 7) }, new[] { (ModeKeys.DailyStreak, 7), (ModeKeys.DailyBestStreak, 6) } },
        { "Rush Hour", new[] { (ModeKeys.EndlessBestSeconds(ModeKeys.SteakHouse), 600) }, new[] { (ModeKeys.EndlessBestSeconds(ModeKeys.FastFood), 599) } },
        { "Fully Equipped", UpgradeTable.Items.Select(i => (i.Key, 3)).ToArray(),
            UpgradeTable.Items.Select((i, n) => (i.Key, n == 0 ? 2 : 3)).ToArray() },
        { "Decorator", DecorTable.All.Take(8).Select(d => (ModeKeys.DecorOwned(d.Name), 1)).ToArray(),
            DecorTable.All.Take(7).Select(d => (ModeKeys.DecorOwned(d.Name), 1)).ToArray() },
    };

    /// <summary>
    /// Every row runs on two new saves, one that must reach the target and one that must stop short
    /// of it, so a condition that is too loose fails as surely as one that is too strict.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void Each_is_earned_exactly_when_its_condition_holds(string id, (string Key, int Value)[] earns, (string Key, int Value)[] falls_short)
    {
        var a = Achievements.Get(id);
        Assert.True(a.Progress(With(earns)) >= a.Target, $"{id} should be earned");
        // The short rows aim at likely mix-ups. Zone 3 Master gets twenty medals here too, but on
        // level indexes 29 to 48 instead of 30 to 49, so the last level lacks one. Week Streak
        // gets a running streak of 7 with a best of 6, so only the best may count.
        Assert.True(a.Progress(With(falls_short)) < a.Target, $"{id} should not be earned yet");
    }

    [Fact]
    public void Progress_reads_as_the_page_shows_it_capped_at_the_target()
    {
        var served = Achievements.Get("Regulars");
        Assert.Equal("64/100", served.ProgressText(With(new[] { (ModeKeys.CustomersServed, 64) })));
        // The count in the save may run past the target; just the shown text is capped, so 5000
        // served reads as 100/100.
        Assert.Equal("100/100", served.ProgressText(With(new[] { (ModeKeys.CustomersServed, 5000) })));
    }

    [Fact]
    public void About_twenty_with_distinct_ids_and_pictures_that_ship()
    {
        // A loose range, so a few achievements can be added or dropped without touching this test.
        Assert.InRange(Achievements.All.Length, 18, 24);
        // The id has to be unique because it is the key for looking an achievement up, for its
        // saved marks and for the name of its tile.
        Assert.Equal(Achievements.All.Length, Achievements.All.Select(a => a.Id).Distinct().Count());
        // Pictures are looked for in the test's output folder, so one that exists in the sources
        // but is not copied by the build fails here.
        var sprites = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");
        Assert.All(Achievements.All, a => Assert.True(File.Exists(Path.Combine(sprites, a.Picture + ".png")), a.Picture));
    }

    [Fact]
    public void The_watch_counts_served_customers_and_clean_levels_from_the_kitchens_events_and_the_ledger()
    {
        // The game is created but no kitchen is played: the events are raised by hand, which
        // leaves the watch as the one thing under test.
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = new Prefs() });
        var prefs = game.Prefs;
        void Raise(KitchenEventKind kind, bool completed = false) =>
            KitchenEvents.Raise(game, new KitchenEvent(kind, ModeKeys.FastFood, 3, 3, completed));

        Raise(KitchenEventKind.LevelStarted);
        Raise(KitchenEventKind.CustomerServed);
        Raise(KitchenEventKind.CustomerServed);
        Raise(KitchenEventKind.LevelEnded, completed: true);
        // Two customers and one completed level without a bin throw give (2, 1).
        Assert.Equal((2, 1), (prefs.GetInt(ModeKeys.CustomersServed), prefs.GetInt(ModeKeys.CleanLevels)));
        Assert.Equal(1, prefs.GetInt(ModeKeys.Achieved("First Order")));
        Assert.Equal(1, prefs.GetInt(ModeKeys.Achieved("Clean Counter")));
        Assert.Equal(1, prefs.GetInt(ModeKeys.Announced("First Order"))); // announced in play

        // a bin throw during the level: won, but not clean; a lost level never counts
        Raise(KitchenEventKind.LevelStarted);
        // No kitchen event tells of the throw. The watch can learn of it only from this ledger
        // entry, so the charge must carry the bin's cause and fall between the start and the end
        // of the level.
        CoinBalance.Add(prefs, CoinBalance.FastFood, -Constants.TrashedCoins, CoinCause.BinCharge);
        Raise(KitchenEventKind.LevelEnded, completed: true);
        Raise(KitchenEventKind.LevelStarted);
        Raise(KitchenEventKind.LevelEnded, completed: false);
        // Still 1 after two more levels: the second was won with a throw, and the third had no
        // throw but was lost.
        Assert.Equal(1, prefs.GetInt(ModeKeys.CleanLevels));
    }

    [Fact]
    public void What_a_save_reached_before_is_marked_at_a_scene_load_without_a_banner()
    {
        // The save is filled before the game starts, as it would be for a player who had come this
        // far already.
        var prefs = new Prefs();
        prefs.SetInt(Constants.FastFoodCurrentLevel, 50);
        var game = GrillRushSetup.StartGame(new GameOptions { Prefs = prefs });
        Assert.Equal(1, prefs.GetInt(ModeKeys.Achieved("Fast Food Champion")));
        // Marked as announced too, although no banner is showing.
        Assert.Equal(1, prefs.GetInt(ModeKeys.Announced("Fast Food Champion")));
        Assert.False(AchievementBanner.Of(game)!.IsShowing);
    }

    [Fact]
    public void A_tapped_tile_says_how_it_is_earned_and_turns_back_when_tapped_again_or_another_is()
    {
        var menu = new Menu.MenuFixture(p =>
        {
            Menu.MenuFixture.NoOverlays(p);
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
        });
        menu.Driver.Tap("Achievements Button");
        // A tile counts as turned only when its description is active and its title is not, so one
        // showing both sides at once would fail.
        bool Back(string id) => menu.IsActive(id + " Tile/Description") && !menu.IsActive(id + " Tile/Title");

        menu.Driver.Tap("Zone 1 Master Tile");
        Assert.True(Back("Zone 1 Master"));
        Assert.Equal("A mastery medal\non every level of\nzone 1.", menu.Driver.Find("Zone 1 Master Tile/Description").GetComponent<Text>()!.Content);
        menu.Driver.Tap("Rush Crowd Tile");
        Assert.True(Back("Rush Crowd"));
        // Turning the second tile has to turn the first one back, so at most one of the two shows
        // its description.
        Assert.False(Back("Zone 1 Master"));
        menu.Driver.Tap("Rush Crowd Tile");
        Assert.False(Back("Rush Crowd"));
        Assert.True(menu.IsActive("Rush Crowd Tile/Progress"));

        // shut with a tile turned: it opens again face up
        menu.Driver.Tap("Decorator Tile");
        menu.Driver.Tap("Achievements Close");
        menu.Driver.Tap("Achievements Button");
        Assert.False(Back("Decorator"));
    }

    [Fact]
    public void Every_tile_says_its_whole_description()
    {
        var menu = new Menu.MenuFixture(Menu.MenuFixture.NoOverlays);
        // The tile breaks its text into lines, so breaks are turned back into spaces before
        // comparing; a break may stand only where the description has a space. Inactive objects
        // are included because the page is never opened here.
        Assert.All(Achievements.All, a => Assert.Equal(a.Description,
            menu.Driver.Find(a.Id + " Tile/Description", includeInactive: true).GetComponent<Text>()!.Content.Replace('\n', ' ')));
    }

    private static Prefs With((string Key, int Value)[] keys)
    {
        var prefs = new Prefs();
        foreach (var (k, v) in keys) prefs.SetInt(k, v);
        return prefs;
    }
}
