/*
 * Covers a plate's life before any filling: taken from the stack, given a bun, and carried off and
 * dropped over nothing. With two of the six places open, the first tap yields a burger plate and
 * the second a hot dog plate, and a bun then looks for a plate of its own kind. When no place or
 * plate is free, the new copy must vanish without a sound or a change to the plates already
 * standing.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Plates;

[Collection(CatalogueStorageCollection.Name)]
public class PlacingPlatesTests
{
    [Fact]
    public void Plates_from_the_stack_take_the_open_places_in_order_and_a_full_set_refuses()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        // A place counts as locked only if its cover exists and is switched on; a missing cover
        // gives null, which is not true. That leaves places 1 and 4 open.
        var locked = Enumerable.Range(1, 6).Where(n => d.TryFind($"Plate Place {n}/Lock Cover", includeInactive: true)?.ActiveSelf == true);
        Assert.Equal(new[] { 2, 3, 5, 6 }, locked);

        d.MarkSounds();
        d.Tap("Plate Stack");
        var burger = p.PlateOn(0)!;
        Assert.True(burger.IsBurgerPlate && !burger.IsHotDogPlate);
        // Names count places from one and tags from zero, so the plate on place 4 has the tag "3"
        // and is read with PlateOn(3).
        Assert.Equal(("Plate Place 1", "0"), (burger.Name, burger.Tag));
        Assert.Same(d.Find("Plate Place 1").GetComponent<PlatePlacement>()!.PlateForServeOrder, burger.GameObject);
        Assert.True(d.TakeSoundSince("drop"));
        // a second drop within 40 ms would be heard as the first one, louder
        d.Step(3);

        d.Tap("Plate Stack");
        var hotDog = p.PlateOn(3)!;
        Assert.True(hotDog.IsHotDogPlate && !hotDog.IsBurgerPlate);
        Assert.Equal(("Plate Place 4", "3"), (hotDog.Name, hotDog.Tag));
        Assert.Same(d.Find("Plate Place 4"), hotDog.GameObject.Parent);
        Assert.Equal(d.Find("Plate Place 4").Transform.Position, hotDog.Transform.Position);
        var trigger = hotDog.GetComponent<BoxCollider>()!;
        Assert.True(trigger.IsTrigger);
        Assert.Equal(new Vector2(120, 70), trigger.Size);
        Assert.Null(hotDog.GetComponent<TappingOnItem>());
        Assert.True(d.TakeSoundSince("drop"));

        // Both open places are taken: the stack's copy is dropped at once and nothing sounds.
        d.Tap("Plate Stack");
        d.Step();
        Assert.Equal(2, p.PlateCount());
        Assert.Equal(3, p.K.Scene.DrawOrder.Count(o => o.GetComponent<Plate>() != null)); // the stack and two plates
        // Sounds are not marked again, so this relies on the earlier TakeSoundSince having used up
        // the second plate's drop.
        Assert.False(d.TakeSoundSince("drop"));
    }

    /// <summary>
    /// A row holds the bun source, the zero-based place, the whole record right after landing and
    /// the bun's drawn size. The record has its full length from the start, six slots for a burger
    /// and four for a hot dog, with the closing half third in both.
    /// </summary>
    public static TheoryData<string, int, string[], Vector2> Buns => new()
    {
        // Place 1 draws items at their own size, place 4 twelve units smaller each way.
        { "Burger Bun", 0, new[] { "Burger Bun", "Burger Item", "B-U", "Burger Item", "Burger Item", "Burger Item" }, new(120, 40) },
        { "Hot Dog Bun", 3, new[] { "Hot Dog Bun", "hot Dog Item", "B-F", "hot Dog Item" }, new(138, 32) },
    };

    [Theory]
    [MemberData(nameof(Buns))]
    public void A_bun_lands_on_the_first_plate_of_its_kind_and_starts_its_layer_record(string source, int place, string[] names, Vector2 size)
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        d.Tap("Plate Stack");
        d.Tap("Plate Stack");
        d.MarkSounds();
        d.Tap(source);
        var plate = p.PlateOn(place)!;
        // Only places 0 and 3 are open, so 3 - place gives the other one: 0 becomes 3 and 3
        // becomes 0.
        var other = p.PlateOn(3 - place)!;
        Assert.True(plate.IsBunPlaced);
        Assert.False(other.IsBunPlaced);
        Assert.Equal(names, plate.IsBurgerPlate ? plate.BurgerInformation : plate.HotDogInformation);
        var flags = plate.IsBurgerPlate ? plate.IsBurgerItemPlaced : plate.IsHotDogItemPlaced;
        // The closing half sets the last burger flag, at 5, but flag 2 on a hot dog, although both
        // records name it at 2.
        Assert.Equal(plate.IsBurgerPlate ? new[] { true, false, false, false, false, true } : new[] { true, false, true, false }, flags);
        Assert.Equal(names.Length, plate.PlacedItems.Length);
        Assert.Equal(1, plate.ItemCounter);
        Assert.True(d.TakeSoundSince("pop"));

        var bun = plate.PlacedItems[0]!;
        var half = plate.PlacedItems[1]!;
        Assert.Same(plate.BunForPlaceOnPlate, bun);
        Assert.Same(plate.BunCloseClone, half);
        Assert.Equal(names[2], half.Name);
        Assert.Equal(size, bun.Transform.Size);
        Assert.Equal(bun.GetComponent<ItemSpecifications>()!.CookImage, half.GetComponent<Image>()!.Sprite);
        // A plate with a bun can be carried; it now waits in the plates' holder.
        Assert.NotNull(plate.GetComponent<ItemDrag>());
        Assert.Equal("Plates", plate.GameObject.Parent!.Name);

        // Record, flags and counter are right straight after the tap, but the plate's children are
        // compared only once the bun has had its time to settle.
        d.Wait(Plate.BunSettleSeconds);
        Assert.Equal(new[] { bun, half }, plate.GameObject.Children);

        // No plate of that kind is left without a bun: the next bun is dropped.
        d.Tap(source);
        d.Step();
        Assert.Equal(2, plate.GameObject.ChildCount);
        Assert.False(other.IsBunPlaced);
        Assert.False(d.TakeSoundSince("pop"));
    }

    [Fact]
    public void A_plate_with_a_bun_dropped_over_nothing_flies_back_to_its_place_and_can_still_be_built_on()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!;
        var home = d.Find("Plate Place 1").Transform.Position;
        // PlatePath is read anew for each drag because a plate with a bun hangs under the plates'
        // holder, no longer under its place.
        d.Drag(p.PlatePath(0), "Fryer");
        // Shows that the plate really was away from home just after the drop; without this the
        // later check would also pass for a plate that never moved.
        Assert.NotEqual(home, plate.Transform.Position);
        d.Wait(ItemDrag.HomeSeconds + 0.05);
        Assert.Equal(home, plate.Transform.Position);
        Assert.Equal("Plates", plate.GameObject.Parent!.Name);

        p.CookMeat("Patty Box");
        d.Drag("Grill 1", p.PlatePath(0));
        Assert.Equal("Patty", plate.BurgerInformation[1]);
    }
}
