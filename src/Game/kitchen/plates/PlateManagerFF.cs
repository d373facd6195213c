using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The plate places and the plates standing on them: puts tapped plates and buns down, and takes meat (drop step 1) and
/// vegetables or ketchup (drop step 2) onto the first plate whose trigger area holds them.
/// </summary>
public sealed class PlateManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] plates = Array.Empty<GameObject>();
    public GameObject?[] platesPlaced = new GameObject?[6];

    /// <summary>A plate copy from the stack: onto the first open, free place (none: the copy is dropped).</summary>
    public void placePlateIfPlateCanPlacePM(GameObject plate)
    {
        for (var i = 0; i < plates.Length; i++)
        {
            var place = plates[i].GetComponent<PlatePlacementFF>()!;
            if (!place.itemUnlock || place.isPlatePlaced) continue;
            platesPlaced[i] = plate;
            place.placePlateOnTable(plate);
            return;
        }
        Destroy(plate);
    }

    /// <summary>A bun copy: onto the first plate of its kind that has no bun yet (none: the copy is dropped).</summary>
    public void placeBurgerIfBurgerCanPlacePM(GameObject bun)
    {
        var desc = bun.GetComponent<ItemSpecificationsFF>()!;
        for (var i = 0; i < platesPlaced.Length; i++)
        {
            var plate = PlateAt(i);
            if (plate == null || plate.isBunPlaced) continue;
            if (desc.isBuger && plate.isBurgerPlate)
            {
                ShrinkForPlace(bun, plate.PlaceNumber);
                plate.placeBurgerOnPlate(bun);
                return;
            }
            if (desc.isHotDog && plate.isHotDogPlate)
            {
                ShrinkForPlace(bun, plate.PlaceNumber);
                plate.placehotDagOnPlate(bun);
                return;
            }
        }
        Destroy(bun);
    }

    /// <summary>Drop step 1: a cooked patty or sausage onto the plate it is held over; otherwise on to step 2.</summary>
    public void checkTriggerAndPlaceItemOnPlatePM(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecificationsFF>();
        var plate = desc == null ? null : PlateSearch.Under(platesPlaced, desc, static (PlateFF p, ItemSpecificationsFF d) =>
            p.IsItemOver && TakesMeat(p, d));
        if (plate == null)
        {
            ffGameManager.setTriggerOfGameManager = DropStep.Second;
            return;
        }
        var image = item.GetComponent<Image>()!;
        image.Sprite = desc!.bunMeatImage;
        image.SetNativeSize();
        ShrinkForPlace(item, plate.PlaceNumber);
        if (plate.isBurgerPlate && desc.isPatty) plate.placeBurgerItemOnPlate(item);
        else plate.placeHotDogItemOnPlate(item);
        ffGameManager.setTriggerOfGameManager = DropStep.First;
    }

    /// <summary>Drop step 2: a vegetable or ketchup onto the plate it is held over (taken even when sent back); otherwise on to serving.</summary>
    public void checkIfVegiTableAndKachPlacePlaceIt(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecificationsFF>();
        var plate = desc == null ? null : PlateSearch.Under(platesPlaced, desc, static (PlateFF p, ItemSpecificationsFF d) =>
            p.IsItemOver && TakesTopping(p, d));
        if (plate == null)
        {
            ffGameManager.setTriggerOfGameManager = DropStep.Third;
            return;
        }
        ShrinkForPlace(item, plate.PlaceNumber);
        if (plate.isBurgerPlate && desc!.isVegitable) plate.placeVegitableItemOnPlate(item);
        else plate.placeKatchupItemOnPlate(item);
        ffGameManager.setTriggerOfGameManager = DropStep.Second;
    }

    /// <summary>The plate of the place was served or thrown away: the place is free again.</summary>
    /// <summary>A plate with its bun takes the meat of its kind: a patty on a burger, a sausage on a hot dog.</summary>
    public static bool TakesMeat(PlateFF p, ItemSpecificationsFF d) =>
        p.isBunPlaced && ((p.isBurgerPlate && d.isPatty) || (p.isHotDogPlate && d.isSausage));

    /// <summary>A plate with its bun takes the topping of its kind: vegetables on a burger, ketchup on a hot dog.</summary>
    public static bool TakesTopping(PlateFF p, ItemSpecificationsFF d) =>
        p.isBunPlaced && ((p.isBurgerPlate && d.isVegitable) || (p.isHotDogPlate && d.isKatchup));

    public void doChangesOnPlatePM(int plateNumber)
    {
        var place = plates[plateNumber].GetComponent<PlatePlacementFF>()!;
        place.plateForServeOrder = null;
        place.isPlatePlaced = false;
    }

    /// <summary>How much smaller (width and height) an item is drawn on a plate of the place.</summary>
    public static float ShrinkOfPlace(int placeNumber) => placeNumber switch
    {
        2 or 3 => 12f,
        4 or 5 => 15f,
        _ => 0f,
    };

    /// <summary>Draws an item laid on a plate of the place smaller by the place's amount, exactly in both directions.</summary>
    public static void ShrinkForPlace(GameObject item, int placeNumber) => PlateLayers.Shrink(item, ShrinkOfPlace(placeNumber));

    private PlateFF? PlateAt(int index)
    {
        var plate = platesPlaced[index];
        return plate.Alive() ? plate!.GetComponent<PlateFF>() : null;
    }
}
