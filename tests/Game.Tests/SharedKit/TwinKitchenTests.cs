/*
 * Runs the same power-up and clock checks on each kitchen it is given, so a kitchen that drifts
 * from the other fails its own row. A theory passes a kitchen's key, ByKey turns it into a kind,
 * and Playing starts a level in the matching fixture and hands back its driver and prefs. The
 * tests then tap buttons and read labels by object path, which must be the same in both kitchens.
 * Sharing a collection keeps xUnit from running this class in parallel with others in it.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.SteakHouse;

namespace GrillRush.Game.Tests.SharedKit;

/// <summary>What both kitchens do alike through their shared pieces, as one table over the list of kitchens.</summary>
[Collection(CatalogueStorageCollection.Name)]
public class TwinKitchenTests
{
    // A kitchen of the list playing a level of 3 minutes, with the balance given.
    private static (GameDriver Driver, Prefs Prefs) Playing(KitchenKind kind, int coins)
    {
        void Seed(Prefs p)
        {
            // With this flag at 0 the game counts as a first run, which sets the balance to 0 and
            // would lose the coins seeded below.
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(kind.CoinKey, coins);
        }
        GameDriver driver;
        Prefs prefs;
        if (kind == KitchenKind.FastFood)
        {
            var k = new KitchenFixture(Seed);
            k.Play(0, customers: 5, minutes: 3);
            (driver, prefs) = (k.Driver, k.Prefs);
        }
        else
        {
            var k = new SteakFixture(Seed);
            k.Play(0, customers: 5, minutes: 3);
            (driver, prefs) = (k.Driver, k.Prefs);
        }
        // The buttons may not take a touch as soon as the level starts; waiting here lets the
        // tests tap without a wait of their own.
        foreach (var name in new[] { "Auto Trash", "Time Stop", "Time Increase" }) driver.UntilTouchable(driver.Find(name));
        return (driver, prefs);
    }

    public static TheoryData<string, string, int> Purchases()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var kind in KitchenKind.All)
            foreach (var (button, price) in new[]
                     {
                         ("Auto Trash", PowerUpPurchase.AutoTrashPrice), ("Time Stop", PowerUpPurchase.TimeStopPrice),
                         ("Time Increase", PowerUpPurchase.TimeIncreasePrice),
                     })
            {
                // The pair sits on both sides of the limit: for a price of 90, a balance of 90
                // buys and ends at 0, while 89 is refused and stays 89.
                data.Add(kind.Key, button, price);     // just enough
                data.Add(kind.Key, button, price - 1); // one short
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_power_up_costs_the_same_in_both_kitchens_is_paid_once_and_a_short_balance_changes_nothing(string kitchen, string button, int balance)
    {
        var kind = KitchenKind.ByKey(kitchen)!;
        var price = button switch
        {
            "Auto Trash" => PowerUpPurchase.AutoTrashPrice,
            "Time Stop" => PowerUpPurchase.TimeStopPrice,
            _ => PowerUpPurchase.TimeIncreasePrice,
        };
        var (d, prefs) = Playing(kind, balance);
        var bought = balance >= price;
        Assert.Equal(price.ToString(), d.Find(button + "/Price/Amount").GetComponent<Text>()!.Content);
        d.MarkSounds();

        d.Tap(button);
        Assert.Equal(bought ? balance - price : balance, prefs.GetInt(kind.CoinKey));
        Assert.Equal(prefs.GetInt(kind.CoinKey).ToString(), d.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);
        Assert.Equal(bought, d.TakeSoundSince(PowerUpButton.BuySound));
        // A purchase disables the button; a refusal must leave it usable.
        Assert.Equal(!bought, d.Find(button).GetComponent<Button>()!.Interactable);

        // The first purchase left exactly 0, so a second charge would show as a negative balance.
        d.Tap(button);
        Assert.Equal(bought ? balance - price : balance, prefs.GetInt(kind.CoinKey));
    }

    public static TheoryData<string> Kinds() => KitchenListTests.Kinds();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_clock_starts_a_minute_short_of_the_level_and_a_bought_minute_shows_at_once(string kitchen)
    {
        // The coins must cover the price, or the tap would be refused and the minutes would stay
        // at "2:".
        var (d, _) = Playing(KitchenKind.ByKey(kitchen)!, 500);
        Assert.Equal("2:", d.Find("Timer/Minutes").GetComponent<Text>()!.Content);
        d.Tap("Time Increase");
        Assert.Equal("3:", d.Find("Timer/Minutes").GetComponent<Text>()!.Content);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_stopped_clock_lets_one_second_pass_then_stands(string kitchen)
    {
        var (d, _) = Playing(KitchenKind.ByKey(kitchen)!, 500);
        d.Wait(2.5);
        d.Tap("Time Stop");
        // The second under way at the tap may still run out, so the reading is taken only after
        // it; an earlier one could differ by one.
        d.Wait(1);
        var after = d.Find("Timer/Seconds").GetComponent<Text>()!.Content;
        d.Wait(5);
        Assert.Equal(after, d.Find("Timer/Seconds").GetComponent<Text>()!.Content);
    }
}
