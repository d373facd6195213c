/*
 * Plays mini game runs to their end by sliding the basket under or away from each vegetable. A
 * catch adds a tenth to the bar, yet a full bar does not win: the eleventh catch does, and only
 * then are the ten coins paid. A single miss ends the run without pay, however many were caught
 * before.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Tests.MiniGame;

public class MiniGameRunTests
{
    [Fact]
    public void Ten_catches_fill_the_bar_and_the_eleventh_wins_ten_coins_once()
    {
        var m = new MiniGameFixture(coins: 25);
        Assert.Equal("25", m.Text("Total Coins"));
        for (var i = 1; i <= 10; i++)
        {
            m.CatchNext();
            // CatchNext also returns when the run is lost, so a failed catch has to be told apart
            // here.
            Assert.False(m.WinShown || m.LoseShown, $"run ended after catch {i}");
            Assert.True(m.Driver.TakeSoundSince("catch"), $"no catch sound on catch {i}");
        }
        Assert.Equal(1f, m.Bar.FillAmount);
        Assert.Equal(25, m.Prefs.GetInt("TotalCoinsFF"));
        Assert.True(m.Driver.Find("Basket Top").ActiveSelf);

        m.CatchNext();
        Assert.True(m.WinShown);
        Assert.False(m.LoseShown);
        Assert.Equal(35, m.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal("35", m.Text("Total Coins"));
        Assert.Equal(1, m.Messages("win win"));
        Assert.True(m.Driver.TakeSoundSince("win"));
        Assert.Null(m.Driver.TryFind("Basket Top"));
        Assert.Equal("Basket", m.Basket.GetComponent<Image>()!.Sprite!.Name);

        // No twelfth vegetable, no second payment.
        m.Driver.Wait(5);
        Assert.Empty(m.Vegetables);
        Assert.Equal(35, m.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(1, m.Messages("win win"));
    }

    /// <summary>
    /// Ten catches are the most a run can hold without being won, so that row shows that even a
    /// full bar earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(10, false)] // bar full, the winning vegetable dropped
    [InlineData(4, true)]   // landed on the basket's rim instead of the floor
    public void A_vegetable_that_is_not_caught_loses_the_run(int caughtFirst, bool onTheRim)
    {
        var m = new MiniGameFixture(coins: 7);
        for (var i = 0; i < caughtFirst; i++) m.CatchNext();
        m.Driver.MarkSounds();

        // The rim: beside the opening but over the basket's solid side.
        var missed = m.WaitForVegetable();
        if (onTheRim) m.CatchNext(offset: 1.25f);
        else m.MissNext();

        Assert.True(m.LoseShown);
        Assert.False(m.WinShown);
        Assert.Null(m.Driver.TryFind("Basket Top"));
        Assert.True(m.Driver.TakeSoundSince("miss"));
        Assert.True(m.Messages("lose lose") >= 1);
        // The missed one stays where it fell and nothing follows it.
        m.Driver.Wait(5);
        Assert.Same(missed, Assert.Single(m.Vegetables));
        Assert.Equal(7, m.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(0, m.Messages("win win"));
    }
}
