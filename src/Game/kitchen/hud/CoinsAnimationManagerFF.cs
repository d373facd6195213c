using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Flying coins over a paying customer, one coin object per counter slot.</summary>
public sealed class CoinsAnimationManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] coins = Array.Empty<GameObject>();

    /// <summary>Coins fly from the given slot.</summary>
    public void runCoinAnimationCaM(int coinNumber)
    {
        if (coinNumber < coins.Length) coins[coinNumber].GetComponent<CoinsAnimationScriptFF>()?.runAnimationOfCoins();
    }
}
