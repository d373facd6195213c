/*
 * Checks ResultKit, the helpers for a result dialog's stars, customer figures, coin counting and
 * ticking. Stars, Customers and Settle act at once and are checked on the labels or images.
 * CountUp and Ticks return routines that advance one wait at a time, so the tests drive them with
 * MoveNext and need no running time.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class ResultKitTests
{
    /// <summary>
    /// 5 stars light the three slots there are and must not run past the end of the array.
    /// </summary>
    [Theory]
    [InlineData(0, "e e e")]
    [InlineData(1, "s e e")]
    [InlineData(3, "s s s")]
    [InlineData(5, "s s s")]
    public void The_earned_stars_are_lit_and_the_rest_empty(int achieved, string expected)
    {
        Image[] slots = null!;
        var bare = new BareScene((s, _) => slots = new[] { Image(s), Image(s), Image(s) });
        // The directory must be added before the sprites are looked up, as both are needed as
        // non-null references for the comparison.
        bare.Game.Resources.AddSpriteDirectory(Path.Combine(GrillRushSetup.AssetRoot, "sprites"));
        Sprite empty = bare.Game.Resources.GetSprite("star-empty-128")!, star = bare.Game.Resources.GetSprite("star-128")!;
        foreach (var slot in slots) slot.Sprite = star; // a replay of a better level first
        // The sprite array holds the empty star at index 0 and the lit one at index 1. A slot
        // showing neither would appear as "?" in the result.
        ResultKit.Stars(slots, new Sprite?[] { empty, star }, achieved);
        Assert.Equal(expected, string.Join(" ", slots.Select(i => i.Sprite == star ? "s" : i.Sprite == empty ? "e" : "?")));
    }

    [Fact]
    public void Customers_show_served_and_slash_total()
    {
        Text served = null!, total = null!;
        new BareScene((s, _) => (served, total) = (BareScene.Label(s, "Served"), BareScene.Label(s, "Total")));
        ResultKit.Customers(served, total, 4, 7);
        Assert.Equal(("4", "/7"), (served.Content, total.Content));
    }

    /// <summary>
    /// 25 over 2 steps counts by 25 / 2 = 12 in whole numbers, so 12 and 24 are seen and settling
    /// adds the missing 1. 60 over 3 reaches 60 on its third step and ends without another wait, so
    /// just 20 and 40 are seen.
    /// </summary>
    [Theory]
    [InlineData(25, 2, "12 24", "25")]  // half steps, then the settle lands on the total
    [InlineData(60, 3, "20 40", "60")]  // the total reached: no wait after it
    [InlineData(10, 20, "0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0", "10")] // fewer coins than steps count in steps of 0
    public void Counting_up_shows_steps_of_total_over_steps_then_settles(int total, int steps, string atWaits, string settled)
    {
        Text label = null!;
        new BareScene((s, _) => label = BareScene.Label(s, "Coins"));
        // Settle is passed as the closing action and runs during the last MoveNext, which returns
        // false; that is why the final figure never appears among those seen.
        var run = ResultKit.CountUp(label, total, steps, 0.1f, () => ResultKit.Settle(label, total));
        var seen = new List<string>();
        while (run.MoveNext()) seen.Add(label.Content);
        Assert.Equal(atWaits, string.Join(" ", seen));
        Assert.Equal(settled, label.Content);
    }

    [Fact]
    public void Settled_the_label_lands_on_its_figure_at_rest_scale()
    {
        Text label = null!;
        new BareScene((s, _) => label = BareScene.Label(s, "Score"));
        // Starts from an enlarged label, since at scale 1 a Settle that left the scale alone would
        // pass too.
        label.Transform.LocalScale = new System.Numerics.Vector2(1.4f, 1.4f);
        ResultKit.Settle(label, 42);
        Assert.Equal("42", label.Content);
        Assert.Equal(System.Numerics.Vector2.One, label.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(1.5f, 15)]
    [InlineData(3f, 30)]
    public void Ticks_come_a_tenth_of_a_second_apart_for_the_seconds_given(float seconds, int ticks)
    {
        var count = 1; // the first tick plays before the first wait
        // No audio source is given: the waits are what is counted, so the routine has to cope with
        // null.
        var run = ResultKit.Ticks(null, "tick", seconds);
        while (run.MoveNext()) count++;
        Assert.InRange(count, ticks, ticks + 1); // single precision may add one at the very end
    }

    private static Image Image(Scene s) => s.Create("Star").AddComponent<Image>();
}
