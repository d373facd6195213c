using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Counter manager: the thin layer between the drag handlers and the hub, and the keeper of the rice bowl.</summary>
public sealed class TableManager : Component
{
    public GameManager gameManager = null!;
    /// <summary>The rice bowl object.</summary>
    public GameObject? bowl;

    /// <summary>A drag ended: hand the object to the hub's drop chain.</summary>
    public void itemHasBeenDroped(GameObject dropedItem) => gameManager.actionAgainstItemHasBeenDropedGM(dropedItem);

    /// <summary>Nobody took the object: its own drag handler sends it home.</summary>
    public void placeItemOnOriginalPlaceTM(GameObject dropedItem) =>
        dropedItem.GetComponent<ItemDrag>()?.placeItemOnOriginalPlace(dropedItem);

    /// <summary>Food finished cooking: it can be carried now.</summary>
    public void ItemHasBeenCookedTM(GameObject cookedItem) => cookedItem.GetComponent<ItemDrag>()?.itemCanMove();

    /// <summary>The bin took the object: its own drag handler removes it.</summary>
    public void trashItemTM(GameObject trashedItem) => trashedItem.GetComponent<ItemDrag>()?.trashItem(trashedItem);

    /// <summary>A glass is full: it can be carried now.</summary>
    public void PickItemFromColdDrinkTM(GameObject glassOfColdDrink) => glassOfColdDrink.GetComponent<ItemDrag>()?.itemCanMove();

    /// <summary>The rice went onto a plate or into the bin: the bowl is empty again.</summary>
    public void ricePlacedShowRiceBowlTM()
    {
        if (bowl.Alive()) bowl!.GetComponent<Bowl>()?.ricePlacedShowRiceBowl();
    }
}
