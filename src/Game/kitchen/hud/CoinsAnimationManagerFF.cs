using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Flying coins over a paying customer: one coin object per counter slot, indexed by the slot's order number.</summary>
public sealed class CoinsAnimationManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] coins = Array.Empty<GameObject>();

    /// <summary>Coins fly from the slot of the paying order.</summary>
    public void runCoinAnimationCaM(int coinNumber) => coins[coinNumber].GetComponent<CoinsAnimationScriptFF>()!.runAnimationOfCoins();
}
