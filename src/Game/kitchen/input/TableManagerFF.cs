using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Counter manager: the thin layer between the drag handlers and the hub (each drag operation here only forwards), and the
/// owner of the fries rack.
/// </summary>
public sealed class TableManagerFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>A glass finished filling: it can be carried now.</summary>
    public void PickItemFromColdDrinkTM(GameObject glass) => glass.GetComponent<ItemDragFF>()?.makeItemMoveable();

    /// <summary>A drag ended: hand the item to the hub's drop chain.</summary>
    public void itemHasBeenDropedTM(GameObject dropedItem) => ffGameManager.itemHasBeenDropedGM(dropedItem);

    /// <summary>Nobody took the item: its own drag handler sends it home.</summary>
    public void placeItemOnOriginalPlaceTM(GameObject dropedItem) =>
        dropedItem.GetComponent<ItemDragFF>()?.placeItemOnOriginalPlace(dropedItem);

    /// <summary>The bin took the item: its own drag handler removes it.</summary>
    public void trashItemTM(GameObject trashedItem) => trashedItem.GetComponent<ItemDragFF>()?.trashItem(trashedItem);

    /// <summary>Hands a tapped copy to the hub (the sources call the hub themselves).</summary>
    public void tappedOnItemTM(GameObject cloneOfPlate) => ffGameManager.tappedOnItemGM(cloneOfPlate);

    /// <summary>Starts the tutorial's burger lesson through the hub (the sources call the hub themselves).</summary>
    public void tappedOnPlateStartTotOfBurgerTM() => ffGameManager.tappedOnPlateStartTotOfBurger();

    /// <summary>A fries portion was served: its rack place waits for the next batch.</summary>
    public void placeOtherGlassForFilledTM(int friesNumber) { }

    /// <summary>A batch of fries finished cooking.</summary>
    public void friesCookedTM() => ffGameManager.firesPlacedGM();
}
