/*
 * Checks that saved upgrade levels change filling time, frying time and pay. The two machine tests
 * seed a level before the kitchen is built and count frames until the product appears; the
 * ingredient test serves one order by hand and adds up its coins.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Orders;

namespace GrillRush.Game.Tests.Progress;

/// <summary>What the juice machine, fries machine and ingredient levels change in play.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class UpgradeEffectTests
{
    [Theory]
    [InlineData(0, 7.0)]
    [InlineData(2, 5.0)]
    [InlineData(3, 4.0)]
    public void Each_juice_machine_level_fills_a_glass_a_second_sooner(int level, double seconds)
    {
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.JuiceMachineUpgrade, level));
        var glass = k.Driver.Find("Glass 1").GetComponent<ItemDrag>()!;
        var frames = GameDriver.FramesFor(seconds);
        var waited = 0;
        // The cap of 120 extra frames makes a glass that never fills fail the range check below
        // and not loop forever.
        while (!glass.IsMoveable && waited < frames + 120)
        {
            k.Driver.Step();
            waited++;
        }
        Assert.InRange(waited, frames - 2, frames + 2);
    }

    [Theory]
    [InlineData(0, 10.0)]
    [InlineData(1, 8.5)]
    [InlineData(3, 5.5)]
    public void Each_fries_machine_level_fries_a_batch_1_5_s_sooner(int level, double seconds)
    {
        var k = new Fryer.StationKit(p => p.SetInt(PrefKeys.FriesMachineUpgrade, level));
        var started = k.Tap("Fryer");
        // Stops two frames before the batch is due, and the four steps after it end two frames
        // past. At level 3 that is 10 - 3 × 1.5 = 5.5 s.
        k.StepTo(started + Fryer.StationKit.Frames(seconds) - 2);
        Assert.False(k.Shown("Fries 1"));
        k.Driver.Step(4);
        Assert.True(k.Shown("Fries 1"));
    }

    [Fact]
    public void Ingredient_levels_add_four_coins_per_item_and_the_late_half_pay_halves_them_too()
    {
        var c = new CounterKit();
        // The levels are written after the kit is built but before the order arrives, so pay has
        // to reflect the prefs at that later time.
        c.K.Prefs.SetInt(PrefKeys.BurgerUpgrade, 2);
        c.K.Prefs.SetInt(PrefKeys.JuiceUpgrade, 1);
        var order = c.Bring(0, CounterKit.Entry(40, CounterKit.Burger("Burger Bun", "Patty", "B-U"), CounterKit.Drink("Cola"),
            CounterKit.Fries()));
        order.BurgerReceivedRemoveIt();
        order.DrinkReceivedRemoveIt();
        order.FriesReceivedRemoveIt(); // fries not upgraded: the plain 10
        // Each item is worth 10 plus 4 per level: burger 10 + 8, drink 10 + 4, fries 10.
        Assert.Equal(18 + 14 + 10, order.CounterOfAmount);

        // 20 of 40 is exactly half and still pays all 42; 19 falls below it and pays 21.
        Assert.Equal(42, OrderPay.Coins(OrderRecords.Of(40, 20, 42)));
        Assert.Equal(21, OrderPay.Coins(OrderRecords.Of(40, 19, 42)));
    }
}
