/*
 * Plays the catching mini game to a win or a loss through its fixture, then leaves the result
 * panel by one of its buttons. Restart has to load a new scene that keeps only the saved coins,
 * and the menu button has to work from both panels.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.MiniGame;

public class MiniGameRestartTests
{
    [Fact]
    public void Restart_after_a_loss_begins_a_fresh_run_with_an_empty_bar()
    {
        var m = new MiniGameFixture();
        for (var i = 0; i < 3; i++) m.CatchNext();
        m.MissNext();
        var lost = m.Scene;

        m.Driver.Tap("Restart");
        // The tap alone does not show the new scene; these steps let the load finish before the
        // scene is read again.
        m.Driver.Step(2);

        Assert.NotSame(lost, m.Scene);
        Assert.Equal("MiniGame", m.Scene.Name);
        Assert.Equal(0f, m.Bar.FillAmount);
        Assert.False(m.WinShown || m.LoseShown);
        Assert.True(m.Driver.Find("Basket Top").ActiveSelf);
        Assert.Equal("0 / 11", m.Text("Catch Count"));
        m.CatchNext();
        // The bar starts from empty: one catch gives 0.1, not the 0.4 that the three earlier
        // catches would add up to.
        Assert.Equal(0.1f, m.Bar.FillAmount);
    }

    [Fact]
    public void Two_won_runs_pay_ten_coins_each()
    {
        var m = new MiniGameFixture(coins: 3);
        for (var i = 0; i < 11; i++) m.CatchNext();
        Assert.Equal(13, m.Prefs.GetInt("TotalCoinsFF"));

        m.Driver.Tap("Restart");
        m.Driver.Step(2);
        Assert.Equal("13", m.Text("Total Coins"));
        for (var i = 0; i < 11; i++) m.CatchNext();

        Assert.True(m.WinShown);
        Assert.Equal(23, m.Prefs.GetInt("TotalCoinsFF"));
        // The message is counted over both runs, so each win has sent it once.
        Assert.Equal(2, m.Messages("win win"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_main_menu_button_of_either_panel_goes_back_to_the_menu(bool win)
    {
        var m = new MiniGameFixture();
        if (win) for (var i = 0; i < 11; i++) m.CatchNext();
        else m.MissNext();

        m.Driver.Tap("Main Menu Button");
        m.Driver.Step(2);

        Assert.Equal(SceneIndex.MainMenuName, m.Scene.Name);
    }
}
