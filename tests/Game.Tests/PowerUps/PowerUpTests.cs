/*
 * Buys the three power-ups with a chosen coin balance and checks the price, the stored coins, the
 * labels, the sound and the effect on the kitchen. Each test gets its own kitchen, whose balance
 * is set in the preferences, and presses the real buttons. Prices are tested at their exact edge,
 * and a refused press must leave coins and effects alone. The last test follows burnt meat from
 * the burners into the bin, frame by frame.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.PowerUps;

[Collection(CatalogueStorageCollection.Name)]
public class PowerUpTests
{
    private static KitchenFixture Kitchen(int coins)
    {
        var k = GrillProbe.Kitchen(p =>
        {
            p.SetInt("isItStartOfGame", 1);
            p.SetInt("TotalCoinsFF", coins);
        });
        // Waits for each button in turn, since a tap sent while a button is still covered would
        // not reach it.
        foreach (var name in new[] { "Auto Trash", "Time Stop", "Time Increase" }) k.Driver.UntilTouchable(k.Driver.Find(name));
        return k;
    }

    private static string Label(KitchenFixture k, string path) => k.Driver.Find(path).GetComponent<Text>()!.Content;
    private static int Coins(KitchenFixture k) => k.Prefs.GetInt("TotalCoinsFF");
    private static bool Enabled(KitchenFixture k, string button) => k.Driver.Find(button).GetComponent<Button>()!.Interactable;

    // Whether the power-up's effect shows in the kitchen: the grill's mode, a frozen clock, a minute more on the clock.
    private static bool EffectShows(KitchenFixture k, string button)
    {
        // Not a plain read: the Time Stop case plays the game on for two seconds, so a caller must
        // expect time to have passed.
        switch (button)
        {
            case "Auto Trash":
                return k.Hub.GrillManager.IsAutoTrash;
            case "Time Stop":
                // On a running clock two seconds are enough to change the seconds label, so an
                // unchanged label means the clock stands still.
                var seconds = Label(k, "Timer/Seconds");
                k.Driver.Wait(2);
                return Label(k, "Timer/Seconds") == seconds;
            default:
                return Label(k, "Timer/Minutes") == "3:";
        }
    }

    /// <summary>
    /// Each price comes with a balance that just covers it and one that is a coin short: 130 of 130
    /// buys and leaves 0, while 129 buys nothing and stays 129.
    /// </summary>
    public static TheoryData<string, int, int> Purchases => new()
    {
        { "Auto Trash", 130, 130 }, { "Auto Trash", 130, 129 },
        { "Time Stop", 90, 90 }, { "Time Stop", 90, 89 },
        { "Time Increase", 50, 50 }, { "Time Increase", 50, 49 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_power_up_is_bought_once_at_its_price_and_a_short_balance_changes_nothing(string button, int price, int balance)
    {
        var k = Kitchen(balance);
        var d = k.Driver;
        var bought = balance >= price;
        Assert.Equal(price.ToString(), Label(k, button + "/Price/Amount"));
        Assert.Equal("2:", Label(k, "Timer/Minutes"));
        d.MarkSounds();

        d.Tap(button);
        Assert.Equal(bought ? balance - price : balance, Coins(k));
        Assert.Equal(Coins(k).ToString(), Label(k, "Coins/Bar/Balance"));
        Assert.Equal(bought, d.TakeSoundSince("powerup"));
        Assert.Equal(!bought, Enabled(k, button));
        Assert.Equal(bought, EffectShows(k, button));

        // A used button takes no second press; a refused one can be pressed again.
        d.Tap(button);
        Assert.Equal(bought ? balance - price : balance, Coins(k));
        Assert.False(d.TakeSoundSince("powerup"));
    }

    [Fact]
    public void A_refused_press_leaves_the_balance_label_as_it_is()
    {
        // here only a purchase shows the balance again (the steak house shows it on every press)
        var k = Kitchen(10);
        var balance = k.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!;
        // The marker text would be overwritten by any refresh of the label, even one that wrote
        // the same balance of 10 again.
        balance.Content = "stale";
        k.Driver.Tap("Time Increase");
        Assert.Equal("stale", balance.Content);
        Assert.Equal(10, Coins(k));
    }

    [Fact]
    public void Each_purchase_is_paid_from_what_the_one_before_left_and_a_stopped_clock_still_takes_a_minute_more()
    {
        // With 140 coins, Time Stop at 90 leaves 50, which is too little for Auto Trash at 130 but
        // exactly the price of Time Increase, so the balance ends at 0.
        var k = Kitchen(140);
        var d = k.Driver;
        d.Tap("Time Stop");
        Assert.Equal(50, Coins(k));
        d.Tap("Auto Trash");
        Assert.Equal(50, Coins(k));
        Assert.True(Enabled(k, "Auto Trash"));
        Assert.False(k.Hub.GrillManager.IsAutoTrash);
        // Read while the clock is stopped, so the later comparison shows both that the added
        // minute left the seconds alone and that it did not start the clock again.
        var seconds = Label(k, "Timer/Seconds");

        d.Tap("Time Increase");
        Assert.Equal(0, Coins(k));
        Assert.Equal("3:", Label(k, "Timer/Minutes"));
        d.Wait(3);
        Assert.Equal(seconds, Label(k, "Timer/Seconds"));
        Assert.Equal("3:", Label(k, "Timer/Minutes"));
    }

    [Fact]
    public void Auto_trash_sends_the_burnt_meat_into_the_bin_without_the_bins_charge()
    {
        var k = Kitchen(130);
        var d = k.Driver;
        var placed = k.TapAt("Patty Box");
        k.TapAt("Sausage Box");
        var burners = new[] { k.Burner(0), k.Burner(3) };
        // ToArray must run here, while the burners still hold their meat; a lazy query would read
        // them again after Auto Trash has emptied them.
        var meat = burners.Select(b => b.ItemOnGrillForCook!).ToArray();
        k.StepTo(placed + GrillProbe.Frames(26));
        Assert.All(meat, m => Assert.True(m.GetComponent<ItemSpecifications>()!.IsBurned));
        d.MarkSounds();

        d.Tap("Auto Trash");
        var sent = k.Game.Time.FrameCount;
        Assert.Equal(0, Coins(k));
        Assert.All(burners, b => Assert.False(b.IsFilled));

        // Both pieces lie in the bin until they are removed; the bin neither charges nor takes them for a drop of its own.
        k.StepTo(sent + GrillProbe.Frames(Grill.AutoTrashSeconds) - 1);
        var bin = k.Hub.Trash;
        Assert.All(meat, m => Assert.Equal(bin.Transform.Position, m.Transform.Position));
        Assert.False(bin.IsTrashTrigger);
        d.Step();
        Assert.All(meat, m => Assert.False(m.Alive()));
        d.Wait(1);
        Assert.Equal(0, Coins(k));
        Assert.False(d.TakeSoundSince("trash"));
        Assert.False(bin.IsTrashTrigger);
    }
}
