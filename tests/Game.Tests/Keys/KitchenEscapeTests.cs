/*
 * Checks what Escape and the pause key do on each screen of the fast food kitchen. Escape acts on
 * the topmost thing only: a message, the settings, an ad or the rating popup closes and what lies
 * beneath stays. With nothing on top it pauses or resumes a running level, and leaves the map or
 * target screen for the main menu. The tests read the scene's build index to see whether the
 * kitchen was left, and the time scale to see whether a level is frozen.
 */
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Result;

namespace GrillRush.Game.Tests.Keys;

[Collection(CatalogueStorageCollection.Name)]
public sealed class KitchenEscapeTests
{
    /// <summary>
    /// A level in full play, eight game seconds in, so that Escape meets a running clock and
    /// customers still to serve.
    /// </summary>
    private static DialogKitchen Playing()
    {
        var k = new DialogKitchen();
        k.StartLevel(levelIndex: 2, customers: 3);
        k.StepToGameTime(8);
        return k;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_map_or_a_zone_panel_goes_to_the_main_menu(bool panelOpen)
    {
        var k = new DialogKitchen();
        // A new kitchen opens with the first zone panel showing, so only the other case has to
        // close it; the next check confirms the starting state.
        if (!panelOpen) k.Driver.Tap("Zone Panel 1/Close");
        Assert.Equal(panelOpen, k.Shown("Zone Panel 1"));
        k.Driver.Back();
        Assert.Equal(SceneIndex.MainMenu, k.Scene.BuildIndex);
    }

    [Fact]
    public void Escape_on_the_closed_zone_message_closes_the_message_only()
    {
        var k = new DialogKitchen();
        // The panel has to go first, so that the tap reaches Zone 2 on the map.
        k.Driver.Tap("Zone Panel 1/Close");
        k.Driver.Tap("Zone 2");
        Assert.True(k.Shown("Oops Popup"));
        k.Driver.Back();
        Assert.False(k.Shown("Oops Popup"));
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);
    }

    [Fact]
    public void Escape_on_the_target_screen_goes_to_the_main_menu_nothing_having_started()
    {
        var k = new DialogKitchen();
        k.Hub.LevelSelected(0, new LevelInfo(3, 3, MinimumEarning: 20));
        k.Driver.Step(30);
        k.Driver.Back();
        Assert.Equal(SceneIndex.MainMenu, k.Scene.BuildIndex);
    }

    [Fact]
    public void Escape_during_play_pauses_and_escape_on_the_pause_dialog_resumes_without_leaving()
    {
        var k = Playing();
        k.Driver.Back();
        Assert.True(k.Shown("Pause Dialogue"));
        // The clock does not stop at the instant of pausing, so the scale is read a second later,
        // when it must have reached 0.
        k.Driver.Wait(1);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);

        k.Driver.Back();
        Assert.False(k.Shown("Pause Backdrop"));
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);
        Assert.True(k.Hub.CustomerCounter > 0); // the same level goes on
    }

    [Fact]
    public void Escape_on_the_settings_over_the_pause_dialog_closes_the_settings_only_and_keeps_the_level()
    {
        var k = Playing();
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.5);
        k.Driver.Tap("Pause Dialogue/Settings Button");
        Assert.True(k.Shown("Settings Popup"));
        k.Driver.Back();
        Assert.False(k.Shown("Settings Popup"));
        Assert.True(k.Shown("Pause Dialogue"));
        Assert.Equal(0f, k.Game.Time.TimeScale);
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);
    }

    [Fact]
    public void Space_or_p_pauses_and_resumes_and_is_ignored_while_the_settings_are_open()
    {
        var k = Playing();
        KeyPress.Pause(k.Driver);
        Assert.True(k.Shown("Pause Dialogue"));
        k.Driver.Wait(0.5);
        k.Driver.Tap("Pause Dialogue/Settings Button");
        // This press must be swallowed: had it resumed the level under the settings, the time
        // scale would be back at 1. The press after Settings Close does resume.
        KeyPress.Pause(k.Driver);
        Assert.True(k.Shown("Settings Popup"));
        Assert.Equal(0f, k.Game.Time.TimeScale);
        k.Driver.Tap("Settings Close");
        KeyPress.Pause(k.Driver);
        Assert.False(k.Shown("Pause Backdrop"));
        Assert.Equal(1f, k.Game.Time.TimeScale);
    }

    [Fact]
    public void Escape_on_a_house_ad_over_the_pause_dialog_closes_the_ad_only()
    {
        var k = Playing();
        // With this setting at 0 the ad overlay may appear, which the next Escape needs as its
        // target.
        k.Prefs.SetInt(AdSettings.OverlayOffKey, 0);
        k.Driver.Back(); // pause asks for an interstitial
        Assert.True(k.Driver.Find("Ad Overlay").ActiveInHierarchy);
        k.Driver.Back();
        // The pattern accepts an overlay that is gone as well as one that is merely inactive.
        Assert.False(k.Driver.TryFind("Ad Overlay") is { ActiveInHierarchy: true });
        Assert.True(k.Shown("Pause Dialogue"));
    }

    [Fact]
    public void Escape_on_a_result_goes_to_the_level_list_after_paying_what_the_dialog_pays()
    {
        var k = new DialogKitchen(p =>
        {
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(Constants.FastFoodTotalCoins, 100);
        });
        k.Hub.Target = 20;
        k.Complete();
        k.Driver.Step(1);
        // The level list is in the same scene index as the level, so only a different scene object
        // shows that the kitchen was loaded afresh.
        var played = k.Scene;
        k.Driver.Back();
        Assert.NotSame(played, k.Scene);
        Assert.Equal(SceneIndex.Game, k.Scene.BuildIndex);
        Assert.True(k.Shown("Level List"));
        // Starting from 100 coins, the stored balance must have grown by 22 to 24, although Escape
        // was used instead of the dialog's own buttons.
        Assert.InRange(k.Prefs.GetInt(Constants.FastFoodTotalCoins, 0), 122, 124); // the reward was not skipped
    }

    [Fact]
    public void Escape_on_the_rating_popup_closes_it_and_leaves_the_result_open()
    {
        var k = new DialogKitchen(p => p.SetInt(Constants.FastFoodCurrentLevel, 3));
        k.Complete();
        k.Driver.Wait(5.2);
        // Guards the setup: without the popup on top, Escape would act on the result itself and
        // the test would prove nothing.
        Assert.True(k.Shown("Rate Us Popup"));
        k.Driver.Back();
        Assert.False(k.Shown("Rate Us Popup"));
        Assert.True(k.Shown("Level Complete"));
    }
}
