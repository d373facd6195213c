using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>The coins of one slot: 2 seconds after its customer paid, they play the clip named like their object.</summary>
public sealed class CoinsAnimationScript : Component
{
    /// <summary>Delay between the payment and the flight, while the customer walks off.</summary>
    public const float Delay = 2f;

    public CoinsAnimationManager CoinsAnimationManager = null!;
    public GameObject? CoinsBar;

    public void RunAnimationOfCoins() => Invoke(StartCoinsAnimation, Delay);

    public void StartCoinsAnimation()
    {
        GameObject.SetActive(true);
        GameObject.GetComponent<Animation>()!.Play(GameObject.Name);
    }

    /// <summary>The bar does not react to the flight in this kitchen.</summary>
    public void RunCoinsBarAnimation() { }
}
