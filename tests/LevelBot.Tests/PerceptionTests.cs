/*
 * Tests the player's noticing and forgetting without a game. Each test holds the time in a local
 * variable, counted in frames, and passes a lambda that reads it, so assigning to the variable
 * moves the clock. The order of calls matters, because a state's reaction time starts when it is
 * first asked about.
 */
namespace GrillRush.LevelBot.Tests;

/// <summary>What the player takes in: new things after its reaction time, and a share of grilled items only once they burn.</summary>
public class PerceptionTests
{
    [Fact]
    public void A_thing_is_known_only_after_the_reaction_time()
    {
        long now = 0;
        var noticing = new Noticing(1, 0.5, () => now);
        // Moved on before the first question: if the wait ran from construction, 100 frames would
        // already have been enough.
        now = 100;
        Assert.False(noticing.Known(0, 1));
        now = 129;
        Assert.False(noticing.Known(0, 1));
        now = 130;                                   // 30 frames: half a second
        Assert.True(noticing.Known(0, 1));
        Assert.False(noticing.Known(0, 2));          // a new state starts over
    }

    [Fact]
    public void A_forgotten_item_is_seen_only_when_it_has_burnt()
    {
        long now = 1000;
        // A forget rate of 1 makes forgetting certain, whatever the random numbers are.
        var mind = new Perception(1, 0, Profile.NewPlayer with { ForgetRate = 1 }, new Random(1), () => now);

        Assert.Equal(FoodState.Cooking, mind.Food(0, FoodState.Cooking));
        now += 600;
        Assert.Equal(FoodState.Cooking, mind.Food(0, FoodState.Cooked));
        now += 600;
        Assert.Equal(FoodState.Cooking, mind.Food(0, FoodState.Cooked));
        Assert.Equal(FoodState.Cooking, mind.Food(0, FoodState.Burnt));    // just burnt: not noticed yet
        now += 60;
        Assert.Equal(FoodState.Burnt, mind.Food(0, FoodState.Burnt));
        // One item counts once, however often it was looked at.
        Assert.Equal(1, mind.Forgotten);
    }

    [Fact]
    public void A_remembered_item_is_seen_done_after_the_reaction_time()
    {
        long now = 1000;
        var mind = new Perception(1, 0, Profile.Skilled with { ForgetRate = 0 }, new Random(1), () => now);

        mind.Food(0, FoodState.Cooking);
        now += 600;
        // The 600 frames before do not count; the reaction starts at this first look at the cooked
        // item, so 30 more are needed.
        Assert.Equal(FoodState.Cooking, mind.Food(0, FoodState.Cooked));
        now += 30;
        Assert.Equal(FoodState.Cooked, mind.Food(0, FoodState.Cooked));
        // once it burns it still looks done until the burning is noticed
        Assert.Equal(FoodState.Cooked, mind.Food(0, FoodState.Burnt));
    }

    [Theory]
    [InlineData("new")]
    [InlineData("expert")]
    public void The_share_forgotten_is_the_profiles_figure(string key)
    {
        var profile = Profile.ByKey(key)!;
        long now = 0;
        var mind = new Perception(1, 0, profile, new Random(5), () => now);
        const int items = 4000;
        for (var i = 0; i < items; i++)
        {
            mind.Food(0, FoodState.Cooking);
            // Emptying the slot makes the next Cooking a new item with its own chance of being
            // forgotten. No item gets as far as cooked, so the count rises without that.
            mind.Food(0, FoodState.None);
        }

        // Allows 3.3 standard deviations of a binomial count either way. A rate of 0.1, for
        // example, would give 400 expected, a deviation of about 19 and bounds near 337 and 463.
        var sd = Math.Sqrt(items * profile.ForgetRate * (1 - profile.ForgetRate));
        Assert.InRange(mind.Forgotten, items * profile.ForgetRate - 3.3 * sd, items * profile.ForgetRate + 3.3 * sd);
    }
}
