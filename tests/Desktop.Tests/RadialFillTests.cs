/*
 * Checks the outline RadialFill.Build writes for a partly filled, clock-like picture, given an
 * amount, a starting side and a direction. One group of tests compares the points themselves; the
 * others measure the area of the fan those points form around the centre. SignedArea does the
 * measuring and FanArea drops its sign, so direction and size can be tested apart. Build fills a
 * buffer of MaxPoints and returns how many points it used, and only those may be read.
 */
using System.Numerics;

namespace GrillRush.Desktop.Tests;

public class RadialFillTests
{
    // Origin 0 bottom, 1 right, 2 top, 3 left; unit coordinates with y down.
    public static TheoryData<float, int, bool, float[]> Outlines => new()
    {
        { 0.25f, 2, true, new[] { 0.5f, 0f, 1f, 0f, 1f, 0.5f } },              // clock hand from 12 to 3
        { 0.5f, 2, true, new[] { 0.5f, 0f, 1f, 0f, 1f, 1f, 0.5f, 1f } },
        { 0.25f, 2, false, new[] { 0.5f, 0f, 0f, 0f, 0f, 0.5f } },             // from 12 to 9
        { 0.25f, 0, true, new[] { 0.5f, 1f, 0f, 1f, 0f, 0.5f } },              // from 6 to 9
        { 0.25f, 1, true, new[] { 1f, 0.5f, 1f, 1f, 0.5f, 1f } },              // from 3 to 6
        { 0.125f, 3, true, new[] { 0f, 0.5f, 0f, 0f } },                       // from 9 up to the top-left corner
        { 1f, 2, true, new[] { 0.5f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0f, 0.5f, 0f } },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Outline_follows_the_hand(float amount, int origin, bool clockwise, float[] expected)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Build(amount, origin, clockwise, points);
        // Expected values are x, y pairs: the quarter turn lists six numbers and so must give
        // three points.
        Assert.Equal(expected.Length / 2, n);
        for (var i = 0; i < n; i++)
        {
            Assert.Equal(expected[2 * i], points[i].X, 4);
            Assert.Equal(expected[2 * i + 1], points[i].Y, 4);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Area_grows_with_the_amount(int origin, bool clockwise)
    {
        // At every eighth the hand points at an edge middle or a corner, where the covered area equals the amount exactly.
        var previous = 0f;
        // Starts at one eighth, since a zero amount yields no points at all.
        for (var k = 1; k <= 8; k++)
        {
            var area = FanArea(k / 8f, origin, clockwise);
            Assert.Equal(k / 8f, area, 4);
            Assert.True(area > previous);
            previous = area;
        }
    }

    [Fact]
    public void Sweep_direction_is_the_same_for_every_origin_and_the_mirror_when_reversed()
    {
        Assert.True(SignedArea(0.3f, 2, true) > 0);     // clockwise on a y-down screen
        Assert.True(SignedArea(0.3f, 0, true) > 0);
        Assert.True(SignedArea(0.3f, 2, false) < 0);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void Nothing_shows_without_amount(float amount) =>
        Assert.Equal(0, RadialFill.Build(amount, 2, true, new Vector2[RadialFill.MaxPoints]));

    /// <summary>
    /// An amount of 3 must cover the unit square once, not three times.
    /// </summary>
    [Fact]
    public void Amount_above_one_is_a_full_turn() => Assert.Equal(1f, FanArea(3f, 2, true), 4);

    private static float FanArea(float amount, int origin, bool clockwise) => MathF.Abs(SignedArea(amount, origin, clockwise));

    /// <summary>
    /// Adds up the triangles between the centre and each pair of neighbouring points, half a cross
    /// product apiece. For the quarter from 12 to 3 the two triangles give 0.125 each, 0.25
    /// together; the reverse direction makes the sum negative.
    /// </summary>
    private static float SignedArea(float amount, int origin, bool clockwise)
    {
        var p = new Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Build(amount, origin, clockwise, p);
        var area = 0f;
        // No closing pair is needed, because a full turn repeats its starting point at the end;
        // with no points the area stays 0.
        for (var i = 0; i + 1 < n; i++)
        {
            Vector2 a = p[i] - RadialFill.Center, b = p[i + 1] - RadialFill.Center;
            area += (a.X * b.Y - a.Y * b.X) / 2f;
        }
        return area;
    }
}
