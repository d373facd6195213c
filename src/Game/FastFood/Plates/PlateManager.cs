using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The plate places and the plates standing on them: puts tapped plates and buns down, and takes meat (drop step 1) and
/// vegetables or ketchup (drop step 2) onto the first plate whose trigger area holds them.
/// </summary>
public sealed class PlateManager : Component
{
    public GameManager GameManager = null!;
    public GameObject[] Plates = Array.Empty<GameObject>();
    public GameObject?[] PlatesPlaced = new GameObject?[6];

    /// <summary>A plate copy from the stack: onto the first open, free place (none: the copy is dropped).</summary>
    public void PlacePlateIfPlateCanPlace(GameObject plate)
    {
        for (var i = 0; i < Plates.Length; i++)
        {
            var place = Plates[i].GetComponent<PlatePlacement>()!;
            if (!place.ItemUnlock || place.IsPlatePlaced) continue;
            PlatesPlaced[i] = plate;
            place.PlacePlateOnTable(plate);
            return;
        }
        Destroy(plate);
    }

    /// <summary>A bun copy: onto the first plate of its kind that has no bun yet (none: the copy is dropped).</summary>
    public void PlaceBurgerIfBurgerCanPlace(GameObject bun)
    {
        var desc = bun.GetComponent<ItemSpecifications>()!;
        for (var i = 0; i < PlatesPlaced.Length; i++)
        {
            var plate = PlateAt(i);
            if (plate == null || plate.IsBunPlaced) continue;
            if (desc.IsBurger && plate.IsBurgerPlate)
            {
                ShrinkForPlace(bun, plate.PlaceNumber);
                plate.PlaceBurgerOnPlate(bun);
                return;
            }
            if (desc.IsHotDog && plate.IsHotDogPlate)
            {
                ShrinkForPlace(bun, plate.PlaceNumber);
                plate.PlaceHotDogOnPlate(bun);
                return;
            }
        }
        Destroy(bun);
    }

    /// <summary>
    /// Drop step 1: a cooked patty or sausage onto the plate the pointer let go over, or else the plate it is held over;
    /// otherwise on to step 2.
    /// </summary>
    public void CheckTriggerAndPlaceItemOnPlate(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        var plate = desc == null ? null : PlateSearch.Under(PlatesPlaced, Aimed(item, desc), static (Plate p, AimedItem a) =>
            a.Lets(p) && TakesMeat(p, a.Desc));
        if (plate == null)
        {
            GameManager.SetTriggerOfGameManager = DropStep.Second;
            return;
        }
        var image = item.GetComponent<Image>()!;
        image.Sprite = desc!.BunMeatImage;
        image.SetNativeSize();
        ShrinkForPlace(item, plate.PlaceNumber);
        if (plate.IsBurgerPlate && desc.IsPatty) plate.PlaceBurgerItemOnPlate(item);
        else plate.PlaceHotDogItemOnPlate(item);
        GameManager.SetTriggerOfGameManager = DropStep.First;
    }

    /// <summary>
    /// Drop step 2: a vegetable or ketchup onto the plate the pointer let go over, or else the plate it is held over (taken
    /// even when sent back); otherwise on to serving.
    /// </summary>
    public void CheckIfVegetableAndKetchupThenPlaceIt(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        var plate = desc == null ? null : PlateSearch.Under(PlatesPlaced, Aimed(item, desc), static (Plate p, AimedItem a) =>
            a.Lets(p) && TakesTopping(p, a.Desc));
        if (plate == null)
        {
            GameManager.SetTriggerOfGameManager = DropStep.Third;
            return;
        }
        ShrinkForPlace(item, plate.PlaceNumber);
        if (plate.IsBurgerPlate && desc!.IsVegetable) plate.PlaceVegetableItemOnPlate(item);
        else plate.PlaceKetchupItemOnPlate(item);
        GameManager.SetTriggerOfGameManager = DropStep.Second;
    }

    /// <summary>A plate with its bun takes the meat of its kind: a patty on a burger, a sausage on a hot dog.</summary>
    public static bool TakesMeat(Plate p, ItemSpecifications d) =>
        p.IsBunPlaced && ((p.IsBurgerPlate && d.IsPatty) || (p.IsHotDogPlate && d.IsSausage));

    /// <summary>A plate with its bun takes the topping of its kind: vegetables on a burger, ketchup on a hot dog.</summary>
    public static bool TakesTopping(Plate p, ItemSpecifications d) =>
        p.IsBunPlaced && ((p.IsBurgerPlate && d.IsVegetable) || (p.IsHotDogPlate && d.IsKetchup));

    /// <summary>True when a burger plate (or, with <paramref name="burger"/> false, a hot-dog plate) stands without its bun.</summary>
    public bool WaitsForBun(bool burger)
    {
        for (var i = 0; i < PlatesPlaced.Length; i++)
        {
            var plate = PlateAt(i);
            if (plate != null && !plate.IsBunPlaced && (burger ? plate.IsBurgerPlate : plate.IsHotDogPlate)) return true;
        }
        return false;
    }

    /// <summary>The plate of the place was served or thrown away: the place is free again.</summary>
    public void DoChangesOnPlate(int plateNumber)
    {
        var place = Plates[plateNumber].GetComponent<PlatePlacement>()!;
        place.PlateForServeOrder = null;
        place.IsPlatePlaced = false;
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

    private Plate? PlateAt(int index)
    {
        var plate = PlatesPlaced[index];
        return plate.Alive() ? plate!.GetComponent<Plate>() : null;
    }

    private AimedItem Aimed(GameObject item, ItemSpecifications desc) => new(desc, PlateTrigger.Notices(item), GameManager.Aim);

    // What the plate search needs to know of the dropped item, without a closure.
    private readonly record struct AimedItem(ItemSpecifications Desc, bool Noticed, DropAim Aim)
    {
        public bool Lets(Plate p) => Aim.Lets(p.GameObject, p.IsItemOver, Noticed);
    }
}
