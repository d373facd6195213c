/*
 * Checks the drop chain that decides whether an item let go over a customer is taken or goes home,
 * and what a sale changes in the order, the scene and the saved coins. The tests bring customers
 * with hand-written entries and make the items through CounterKit. An item is held over the
 * customer for a frame before it is dropped, because the slot's OrderTrigger has to notice it
 * first. The last test looks at that trigger alone, without a drop.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Orders;

[Collection(CatalogueStorageCollection.Name)]
public class ServingTests
{
    /// <summary>
    /// In the plate's record the tomato follows "B-U", while an order may list its layers in
    /// another sequence, so a match cannot go by position.
    /// </summary>
    private static readonly string[] BunPattyTopTomato = { "Burger Bun", "Patty", "B-U", "Tomato" };
    private static readonly string[] HotDogWithKetchup = { "Hot Dog Bun", "Sausage", "B-F", "Ketchup" };

    /// <summary>
    /// The burger rows give the same layers in another order, then an order with one layer more
    /// than the plate, then a plate with one layer more than the order. A partial match must fail
    /// in both directions; the hot-dog rows repeat the match and the missing layer.
    /// </summary>
    public static TheoryData<bool, string[], string[], bool> Plates => new()
    {
        // burger plate?, the plate's layers (record order), the order's layers, served?
        { true, BunPattyTopTomato, new[] { "Burger Bun", "B-U", "Tomato", "Patty" }, true },
        { true, BunPattyTopTomato, new[] { "Burger Bun", "B-U", "Tomato", "Patty", "Lettuce" }, false },
        { true, new[] { "Burger Bun", "Patty", "B-U", "Tomato", "Onion" }, new[] { "Burger Bun", "Patty", "B-U", "Tomato" }, false },
        { false, HotDogWithKetchup, new[] { "Hot Dog Bun", "Sausage", "Ketchup", "B-F" }, true },
        { false, new[] { "Hot Dog Bun", "Sausage", "B-F" }, new[] { "Hot Dog Bun", "Sausage", "Ketchup", "B-F" }, false },
    };

    [Theory]
    [MemberData(nameof(Plates))]
    public void A_plate_serves_only_when_its_layers_are_exactly_the_orders_in_any_order(bool burger, string[] layers, string[] wanted, bool served)
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 1);
        // The cola is never handed over, so the customer stays and its order can still be
        // inspected after the plate is taken.
        var order = c.Bring(3, Entry(40, burger ? Burger(wanted) : HotDog(wanted), Drink("Cola")));
        var plate = c.Plate(burger, place: 1, layers);
        c.Driver.MarkSounds();

        Assert.Equal(served ? Served : WentHome, c.Give(plate, 3));
        c.Driver.Step();
        Assert.Equal(!served, plate.Alive());
        Assert.Equal(!served, c.Shown(burger ? "Order 4/Burger" : "Order 4/Hot Dog"));
        // A sale empties the dish's layer list and a refusal leaves it whole, so the second row
        // still wants all 5. The dish earns 10 coins whatever its number of layers.
        Assert.Equal(served ? 0 : wanted.Length, (burger ? order.BurgerDataInfo : order.HotDogDataInfo).Count);
        Assert.Equal(served ? 10 : 0, order.CounterOfAmount);
        Assert.Equal(served, c.Driver.TakeSoundSince("serve"));
        Assert.False(c.IsLeaving(3)); // the drink is still wanted
    }

    [Fact]
    public void A_plate_over_a_customer_who_wants_no_food_of_its_kind_ends_the_search_even_when_the_next_customer_wants_it()
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 1);
        c.Bring(2, Entry(40, Burger("Burger Bun", "Patty", "B-U")));
        c.Bring(3, Entry(40, HotDog(HotDogWithKetchup)));
        var plate = c.Plate(burger: false, place: 4, HotDogWithKetchup);

        // The plate touches slot 2, which wants a burger, and slot 3, which wants this very hot
        // dog. The search stops at slot 2, so the plate goes home and slot 3 keeps its 4 layers.
        c.HoldOverBoth(plate, 2, 3);
        Assert.Equal(WentHome, c.Drop(plate));
        Assert.True(plate.Alive());
        Assert.Equal(4, c.Slot(3).HotDogDataInfo.Count);

        // Over slot 3 alone the same plate is taken, which shows that the refusal above came from
        // the search ending early and not from a mismatch.
        Assert.Equal(Served, c.Give(plate, 3));
        Assert.Empty(c.Slot(3).HotDogDataInfo);
    }

    [Fact]
    public void Fries_and_a_drink_are_served_their_stations_asked_to_refill_and_the_customer_pays_10_per_item()
    {
        // The test counts on the default seed drawing no cake for this customer: a cake wish would
        // hold it back after the fries and fail the IsLeaving check.
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 2);
        var order = c.Bring(3, Entry(40, Fries(), Drink("Cola")));
        var coins = c.K.Prefs.GetInt("TotalCoinsFF");

        // A drink of the wrong name shows that the name is compared and not just the kind of item.
        var lemonade = c.Glass("Lemonade", glass: 2);
        Assert.Equal(WentHome, c.Give(lemonade, 3));
        Assert.True(lemonade.Alive());
        // A real glass flies home; this one is taken off the customer by hand.
        lemonade.Transform.Position = new Vector2(0, -300);

        c.Driver.MarkSounds();
        // The glass number travels as the item's tag and counts from 0, so glass 1 belongs to
        // "Dispenser 2" in the scene.
        var cola = c.Glass("Cola", glass: 1);
        Assert.Equal(Served, c.Give(cola, 3));
        Assert.False(cola.Alive());
        // The trigger has to let go of a glass that was taken while still over the customer,
        // without seeing it move away.
        Assert.False(c.Slot(3).GetComponent<OrderTrigger>()!.IsEnterOtherItem);
        // Only the served glass's dispenser pours again (glasses 2 and 3 are still for sale and stay dry otherwise).
        Assert.True(c.Shown("Dispenser 2/Stream"));
        Assert.False(c.Shown("Dispenser 3/Stream"));
        Assert.False(c.Shown("Order 4/Drink"));
        Assert.True(c.Shown("Order 4/Fries"));
        Assert.True(c.Driver.TakeSoundSince("serve"));
        Assert.False(c.IsLeaving(3));
        // a second serve chime within 40 ms would be heard as the first one, louder
        c.Driver.Step(3);

        // The fries are the last open item, so taking them brings the record to 2 x 10 coins and
        // starts the walk-out at once.
        var fries = c.FriesPortion(portion: 2);
        Assert.Equal(Served, c.Give(fries, 3));
        Assert.False(fries.Alive());
        Assert.True(c.Driver.TakeSoundSince("serve"));
        Assert.True(c.IsLeaving(3));
        Assert.Equal(20, order.Record.Coins);

        c.Driver.Wait(KitchenFixture.LeaveSeconds);
        Assert.Equal(1, c.Hub.UpdateCustomerCounter);
        Assert.Equal(coins + 20, c.K.Prefs.GetInt("TotalCoinsFF"));
    }

    /// <summary>
    /// The last value says whether the trigger should note the item. The cake plate carries the
    /// same IsPlate flag as an ordinary plate, so its name is what sets it apart; the patty row
    /// stands for an item that is none of the three kinds.
    /// </summary>
    public static TheoryData<string, Action<ItemSpecifications>, bool> Kinds => new()
    {
        { "Plate Place 1", s => s.IsPlate = true, true },
        { "Cola", s => s.IsColdDrink = true, true },
        { "Fries", s => s.IsFries = true, true },
        { Overlaps.CakePlateName, s => s.IsPlate = true, false },
        { "Patty", s => (s.IsPatty, s.IsCooked) = (true, true), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_slots_trigger_notes_plates_drinks_and_fries_over_the_customer_but_never_the_cake_plate(
        string name, Action<ItemSpecifications> kind, bool noted)
    {
        var c = new CounterKit();
        c.K.Play(levelIndex: 0, customers: 1);
        c.Bring(1, Entry(40, Drink("Cola")));
        var trigger = c.Slot(1).GetComponent<OrderTrigger>()!;
        var item = c.Item(name, "0", kind);
        c.HoldOver(item, 1);
        Assert.Equal(noted, trigger.IsEnterOtherItem);
        // Moving the item off the customer must clear the flag; in the rows that were never noted,
        // it only has to stay down.
        item.Transform.Position = new Vector2(0, -300);
        c.Driver.Step();
        Assert.False(trigger.IsEnterOtherItem);
    }
}
