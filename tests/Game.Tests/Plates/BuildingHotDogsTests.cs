/*
 * Builds a hot dog beside a burger and checks that each plate takes only its own toppings, in the
 * right order. Ketchup is refused until the sausage lies in the bun, accepted once, and refused
 * after that. The carried bottle and the line it leaves are separate objects: the line stays on
 * the plate as its top child, while the bottle plays its squeeze and disappears.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Plates;

[Collection(CatalogueStorageCollection.Name)]
public class BuildingHotDogsTests
{
    private static readonly string E = Plate.EmptyHotDogLayer;

    [Fact]
    public void A_hot_dog_takes_its_sausage_then_one_squeeze_of_ketchup_and_toppings_keep_to_their_plate_kind()
    {
        var p = new PlateKitchen();
        var d = p.Driver;
        // The order matters. The stack gives a burger plate on place 0 first and a hot dog plate
        // on place 3 second, so asking for the hot dog bun first would find no plate to land on.
        p.PlateWithBun("Burger Bun");
        p.PlateWithBun("Hot Dog Bun");
        var burger = p.PlateOn(0)!;
        var hotDog = p.PlateOn(3)!;
        var path = p.PlatePath(3);

        // Ketchup before the sausage goes back.
        d.Drag("Ketchup", path);
        Assert.Equal(new[] { "Hot Dog Bun", E, "B-F", E }, hotDog.HotDogInformation);

        p.CookMeat("Sausage Box");
        d.Drag("Grill 4", path);
        var sausage = hotDog.PlacedItems[2]!;
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "B-F", E }, hotDog.HotDogInformation);
        // Here flags and record share their positions: the closing half at 2 is set from the
        // start, and only the ketchup at 3 is still open.
        Assert.Equal(new[] { true, true, true, false }, hotDog.IsHotDogItemPlaced);
        Assert.Equal(new[] { hotDog.PlacedItems[0]!, sausage, hotDog.BunCloseClone! }, hotDog.GameObject.Children);
        Assert.Equal(1f, sausage.Transform.LocalScale.X);

        // A vegetable is no topping for a hot dog, ketchup none for a burger: both pass the plates by.
        d.Drag("Tomato", path);
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "B-F", E }, hotDog.HotDogInformation);
        Assert.Equal(3, hotDog.GameObject.ChildCount);
        d.Drag("Ketchup", p.PlatePath(0));
        Assert.Equal(2, burger.GameObject.ChildCount);
        Assert.True(burger.BurgerInformation.All(n => n != "Ketchup"));

        d.MarkSounds();
        d.Drag("Ketchup", path);
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "B-F", "Ketchup" }, hotDog.HotDogInformation);
        Assert.True(d.TakeSoundSince("whoosh"));
        var line = hotDog.PlacedItems[3]!;
        Assert.Same(hotDog.GameObject, line.Parent);
        Assert.Same(line, hotDog.GameObject.Children[^1]);
        Assert.Equal(line.GetComponent<ItemSpecifications>()!.CookImage, line.GetComponent<Image>()!.Sprite);
        Assert.Null(line.GetComponent<BoxCollider>());
        Assert.Null(line.GetComponent<ItemDrag>());

        // The carried bottle squeezes over this place, then flies home and is gone.
        var bottle = Bottles(p).Single(b => b.GetComponent<Animation>()!.IsPlaying("Plate Place 4"));
        d.Wait(PlatesBuilder.SqueezeSeconds + 0.4);
        Assert.False(bottle.Alive());

        // One squeeze per hot dog.
        d.Drag("Ketchup", path);
        // Four children are the bun, the sausage, the closing half and the single line of ketchup;
        // a second squeeze would make five.
        Assert.Equal(4, hotDog.GameObject.ChildCount);
        Assert.Equal(DropStep.Second, p.K.Hub.SetTriggerOfGameManager);
    }

    /// <summary>
    /// Requiring an ItemDrag leaves out the line on the hot dog, which is a ketchup item too but
    /// has lost that component.
    /// </summary>
    private static IEnumerable<GameObject> Bottles(PlateKitchen p) =>
        p.K.Scene.DrawOrder.Where(o => o.GetComponent<ItemSpecifications>()?.IsKetchup == true && o.GetComponent<ItemDrag>() != null);
}
