/*
 * Checks how a wished-for cake keeps a customer at the counter after its listed items are served,
 * and what ends that wait: the cake or the customer's own patience, but not the level clock. The
 * wish is drawn at random, so each test hands its setup to FirstSeedWhere, which builds a new
 * kitchen for each seed until the wanted draw appears. The setup therefore plays the level and
 * brings the customers, and the test carries on with the kit it gets back.
 */
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Orders;

[Collection(CatalogueStorageCollection.Name)]
public class CakeTests
{
    private static readonly JsonItem BurgerAndCola = Entry(30, Burger("Burger Bun", "Patty", "B-U"), Drink("Cola"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customer_with_a_cake_waits_after_its_last_item_until_the_cake_comes_or_its_patience_runs_out(bool cakeComes)
    {
        var c = FirstSeedWhere(k =>
        {
            k.K.Play(levelIndex: 0, customers: 1);
            return k.Bring(3, BurgerAndCola).IsCakeActive;
        });
        var order = c.Slot(3);
        Assert.True(c.Shown("Order 4/Bubble/Cake"));
        Assert.Equal(Served, c.Give(c.Plate(burger: true, place: 0, "Burger Bun", "Patty", "B-U"), 3));
        Assert.Equal(Served, c.Give(c.Glass("Cola", glass: 0), 3));
        Assert.Equal(2, order.OrderCompleteCount);
        // Ten seconds lie well inside the 30 of patience and both items are served, so the cake is
        // what still holds the customer.
        c.Driver.Wait(10);
        Assert.False(c.IsLeaving(3));
        Assert.True(c.Shown("Order 4/Bubble/Cake"));

        if (cakeComes)
        {
            c.K.ServeCake(3);
            Assert.True(c.IsLeaving(3));
            Assert.False(c.Shown("Order 4/Bubble"));
            c.Driver.Wait(KitchenFixture.LeaveSeconds);
            Assert.False(c.Hub.IsTimeOut);
            Assert.Equal(1, c.Hub.UpdateCustomerCounter);
        }
        else
        {
            // Counted from the arrival frame that Bring noted, so frames already spent walking in
            // and waiting are subtracted. At 60 frames a second this stops 1799 frames after
            // arrival, and the single Step below makes it 1800.
            c.StepToLastFrameOfPatience(30);
            Assert.False(c.IsLeaving(3));
            c.Driver.Step();
            Assert.True(c.IsLeaving(3));
            Assert.True(order.IsTimeOut);
            Assert.False(c.Shown("Order 4/Bubble/Cake"));
            c.Driver.Wait(KitchenFixture.LeaveSeconds);
            Assert.True(c.Hub.IsTimeOut);
            Assert.Equal(0, c.Hub.UpdateCustomerCounter);
        }
        // the cake earns nothing: two items, 10 coins each
        Assert.Equal(20, order.Record.Coins);
    }

    [Fact]
    public void The_clock_running_out_sends_every_customer_away_at_once_except_one_still_waiting_for_its_cake()
    {
        // ArrivalFrame keeps just the latest customer, so the earlier one's arrival is noted here.
        // The setup overwrites it for each seed tried, which leaves the value of the accepted
        // seed.
        long cakeWaiterArrived = 0;
        var c = FirstSeedWhere(k =>
        {
            k.K.Play(levelIndex: 0, customers: 10);
            cakeWaiterArrived = k.K.Game.Time.FrameCount;
            var onlyCake = k.Bring(1, Entry(30, Drink("Cola"))).IsCakeActive;
            // This customer must have no cake wish: with its cola taken and its burger open, it is
            // an ordinary order in progress when the clock runs out.
            var inProgress = !k.Bring(2, BurgerAndCola).IsCakeActive;
            return onlyCake && inProgress;
        });
        Assert.Equal(Served, c.Give(c.Glass("Cola", glass: 0), 1));
        Assert.Equal(Served, c.Give(c.Glass("Cola", glass: 1), 2));
        // Read after both drinks were taken; the later comparison shows that the 10 coins on the
        // record of the customer sent away never reach the saved total.
        var coins = c.K.Prefs.GetInt("TotalCoinsFF");

        c.Hub.UiManager.LevelEndDueToTimeUp();
        Assert.False(c.IsLeaving(1));
        Assert.True(c.IsLeaving(2));
        c.Driver.Wait(KitchenFixture.LeaveSeconds);
        Assert.False(c.Slot(2).HasCustomer);
        Assert.Equal(10, c.Slot(2).Record.Coins);
        Assert.Equal(coins, c.K.Prefs.GetInt("TotalCoinsFF"));

        // the cake-waiter stays until its own patience runs out
        c.Driver.Step((int)(cakeWaiterArrived + GameDriver.FramesFor(30) - 1 - c.K.Game.Time.FrameCount));
        Assert.True(c.Slot(1).HasCustomer);
        Assert.False(c.IsLeaving(1));
        c.Driver.Step();
        Assert.True(c.IsLeaving(1));
        Assert.True(c.Slot(1).IsTimeOut);
    }
}
