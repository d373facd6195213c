/*
 * Writes prefs.json by hand, loads it through PrefsFile with the game's key table, and checks
 * which values survive and what is logged. Bad values of known keys must vanish with one log line,
 * while values in range and unknown keys must come through silently. The last test carries the
 * loaded preferences on into a running game. The tests share the temporary folder and the log sink
 * as fields, and the file must be written before Load is called.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Saves;

/// <summary>The save file read through the game's key table: one bad value costs its key only, and the game starts on it.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class SavedKeysTests : IDisposable
{
    // A player well into the game; every bad value below is added to it.
    private const string Progress =
        "\"CurrentLevelFF\": 12, \"TotalCoinsFF\": 340, \"levelFF3AchievedStars\": 2, \"isItStartOfGame\": 1, \"GrillUpgrade\": 2";

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so a case has its own folder and an
    /// empty sink, and Dispose removes the folder afterwards.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("grillrush-keys-").FullName;
    private readonly MemoryLogSink sink = new();

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Many values sit just past a limit: 86401 where 86400 is kept, "50" where "49" is kept,
    /// 2147483648 one above the largest int. Others have the wrong JSON type, such as true, null,
    /// 1.5 or a quoted "1". "07" is refused although it would parse as 7.
    /// </summary>
    public static TheoryData<string, string, string, string> BadValues() => new()
    {
        // kind, key, bad JSON value, the default its line names
        { "flag", "tappedOnPlate", "2", "0" },
        { "flag", "TComplete", "-1", "0" },
        { "flag", "Glass 2 Purchased Unlocked", "5", "0" },
        { "flag", "Steak 1 Unlocked", "\"1\"", "0" },
        { "setting", "SoundSource", "7", "1" },
        { "setting", "MusicSource", "true", "1" },
        { "level reached", "CurrentLevel", "21", "0" },
        { "level reached", "Level Number", "-4", "0" },
        { "stars", "levelFF49AchievedStars", "4", "0" },
        { "stars", "level0AchievedStars", "-1", "0" },
        { "record", "levelFF3BestScore", "-1", "0" },
        { "record", "level19BestTime", "86401", "0" },
        { "record", "levelFF0BestTime", "-5", "0" },
        { "record", "level7Mastery", "2", "0" },
        { "small count", "SP", "3", "0" },
        { "small count", "AdCounter", "99", "0" },
        { "small count", "ConsentValue", "-2", "0" },
        { "upgrade", "JuiceUpgrade", "4", "0" },
        { "balance", "TotalCoins", "2147483648", "0" },
        { "balance", "TotalCoins", "-2147483649", "0" },
        { "balance", "TotalCoins", "1.5", "0" },
        { "count", "HighScoreFF", "-10", "0" },
        { "count", "LevelCoins", "null", "0" },
        { "text", "Restart", "3", "\"\"" },
        { "text", "Restart", "\"abc\"", "\"\"" },
        { "text", "Restart", "\"50\"", "\"\"" },
        { "text", "Restart", "\"07\"", "\"\"" },
        { "text", "Restart", "\"-1\"", "\"\"" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_is_replaced_by_its_default_with_one_line_naming_the_key_and_the_progress_is_kept(string kind, string key, string bad, string shownDefault)
    {
        // Quoted values go under "texts" even for a number's key, so "Steak 1 Unlocked" tests a
        // value in the wrong group. Restart stays under "texts" with the bare number 3, which
        // tests a wrong type in the right group.
        var group = key == "Restart" || bad.StartsWith('"') ? "texts" : "ints";
        var ints = group == "ints" ? $"{Progress}, \"{key}\": {bad}" : Progress;
        var texts = group == "texts" ? $"\"{key}\": {bad}" : "";
        // Doubled braces stand for literal ones. For SP the result is {"ints": {..., "SP": 3},
        // "texts": {}}.
        File.WriteAllText(Path.Combine(dir, "prefs.json"), $"{{\"ints\": {{{ints}}}, \"texts\": {{{texts}}}}}");

        var prefs = Load();

        // The bad key is dropped, not overwritten with its default, so a reader gets whatever
        // default it passes to GetInt. The kind serves as the failure message.
        Assert.False(prefs.HasKey(key), kind);
        Assert.Equal(12, prefs.GetInt("CurrentLevelFF"));
        Assert.Equal(340, prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(2, prefs.GetInt("levelFF3AchievedStars"));
        Assert.Equal(2, prefs.GetInt("GrillUpgrade"));
        // Exactly one entry also shows that none of the good keys beside it was complained about.
        var line = Assert.Single(sink.Entries).Text;
        Assert.Contains($"\"{key}\"", line);
        Assert.EndsWith("using its default " + shownDefault, line);
    }

    /// <summary>
    /// 50 is kept here and 51 is refused in the next theory, which marks the upper end of
    /// CurrentLevelFF.
    /// </summary>
    [Theory]
    [InlineData("CurrentLevelFF", 50)]
    [InlineData("CurrentLevelFF", 0)]
    [InlineData("TotalCoinsFF", -70)] // the bin may take the balance below 0
    [InlineData("TotalCoinsFF", int.MinValue)]
    [InlineData("isItStartOfGame", 7)] // the hub tests it against 0 only
    [InlineData("levelFF77AchievedStars", 9)] // no such level: nobody reads it, so it is nobody's to judge
    [InlineData("levelFF49BestTime", 86400)]
    [InlineData("level19Mastery", 1)]
    [InlineData("HouseAdsOff", 3)] // a key of a later version
    public void Values_in_range_and_keys_the_table_does_not_know_are_kept(string key, int value)
    {
        File.WriteAllText(Path.Combine(dir, "prefs.json"), $"{{\"ints\": {{\"{key}\": {value}}}, \"texts\": {{\"Restart\": \"49\"}}}}");

        var prefs = Load();

        // The fallback differs from the expected value, so a key that was dropped cannot pass as
        // kept.
        Assert.Equal(value, prefs.GetInt(key, value + 1));
        Assert.Equal("49", prefs.GetString("Restart"));
        Assert.Empty(sink.Entries);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    [InlineData(51)]
    public void A_saved_level_reached_outside_the_levels_no_longer_locks_the_player_out_of_the_kitchen(int stored)
    {
        File.WriteAllText(Path.Combine(dir, "prefs.json"),
            $"{{\"ints\":{{\"AdsOverlayOff\":1,\"isItStartOfGame\":1,\"CurrentLevelFF\":{stored},\"TotalCoinsFF\":90}},\"texts\":{{}}}}");
        var prefs = Load();

        // The game gets the very preferences that were loaded and logs to the same sink, so the
        // single error checked at the end covers loading and play together.
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = prefs, Log = new Log(sink) });
        var driver = new GameDriver(game);
        driver.LoadScene(SceneIndex.Game);
        driver.Wait(0.5);

        // With the bad level dropped, the player stands where a new one does: level 1 open, level
        // 2 locked, but the coins kept.
        Assert.True(driver.Find("Level 1").GetComponent<Button>()!.Interactable);
        Assert.False(driver.Find("Level 2").GetComponent<Button>()!.Interactable);
        Assert.Equal(90, prefs.GetInt("TotalCoinsFF"));
        Assert.Contains("\"CurrentLevelFF\"", Assert.Single(sink.Errors).Text);
    }

    private Prefs Load() => new PrefsFile(dir, new Log(sink), TimeProvider.System, SavedKeys.Table).Load();
}
