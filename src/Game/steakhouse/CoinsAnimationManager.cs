using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Flying coins over a paying steak-house customer, one coin object per counter slot.</summary>
public sealed class CoinsAnimationManager : Component
{
    public GameManager gameManager = null!;
    public GameObject[] coins = Array.Empty<GameObject>();

    /// <summary>Coins fly from the slot of the paying order.</summary>
    public void runCoinAnimationCaM(int coinNumber) => coins[coinNumber].GetComponent<CoinsAnimationScript>()!.runAnimationOfCoins();
}
