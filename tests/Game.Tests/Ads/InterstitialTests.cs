/*
 * Follows interstitial requests from the button that triggers them to the card on screen or the
 * log line. Quit and Store taps feed one counter per game, and its third request becomes the
 * cross-promotion turn. Timing is checked to the frame, so the tests step the game themselves. The
 * last test builds a bare game, because it needs to make a request before the first frame has run.
 */
using GrillRush.Engine;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void Every_third_request_is_the_cross_promotion_turn()
    {
        var f = new MenuFixture(MenuFixture.NoOverlays);
        for (var i = 0; i < 6; i++)
        {
            f.Driver.Tap("Quit Button");
            f.Driver.Tap("No Quit");
        }
        Assert.Equal(new[] { "normal", "normal", "CP", "normal", "normal", "CP" }, f.AdTurns());
        // The counter returns to 0 on each third request, so six requests leave it where it began.
        Assert.Equal(0, AdsUtility.State(f.Game)!.CPCheck);
    }

    [Fact]
    public void The_house_ad_is_labelled_closes_by_itself_and_the_cross_promotion_card_links_to_the_other_game()
    {
        var f = new MenuFixture(MenuFixture.HouseAds);
        f.Driver.Tap("Quit Button");
        Assert.Equal("AD", f.TextOf("Ad Badge/Label"));
        Assert.Equal("House ad", f.TextOf("Ad Kind"));
        Assert.False(f.IsActive("Ad Link"));
        // One frame short of the full time the ad must still be up, and the next frame must close
        // it. This catches an error of a single frame either way.
        f.Driver.Step(GameDriver.FramesFor(AdSettings.HouseAdSeconds) - 1); // counted from the click, on the tap's release
        Assert.True(f.IsActive("Ad Overlay"));
        f.Driver.Step(1);
        Assert.False(f.IsActive("Ad Overlay"));

        f.Driver.Tap("No Quit");
        // The store shares the counter with the quit button, so this tap decides which turn the
        // next Quit gets.
        f.Driver.Tap("Store Button"); // request 2: normal
        f.Driver.Tap("Close Ad");
        f.Driver.Tap("Shop Close");
        f.Driver.Wait(0.5);
        f.Driver.Tap("Quit Button"); // request 3: the cross-promotion turn
        Assert.Equal("Steak Rush", f.TextOf("Ad Headline"));
        f.Driver.Tap("Ad Link");
        Assert.Equal(new[] { AdSettings.CrossPromotionPage }, f.Links.Opened);
        // Following the link closes the card too, with no separate tap on its close button.
        Assert.False(f.IsActive("Ad Overlay"));
    }

    [Fact]
    public void A_video_interstitial_falls_back_to_provider_B_until_provider_A_has_loaded()
    {
        var log = new MemoryLogSink();
        var game = GrillRushSetup.CreateGame(new GameOptions { Log = new Log(log), Prefs = new Prefs() });
        game.Prefs.SetInt(AdSettings.OverlayOffKey, 1);
        AdManager.Of(game)!.ShowGenericVideoAd(); // before the mediation started: A has asked for nothing yet
        // A single frame is enough for provider A to load, so the second request goes to it.
        game.Step();
        AdManager.Of(game)!.ShowGenericVideoAd();
        // The filter keeps log order, so the comparison also proves that B came first and that
        // each request showed just one video.
        var shown = log.Entries.Select(e => e.Text).Where(t => t.EndsWith("showing video interstitial")).ToArray();
        Assert.Equal(new[] { "Provider B: showing video interstitial", "Provider A: showing video interstitial" }, shown);
    }
}
