using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>Counter manager: the thin layer between the drag handlers and the hub, and the keeper of the rice bowl.</summary>
public sealed class TableManager : Component
{
    public GameManager GameManager = null!;
    /// <summary>The rice bowl object.</summary>
    public GameObject? Bowl;

    /// <summary>A drag ended: hand the object to the hub's drop chain.</summary>
    public void ItemHasBeenDropped(GameObject droppedItem) => GameManager.ActionAgainstItemHasBeenDropped(droppedItem);

    /// <summary>Nobody took the object: its own drag handler sends it home.</summary>
    public void PlaceItemOnOriginalPlace(GameObject droppedItem) =>
        droppedItem.GetComponent<ItemDrag>()?.PlaceItemOnOriginalPlace(droppedItem);

    /// <summary>Food finished cooking: it can be carried now.</summary>
    public void ItemHasBeenCooked(GameObject cookedItem) => cookedItem.GetComponent<ItemDrag>()?.ItemCanMove();

    /// <summary>The bin took the object: its own drag handler removes it.</summary>
    public void TrashItem(GameObject trashedItem) => trashedItem.GetComponent<ItemDrag>()?.TrashItem(trashedItem);

    /// <summary>A glass is full: it can be carried now.</summary>
    public void PickItemFromColdDrink(GameObject glassOfColdDrink) => glassOfColdDrink.GetComponent<ItemDrag>()?.ItemCanMove();

    /// <summary>The rice went onto a plate or into the bin: the bowl is empty again.</summary>
    public void RicePlacedShowRiceBowl()
    {
        if (Bowl.Alive()) Bowl!.GetComponent<Bowl>()?.RicePlacedShowRiceBowl();
    }
}
