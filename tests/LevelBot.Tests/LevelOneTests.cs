/*
 * Plays whole games of level 1 with a fixed seed and checks the result record, comparing the
 * expert, the new player and a profile that does nothing.
 */
namespace GrillRush.LevelBot.Tests;

/// <summary>The bot wins by playing: the expert wins level 1, and the same setup with nobody at the counter loses it.</summary>
public class LevelOneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ExpertWinsLevelOneWithThreeStars(int seed)
    {
        var r = Kitchens.FastFood.Play(1, seed, Profile.Expert);

        // Checked before the win, so a game that could not be played through shows its trouble
        // instead of a plain loss.
        Assert.Null(r.Trouble);
        Assert.True(r.Won, $"expert lost level 1 under seed {seed}: {r}");
        Assert.Equal(3, r.Stars);
        Assert.Equal(r.Customers, r.Served);
        Assert.True(r.Coins > 0);
        Assert.True(r.Actions > 0);
    }

    [Fact]
    public void NobodyAtTheCounterLosesLevelOne()
    {
        var r = Kitchens.FastFood.Play(1, 1, Profile.Idle);

        Assert.Null(r.Trouble);
        Assert.False(r.Won);
        Assert.Equal(0, r.Served);
        // No actions at all shows that the loss comes from doing nothing, not from playing badly.
        Assert.Equal(0, r.Actions);
    }

    [Fact]
    public void NewPlayerWinsLevelOneSlowerThanTheExpert()
    {
        var expert = Kitchens.FastFood.Play(1, 1, Profile.Expert);
        var fresh = Kitchens.FastFood.Play(1, 1, Profile.NewPlayer);

        Assert.True(fresh.Won, fresh.ToString());
        // Both games use seed 1, so the difference in time comes from the profile.
        Assert.True(fresh.GameSeconds > expert.GameSeconds, $"new player {fresh.GameSeconds:F1} s, expert {expert.GameSeconds:F1} s");
    }
}
