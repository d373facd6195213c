namespace GrillRush.LevelBot.Tests;

/// <summary>What a shop level is worth, read off paired trials: its price over the coins it adds a play, or for equipment a gain in play.</summary>
public class ProgressionTests
{
    private static IEnumerable<PlayResult> Pairs(string title, (int Coins, bool Won, int Left)[] with, (int Coins, bool Won, int Left)[] without)
    {
        for (var i = 0; i < with.Length; i++)
        {
            yield return Trial("with " + title, i, with[i]);
            yield return Trial("without " + title, i, without[i]);
        }
    }

    private static PlayResult Trial(string trial, int i, (int Coins, bool Won, int Left) p) =>
        new("fastfood", "casual", 30, Seed: 1 + i / 2, Try: 1 + i % 2, p.Won, 3, p.Left, 360, p.Coins, 10, 10, 0, 0, 0, 0, 0, 100,
            Trial: trial);

    public static TheoryData<string, (int, bool, int)[], (int, bool, int)[], double, bool> Cases => new()
    {
        // an ingredient level of 280 coins adding 20 a play: 14 plays
        { "Burger level 2", new[] { (60, true, 40), (50, true, 30) }, new[] { (40, true, 40), (30, true, 30) }, 14, true },
        // one of 450 coins adding 5 a play takes 90
        { "Burger level 3", new[] { (45, true, 40), (35, true, 30) }, new[] { (40, true, 40), (30, true, 30) }, 90, false },
        // equipment whose coins do not pay within 25 plays, but one play in four is won that was lost
        { "Grill level 1", new[] { (500, true, 20), (500, true, 20), (500, true, 10), (540, true, 5) },
            new[] { (500, true, 20), (500, true, 20), (500, true, 10), (500, false, 0) }, 220, true },
        // equipment that wins nothing and keeps the same clock: it does not pay
        { "Plates level 2", new[] { (500, true, 20), (500, true, 10) }, new[] { (500, true, 20), (500, true, 10) }, double.PositiveInfinity, false },
        // equipment that leaves 6 s more on the clock in the median play
        { "Juice Machine level 1", new[] { (500, true, 26), (500, true, 16), (500, true, 30) },
            new[] { (500, true, 20), (500, true, 10), (500, true, 30) }, double.PositiveInfinity, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shop_level_pays_back_by_its_coins_or_by_what_it_changes_in_play(string title, (int, bool, int)[] with,
        (int, bool, int)[] without, double plays, bool holds)
    {
        var trials = Pairs(title, with, without).ToList();

        var p = Assert.Single(Progression.Paybacks(trials, Array.Empty<PlayResult>()));

        Assert.Equal(title, p.Title);
        Assert.Equal(with.Length, p.Pairs);
        Assert.Equal(plays, p.Plays, 3);
        Assert.Equal(holds, p.Holds);
    }

    [Fact]
    public void Trials_that_are_not_paired_are_left_out()
    {
        var trials = Pairs("Fries level 1", new[] { (50, true, 10), (60, true, 10) }, new[] { (40, true, 10), (40, true, 10) }).ToList();
        trials.RemoveAt(3); // the second play's "without"

        var p = Assert.Single(Progression.Paybacks(trials, Array.Empty<PlayResult>()));

        Assert.Equal(1, p.Pairs);
        Assert.Equal(10, p.CoinGain, 3);
    }
}
