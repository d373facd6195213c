/*
 * Drives the main menu's quit dialog through its buttons and checks the quit request, the smoke
 * behind the dialog and the number of ads asked for. The ad setting passed to the fixture decides
 * the path: with house ads an overlay has to be closed before the dialog can be answered, without
 * overlays the dialog takes the taps at once.
 */
using GrillRush.Game.Front;

namespace GrillRush.Game.Tests.Menu;

public sealed class QuitDialogTests
{
    [Fact]
    public void Quit_opens_the_dialog_under_an_ad_and_yes_closes_the_window_only_once_the_ad_is_gone()
    {
        var f = new MenuFixture(MenuFixture.HouseAds);
        f.Driver.Tap("Quit Button");
        Assert.True(f.IsActive("Quit Popup"));
        Assert.False(f.IsActive("Menu Smoke"));
        Assert.True(f.IsActive("Close Ad"));
        Assert.Equal(1, f.Count("Admob Called"));

        f.Driver.Tap("Yes Quit"); // the ad takes the tap
        Assert.False(f.Game.QuitRequested);

        f.Driver.Tap("Close Ad");
        Assert.False(f.IsActive("Ad Overlay"));
        // The same tap as before now reaches the button, so the overlay alone had held it back.
        f.Driver.Tap("Yes Quit");
        Assert.True(f.Game.QuitRequested);
    }

    [Fact]
    public void No_closes_the_dialog_brings_the_smoke_back_and_the_next_quit_asks_again()
    {
        var f = new MenuFixture(MenuFixture.NoOverlays);
        f.Driver.Tap("Quit Button");
        f.Driver.Tap("No Quit");
        Assert.False(f.IsActive("Quit Popup"));
        Assert.True(f.IsActive("Menu Smoke"));
        Assert.False(f.Game.QuitRequested);

        f.Driver.Tap("Quit Button");
        Assert.True(f.IsActive("Quit Popup"));
        // The count covers the whole log: one request for each of the two openings.
        Assert.Equal(2, f.Count("Admob Called"));
    }

    [Fact]
    public void A_second_press_while_the_dialog_is_up_requests_no_second_ad()
    {
        var f = new MenuFixture(MenuFixture.NoOverlays);
        f.Driver.Tap("Quit Button");
        // The dialog's backdrop covers the button, so press it the way a second quick press reaches it.
        f.Scene.FindObjectOfType<MainMenu>()!.OnQuitButtonClicked();
        Assert.Equal(1, f.Count("Admob Called"));
        Assert.Single(f.AdTurns());
    }
}
