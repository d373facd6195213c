/*
 * Checks the reset on two levels: ProgressReset.Clear on a filled Prefs that then goes through a
 * real file, and the button in the menu and in the pause dialog, where the scene has to change
 * too. The credits are compared with CREDITS.md in the source tree. The about page runs once with
 * a host that records what it opens and once without one; those two tests build the game
 * themselves, while the reset button tests go through a fixture.
 */
using System.Text.RegularExpressions;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Result;

namespace GrillRush.Game.Tests.Menu;

/// <summary>The settings' "Reset progress" and the about page's credits, version and log folder.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class ResetAndCreditsTests
{
    /// <summary>
    /// The compiler fills in the path of this source, and three steps up from its folder (Menu,
    /// Game.Tests, tests) lead to the repository root. The sources must still be at that path when
    /// the tests run.
    /// </summary>
    private static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    // Every kind of key the game stores: each fixed key of the table, built keys of both kitchens, unlock keys, one unknown.
    private static Prefs EverythingSaved()
    {
        var prefs = new Prefs();
        foreach (var (key, rule) in SavedKeys.Table.FixedKeys)
        {
            // Stores 1 where the rule allows it and the nearest bound otherwise: a range of 5 to
            // 10 gets 5, a range of 0 to 0 gets 0.
            if (rule.IsText) prefs.SetString(key, "7");
            else prefs.SetInt(key, Math.Clamp(1, rule.Min, rule.Max));
        }
        prefs.SetInt(PrefKeys.FastFoodLevelStars(4), 3);
        prefs.SetInt(PrefKeys.SteakHouseLevelStars(2), 2);
        // The reset test names the record keys of these same kitchens and levels, so change both
        // together.
        LevelRecords.Finish(prefs, KitchenKind.FastFood, 4, score: 240, seconds: 161, mastered: true);
        LevelRecords.Finish(prefs, KitchenKind.SteakHouse, 19, score: 300, seconds: 200, mastered: true);
        prefs.SetInt(PrefKeys.Available("Glass 2"), 1);
        prefs.SetInt(PrefKeys.Unlocked("Grill 3"), 1);
        prefs.SetInt("A Later Version's Key", 5);
        return prefs;
    }

    [Fact]
    public void Reset_clears_exactly_the_progress_keys_and_keeps_the_settings_keys_through_a_save()
    {
        using var dir = new TempFolderForPrefs();
        var prefs = EverythingSaved();
        // A copy of the key names, taken first because Clear removes keys from this same object.
        var before = prefs.Keys.ToHashSet();
        var removed = ProgressReset.Clear(prefs);
        var file = new PrefsFile(dir.Path, new Log(), TimeProvider.System, SavedKeys.Table);
        file.Save(prefs);
        // Loaded back from disk, so a key that the save or the load dropped would show up as
        // missing too.
        var after = file.Load().Keys.ToHashSet();

        // The unknown key is expected to survive as well, although it is no setting: neither the
        // reset nor the trip through the file may drop it.
        var kept = before.Where(k => ProgressReset.SettingKeys.Contains(k) || k == "A Later Version's Key").ToHashSet();
        Assert.Equal(kept.Order(), after.Order());
        // Ties the returned count to the keys that were really there: 60 keys before and 12 kept
        // must give 48.
        Assert.Equal(before.Count - kept.Count, removed);
        // both kitchens' progress and balances among what went
        foreach (var key in new[] { Constants.FastFoodTotalCoins, Constants.SteakHouseTotalCoins, Constants.FastFoodCurrentLevel,
                     Constants.SteakHouseCurrentLevel, PrefKeys.FastFoodLevelStars(4), PrefKeys.SteakHouseLevelStars(2), PrefKeys.GrillUpgrade,
                     PrefKeys.TComplete, Constants.SteakTutorial, PrefKeys.Available("Glass 2"), PrefKeys.IsItStartOfGame,
                     LevelRecords.BestScoreKey(KitchenKind.FastFood, 4), LevelRecords.BestTimeKey(KitchenKind.FastFood, 4),
                     LevelRecords.MasteryKey(KitchenKind.FastFood, 4), LevelRecords.BestScoreKey(KitchenKind.SteakHouse, 19),
                     LevelRecords.BestTimeKey(KitchenKind.SteakHouse, 19), LevelRecords.MasteryKey(KitchenKind.SteakHouse, 19) })
            Assert.DoesNotContain(key, after);
        foreach (var key in new[] { Constants.SoundSource, Constants.MusicSource, PrefKeys.MusicVolume, PrefKeys.ConsentValue,
                     PrefKeys.UserAge, SavedKeys.WindowWidth, SavedKeys.Fullscreen })
            Assert.Contains(key, after);
    }

    [Fact]
    public void Every_setting_a_reset_keeps_is_a_key_the_game_stores()
    {
        // A kept key that the table does not know fails here by name; RelaxedMode.Key is exempt.
        foreach (var key in ProgressReset.SettingKeys.Where(k => k != RelaxedMode.Key))
            Assert.True(SavedKeys.Table.Find(key) != null, $"\"{key}\" is kept by a reset but not in the key table");
    }

    [Fact]
    public void The_reset_button_asks_first_keep_changes_nothing_and_reset_starts_the_menu_again_with_the_settings()
    {
        var f = new MenuFixture(p =>
        {
            p.SetInt(Constants.FastFoodTotalCoins, 480);
            p.SetInt(Constants.FastFoodCurrentLevel, 7);
            // Sound is saved as off because the check below reads the key with a default of 1, so
            // a 0 there proves that the value survived.
            p.SetInt(Constants.SoundSource, 0);
        });
        f.Driver.Tap("Settings Button");
        f.Driver.Tap("Reset Progress Button");
        Assert.True(f.IsActive("Reset Confirm"));
        Assert.Equal(ProgressReset.Lost, f.Driver.Find("Reset Text").GetComponent<Text>()!.Content);
        f.Driver.Back(); // Escape keeps everything
        Assert.False(f.IsActive("Reset Confirm"));
        f.Driver.Tap("Reset Progress Button");
        f.Driver.Tap("Reset No");
        // Read after both refusals, Escape and Reset No, so it covers the two of them.
        Assert.Equal(480, f.Prefs.GetInt(Constants.FastFoodTotalCoins));

        f.Driver.Tap("Reset Progress Button");
        f.Driver.Tap("Reset Yes");
        f.Driver.Wait(0.5);
        Assert.Equal(SceneIndex.MainMenu, f.Scene.BuildIndex);
        Assert.False(f.Prefs.HasKey(Constants.FastFoodTotalCoins));
        Assert.False(f.Prefs.HasKey(Constants.FastFoodCurrentLevel));
        Assert.Equal(0, f.Prefs.GetInt(Constants.SoundSource, 1));
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.ConsentValue)); // no consent question again
        // The popup was open when the reset was confirmed, so a closed one points to a newly
        // loaded menu.
        Assert.False(f.IsActive("Settings Popup"));
        Assert.Equal("0", f.Driver.Find("Coins Text").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Reset_from_the_pause_dialog_leaves_the_level_for_the_main_menu()
    {
        var k = new DialogKitchen(p => p.SetInt(Constants.FastFoodTotalCoins, 300));
        k.StartLevel(levelIndex: 1, customers: 2);
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.5);
        k.Driver.Tap("Settings Button");
        k.Driver.Tap("Reset Progress Button");
        k.Driver.Tap("Reset Yes");
        k.Driver.Wait(0.5);
        Assert.Equal(SceneIndex.MainMenu, k.Scene.BuildIndex);
        // Time belongs to the game and outlives the scene, so a time scale changed by the pause
        // would carry over into the menu.
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.False(k.Prefs.HasKey(Constants.FastFoodTotalCoins));
    }

    [Fact]
    public void The_credits_list_every_section_of_credits_md_with_its_holder_and_licence()
    {
        var credits = File.ReadAllText(Path.Combine(Repo(), "CREDITS.md"));
        // Takes second-level headings only, because the pattern wants a space after the second #.
        // Trim also drops the carriage return that the dot matches when the text has Windows line
        // ends.
        var sections = Regex.Matches(credits, @"^## (.+)$", RegexOptions.Multiline).Select(m => m.Groups[1].Value.Trim()).ToList();
        // The order has to match as well as the names.
        Assert.Equal(sections, Credits.Entries.Select(e => e.Section));
        foreach (var e in Credits.Entries)
        {
            var start = credits.IndexOf("## " + e.Section, StringComparison.Ordinal);
            // The search starts past this section's own heading marks. The last section has no
            // heading after it, gets -1 and runs to the end of the text.
            var end = credits.IndexOf("\n## ", start + 3, StringComparison.Ordinal);
            // a line break inside a sentence there is a space here
            var text = Regex.Replace(credits[start..(end < 0 ? credits.Length : end)], @"\s+", " ");
            // Empty fields are skipped; the others must occur word for word, with single spaces,
            // because the text was collapsed.
            foreach (var part in new[] { e.Holder, e.Licence, e.Where }.Where(p => p.Length > 0))
                Assert.True(text.Contains(part, StringComparison.Ordinal), $"CREDITS.md's \"{e.Section}\" does not say \"{part}\"");
        }
    }

    [Fact]
    public void The_about_page_shows_the_version_and_opens_the_credits_and_the_log_folder()
    {
        using var dir = new TempFolderForPrefs();
        var links = new Ads.RecordingLinkOpener();
        // Built without MenuFixture, which passes no host: the recorded links and the log folder
        // come in through GameHost.
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = MenuFixturePrefs() }, new GameHost { Links = links, LogFolder = dir.Path });
        var d = new GameDriver(game);
        d.LoadScene(SceneIndex.MainMenu);
        d.Step(1);
        d.Tap("Settings Button");
        d.Tap("About Button");
        Assert.Equal(GameVersion.Shown, d.Find("About Version").GetComponent<Text>()!.Content);
        Assert.StartsWith("Version " + typeof(GameVersion).Assembly.GetName().Version!.ToString(3), GameVersion.Shown);

        d.Tap("Open Log Folder");
        Assert.Equal(new[] { "folder " + dir.Path }, links.Opened);

        d.Tap("Credits Button");
        Assert.True(d.Find("Credits Page").ActiveInHierarchy);
        Assert.Equal(Credits.PageText(), d.Find("Credits Text").GetComponent<Text>()!.Content);
        d.Back();
        // The hidden page has to be looked up with includeInactive. Back closes the top page
        // alone, so the about page is still there.
        Assert.False(d.Find("Credits Page", includeInactive: true).ActiveInHierarchy);
        Assert.True(d.Find("About Page").ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_host_nothing_is_opened_and_the_log_says_what_would_have_been()
    {
        var sink = new MemoryLogSink();
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = MenuFixturePrefs(), Log = new Log(sink) });
        var d = new GameDriver(game);
        d.LoadScene(SceneIndex.MainMenu);
        d.Step(1);
        d.Tap("Rate Us");
        Assert.Contains(sink.Messages, m => m.Text.StartsWith(LoggedLinkOpener.Lead, StringComparison.Ordinal) && m.Text.Contains(AdSettings.StorePage));
        d.Tap("Settings Button");
        d.Tap("About Button");
        d.Tap("Open Log Folder"); // no log folder in this run: a line, nothing else
        Assert.Contains(sink.Messages, m => m.Text.StartsWith("Not opening the folder", StringComparison.Ordinal));
    }

    /// <summary>
    /// Without these answers the first-start dialogs would cover the buttons that the tests tap.
    /// </summary>
    private static Prefs MenuFixturePrefs()
    {
        var prefs = new Prefs();
        MenuFixture.Answered(prefs);
        return prefs;
    }

    private sealed class TempFolderForPrefs : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("grillrush-reset-").FullName;
        /// <summary>
        /// The folder may still hold the saved prefs, and a delete that is not recursive throws on
        /// a folder with content.
        /// </summary>
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
