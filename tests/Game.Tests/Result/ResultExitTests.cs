/*
 * Checks the ways out of a result dialog: next level, home, play again and the rewarded video. The
 * exits from a completed level start in Frozen, which leaves time scale at 0, so a tap has to
 * restore it to 1 as well as load the right scene. Saved keys carry the choice across the scene
 * change: CameFromLevelComplete for the next level and Restart for a replay. The video test stays
 * in the dialog and follows the balance instead.
 */
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Result;

/// <summary>
/// xUnit does not run test classes of one collection in parallel with each other.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class ResultExitTests
{
    /// <summary>A completed level whose dialog froze the game (the rating was answered before).</summary>
    private static DialogKitchen Frozen()
    {
        var k = new DialogKitchen(p => p.SetInt("isRateUsCalled", 1));
        k.Complete();
        k.Driver.Wait(3f);
        // Without this check, a dialog that never froze would let the later time scale assertions
        // pass for nothing.
        Assert.Equal(0f, k.Game.Time.TimeScale);
        return k;
    }

    [Fact]
    public void Next_level_unfreezes_and_reloads_the_game_scene_to_open_at_the_current_zone()
    {
        var k = Frozen();
        k.Driver.MarkSounds();
        k.Driver.Tap("Next Level");
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.True(k.Driver.TakeSoundSince("click"));
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);
        // The reloaded scene has the same build index whatever zone it opens at, so the flag is
        // what tells this exit apart; Home must leave it unset.
        Assert.Equal(1, k.Prefs.GetInt("CameFromLevelComplete"));
    }

    [Fact]
    public void Home_unfreezes_and_loads_the_main_menu()
    {
        var k = Frozen();
        k.Driver.Tap("Home Button");
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(SceneIndex.MainMenuName, k.Scene.Name);
        Assert.False(k.Prefs.HasKey("CameFromLevelComplete"));
    }

    [Fact]
    public void Play_again_opens_the_last_started_level_in_a_fresh_scene_that_plays_from_the_start()
    {
        // Restart and Level Number disagree on purpose: the replay must take 7 from Restart, not
        // 8.
        var k = new DialogKitchen(p => { p.SetString("Restart", "7"); p.SetInt("Level Number", 8); p.SetInt("Level Earning", 95); });
        var scene = k.Scene;
        k.Fail(customers: 6, served: 2);
        k.Driver.Wait(3f);
        k.Driver.Tap("Play Again");
        k.Driver.Step(1);
        // A replay loads the same kind of scene, so only object identity shows that it was built
        // anew.
        Assert.NotSame(scene, k.Scene);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        var info = LevelTable.Info(7);
        Assert.Equal((7, info.Customers, info.Minutes, info.MinimumEarning), (k.Hub.CurrentLevel, k.Hub.TotalCustomers, k.Hub.TimeOfLevel, k.Hub.MiniEarn));
        Assert.True(k.Shown("Target Screen"));
        Assert.Equal(info.Customers.ToString(), k.Text("Target Customers"));

        // the replayed level starts clean: no customer counted, a full clock, the first customer 5 s after play
        k.Driver.Wait(2f);
        k.Driver.Tap("Target Play");
        // The extra 0.1 s takes the clock just past the first customer's arrival at 5 s. The
        // minutes label counts the minutes after the current one, hence Minutes - 1.
        k.Driver.Wait(5.1f);
        Assert.Equal((0, 0, false), (k.Hub.ServedCustomers, k.Hub.UpdateCustomerCounter, k.Hub.IsTimeOut));
        Assert.Equal(1, k.Hub.CustomerCounter);
        Assert.Equal((info.Minutes - 1) + ":", k.Text("Timer/Minutes"));
    }

    [Fact]
    public void Watch_video_asks_for_a_rewarded_video_that_pays_twice_the_latest_orders_coins_when_watched_to_the_end()
    {
        var k = new DialogKitchen(p => { p.SetInt(AdSettings.OverlayOffKey, 0); p.SetInt("LevelCoins", 20); });
        k.Complete();
        k.Driver.Wait(6f); // the stars' house ad has closed by itself
        // Read after the level's own reward has been counted in, so that the later difference of 2
        // x 20 = 40 comes from the video alone.
        var balance = k.Prefs.GetInt("TotalCoinsFF");
        k.Driver.Tap("Watch Video");
        Assert.Same(k.Dialog("Level Complete"), AdsUtility.State(k.Game)!.RewardedCallbackObject);
        k.Driver.Wait(6f);
        Assert.Contains(k.Log.Entries, e => e.Text == "Rewarded Video Complete User Shall be rewarded");
        Assert.Equal(balance + 40, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal((balance + 40).ToString(), k.Text("Coins/Bar/Balance"));
        Assert.Equal(0, k.Prefs.GetInt("TotalCoins")); // the steak house's balance is the main menu's reward only

        // closed early it pays nothing
        k.Driver.Tap("Watch Video");
        k.Driver.Wait(1f);
        k.Driver.Tap("Close Ad");
        // Waiting as long as the full viewing took would reveal a payment that arrives late.
        k.Driver.Wait(6f);
        Assert.Equal(balance + 40, k.Prefs.GetInt("TotalCoinsFF"));
    }
}
