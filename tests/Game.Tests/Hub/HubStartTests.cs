/*
 * Checks what the kitchen shows and stores before play begins: the opening balance, the unlocked
 * levels, the music, the target screen and the way back to the menu. Each case seeds the prefs,
 * lets the fixture load the scene, and then reads the labels, buttons or loops. Tests that pick a
 * level wait out CurtainSeconds before they use the target screen.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class HubStartTests
{
    [Fact]
    public void The_first_opening_of_the_kitchen_starts_the_balance_at_zero_and_keeps_coins_won_before_it()
    {
        var fresh = new KitchenFixture();
        // The default of -1 proves that a 0 was really written, since a missing key would return
        // -1.
        Assert.Equal(0, fresh.Prefs.GetInt("TotalCoinsFF", -1));
        Assert.Equal(1, fresh.Prefs.GetInt("isItStartOfGame"));
        Assert.Equal("0", fresh.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);

        // a video watched in the shop before the first level: its 50 coins stay
        var watched = new KitchenFixture(p => p.SetInt("TotalCoinsFF", 50));
        Assert.Equal(50, watched.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(1, watched.Prefs.GetInt("isItStartOfGame"));
        Assert.Equal("50", watched.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);

        // With the flag already at 1 this is a later opening, which must leave the balance alone.
        var later = new KitchenFixture(p => { p.SetInt("TotalCoinsFF", 50); p.SetInt("isItStartOfGame", 1); });
        Assert.Equal(50, later.Prefs.GetInt("TotalCoinsFF"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    public void The_level_list_opens_the_levels_reached(int currentLevel, int openButtons)
    {
        // The stored level is a zero-based index and the buttons count from 1, so a stored 4 opens
        // Level 1 to Level 5.
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", currentLevel));
        Assert.True(k.Driver.Find("Level List").ActiveInHierarchy);
        var buttons = Enumerable.Range(1, 50).Select(i => k.Driver.Find("Level " + i, includeInactive: true).GetComponent<Button>()!).ToArray();
        Assert.Equal(openButtons, buttons.Count(b => b.Interactable));
        // The count alone could be met by the wrong buttons; this pins the newest open level,
        // index 4 being Level 5.
        Assert.True(buttons[openButtons - 1].Interactable);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_level_list_music_follows_the_music_setting(int musicSetting, bool plays)
    {
        var k = new KitchenFixture(p => p.SetInt("MusicSource", musicSetting));
        var audio = (RecordingAudio)k.Game.Audio;
        Assert.Equal(plays, audio.PlayingLoops.Contains("music-map"));
        k.Driver.Tap("Level 1");
        // The map music carries on while the target screen opens; pressing play is what ends it.
        Assert.Equal(plays, audio.PlayingLoops.Contains("music-map"));
        k.Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds);
        k.Driver.Tap("Target Play");
        Assert.Equal(plays, audio.PlayingLoops.Contains("music-kitchen"));
        // Holds for both rows: with music on, the kitchen loop has replaced the map loop, and with
        // music off neither plays.
        Assert.DoesNotContain("music-map", audio.PlayingLoops);
    }

    [Fact]
    public void Picking_a_level_shows_its_target_screen_and_stores_the_replay_keys()
    {
        // A stored progress of 2 is the least that makes Level 3 tappable.
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", 2));
        k.Driver.Tap("Level 3");
        k.Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds);
        Assert.False(k.Driver.Find("Level List", includeInactive: true).ActiveInHierarchy);
        Assert.Equal(LevelTable.Info(2).Customers.ToString(), k.Driver.Find("Target Customers").GetComponent<Text>()!.Content);
        // The replay keys differ in type and base: Restart holds the zero-based index as a string,
        // Level Number the one-based number as an integer.
        Assert.Equal("2", k.Prefs.GetString("Restart"));
        Assert.Equal(3, k.Prefs.GetInt("Level Number"));
        Assert.Equal(LevelTable.Info(2).Customers, k.Hub.TotalCustomers);
    }

    [Fact]
    public void Holding_the_back_key_returns_to_the_main_menu()
    {
        var k = new KitchenFixture();
        k.Driver.Back();
        Assert.Equal("Main Menu", k.Game.Scenes.Active!.Name);
    }
}
