using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

/// <summary>
/// The desktop builds the game on a worker thread while the window opens, then plays it on the window's thread: the ad
/// bridge must be the game's, not the thread's.
/// </summary>
public sealed class BridgeThreadTests
{
    [Fact]
    public async Task A_game_built_on_another_thread_shows_house_ads_and_pays_the_shop_video_on_the_thread_that_plays_it()
    {
        var f = await Task.Run(() => new MenuFixture(p => { MenuFixture.HouseAds(p); p.SetInt(Constants.FastFoodTotalCoins, 5); }));

        f.Driver.Tap("Store Button");
        Assert.True(f.IsActive("Ad Overlay")); // the store's house ad
        f.Driver.Tap("Close Ad");
        f.Driver.Tap("Shop Video");
        Assert.Equal("Rewarded video", f.TextOf("Ad Kind"));
        f.Driver.Wait(AdSettings.RewardedVideoSeconds + 0.1);
        Assert.Equal(55, f.Prefs.GetInt(Constants.FastFoodTotalCoins, 0));
    }

    [Fact]
    public void Two_games_on_one_thread_keep_their_own_cross_promotion_count()
    {
        var first = new MenuFixture(MenuFixture.NoOverlays);
        var second = new MenuFixture(MenuFixture.NoOverlays);
        first.Driver.Tap("Quit Button");
        first.Driver.Tap("No Quit");
        first.Driver.Tap("Quit Button");
        first.Driver.Tap("No Quit");
        second.Driver.Tap("Quit Button"); // the second game's first request: its own count, not the first game's third
        Assert.Equal(new[] { "normal", "normal" }, first.AdTurns());
        Assert.Equal(new[] { "normal" }, second.AdTurns());
        Assert.Equal(2, AdsUtility.State(first.Game)!.CPCheck);
    }
}
