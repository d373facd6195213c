using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Level;

namespace GrillRush.Game.Tests.Data;

[Collection(CatalogueStorageCollection.Name)]
public class CoinBalanceTests
{
    public static TheoryData<int, int, int> Additions => new()
    {
        // balance, amount, balance after
        { 0, 10, 10 },
        { 5, -10, -5 }, // the bin may take it below 0
        { int.MaxValue - 5, 10, int.MaxValue }, // never wraps round to a debt
        { int.MinValue + 5, -10, int.MinValue },
    };

    [Theory]
    [MemberData(nameof(Additions))]
    public void Add_changes_the_balance_by_the_amount_within_the_32_bit_range(int balance, int amount, int after)
    {
        var prefs = new Prefs();
        prefs.SetInt(CoinBalance.SteakHouse, balance);
        var seen = new List<CoinChange>();
        using var _ = CoinBalance.Watch(prefs, seen.Add);
        Assert.Equal(after, CoinBalance.Add(prefs, CoinBalance.SteakHouse, amount, CoinCause.Purchase));
        Assert.Equal(after, prefs.GetInt(CoinBalance.SteakHouse));
        Assert.Equal(new[] { new CoinChange(CoinBalance.SteakHouse, CoinCause.Purchase, balance, after) }, seen);
    }

    [Fact]
    public void Only_the_two_balances_are_coin_balances_and_a_stopped_watch_hears_nothing()
    {
        var prefs = new Prefs();
        Assert.Throws<ArgumentException>(() => CoinBalance.Add(prefs, "HighScoreFF", 10, CoinCause.Reward));
        var seen = new List<CoinChange>();
        CoinBalance.Watch(prefs, seen.Add).Dispose();
        CoinBalance.Add(prefs, CoinBalance.FastFood, 10, CoinCause.Reward);
        Assert.Empty(seen);
    }

    // Every write of the balance in a played level goes through the helper: the changes it reports chain up with no gap,
    // from the first-run reset to the result dialog's payout, and account for the final balance.
    [Fact]
    public void A_played_level_changes_the_balance_only_through_reported_causes()
    {
        var seen = new List<CoinChange>();
        IDisposable? watch = null;
        var k = new KitchenFixture(p =>
        {
            p.SetInt(CoinBalance.FastFood, 40); // coins won before the first run (a video in the shop): kept
            watch = CoinBalance.Watch(p, seen.Add);
        }, seed: 95);
        using var _ = watch;
        var cook = new LevelCook(k);
        cook.OpenLevel(1);
        for (var served = 0; served < 3; served++)
        {
            cook.AwaitCustomer(0);
            cook.Serve(0);
            k.Driver.Wait(KitchenFixture.LeaveSeconds);
        }
        k.Driver.Wait(10); // the level ends, the complete dialog counts and pays
        Assert.True(k.Showing("Level Complete"));

        Assert.Equal(new[] { CoinCause.OrderPay, CoinCause.OrderPay, CoinCause.OrderPay, CoinCause.ResultPayout },
            seen.Select(c => c.Cause));
        Assert.Equal(40, seen[0].Before);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(pair.First.After, pair.Second.Before));
        Assert.All(seen.Take(3), c => Assert.Equal(10, c.Amount));
        Assert.Equal(seen[^1].After, k.Prefs.GetInt(CoinBalance.FastFood));
    }
}
