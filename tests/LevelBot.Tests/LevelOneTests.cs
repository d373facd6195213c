namespace GrillRush.LevelBot.Tests;

/// <summary>The bot wins by playing: the expert wins level 1, and the same setup with nobody at the counter loses it.</summary>
public class LevelOneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Expert_wins_level_one_with_three_stars(int seed)
    {
        var r = Kitchens.FastFood.Play(1, seed, Profile.Expert, Kitchens.FastFood.FreshSave());

        Assert.Null(r.Trouble);
        Assert.True(r.Won, $"expert lost level 1 under seed {seed}: {r}");
        Assert.Equal(3, r.Stars);
        Assert.Equal(r.Customers, r.Served);
        Assert.True(r.Coins > 0);
        Assert.True(r.Actions > 0);
        // everyone served with more than level 1's share (60 %) of the clock left: the result showed the medal
        Assert.True(r.ClockLeftShare > 0.62, $"{r.ClockLeftShare}");
        Assert.True(r.Medal);
    }

    [Fact]
    public void Nobody_at_the_counter_loses_level_one()
    {
        var r = Kitchens.FastFood.Play(1, 1, Profile.Idle, Kitchens.FastFood.FreshSave());

        Assert.Null(r.Trouble);
        Assert.False(r.Won);
        Assert.Equal(0, r.Served);
        Assert.Equal(0, r.Actions);
        Assert.False(r.Medal);
    }
}
