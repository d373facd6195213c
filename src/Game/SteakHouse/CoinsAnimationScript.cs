using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>The coins of one slot: they play the clip named like their object as soon as the customer pays.</summary>
public sealed class CoinsAnimationScript : Component
{
    public CoinsAnimationManager CoinsAnimationManager = null!;
    public GameObject? CoinsBar;

    public void RunAnimationOfCoins()
    {
        GameObject.SetActive(true);
        GetComponent<Animation>()?.Play(Name);
    }

    /// <summary>The coin bar pulses (nothing calls it).</summary>
    public void RunCoinsBarAnimation() => CoinsBar?.GetComponent<Animation>()?.Play("Coin Bar");
}
