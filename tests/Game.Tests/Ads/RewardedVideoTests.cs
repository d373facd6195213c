/*
 * Checks that the store's rewarded video pays its coins only when it runs to the end, and only
 * once. The tests open the store, start the video and then move time on by frames or seconds,
 * reading the coin totals from the preferences. Closing the ad by its button or the back key
 * forfeits the reward. Neither a paused game nor the house ads switch may affect the video.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// Opens the store with the overlay clear, whatever the ad switch says, so that the next tap
    /// reaches the store's own buttons.
    /// </summary>
    private static MenuFixture StoreOpen(Action<Prefs>? prefs = null)
    {
        var f = new MenuFixture(prefs);
        f.Driver.Tap("Store Button");
        if (f.IsActive("Close Ad")) f.Driver.Tap("Close Ad"); // the store's own interstitial
        return f;
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_one_watched_to_the_end_pays_once()
    {
        var f = StoreOpen();
        f.Driver.Tap("Shop Video");
        Assert.Equal("Rewarded video", f.TextOf("Ad Kind"));
        f.Driver.Wait(4);
        f.Driver.Tap("Close Ad");
        // Waiting on after the close shows that no countdown survives it and pays later.
        f.Driver.Wait(6);
        Assert.Equal(0, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
        Assert.Equal(0, f.Prefs.GetInt(Constants.SteakHouseTotalCoins, 0));

        f.Driver.Tap("Shop Video");
        // Nothing may be paid one frame before the end; the next frame pays both totals and closes
        // the overlay.
        f.Driver.Step(GameDriver.FramesFor(AdSettings.RewardedVideoSeconds) - 1);
        Assert.Equal(0, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
        f.Driver.Step(1);
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
        Assert.Equal(10, f.Prefs.GetInt(Constants.SteakHouseTotalCoins, 0));
        Assert.False(f.IsActive("Ad Overlay"));
        // More time after the payment must not pay again; the total stays at 50 and the completion
        // line is logged once.
        f.Driver.Wait(10);
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
        Assert.Equal("50", f.TextOf("Coins Text"));
        Assert.Equal(1, f.Count("Rewarded Video Complete User Shall be rewarded"));
    }

    [Fact]
    public void A_paused_game_does_not_hold_the_video_back()
    {
        var f = StoreOpen();
        // A scale of 0 stops scaled game time, so the video has to count unscaled time to finish.
        f.Game.Time.TimeScale = 0f;
        f.Driver.Tap("Shop Video");
        f.Driver.Wait(AdSettings.RewardedVideoSeconds);
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
    }

    [Fact]
    public void With_house_ads_off_the_store_shows_no_interstitial_yet_its_video_button_plays_a_video_that_pays_at_the_end()
    {
        var f = StoreOpen(); // a new install: house ads off
        Assert.Equal(new[] { "normal" }, f.AdTurns());
        Assert.False(f.IsActive("Ad Overlay"));
        // The switch governs interstitials only; a video the player asks for still opens the
        // overlay.
        f.Driver.Tap("Shop Video");
        Assert.Equal("Rewarded video", f.TextOf("Ad Kind"));
        f.Driver.Wait(AdSettings.RewardedVideoSeconds + 0.1);
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
    }

    [Fact]
    public void Escape_closes_a_rewarded_video_at_once_and_it_pays_nothing_but_leaves_the_store_open()
    {
        var f = StoreOpen();
        f.Driver.Tap("Shop Video");
        // Stops half a second short of the reward, where a payment that ignored the closing would
        // soon show.
        f.Driver.Wait(AdSettings.RewardedVideoSeconds - 0.5);
        f.Driver.Back();
        Assert.False(f.IsActive("Ad Overlay"));
        Assert.True(f.IsActive("Store Popup")); // only the ad closed
        // This is longer than the half second that was left, so a countdown still running would
        // have paid by now.
        f.Driver.Wait(AdSettings.RewardedVideoSeconds);
        Assert.Equal(0, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
        Assert.Equal(0, f.Count("Rewarded Video Complete User Shall be rewarded"));
    }
}
