using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Fryer;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Progress;

/// <summary>The gliding hand that shows a first serve, topping, drink and cake.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class OrderHintTests
{
    private static GameObject Hand(StationKit k) => k.Driver.Find("Order Hint", includeInactive: true);

    private static float Distance(StationKit k, GameObject target) =>
        Vector2.Distance(Hand(k).Transform.Position, target.Transform.WorldCenter);

    // What each kind's order asks for (with fries, so the customer stays once the kind is done), where the hand starts, where
    // it ends, and what the player does.
    public static TheoryData<string, string, string, string> Kinds => new()
    {
        // level 1's own first customer (a plain burger too) stands in the first slot: the hand leads to the first who takes it
        { "serve", PrefKeys.FirstPlateServed, "Plates/Plate Place 1", "Order 1" },
        { "topping", PrefKeys.FirstToppingPlaced, "Kitchen/Lettuce", "Plates/Plate Place 1" },
        { "drink", PrefKeys.FirstDrinkServed, "Drink Station 1/Glass 1", "Order 2" },
        { "cake", PrefKeys.FirstCakeServed, "Kitchen/cake plate", "Order 2" },
    };

    private static Order Bring(StationKit k, int slot, string kind)
    {
        var order = k.Bring(slot, ItemsOf(kind));
        if (kind == "cake") order.IsCakeActive = true;
        return order;
    }

    private static string[] ItemsOf(string kind) => kind switch
    {
        "serve" => new[] { Burger("Burger Bun", "Patty", "B-U"), Fries() },
        "topping" => new[] { Burger("Burger Bun", "Patty", "Lettuce", "B-U"), Fries() },
        "drink" => new[] { Drink("Cola"), Fries() },
        _ => new[] { Fries() },
    };

    // A topping's hand waits for a plate that takes it, a serve's for a finished burger: bun and patty on.
    private static void Prepare(StationKit k, string kind)
    {
        if (kind is not ("topping" or "serve")) return;
        var d = k.Driver;
        d.Tap("Plate Stack");
        d.Tap("Burger Bun");
        d.Tap("Patty Box");
        d.Wait(10.2);
        d.Drag("Grill 1", "Plates/Plate Place 1");
        d.Step(2);
    }

    private static void Do(StationKit k, string kind)
    {
        var d = k.Driver;
        switch (kind)
        {
            case "serve":
                k.Give("Plates/Plate Place 1", 1);
                break;
            case "topping":
                d.Drag("Kitchen/Lettuce", "Plates/Plate Place 1");
                break;
            case "drink":
                d.Wait(7.2); // the glass fills
                k.Give("Glass 1", 1);
                break;
            default:
                var cake = d.Find("cake plate");
                d.UntilTouchable(cake);
                d.Drag("cake plate", "Order 2/Customer/Face");
                break;
        }
        d.Step(2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_first_order_that_asks_gets_a_hand_from_its_source_to_its_place_until_the_player_did_it_once(
        string kind, string key, string from, string to)
    {
        var k = new StationKit(p => OthersDone(p, key));
        var d = k.Driver;
        var first = Bring(k, 1, kind);
        if (kind is "topping" or "serve")
        {
            d.Step(5);
            Assert.False(Hand(k).ActiveInHierarchy, $"a {kind}'s hand before any plate is ready");
        }
        Prepare(k, kind);
        d.Step(GameDriver.FramesFor(0.25));
        Assert.True(Hand(k).ActiveInHierarchy, "no hand for the first " + kind);
        Assert.True(Distance(k, d.Find(from, includeInactive: true)) < 45, $"the hand starts {Distance(k, d.Find(from))} away from {from}");
        d.Wait(OrderHint.GlideSeconds * 0.6);
        Assert.True(Distance(k, d.Find(to, includeInactive: true)) < 45, $"the hand ends {Distance(k, d.Find(to))} away from {to}");

        Do(k, kind);
        Assert.Equal(1, k.K.Prefs.GetInt(key));
        Assert.True(first.IsWaiting, "the customer should still wait for its fries");
        Assert.False(Hand(k).ActiveInHierarchy);

        // a later kitchen knows: another customer asking for the same shows no hand
        var again = new StationKit(p =>
        {
            OthersDone(p, key);
            p.SetInt(key, 1);
        });
        Bring(again, 1, kind);
        again.Driver.Step(5);
        Assert.False(Hand(again).ActiveInHierarchy);
    }

    // Each kind on its own: the others were done before.
    private static void OthersDone(Prefs prefs, string key)
    {
        foreach (var other in OrderHint.DoneKeys)
            if (other != key) prefs.SetInt(other, 1);
    }

    [Fact]
    public void A_drink_whose_customer_ran_out_of_patience_does_not_count_as_done()
    {
        var k = new StationKit();
        var d = k.Driver;
        k.K.Hub.OrderManager.LoadOrder(Entry(3, Drink("Cola")), 1);
        d.Step(WalkInFrames);
        Assert.True(Hand(k).ActiveInHierarchy);
        d.Wait(3 + KitchenFixture.LeaveSeconds + 0.5); // its patience runs out
        Assert.False(k.K.Slot(1).HasCustomer);
        Assert.Equal(0, k.K.Prefs.GetInt(PrefKeys.FirstDrinkServed));
    }

    [Fact]
    public void While_the_guide_talks_the_order_hand_waits()
    {
        var k = new StationKit(p => p.SetInt(PrefKeys.TComplete, 0));
        Bring(k, 1, "drink");
        k.Driver.Step(5);
        Assert.True(k.Shown("Guide Panel"));
        Assert.False(Hand(k).ActiveInHierarchy);
        k.Tap("Fryer");
        k.Driver.Wait(GrillRush.Game.FastFood.Fries.GuideSeconds + 0.1);
        Assert.True(Hand(k).ActiveInHierarchy);
    }
}
