/*
 * Proves that a failed level's coins reach the saved balance while the orders are being paid, and
 * that the failed dialog merely shows their sum. The test starts from 100 coins, hands the orders
 * to Coins, then opens the dialog and compares the balance after the counting and again after
 * leaving. AddCoins has to come before Fail, since the balance noted between them is the yardstick
 * for both later checks.
 */
using GrillRush.Game.Kitchens;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Result;

[Collection(CatalogueStorageCollection.Name)]
public sealed class FailedPayoutTests
{
    /// <summary>
    /// The second case gives 20 + 30 / 2 = 35: 50 of 60 patience left earns the full coins, 10 of
    /// 60 earns half.
    /// </summary>
    public static TheoryData<int[][], int> Levels => new()
    {
        { Array.Empty<int[]>(), 0 },                                    // nobody served: nothing earned
        { new[] { new[] { 60, 50, 20 }, new[] { 60, 10, 30 } }, 35 },   // 20 in full, then 30 halved (little patience left)
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_failed_dialog_shows_what_the_orders_earned_and_pays_nothing_more(int[][] paidOrders, int earned)
    {
        var k = new DialogKitchen(p => { p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", 100); });
        k.Hub.Target = 30;
        var coins = k.Driver.Find("Coins").GetComponent<Coins>()!;
        coins.SetTotalCustomers(3);
        foreach (var record in paidOrders) coins.AddCoins(OrderRecords.Of(record));
        var balance = k.Prefs.GetInt("TotalCoinsFF");
        Assert.Equal(100 + earned, balance);

        k.Fail(customers: 3, served: paidOrders.Length, stars: 1);
        k.Driver.Wait(4f);
        Assert.Equal(balance, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(earned.ToString(), k.Text("Level Fail/Earning Panel/Earning Pill/Total Earning"));
        Assert.Equal(earned.ToString(), k.Text("Level Fail/Coins Panel/Coins"));
        Assert.Equal(0, k.Dialog("Level Fail").TotalScoreInLevel);

        k.Driver.Tap("Level Fail/Buttons/Home Button"); // leaving pays nothing either
        Assert.Equal(balance, k.Prefs.GetInt("TotalCoinsFF"));
    }
}
