/*
 * Pins down the easing curves that tweens and transitions build on. One test runs over the whole
 * enum and demands exact ends and clamping, one compares chosen points with values worked out by
 * hand, and one samples two curves to see whether they pass 1. The tests call Easing.Evaluate
 * directly, so they need no game or frames.
 */
namespace GrillRush.Engine.Tests.Tweens;

public class EasingTests
{
    [Fact]
    public void Every_ease_starts_at_exactly_zero_and_ends_at_exactly_one_even_outside_the_range()
    {
        // Walks the enum itself, so a newly added ease is held to the same rules without touching
        // this test.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compared without tolerance, because tweens are expected to land on their exact
            // target.
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
            // continuous near the ends, so a last frame never jumps
            Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.95f, 1.05f);
            Assert.InRange(Easing.Evaluate(ease, 0.001f), -0.05f, 0.05f);
        }
    }

    /// <summary>
    /// For example InOutQuad at 0.25 is 2 * 0.25² = 0.125, and at 0.75 it is 1 - 2 * 0.25² = 0.875.
    /// Results are compared to five decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Midpoints_follow_the_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void Out_back_overshoots_and_out_bounce_never_does()
    {
        var maxBack = 0f;
        var maxBounce = 0f;
        // Samples 0.01 to 0.99 and leaves out the end, where both curves are 1 and the lower bound
        // for the bounce would be met by that alone.
        for (var i = 1; i < 100; i++)
        {
            maxBack = MathF.Max(maxBack, Easing.Evaluate(Ease.OutBack, i / 100f));
            maxBounce = MathF.Max(maxBounce, Easing.Evaluate(Ease.OutBounce, i / 100f));
        }
        Assert.InRange(maxBack, 1.05f, 1.2f);
        Assert.InRange(maxBounce, 0.95f, 1f);
    }
}
