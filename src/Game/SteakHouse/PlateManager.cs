using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The three serving places on the counter and the plates standing on them: puts a plate of the ordered kind on its
/// customer's place (drop step two) and cooked food onto the plate it is held over (drop step three).
/// </summary>
public sealed class PlateManager : Component
{
    public GameManager GameManager = null!;
    /// <summary>The serving places, index = slot number.</summary>
    public GameObject[] PlatePlacements = Array.Empty<GameObject>();
    /// <summary>The plate standing on each place (a destroyed plate counts as none).</summary>
    public GameObject?[] Plates = new GameObject?[3];

    /// <summary>A new customer's order goes to its serving place.</summary>
    public void SendItemsName(JsonItem entry, int slot) => Place(slot).GetItemsName(entry);

    /// <summary>
    /// Drop step two: a free plate let go over the place of a customer who wants that kind of plate (or, with the pointer
    /// over no target, lying over it) is put down there.
    /// </summary>
    public void CheckIfTriggerIsOn(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        for (var i = 0; i < PlatePlacements.Length; i++)
        {
            var place = Place(i);
            if (desc != null && desc.IsAnyPlate && !desc.IsOrderPlate && !place.IsFilled && Lets(PlatePlacements[i], item))
            {
                GameManager.PlacePlateOnCounterForServeOrder(item);
                if (int.TryParse(item.Tag, out var slot) && slot >= 0 && slot < Plates.Length) Plates[slot] = item;
                GameManager.SetTriggerFlag = DropStep.Second;
                return;
            }
            GameManager.SetTriggerFlag = DropStep.Third;
        }
    }

    /// <summary>Puts the plate on the first free place it is over; with none it goes home.</summary>
    public void PlacePlateOnCounterForServeOrder(GameObject plate)
    {
        foreach (var go in PlatePlacements)
        {
            var place = go.GetComponent<PlatePlacement>()!;
            if (place.IsFilled || !Lets(go, plate)) continue;
            place.PlacePlateOnCounterForServeOrder(plate);
            return;
        }
        GameManager.PlaceItemOnOriginalPlace(plate);
    }

    /// <summary>
    /// Drop step three: cooked, unburnt food let go over a standing plate (or, with the pointer over no target, lying over
    /// one) goes onto it; otherwise on to the bin.
    /// </summary>
    public void CheckIfItemCanPlaced(GameObject item)
    {
        if (PlateUnder(item) != null)
        {
            GameManager.PlaceItemForServeOrder(item);
            GameManager.SetTriggerFlag = DropStep.Third;
            return;
        }
        GameManager.SetTriggerFlag = DropStep.Bin;
    }

    /// <summary>The item goes onto the first plate it is over (in slot order); with none it goes home.</summary>
    public void PlaceItemForServeOrder(GameObject item)
    {
        var plate = PlateUnder(item);
        if (plate != null) plate.PlaceOrderItemOnPlate(item);
        else GameManager.PlaceItemOnOriginalPlace(item);
    }

    /// <summary>Lays the item at the place's anchor for that plate place and strikes it from the customer's bubble.</summary>
    public void PlaceOrderItemOnPlace(GameObject item, Plate plate, int placeIndex) =>
        Place(plate.Slot).PlacementsOfOrderItem(item, plate, placeIndex);

    /// <summary>The place's plate is gone (served or thrown away): the place is free and unlit.</summary>
    public void DoOffTray(int slot)
    {
        var place = Place(slot);
        place.Highlight(false);
        place.IsFilled = false;
    }

    /// <summary>The place's customer left: it wants no plate until the next one steps up.</summary>
    public void DoEmptyTypeOfPlate(int slot) => Place(slot).DoEmptyTypeOfPlate();

    /// <summary>The place's plate was thrown away: the place is free.</summary>
    public void DoChangesOnPlate(int slot) => Place(slot).IsFilled = false;

    /// <summary>The customer of the slot ran out of patience: a second later its plate disappears and the place is free.</summary>
    public void DestroyPlateTimeOut(int slot)
    {
        var plate = Plates[slot];
        if (!plate.Alive()) return;
        plate!.GetComponent<Plate>()?.DestroyPlateTimeOut();
    }

    public void DoChangesOnGrill(GameObject item) => GameManager.DoChangesOnGrill(item);
    public void PlaceItemOnOriginalPlace(GameObject item) => GameManager.PlaceItemOnOriginalPlace(item);
    public void PlaceGlassForFill(int glassNumber) => GameManager.GlassHasBeenPlace(glassNumber);
    public void RicePlacedShowRiceBowl() => GameManager.RicePlacedShowRiceBowl();
    public void OrderHasBeenCompleted(int slot) => GameManager.OrderServed(slot);
    public void ItemForOrderHasBeenPlaced(GameObject item, int slot) => GameManager.ItemForOrderHasBeenPlaced(item, slot);

    private PlatePlacement Place(int slot) => PlatePlacements[slot].GetComponent<PlatePlacement>()!;

    private Plate? PlateUnder(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null || !desc.IsCooked || desc.IsBurned) return null;
        return PlateSearch.Under(Plates, (PlateTrigger.Notices(item), GameManager.Aim), static (Plate p, (bool noticed, DropAim aim) a) =>
            a.aim.Lets(p.GameObject, p.IsItemOver, a.noticed));
    }

    // The serving place may take the plate: the pointer let go over it, or over no target while the plate lies over it.
    private bool Lets(GameObject place, GameObject plate)
    {
        var trigger = place.GetComponent<TriggerScript>()!;
        return GameManager.Aim.Lets(place, trigger.IsTrigger, trigger.Notices(plate));
    }
}
