using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>Flying coins over a paying steak-house customer, one coin object per counter slot.</summary>
public sealed class CoinsAnimationManager : Component
{
    public GameManager GameManager = null!;
    public GameObject[] Coins = Array.Empty<GameObject>();

    /// <summary>Coins fly from the slot of the paying order.</summary>
    public void RunCoinAnimation(int coinNumber) => Coins[coinNumber].GetComponent<CoinsAnimationScript>()!.RunAnimationOfCoins();
}
