using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The coins of one slot: they play the clip named like their object as soon as the customer pays.</summary>
public sealed class CoinsAnimationScript : Component
{
    public CoinsAnimationManager coinsAnimationManager = null!;
    public GameObject? coinsBar;

    public void runAnimationOfCoins()
    {
        GameObject.SetActive(true);
        GetComponent<Animation>()?.Play(Name);
    }

    /// <summary>The coin bar pulses (nothing calls it).</summary>
    public void runCoinsBarAnimation() => coinsBar?.GetComponent<Animation>()?.Play("Coin Bar");
}
