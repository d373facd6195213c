/*
 * Plays a level with a single burger customer to check what relaxed mode changes when patience and
 * clock run out. LeftWaiting starts the level and lets it sit idle, and ServeBurger then cooks and
 * delivers the order through the same taps and drags a player makes. The tests compare the result
 * dialogs, the timer, the saved stars and the coins. The fixed seed matters, because ServeBurger
 * can only fill a plain burger order.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Front;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Result;

namespace GrillRush.Game.Tests.Relaxed;

[Collection(CatalogueStorageCollection.Name)]
public sealed class RelaxedModeTests
{
    /// <summary>A one-customer, one-minute level (seed 95: a plain burger) left alone until patience and clock ran out.</summary>
    private static DialogKitchen LeftWaiting(bool relaxed)
    {
        var k = new DialogKitchen(p =>
        {
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(Constants.FastFoodTotalCoins, 100);
            if (relaxed) p.SetInt(RelaxedMode.Key, 1);
        }, seed: 95);
        k.Hub.Target = 10;
        k.Hub.LevelSelected(0, new LevelInfo(1, 1, MinimumEarning: 10));
        k.Driver.Step(30);
        k.Driver.Tap("Target Play");
        k.Driver.Wait(100); // the burger customer's patience is far shorter, and the clock runs 59 s
        return k;
    }

    private static void ServeBurger(DialogKitchen k)
    {
        // The order of steps counts: the plate comes before the bun, and the patty must be cooked
        // before it is dragged from the grill onto the plate. The 0.1 s is a margin over the
        // cooking time.
        var d = k.Driver;
        d.Tap("Plate Stack");
        d.Tap("Burger Bun");
        d.Tap("Patty Box");
        d.Wait(Constants.CookingTimeOfSteak + 0.1);
        d.Drag("Grill 1", "Plates/Plate Place 1");
        d.Drag("Plates/Plate Place 1", "Order 1");
    }

    [Fact]
    public void Without_relaxed_mode_the_abandoned_level_fails()
    {
        var k = LeftWaiting(relaxed: false);
        // This is the control case: the same idle 100 s without the setting must end in failure.
        Assert.True(k.Shown("Level Fail"));
    }

    [Fact]
    public void In_relaxed_mode_the_customer_waits_the_clock_rests_at_zero_and_a_late_burger_completes_the_level_at_half_pay()
    {
        var k = LeftWaiting(relaxed: true);
        Assert.False(k.Shown("Level Fail"));
        Assert.True(k.Driver.Find("Order 1").ActiveInHierarchy);
        Assert.Equal("0:", k.Text("Timer/Minutes"));
        Assert.Equal("00", k.Text("Timer/Seconds"));
        // Patience rests at exactly 0 and the order stays open, so it can still be served.
        Assert.Equal(0, k.Driver.Find("Order 1").GetComponent<Order>()!.Record.PatienceLeft);

        ServeBurger(k);
        // The customer first walks off, which takes WalkSeconds; the rest leaves time for the
        // dialog to open.
        k.Driver.Wait(Order.WalkSeconds + 2.2);
        Assert.True(k.Shown("Level Complete"));
        Assert.True(k.Shown("Level Complete/Relaxed Badge"));
        Assert.Equal("Relaxed", k.Text("Level Complete/Relaxed Badge/Label"));
        Assert.Equal(3, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0), 0)); // the one customer was served: stars as usual
        // Taking off the dialog's own payout leaves the 100 seeded coins plus 10 / 2 = 5 for the
        // late burger.
        Assert.Equal(105, k.Prefs.GetInt(Constants.FastFoodTotalCoins, 0) - k.Dialog("Level Complete").TotalScoreInLevel); // 10 coins halved: served with no patience left
    }

    [Fact]
    public void Switched_on_from_the_pause_dialog_it_saves_the_level_under_way_and_the_result_says_relaxed()
    {
        var k = new DialogKitchen(seed: 95);
        k.Hub.LevelSelected(0, new LevelInfo(1, 1, MinimumEarning: 10));
        k.Driver.Step(30);
        k.Driver.Tap("Target Play");
        // 20 s is well inside the one-minute clock, so the level is still under way when the
        // setting changes.
        k.Driver.Wait(20);
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.5);
        k.Driver.Tap("Pause Dialogue/Settings Button");
        k.Driver.Tap("Relaxed Toggle");
        // The setting is saved by the toggle itself, before the settings panel is closed.
        Assert.Equal(1, k.Prefs.GetInt(RelaxedMode.Key, 0));
        k.Driver.Tap("Settings Close");
        k.Driver.Tap("Resume Button");
        // 20 s before the pause and 80 s after it exceed the 59 s clock, so the level would have
        // failed without the setting.
        k.Driver.Wait(80);
        Assert.False(k.Shown("Level Fail"));
        ServeBurger(k);
        k.Driver.Wait(Order.WalkSeconds + 2.2);
        Assert.True(k.Shown("Level Complete/Relaxed Badge"));
    }

    [Fact]
    public void A_level_played_without_relaxed_mode_shows_no_badge()
    {
        var k = new DialogKitchen(seed: 95);
        k.Hub.LevelSelected(0, new LevelInfo(1, 1, MinimumEarning: 10));
        k.Driver.Step(30);
        k.Driver.Tap("Target Play");
        k.Driver.Wait(6);
        ServeBurger(k);
        k.Driver.Wait(Order.WalkSeconds + 2.2);
        Assert.True(k.Shown("Level Complete"));
        Assert.False(k.Shown("Level Complete/Relaxed Badge"));
    }
}
