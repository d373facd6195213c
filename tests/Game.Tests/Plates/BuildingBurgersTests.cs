/*
 * Builds burgers through taps and drags and checks what the plate records for each layer. The
 * tests start with a bun on the plate at place 0, bring meat over from Grill 1, then compare the
 * plate's names, flags, placed objects and children. Names, flags and placed objects use different
 * index orders, so a new layer means changing several expected arrays together. Timing matters
 * too: meat is accepted only between cooked and burnt, so a wait stands between tapping the box
 * and dragging the piece.
 */
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Plates;

[Collection(CatalogueStorageCollection.Name)]
public class BuildingBurgersTests
{
    /// <summary>
    /// The name of a layer nothing lies on yet, read from the plate's own constant so that the
    /// expected arrays follow it.
    /// </summary>
    private static readonly string E = PlateFF.EmptyBurgerLayer;

    [Fact]
    public void A_burger_records_each_layer_as_it_is_stacked_and_refuses_what_does_not_fit()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!;
        var path = p.PlatePath(0);
        var bun = plate.placedItems[0]!;
        var top = plate.bunCloseClone!;

        // No patty yet: a vegetable goes back to its bowl.
        d.Drag("Lettuce", path);
        Assert.Equal(new[] { "Burger Bun", E, "B-U", E, E, E }, plate.burgerInformations);
        Assert.Equal(2, plate.GameObject.ChildCount);

        p.CookMeat("Patty Box");
        d.MarkSounds();
        d.Drag("Grill 1", path);
        var patty = plate.placedItems[2]!;
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", E, E, E }, plate.burgerInformations);
        // Flags do not share the names' indices: the closing half is named at 2 but flagged at 5,
        // so bun, patty and closing half set 0, 1 and 5.
        Assert.Equal(new[] { true, true, false, false, false, true }, plate.isBurgerItemPlaced);
        Assert.Equal(2, plate.itemCounter);
        Assert.Equal(new[] { bun, patty, top }, plate.GameObject.Children);
        Assert.True(d.TakeSoundSince("pop"));
        Assert.Equal(1, p.K.Prefs.GetInt(Constants.dragAndDropPlateOnOrder));

        d.Drag("Onion", path);
        d.Drag("Lettuce", path);
        var onion = plate.placedItems[3]!;
        var lettuce = plate.placedItems[4]!;
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", "Onion", "Lettuce", E }, plate.burgerInformations);
        Assert.Equal(new[] { true, true, true, false, true, true }, plate.isBurgerItemPlaced);
        Assert.Equal(new[] { bun, patty, onion, lettuce, top }, plate.GameObject.Children);
        // A third order: the closing half sits at 1, straight after the bun, and the patty at 2.
        // Toppings follow from 3 as they were stacked, so the last slot is null with only two of
        // them.
        Assert.Equal(new[] { bun, top, patty, onion, lettuce, null }, plate.placedItems);

        // Each layer stands higher than the one under it; the closing half always on top.
        var heights = plate.GameObject.Children.Select(c => c.Transform.Position.Y).ToArray();
        Assert.Equal(heights.Order(), heights);
        // The sorted comparison above lets equal heights pass; counting distinct values rules them
        // out.
        Assert.Equal(heights.Distinct().Count(), heights.Length);

        // A second onion does not fit: the record stays as it is.
        d.Drag("Onion", path);
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", "Onion", "Lettuce", E }, plate.burgerInformations);
        Assert.Equal(5, plate.GameObject.ChildCount);
        Assert.Equal(DropStep.Second, p.K.Hub.setTriggerOfGameManager);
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

        var patty = plate.placedItems[2]!;
        Assert.Null(patty.GetComponent<ItemDragFF>());
        // Only live children count, so one that is destroyed but still listed does not fail the
        // check.
        Assert.Equal(0, patty.Children.Count(c => c.Alive()));
        Assert.Equal(PlateFF.PattyScaleInBun, patty.Transform.LocalScale.X);
        var desc = patty.GetComponent<ItemSpecificationsFF>()!;
        Assert.Equal(desc.bunMeatImage, patty.GetComponent<Image>()!.Sprite);

        // The burner is free again: the next patty lands on it.
        d.Tap("Patty Box");
        Assert.Contains(d.Find("Grill 1").Children, c => c.GetComponent<ItemSpecificationsFF>()?.isPatty == true && c != patty);

        // A second patty on the same burger goes back to the grill showing its cooked look.
        d.Wait(PlateKitchen.CookSeconds + 0.1);
        d.Drag("Grill 1", p.PlatePath(0));
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U", E, E, E }, plate.burgerInformations);
        Assert.Equal(3, plate.GameObject.ChildCount);
    }

    /// <summary>
    /// The raw row holds only while 5 seconds is shorter than the cooking time. The burnt row adds
    /// the cooking and picking times and one second more, so it follows those constants when they
    /// change.
    /// </summary>
    public static TheoryData<string, double> RefusedMeat => new()
    {
        { "raw", 5 },
        { "burnt", Constants.cookingfTimeOfSteak + Constants.pickTimeOfSteak + 1 },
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

        Assert.Equal(new[] { "Burger Bun", E, "B-U", E, E, E }, plate.burgerInformations);
        Assert.Equal(2, plate.GameObject.ChildCount);
        // The state goes in as the failure message, which tells whether the raw or the burnt piece
        // was at fault.
        Assert.False(plate.GetComponent<PlateTriggerScriptFF>()!.isEnterOtherItem, state);
        Assert.Equal(0, p.K.Prefs.GetInt(Constants.dragAndDropPlateOnOrder));
    }
}
