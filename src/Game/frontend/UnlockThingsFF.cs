using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>One thing of the kitchen that can be bought; its bought state lives in keys built from its object name.</summary>
public sealed class UnlockThingsFF : Component
{
    public UnlockThingsManagerFF unlockThingsManagerFF = null!;
    public bool price40, price50, price60, price100;
    public bool isPurchased;
    public int randomNumberForOrder;

    /// <summary>Applies the bought state when the thing was bought.</summary>
    public void unlockItemsAfterPurchase()
    {
        if (Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) == 1) isPurchased = true;
    }
}
