using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.LevelBot.Tests;

/// <summary>The hand's model: Fitts' time, and misses at each profile's rate whatever the target's size, in the model and in play.</summary>
public class MotorTests
{
    public static TheoryData<string> Profiles => new() { "new", "casual", "skilled", "expert" };

    // Targets of the kitchen's own sizes: a supply box, the ketchup, a burner, a customer.
    private static readonly RectF[] Targets =
    {
        new(100, 600, 116, 76), new(900, 620, 48, 95), new(40, 500, 96, 48), new(80, 150, 220, 230),
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void Misses_per_thousand_aims_are_the_profiles_figure(string key)
    {
        var profile = Profile.ByKey(key)!;
        var random = new Random(7);
        var misses = 0;
        for (var i = 0; i < 1000; i++)
        {
            var target = Targets[i % Targets.Length];
            if (!target.Contains(Motor.Land(target, profile.MissRate, random))) misses++;
        }

        var (low, high) = Binomial(profile.MissRate, 1000);
        Assert.InRange(misses, low, high);
    }

    [Fact]
    public void Misses_in_play_are_the_profiles_figure()
    {
        // the new player's first levels from a new install, every aim the hand made
        var tries = Campaign.Run("fastfood", Profile.NewPlayer, 3, 4);
        var aims = tries.Sum(r => r.Aims);
        var misses = tries.Sum(r => r.Misses);

        Assert.True(aims >= 150, $"only {aims} aims");
        var (low, high) = Binomial(Profile.NewPlayer.MissRate, aims);
        Assert.InRange(misses, low, high);
    }

    [Fact]
    public void A_miss_lands_beside_the_target_not_across_the_screen()
    {
        var target = Targets[0];
        var random = new Random(3);
        for (var i = 0; i < 1000; i++)
        {
            var p = Motor.Land(target, Profile.NewPlayer.MissRate, random);
            Assert.True(Math.Abs(p.X - target.Center.X) < target.Width * 2 && Math.Abs(p.Y - target.Center.Y) < target.Height * 2, $"{p}");
        }
    }

    [Fact]
    public void Movement_time_follows_Fitts_law()
    {
        const double b = 0.2;
        Assert.Equal(Profile.FittsA, Motor.MovementSeconds(0, 50, b), 6);
        // distance = width: one bit; three widths: two bits
        Assert.Equal(Profile.FittsA + b, Motor.MovementSeconds(50, 50, b), 6);
        Assert.Equal(Profile.FittsA + 2 * b, Motor.MovementSeconds(150, 50, b), 6);
        // half the width is one bit more; carrying raises the slope
        Assert.Equal(Profile.FittsA + 3 * b, Motor.MovementSeconds(175, 25, b), 6);
        Assert.Equal(Profile.FittsA + 2 * b * 1.5, Motor.MovementSeconds(150, 50, b, 1.5), 6);
    }

    [Theory]
    [InlineData(300, 0, 100)]     // from the left: the width
    [InlineData(0, 300, 40)]      // from above: the height
    [InlineData(300, 300, 56.569)] // on the diagonal the height cuts it first: 40 / cos 45°
    public void TheWidthIsTakenAlongTheMovement(float dx, float dy, double expected)
    {
        var target = new RectF(500, 500, 100, 40);
        var from = target.Center - new Vector2(dx, dy);

        Assert.Equal(expected, Motor.WidthAlong(target, from), 3);
    }

    // Bounds a count of misses out of n aims lies within but for one time in a thousand (normal approximation).
    private static (int Low, int High) Binomial(double p, int n)
    {
        var sd = Math.Sqrt(n * p * (1 - p));
        return ((int)Math.Floor(n * p - 3.3 * sd), (int)Math.Ceiling(n * p + 3.3 * sd));
    }
}
