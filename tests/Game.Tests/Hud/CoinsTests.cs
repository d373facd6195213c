/*
 * Checks the coin bar, stars, score and customer counter at the top of the kitchen, and the coins
 * that fly to the bar. Some tests call the responsible manager directly with a prepared value;
 * others play a level and serve customers so that the whole path from order to label is covered.
 * Labels and pictures are compared with the prefs where both are written. Animations are checked
 * after a further step, because they need a frame to start.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Hud;

[Collection(CatalogueStorageCollection.Name)]
public class CoinsTests
{
    /// <summary>
    /// The third row also fixes how half is measured: half of 45 is 22.5, so 22 left is too little
    /// and pays 15 / 2 = 7. Rounding the half down to 22 would have paid all 15.
    /// </summary>
    public static TheoryData<int[], int> Payments => new()
    {
        // order record (full patience, patience left, coins), coins paid
        { new[] { 50, 25, 30 }, 30 }, // exactly half left pays in full
        { new[] { 50, 24, 30 }, 15 },
        { new[] { 45, 22, 15 }, 7 },  // half, truncated
        { new[] { 45, 0, 20 }, 10 },
        { new[] { 60, 60, 20 }, 20 },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void An_order_pays_in_full_with_half_its_patience_left_and_half_truncated_below(int[] record, int paid)
    {
        // The start flag and 100 coins make this a later opening, so the total after payment is
        // 100 plus the coins paid, while LevelCoins holds the payment alone.
        var k = new KitchenFixture(p => { p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", 100); });
        k.Play(levelIndex: 0, customers: 4);
        k.Driver.MarkSounds();
        k.Hub.UiManager.AddCoins(OrderRecords.Of(record));
        Assert.Equal(100 + paid, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(paid, k.Prefs.GetInt("LevelCoins"));
        Assert.Equal((100 + paid).ToString(), k.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);
        // The bar fills by a tenth of the coins divided by the level's customers: 30 coins with
        // four customers give 3 / 4 = 0.75, and 7 coins give 0.175.
        Assert.Equal(paid / 10f / 4, k.Driver.Find("Coins/Bar").GetComponent<Image>()!.FillAmount, 5);
        Assert.True(k.Driver.TakeSoundSince("coins"));
        k.Driver.Step(1);
        Assert.True(k.Driver.Find("Coins/Coin Icon").GetComponent<Animation>()!.IsPlaying("Coin Bar"));
    }

    /// <summary>
    /// Half is a whole-number division. Of five customers half is 2, so two served earn one star,
    /// three earn two, and the third star needs all five.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Stars => new()
    {
        // customers in the level, customers served, stars, star images lit
        { 5, 1, 1, new[] { 1 } },
        { 5, 2, 1, new[] { 1 } },
        { 5, 3, 2, new[] { 1, 2 } },
        { 5, 4, 2, new[] { 1, 2 } },
        { 5, 5, 3, new[] { 1, 2, 3 } },
        { 4, 2, 1, new[] { 1 } },
        { 4, 3, 2, new[] { 1, 2 } },
        { 4, 4, 3, new[] { 1, 2, 3 } },
        { 1, 1, 3, new[] { 2, 3 } }, // half of one is none: the first payment skips star 1
    };

    [Theory]
    [MemberData(nameof(Stars))]
    public void Stars_count_the_customers_served_against_half_and_all_of_the_level(int customers, int served, int stars, int[] lit)
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: customers);
        k.Driver.Wait(5.1f);
        // Level 0 brings its customers one at a time to the first slot, so serving slot 0 again
        // and again reaches any count; the wait lets the next one walk in.
        for (var i = 0; i < served; i++)
        {
            k.Driver.Wait(3f);
            k.Serve(0);
        }
        Assert.Equal(stars, k.Hub.UiManager.GetAchievedStars());
        // The pictures are checked one by one because they can differ from the count: one customer
        // of one earns three stars with the first picture still empty.
        for (var star = 1; star <= 3; star++)
            Assert.Equal(lit.Contains(star) ? "star" : "star-empty",
                k.Driver.Find("Coins/Bar/Star " + star).GetComponent<Image>()!.Sprite!.Name);
        // Stars are stored when the level ends, so the rows that stop part way have nothing to
        // compare.
        if (served < customers) return;
        k.Driver.Wait(2.1f);
        Assert.Equal(stars, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0)));
    }

    [Fact]
    public void The_score_starts_at_the_total_of_earlier_levels_and_each_paid_order_adds_10()
    {
        var k = new KitchenFixture(p => p.SetInt("HighScoreFF", 120));
        var label = k.Driver.Find("Score/Score Label").GetComponent<Text>()!;
        Assert.Equal("120", label.Content);
        k.Play(levelIndex: 0, customers: 3);
        Assert.Equal(("0", "/3"), (Text(k, "Customers/Served"), Text(k, "Customers/Total")));
        k.Driver.Wait(6f);
        k.Driver.MarkSounds();
        k.Serve(0);
        // The walk out has reported the serving; one more frame lets the label, sound and
        // animations follow.
        k.Driver.Step(1);
        Assert.Equal("130", label.Content);
        Assert.Equal(130, k.Prefs.GetInt("HighScoreFF"));
        Assert.Equal("1", Text(k, "Customers/Served"));
        Assert.True(k.Driver.TakeSoundSince("coin"));
        Assert.True(k.Driver.Find("Score").GetComponent<Animation>()!.IsPlaying("Coin Bar"));
        Assert.True(k.Driver.Find("Score/Score Plus").ActiveSelf);
        k.Driver.Wait(1f);
        Assert.False(k.Driver.Find("Score/Score Plus", includeInactive: true).ActiveSelf);

        // Each fixture builds its own prefs, so the score reached above is seeded by hand to stand
        // for the next level.
        var next = new KitchenFixture(p => p.SetInt("HighScoreFF", 130));
        Assert.Equal("130", next.Driver.Find("Score/Score Label").GetComponent<Text>()!.Content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_arriving_customer_shows_its_face_in_the_counter(int appearance)
    {
        var k = new KitchenFixture();
        k.Hub.UpdateCustomerIcon(appearance);
        Assert.Equal("c" + appearance, k.Driver.Find("Customers/Customer Picture").GetComponent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Coins_fly_from_the_paying_slot_2_seconds_after_the_payment(int slot)
    {
        var k = new KitchenFixture();
        var name = "Coins " + (slot + 1);
        var coins = k.Driver.Find(name);
        var anim = coins.GetComponent<Animation>()!;
        var firstCoin = coins.GetChild(0);
        k.Hub.CoinsAnimationManager.RunCoinAnimation(slot);
        // 119 frames is one short of 2 s, so the next step must be the one that starts the flight.
        k.Driver.Step(119);
        Assert.False(anim.IsPlaying());
        k.Driver.Step(1);
        Assert.True(anim.IsPlaying(name));
        k.Driver.Wait(0.5f);
        Assert.True(firstCoin.ActiveSelf);
        // Taken as the landing point, to be compared with the first coin once the flight is over.
        var bar = k.Driver.Find("Coins/Coin Icon").Transform.WorldCenter;
        k.Driver.Wait(1f);
        Assert.False(anim.IsPlaying());
        // By 1.5 s the flight has ended and its coins are hidden, but a hidden coin keeps its
        // place and can still be measured.
        Assert.All(Enumerable.Range(0, coins.ChildCount), c => Assert.False(coins.GetChild(c).ActiveSelf));
        Assert.True(System.Numerics.Vector2.Distance(bar, firstCoin.Transform.WorldCenter) < 1f); // it landed on the bar
    }

    private static string Text(KitchenFixture k, string path) => k.Driver.Find(path).GetComponent<Text>()!.Content;
}
