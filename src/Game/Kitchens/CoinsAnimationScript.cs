using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The coins of one slot: they play the clip named like their object when the customer has paid, after the kitchen's delay
/// (the fast food waits while its customer walks off; the steak house flies them at once).
/// </summary>
public sealed class CoinsAnimationScript : Component
{
    /// <summary>Seconds between the payment and the flight; 0: at once.</summary>
    public float Delay;

    public void RunAnimationOfCoins()
    {
        if (Delay > 0f) Invoke(StartCoinsAnimation, Delay);
        else StartCoinsAnimation();
    }

    public void StartCoinsAnimation()
    {
        GameObject.SetActive(true);
        GetComponent<Animation>()?.Play(Name);
    }
}
