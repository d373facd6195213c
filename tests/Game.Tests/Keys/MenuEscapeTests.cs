/*
 * Sends Back presses to the main menu and checks which layer each press removes. A test builds its
 * own MenuFixture, opens a dialog, ad or scene by tapping named objects where one is needed, calls
 * Driver.Back, and then reads which objects are active or which scene is loaded. Together the
 * cases fix the order: the topmost layer takes the press, and what lies beneath it stays until the
 * next one.
 */
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Keys;

public sealed class MenuEscapeTests
{
    [Fact]
    public void Escape_on_the_main_menu_asks_whether_to_quit_and_escape_on_that_dialog_says_no()
    {
        var f = new MenuFixture();
        // With nothing open, Back only raises the question, so QuitRequested must still be false
        // here and after the second press.
        f.Driver.Back();
        Assert.True(f.IsActive("Quit Popup"));
        Assert.False(f.Game.QuitRequested);
        f.Driver.Back();
        Assert.False(f.IsActive("Quit Popup"));
        Assert.True(f.IsActive("Menu Smoke"));
        Assert.False(f.Game.QuitRequested);
    }

    [Theory]
    [InlineData("Store Button", "Store Popup")]
    [InlineData("How To Play", "How To Play Popup")]
    [InlineData("Privacy", "Consent Popup")]
    [InlineData("Settings Button", "Settings Popup")]
    public void Escape_on_a_menu_dialog_closes_that_dialog_only(string opener, string dialog)
    {
        var f = new MenuFixture();
        f.Driver.Tap(opener);
        Assert.True(f.IsActive(dialog));
        f.Driver.Back();
        f.Driver.Wait(0.5); // the store leaves with its closing clip
        Assert.False(f.IsActive(dialog));
        // The dialog has to use up the press; if the menu underneath also received it, the quit
        // question would now be open.
        Assert.False(f.IsActive("Quit Popup"));
        Assert.Equal(SceneIndex.MainMenu, f.Scene.BuildIndex);
    }

    [Fact]
    public void Escape_on_the_about_page_closes_it_and_the_next_escape_the_settings()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        f.Driver.Tap("About Button");
        f.Driver.Back();
        Assert.False(f.IsActive("About Page"));
        Assert.True(f.IsActive("Settings Panel"));
        f.Driver.Back();
        Assert.False(f.IsActive("Settings Popup"));
    }

    [Fact]
    public void Escape_on_a_house_ad_closes_the_ad_and_leaves_the_dialog_under_it_open()
    {
        // With this setup the tap on the quit button puts an ad above the quit dialog, which gives
        // two layers to peel.
        var f = new MenuFixture(MenuFixture.HouseAds);
        f.Driver.Tap("Quit Button");
        Assert.True(f.IsActive("Ad Overlay"));
        f.Driver.Back();
        Assert.False(f.IsActive("Ad Overlay"));
        Assert.True(f.IsActive("Quit Popup"));
    }

    [Fact]
    public void Escape_in_the_mini_game_goes_back_to_the_main_menu()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Mini Game Button");
        f.Driver.Wait(0.5);
        Assert.Equal(SceneIndex.MiniGameName, f.Scene.Name);
        f.Driver.Back();
        f.Driver.Wait(0.5);
        Assert.Equal(SceneIndex.MainMenu, f.Scene.BuildIndex);
    }
}
