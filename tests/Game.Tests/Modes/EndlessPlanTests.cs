using GrillRush.Game.Modes;

namespace GrillRush.Game.Tests.Modes;

/// <summary>The rush's steps go by the clock of play: the gap before a freed slot fills and the patience a new customer has.</summary>
public class EndlessPlanTests
{
    [Theory]
    // seconds into play, patience in the fast food, in the steak house, gap
    [InlineData(0, 1f, 1f, 4f)]
    [InlineData(29, 1f, 1f, 4f)]
    [InlineData(30, 0.9644f, 0.8528f, 3f)]
    [InlineData(120, 0.8771f, 0.6325f, 0f)]
    [InlineData(240, 0.7906f, 0.5f, 0f)]
    [InlineData(1200, 0.5f, 0.25f, 0f)]
    public void A_step_sets_patience_and_gap(int seconds, float fastFood, float steakHouse, float gap)
    {
        Assert.Equal(fastFood, EndlessPlan.Patience(ModeKitchen.FastFood, seconds), 3);
        Assert.Equal(steakHouse, EndlessPlan.Patience(ModeKitchen.SteakHouse, seconds), 3);
        Assert.Equal(gap, EndlessPlan.Gap(seconds));
    }

    [Fact]
    public void Over_the_hour_patience_and_gap_only_shrink_and_stay_above_nothing()
    {
        foreach (var kitchen in ModeKitchen.All)
            for (var s = 1; s <= EndlessPlan.Minutes * 60; s++)
            {
                Assert.True(EndlessPlan.Patience(kitchen, s) <= EndlessPlan.Patience(kitchen, s - 1));
                Assert.True(EndlessPlan.Patience(kitchen, s) > 0);
                Assert.InRange(EndlessPlan.Gap(s), 0f, EndlessPlan.Gap(s - 1));
            }
    }

    [Fact]
    public void A_run_asks_the_clock_of_play_whatever_customer_comes()
    {
        var seconds = 0;
        var run = EndlessPlan.Run(ModeKitchen.SteakHouse, () => seconds);
        Assert.Equal((1f, 4f), (run.PatienceOf(0), run.GapBefore(0)));
        seconds = 240;
        // the same customer number later in play meets the later step
        Assert.Equal((0.5f, 0f), (run.PatienceOf(0), run.GapBefore(0)));
        Assert.Equal(30, run.Patience(0, 60));
        Assert.True(run.Endless);
    }
}
