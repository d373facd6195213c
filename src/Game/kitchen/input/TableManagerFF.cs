using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Counter manager: the end of the drop chain (an item nobody took goes home) and the fries rack.</summary>
public sealed class TableManagerFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>Items that went home, newest last (kept until dragging lands, so the shell can be observed).</summary>
    public readonly List<GameObject> itemsSentHome = new();

    /// <summary>A drag ended: hand the item to the hub's drop chain.</summary>
    public void itemHasBeenDropedTM(GameObject item) => ffGameManager.itemHasBeenDropedGM(item);

    /// <summary>Nobody took the item: it goes back where it came from.</summary>
    public void placeItemOnOriginalPlaceTM(GameObject item) => itemsSentHome.Add(item);

    /// <summary>The bin took the item.</summary>
    public void trashItemTM(GameObject item) => Destroy(item);

    /// <summary>A fries portion was served: its rack place waits for the next batch.</summary>
    public void placeOtherGlassForFilledTM(int friesNumber) { }

    /// <summary>A batch of fries finished cooking.</summary>
    public void friesCookedTM() => ffGameManager.firesPlacedGM();
}
