using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The kitchen's unlockable things, in the order that widens the customers' order range.</summary>
public sealed class UnlockThingsManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public UnlockThingsFF[] unlockThings = Array.Empty<UnlockThingsFF>();

    /// <summary>At kitchen start: every bought thing is applied.</summary>
    public void checkIfThingsAreUnlocked()
    {
        foreach (var t in unlockThings) t.unlockItemsAfterPurchase();
    }

    /// <summary>The order range: 5 until the first thing is bought, then the number of the last of the unbroken run of bought things.</summary>
    public void assignRandomnumberToGameManager()
    {
        if (unlockThings.Length == 0) return;
        for (var i = 0; i < unlockThings.Length; i++)
        {
            if (unlockThings[i].isPurchased) continue;
            ffGameManager.randomNumberForSelectOrder = i == 0 ? 5 : unlockThings[i - 1].randomNumberForOrder;
            return;
        }
        ffGameManager.randomNumberForSelectOrder = unlockThings[^1].randomNumberForOrder;
    }
}
