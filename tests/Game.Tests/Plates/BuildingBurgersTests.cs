/*
 * Follows burgers on a plate from bare bun to stacked layers, through real drags in a running
 * kitchen. After each drop the tests compare the plate's own records with the objects standing on
 * it, so a layer must be both written down and attached. Refusals are checked the same way: a
 * vegetable before the patty, a repeated layer, and raw or burnt meat must leave the record and
 * the child count as they were.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Plates;

[Collection(CatalogueStorageCollection.Name)]
public class BuildingBurgersTests
{
    private static readonly string E = Plate.EmptyBurgerLayer;

    [Fact]
    public void A_burger_records_each_layer_as_it_is_stacked_and_refuses_what_does_not_fit()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!;
        var path = p.PlatePath(0);
        // PlacedItems is in order of arrival and the closing half comes with the bun, so the bun
        // is at 0, the closing half at 1, the patty at 2 and the vegetables follow from 3.
        // BurgerInformation differs: it has the patty at 1 and the closing half at 2.
        var bun = plate.PlacedItems[0]!;
        var top = plate.BunCloseClone!;

        // No patty yet: a vegetable goes back to its bowl.
        d.Drag("Lettuce", path);
        Assert.Equal(new[] { "Burger Bun", E, "B-U", E, E, E }, plate.BurgerInformation);
        Assert.Equal(2, plate.GameObject.ChildCount);

        p.CookMeat("Patty Box");
        d.MarkSounds();
        d.Drag("Grill 1", path);
        var patty = plate.PlacedItems[2]!;
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", E, E, E }, plate.BurgerInformation);
        Assert.Equal(new[] { true, true, false, false, false, true }, plate.IsBurgerItemPlaced);
        // The bun and its closing half count as one item, so the patty brings the counter to 2
        // although three objects now lie on the plate.
        Assert.Equal(2, plate.ItemCounter);
        Assert.Equal(new[] { bun, patty, top }, plate.GameObject.Children);
        Assert.True(d.TakeSoundSince("pop"));
        Assert.Equal(1, p.K.Prefs.GetInt(Constants.DragAndDropPlateOnOrder));

        d.Drag("Onion", path);
        d.Drag("Lettuce", path);
        var onion = plate.PlacedItems[3]!;
        var lettuce = plate.PlacedItems[4]!;
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", "Onion", "Lettuce", E }, plate.BurgerInformation);
        // The flags do not share the record's positions. Onion and lettuce fill 3 and 4 in the
        // record but set flags 2 and 4, and the closing half holds flag 5 from the start.
        Assert.Equal(new[] { true, true, true, false, true, true }, plate.IsBurgerItemPlaced);
        Assert.Equal(new[] { bun, patty, onion, lettuce, top }, plate.GameObject.Children);
        Assert.Equal(new[] { bun, top, patty, onion, lettuce, null }, plate.PlacedItems);

        // Each layer stands higher than the one under it; the closing half always on top.
        var heights = plate.GameObject.Children.Select(c => c.Transform.Position.Y).ToArray();
        // Equality with the sorted copy rules out a layer lower than the one before it, and the
        // distinct count below rules out ties; together they prove strictly rising heights.
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(heights.Distinct().Count(), heights.Length);

        // A second onion does not fit: the record stays as it is.
        d.Drag("Onion", path);
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", "Onion", "Lettuce", E }, plate.BurgerInformation);
        Assert.Equal(5, plate.GameObject.ChildCount);
        Assert.Equal(DropStep.Second, p.K.Hub.SetTriggerOfGameManager);
    }

    [Fact]
    public void Cooked_meat_taken_by_a_plate_leaves_the_grill_for_good()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!;
        p.CookMeat("Patty Box");
        d.Drag("Grill 1", p.PlatePath(0));

        var patty = plate.PlacedItems[2]!;
        // Without its ItemDrag the patty can no longer be dragged on its own, only as part of the
        // plate.
        Assert.Null(patty.GetComponent<ItemDrag>());
        Assert.Equal(0, patty.Children.Count(c => c.Alive()));
        Assert.Equal(Plate.PattyScaleInBun, patty.Transform.LocalScale.X);
        var desc = patty.GetComponent<ItemSpecifications>()!;
        Assert.Equal(desc.BunMeatImage, patty.GetComponent<Image>()!.Sprite);

        // The burner is free again: the next patty lands on it.
        d.Tap("Patty Box");
        Assert.Contains(d.Find("Grill 1").Children, c => c.GetComponent<ItemSpecifications>()?.IsPatty == true && c != patty);

        // A second patty on the same burger goes back to the grill showing its cooked look.
        d.Wait(PlateKitchen.CookSeconds + 0.1);
        d.Drag("Grill 1", p.PlatePath(0));
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", E, E, E }, plate.BurgerInformation);
        Assert.Equal(3, plate.GameObject.ChildCount);
    }

    /// <summary>
    /// Five seconds is too short to cook; the other row is one second past the cooking and picking
    /// times added together. The first value only names the case and serves as the failure message.
    /// </summary>
    public static TheoryData<string, double> RefusedMeat => new()
    {
        { "raw", 5 },
        { "burnt", Constants.CookingTimeOfSteak + Constants.PickTimeOfSteak + 1 },
    };

    [Theory]
    [MemberData(nameof(RefusedMeat))]
    public void Raw_or_burnt_meat_stays_off_the_plate(string state, double seconds)
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!;
        d.Tap("Patty Box");
        d.Wait(seconds);
        d.Drag("Grill 1", p.PlatePath(0));
        d.Wait(0.5);

        Assert.Equal(new[] { "Burger Bun", E, "B-U", E, E, E }, plate.BurgerInformation);
        Assert.Equal(2, plate.GameObject.ChildCount);
        Assert.False(plate.GetComponent<PlateTrigger>()!.IsEnterOtherItem, state);
        // A patty that is accepted sets this preference to 1, so 0 shows that the refused drop was
        // not counted as one.
        Assert.Equal(0, p.K.Prefs.GetInt(Constants.DragAndDropPlateOnOrder));
    }
}
