using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The coin burst of one slot: shown 2 seconds after its customer paid, hidden again shortly after.</summary>
public sealed class CoinsAnimationScriptFF : Component
{
    public CoinsAnimationManagerFF coinsAnimationManagerff = null!;

    public void runAnimationOfCoins() => Invoke(StartCoinsAnimation, 2f);

    public void StartCoinsAnimation()
    {
        var burst = GameObject.GetChild(0);
        burst.SetActive(true);
        Invoke(() => burst.SetActive(false), 1f);
    }
}
