using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The three serving places on the counter and the plates standing on them: puts a plate of the ordered kind on its
/// customer's place (drop step two) and cooked food onto the plate it is held over (drop step three).
/// </summary>
public sealed class PlateManager : Component
{
    public GameManager gameManager = null!;
    /// <summary>The serving places, index = slot number.</summary>
    public GameObject[] platePlacements = Array.Empty<GameObject>();
    /// <summary>The plate standing on each place (a destroyed plate counts as none).</summary>
    public GameObject?[] plates = new GameObject?[3];

    /// <summary>A new customer's order goes to its serving place.</summary>
    public void sendItemsName(JsonItem entry, int slot) => Place(slot).getItemsName(entry);

    /// <summary>Drop step two: a free plate over the place of a customer who wants that kind of plate is put down there.</summary>
    public void checkIfTriggerIsOnPM(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        for (var i = 0; i < platePlacements.Length; i++)
        {
            var place = Place(i);
            var trigger = platePlacements[i].GetComponent<TriggerScript>()!;
            if (desc != null && desc.IsAnyPlate && !desc.isOrderPlate && !place.isFilled && trigger.isTrigger)
            {
                gameManager.placePlateOnCounterForServeOrderGM(item);
                if (int.TryParse(item.Tag, out var slot) && slot >= 0 && slot < plates.Length) plates[slot] = item;
                gameManager.setTriggerFlag = DropStep.Second;
                return;
            }
            gameManager.setTriggerFlag = DropStep.Third;
        }
    }

    /// <summary>Puts the plate on the first free place it is over; with none it goes home.</summary>
    public void placePlateOnCounterForServeOrderPM(GameObject plate)
    {
        foreach (var go in platePlacements)
        {
            var place = go.GetComponent<PlatePlacement>()!;
            if (place.isFilled || !go.GetComponent<TriggerScript>()!.isTrigger) continue;
            place.placePlateOnCounterForServeOrder(plate);
            return;
        }
        gameManager.placeItemOnOriginalPlcaeGM(plate);
    }

    /// <summary>Drop step three: cooked, unburnt food over a standing plate goes onto it; otherwise on to the bin.</summary>
    public void checkIfItemCanPlaced(GameObject item)
    {
        if (PlateUnder(item) != null)
        {
            gameManager.placeItemForServeOrderGM(item);
            gameManager.setTriggerFlag = DropStep.Third;
            return;
        }
        gameManager.setTriggerFlag = DropStep.Bin;
    }

    /// <summary>The item goes onto the first plate it is over (in slot order); with none it goes home.</summary>
    public void placeItemForServeOrderPM(GameObject item)
    {
        var plate = PlateUnder(item);
        if (plate != null) plate.placeOrderItemOnPlate(item);
        else gameManager.placeItemOnOriginalPlcaeGM(item);
    }

    /// <summary>Lays the item at the place's anchor for that plate place and strikes it from the customer's bubble.</summary>
    public void PlaceOrderItemOnPlacePM(GameObject item, Plate plate, int placeIndex) =>
        Place(plate.Slot).placementsOfOrderItem(item, plate, placeIndex);

    /// <summary>The place's plate is gone (served or thrown away): the place is free and unlit.</summary>
    public void doOffTray(int slot)
    {
        var place = Place(slot);
        place.Highlight(false);
        place.isFilled = false;
    }

    /// <summary>The place's customer left: it wants no plate until the next one steps up.</summary>
    public void doEmptyTypeOfPlatePM(int slot) => Place(slot).doEmptyTypeOfPlate();

    /// <summary>The place's plate was thrown away: the place is free.</summary>
    public void doChangesOnPlatePM(int slot) => Place(slot).isFilled = false;

    /// <summary>The customer of the slot ran out of patience: a second later its plate disappears and the place is free.</summary>
    public void destroyPlateTimeOutPM(int slot)
    {
        var plate = plates[slot];
        if (!plate.Alive()) return;
        plate!.GetComponent<Plate>()?.destroyPlateTimeOut();
    }

    public void doChangesOnGrillPM(GameObject item) => gameManager.doChangesOnGrillGM(item);
    public void placeItemOnOriginalPlacePM(GameObject item) => gameManager.placeItemOnOriginalPlcaeGM(item);
    public void placeGlassForFill(int glassNumber) => gameManager.glassHasBeenPlaceGM(glassNumber);
    public void ricePlacedShowRiceBowlPM() => gameManager.ricePlacedShowRiceBowlGM();
    public void orderHasBeenCompleted(int slot) => gameManager.orderServedGM(slot);
    public void itemForOrderHasBeenPlacedPM(GameObject item, int slot) => gameManager.itemForOrderHasBeenPlacedGM(item, slot);

    private PlatePlacement Place(int slot) => platePlacements[slot].GetComponent<PlatePlacement>()!;

    private Plate? PlateUnder(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null || !desc.isCooked || desc.isBurned) return null;
        return PlateSearch.Under(plates, desc, static (Plate p, ItemSpecifications _) => p.IsItemOver);
    }
}
