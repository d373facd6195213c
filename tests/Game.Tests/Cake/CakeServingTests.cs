using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Orders;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Cake;

[Collection(CatalogueStorageCollection.Name)]
public class CakeServingTests
{
    private static readonly JsonItem OnlyCola = Entry(30, Drink("Cola"));
    private static readonly JsonItem BurgerAndCola = Entry(30, Burger("Burger Bun", "Patty", "B-U"), Drink("Cola"));

    private static Color PlateColour(GameObject cake) => cake.GetComponent<Image>()!.Color;
    private static Color CakeColour(GameObject cake) => cake.GetChild(0).GetComponent<Image>()!.Color;

    /// <summary>
    /// The first seed whose kitchen is in the wanted state. Two neighbours who both want cake are rare (one pair in 25), so
    /// the search goes further than the counter tests' own.
    /// </summary>
    private static CounterKit SeedWhere(Func<CounterKit, bool> setUp)
    {
        for (var seed = 1; seed <= 1000; seed++)
        {
            var c = new CounterKit(seed);
            if (setUp(c)) return c;
        }
        throw new InvalidOperationException("no seed up to 1000 gives the wanted cakes");
    }

    private static void AssertUnderFinger(GameDriver d, GameObject cake) =>
        Assert.True(Vector2.Distance(d.PointerPosition, d.CanvasCenterOf(cake)) < 0.01f, $"the plate is at {d.CanvasCenterOf(cake)}");

    [Fact]
    public void Dragged_over_two_customers_who_want_cake_the_plate_serves_each_the_moment_it_touches_them()
    {
        var c = SeedWhere(k =>
        {
            k.K.Play(levelIndex: 0, customers: 1);
            return k.Bring(1, OnlyCola).IsCakeActive && k.Bring(2, BurgerAndCola).IsCakeActive;
        });
        var d = c.Driver;
        // The second customer has its drink and waits only for the cake; the third still waits for everything.
        Assert.Equal(Served, c.Give(c.Glass("Cola", glass: 0), 1));
        Assert.False(c.IsLeaving(1));
        var cake = d.Find("cake plate");
        d.UntilTouchable(cake);
        var rest = cake.Transform.Position;
        Assert.Equal(CakeController.Resting, PlateColour(cake));

        // Lifted: drawn in full, right under the finger.
        var start = d.CanvasCenterOf(cake);
        d.PressAt(start);
        d.MoveTo(start + new Vector2(-30, -10));
        Assert.Equal((CakeController.Shown, CakeController.Shown), (PlateColour(cake), CakeColour(cake)));
        AssertUnderFinger(d, cake);

        d.MoveOn(d.Find("Order 2/Customer/Face"));
        Assert.False(c.Slot(1).IsCakeActive);
        Assert.False(c.Shown("Order 2/Bubble/Cake"));
        Assert.True(c.IsLeaving(1)); // the cake was all it still wanted
        Assert.True(c.Slot(2).IsCakeActive);
        Assert.True(c.Shown("Order 3/Bubble/Cake"));

        // The drag goes on with the plate, now practically invisible, and serves the next customer it touches.
        d.MoveOn(d.Find("Order 3/Customer/Face"), frames: 20);
        Assert.False(c.Slot(2).IsCakeActive);
        Assert.False(c.Shown("Order 3/Bubble/Cake"));
        Assert.False(c.IsLeaving(2)); // burger and drink still to come
        Assert.True(c.Shown("Order 3/Bubble"));
        Assert.Equal(CakeController.Resting, PlateColour(cake));

        d.Release();
        Assert.Equal(rest, cake.Transform.Position);
        Assert.Equal((CakeController.Resting, CakeController.Resting), (PlateColour(cake), CakeColour(cake)));
    }

    [Fact]
    public void Over_a_customer_who_wants_no_cake_nothing_happens_and_the_release_takes_the_plate_back()
    {
        var c = FirstSeedWhere(k =>
        {
            k.K.Play(levelIndex: 0, customers: 1);
            return !k.Bring(1, OnlyCola).IsCakeActive;
        });
        var d = c.Driver;
        var coins = c.K.Prefs.GetInt("TotalCoinsFF");
        var cake = d.Find("cake plate");
        d.UntilTouchable(cake);
        var rest = cake.Transform.Position;

        d.PickUpAndHoldOver(cake, d.Find("Order 2/Customer/Face"));
        d.Wait(0.5);
        AssertUnderFinger(d, cake);
        Assert.Equal(CakeController.Shown, PlateColour(cake));
        Assert.False(c.IsLeaving(1));
        Assert.True(c.Shown("Order 2/Bubble"));
        Assert.Equal(0, c.Slot(1).OrderCompleteCount);

        d.Release();
        Assert.Equal(rest, cake.Transform.Position);
        Assert.Equal(CakeController.Resting, CakeColour(cake));
        Assert.Equal(coins, c.K.Prefs.GetInt("TotalCoinsFF"));
        Assert.False(c.IsLeaving(1));
    }
}
