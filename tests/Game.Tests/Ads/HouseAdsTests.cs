/*
 * Checks the stored switch that decides whether house interstitials appear over the menu. The key
 * is inverted: 0 means ads are on, while 1 or a missing key means they are off. The tests set it
 * before the menu exists or flip it through the settings popup, then tap Quit to request an ad and
 * look at the overlay. The request is logged as a turn whether or not the overlay appears.
 */
using GrillRush.Game.Front;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

public sealed class HouseAdsTests
{
    [Theory]
    [InlineData(null, false)] // a new install: the missing key reads as 1, overlays off
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void An_interstitial_shows_only_with_house_ads_switched_on_and_is_logged_either_way(int? stored, bool shows)
    {
        var f = new MenuFixture(p =>
        {
            // A null case writes nothing, so the default for a missing key is what gets tested.
            if (stored is { } v) p.SetInt(AdSettings.OverlayOffKey, v);
        });
        f.Driver.Tap("Quit Button");
        Assert.Equal(new[] { "normal" }, f.AdTurns());
        Assert.Equal(shows, f.IsActive("Ad Overlay"));
        // The quit popup opens in all cases; an ad lies over it and doesn't replace it.
        Assert.True(f.IsActive("Quit Popup"));
    }

    [Fact]
    public void The_house_ads_switch_starts_off_stores_0_when_on_and_1_when_off_again()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        Assert.Equal("switch-off", f.SpriteOf("House Ads Toggle"));
        f.Driver.Tap("House Ads Toggle");
        // The default of -1 differs from both stored values, so a match proves that the tap wrote
        // the key.
        Assert.Equal(0, f.Prefs.GetInt(AdSettings.OverlayOffKey, -1));
        Assert.Equal("switch-on", f.SpriteOf("House Ads Toggle"));
        f.Driver.Tap("Settings Close");
        f.Driver.Tap("Quit Button");
        Assert.True(f.IsActive("Ad Overlay"));
        // The ad has to go first, because it covers the popup's own button.
        f.Driver.Tap("Close Ad");
        f.Driver.Tap("No Quit");

        f.Driver.Tap("Settings Button");
        f.Driver.Tap("House Ads Toggle");
        Assert.Equal(1, f.Prefs.GetInt(AdSettings.OverlayOffKey, -1));
        Assert.Equal("switch-off", f.SpriteOf("House Ads Toggle"));
        f.Driver.Tap("Settings Close");
        f.Driver.Tap("Quit Button");
        Assert.False(f.IsActive("Ad Overlay"));
    }

    [Fact]
    public void A_new_menu_shows_the_stored_switches()
    {
        var f = new MenuFixture(p =>
        {
            p.SetInt(AdSettings.OverlayOffKey, 0);
            // This key has the opposite sense to the ad key: 1 is on here, so both switches must
            // show as on from different numbers.
            p.SetInt(RelaxedMode.Key, 1);
        });
        Assert.Equal("switch-on", f.SpriteOf("House Ads Toggle"));
        Assert.Equal("switch-on", f.SpriteOf("Relaxed Toggle"));
    }
}
