/*
 * Plays orders at the steak house's serving places, from setting down a plate and filling it to
 * the customer paying, giving up or having the plate thrown away. Kitchen builds a level without
 * customers; a test then seats its own with a known order and drags plates and food by name. An
 * order's plate must stand on its place before food can go onto it, and food must be cooked first,
 * which the waits between the drags provide. Two tests call the hub or the plate triggers
 * directly, to set up overlaps that a single drag would not give.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakServingTests
{
    /// <summary>
    /// Plate type, seconds of patience, reward in coins, then the items. Here the customer wants
    /// plate "3-0" within 90 s for 30 coins; the steak answers "0-0", the potato "1-1" and the
    /// glass "5-0". The position in this list is also the index in the plate's arrays.
    /// </summary>
    private static readonly JsonItem SteakPotatoCola = SteakFixture.Entry("3-0", 90, 30, "0-0", "1-1", "5-0");

    // A kitchen with the things the orders here need, and no customer of its own.
    private static SteakFixture Kitchen()
    {
        var k = new SteakFixture(p =>
        {
            // With these lessons marked as done before the fixture is built, the tutorial hand has
            // nothing of theirs to show during the orders.
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial" }) p.SetInt(flag, 1);
        });
        k.Hub.LevelSelected(0, new LevelInfo(1000, 5, OrderRange: 1));
        k.Driver.Tap("Target Play");
        foreach (var slot in Enumerable.Range(0, 3)) k.Slot(slot).GameObject.SetActive(false);
        // Equal to the level's 1000 customers, so no more are sent in; the tests seat theirs
        // through Customer.
        k.Hub.CustomerCounter = 1000;
        foreach (var thing in new[] { "Glass 1", "Potato", "BBQ", "Rice Bowl", "Steak 2" }) k.Open(thing);
        return k;
    }

    [Fact]
    public void A_skewer_plate_over_a_plate_order_does_not_light_the_place_and_vanishes_at_home()
    {
        var k = Kitchen();
        k.Customer(0, SteakPotatoCola);
        k.Driver.Press("Skewer Plate Stack");
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Serving Place 1")));
        // The place's picture is its highlight. It stays off because the skewer stack gives a
        // plate of another type than the "3-0" this order asks for.
        Assert.False(k.Place(0).GetComponent<Image>()!.Enabled);
        k.Driver.Release();
        Assert.Null(k.PlateOn(0));
        Assert.False(k.Place(0).IsFilled);
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.Empty(k.Driver.Find("Drag Layer").Children);
    }

    [Fact]
    public void A_full_plate_plays_its_serving_clip_and_the_customer_leaves_with_the_full_reward()
    {
        var k = Kitchen();
        k.Customer(0, SteakPotatoCola);
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        var plate = k.PlateOn(0)!;
        Assert.True(k.Place(0).IsFilled);
        // The plate takes over the order's items in order, so index 0 is the steak in
        // PlateItemNames, PlateFilledPlaces and the bubble's PlatePictures alike.
        Assert.Equal(new[] { "0-0", "1-1", "5-0" }, plate.PlateItemNames);

        k.Driver.Drag("Steak 1", "Steak Grid 1");
        k.Driver.Wait(2 * Constants.CookingTimeOfSteak + 0.5);
        k.Driver.Drag("Steak Grid 1", "Serving Place 1");
        Assert.True(plate.PlateFilledPlaces[0]);
        Assert.Equal("", plate.PlateItemNames[0]);
        Assert.False(k.Slot(0).PlatePictures[0]!.GameObject.ActiveSelf); // struck from the bubble
        Assert.False(k.Grill("Steak Grid 1").IsFilled);
        Assert.Equal(1, k.Prefs.GetInt("SteakCookTotorial"));

        k.Driver.Drag("Potato", "Vege Grid 1");
        k.Driver.Wait(Constants.CookingTimeOfVegetable + 0.1);
        k.Driver.Drag("Vege Grid 1", "Serving Place 1");
        Assert.True(plate.PlateFilledPlaces[1]);
        // A glass cannot be carried until it has filled, so the drink is served last, after a full
        // GlassFillingTime.
        k.Driver.Wait(Constants.GlassFillingTime + 0.1);
        Assert.True(k.Slot(0).HasCustomer);
        k.Driver.Drag("Glass 1", "Serving Place 1");
        Assert.Equal(3, plate.ItemsInPlate);
        Assert.True(plate.PlateAnim!.IsPlaying("Order Plate 0"));

        // Lets the serving clip and the walk out finish; the plate, the place and the coins are
        // checked after both.
        k.Driver.Wait(0.7 + Order.WalkSeconds + 0.1);
        Assert.False(plate.GameObject.Alive());
        Assert.False(k.Place(0).IsFilled);
        Assert.Equal(30, k.Prefs.GetInt("TotalCoins"));
        Assert.Equal(1, k.Hub.UpdateCustomerCounter);
        Assert.False(k.Driver.Find("Dispenser 1").GetComponent<ColdDrink>()!.IsGlassFilled); // the glass fills again
    }

    /// <summary>
    /// Both cases end in DropStep.Home with the potato's position on the plate still open, but home
    /// differs. The raw copy came from the tray and vanishes there, while the burnt potato was
    /// lifted off a grid and returns to it alive.
    /// </summary>
    [Theory]
    [InlineData(false)] // raw
    [InlineData(true)]  // burnt
    public void Raw_or_burnt_food_held_over_a_plate_is_not_taken_and_goes_on_to_the_bin(bool burnt)
    {
        var k = Kitchen();
        k.Customer(0, SteakPotatoCola);
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        k.Driver.Drag("Potato", "Vege Grid 1");
        if (burnt) k.Driver.Wait(Constants.CookingTimeOfVegetable + Constants.PickTimeOfVegetable + 0.2);
        var food = k.FoodOn("Vege Grid 1")!;
        if (!burnt)
        {
            // fresh from the tray: a raw copy over the plate
            k.Driver.Press("Potato");
            k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Serving Place 1")));
            // The copy being carried is the newest child of the layer; it has to be fetched before
            // the release, while it is still in the hand.
            var raw = k.Driver.Find("Drag Layer").Children.Last();
            k.Driver.Release();
            Assert.Equal(DropStep.Home, k.Hub.SetTriggerFlag);
            Assert.False(k.PlateOn(0)!.PlateFilledPlaces[1]);
            k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
            Assert.False(raw.Alive());
            return;
        }
        Assert.True(food.GetComponent<ItemSpecifications>()!.IsBurned);
        k.Driver.Drag("Vege Grid 1", "Serving Place 1");
        Assert.Equal(DropStep.Home, k.Hub.SetTriggerFlag);
        Assert.False(k.PlateOn(0)!.PlateFilledPlaces[1]);
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.True(food.Alive()); // back on its grid
        Assert.Equal(k.Grill("Vege Grid 1").Transform.Position, food.Transform.Position);
    }

    [Fact]
    public void Food_over_two_plates_goes_onto_the_plate_of_the_lower_slot()
    {
        var k = Kitchen();
        var potato = SteakFixture.Entry("3-0", 90, 10, "1-1");
        k.Customer(0, potato);
        k.Customer(1, potato);
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        k.Driver.Drag("Plate Stack", "Serving Place 2");
        // Both plates are told that something is over them, and the hub is then asked to settle
        // the drop without any pointer. The food can go to one plate alone, so the counts must
        // come out as 1 and 0.
        foreach (var slot in new[] { 0, 1 }) k.PlateOn(slot)!.GetComponent<PlateTrigger>()!.IsTrigger = true;
        k.Driver.Drag("Potato", "Vege Grid 1");
        k.Driver.Wait(Constants.CookingTimeOfVegetable + 0.1);
        var food = k.FoodOn("Vege Grid 1")!;
        k.Hub.ActionAgainstItemHasBeenDropped(food);
        Assert.Equal(1, k.PlateOn(0)!.ItemsInPlate);
        Assert.Equal(0, k.PlateOn(1)!.ItemsInPlate);
    }

    [Fact]
    public void A_customer_who_gives_up_takes_its_plate_away_a_second_later_and_frees_the_place()
    {
        var k = Kitchen();
        k.Customer(0, SteakFixture.Entry("3-0", 3, 20, "0-0"));
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        var plate = k.PlateOn(0)!;
        // Patience of 3 s plus the walk out: the customer is gone, yet the plate still holds the
        // place. It takes Plate.TimeOutSeconds more before both are cleared.
        k.Driver.Wait(3 + Order.WalkSeconds + 0.1);
        Assert.True(plate.GameObject.Alive());
        Assert.True(k.Place(0).IsFilled);
        k.Driver.Wait(Plate.TimeOutSeconds);
        Assert.False(plate.GameObject.Alive());
        Assert.False(k.Place(0).IsFilled);
        Assert.Equal("", k.Place(0).Type);
    }

    [Fact]
    public void A_standing_plate_let_go_away_from_the_bin_comes_back_and_one_thrown_away_frees_its_place_for_10_coins()
    {
        var k = Kitchen();
        k.Customer(0, SteakPotatoCola);
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        var plate = k.PlateOn(0)!;
        // Pressing at the place's centre picks up the plate standing on it, so the place's name
        // serves as the handle for the plate.
        k.Driver.Drag("Serving Place 1", "Counter");
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.True(plate.GameObject.Alive());
        Assert.Equal(k.Place(0).Spot.Transform.Position, plate.Transform.Position);

        k.Driver.Drag("Serving Place 1", "Trash");
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.False(plate.GameObject.Alive());
        Assert.False(k.Place(0).IsFilled);
        Assert.Equal(-Constants.TrashedCoins, k.Prefs.GetInt("TotalCoins"));
        // A new plate can stand here just if the throw really released the place, with the same
        // customer still waiting.
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        Assert.NotNull(k.PlateOn(0));
    }

    [Fact]
    public void Plates_taken_from_one_stack_keep_their_own_record_of_what_is_over_them()
    {
        var k = Kitchen();
        k.Customer(0, SteakPotatoCola);
        k.Customer(1, SteakPotatoCola);
        k.Driver.Drag("Plate Stack", "Serving Place 1");
        k.Driver.Drag("Plate Stack", "Serving Place 2");
        var first = k.PlateOn(0)!.GetComponent<PlateTrigger>()!;
        var second = k.PlateOn(1)!.GetComponent<PlateTrigger>()!;
        var potato = k.Driver.Find("Potato").GetComponent<BoxCollider>()!;
        var steak = k.Driver.Find("Steak 2").GetComponent<BoxCollider>()!;

        // The first plate sees food enter, the second sees food enter and leave. If the two shared
        // one record, the second's exit would clear the first's flag as well, so the first must
        // still read true at the end.
        first.OnTriggerEnter(potato);
        second.OnTriggerEnter(steak);
        second.OnTriggerExit(steak);

        Assert.True(first.IsTrigger);
        Assert.False(second.IsTrigger);
    }
}
