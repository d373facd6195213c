using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>Flying coins over a paying customer: one coin object per counter slot, indexed by the slot's order number.</summary>
public sealed class CoinsAnimationManager : Component
{
    public GameObject[] Coins = Array.Empty<GameObject>();

    /// <summary>Coins fly from the slot of the paying order.</summary>
    public void RunCoinAnimation(int coinNumber) => Coins[coinNumber].GetComponent<CoinsAnimationScript>()!.RunAnimationOfCoins();
}
