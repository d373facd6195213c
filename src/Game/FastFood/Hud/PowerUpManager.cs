using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>The power-up manager: the buttons reach the hub through its <see cref="GameManager"/>.</summary>
public sealed class PowerUpManager : Component
{
    public GameManager GameManager = null!;
    /// <summary>The power-up buttons, in the order they stand.</summary>
    public GameObject[] PowerUps = Array.Empty<GameObject>();

    /// <summary>Forwards to the hub: automatic trashing on.</summary>
    public void DoAutoTrashOn() => GameManager.DoAutoTrashOn();
    /// <summary>Forwards to the hub: the level clock stops.</summary>
    public void DoTimeStop() => GameManager.DoTimeStopOn();
    /// <summary>Forwards to the hub: one more minute.</summary>
    public void DoTimeIncrease() => GameManager.DoTimeIncreaseOn();
    /// <summary>Forwards to the hub: the display shows the balance again.</summary>
    public void ShowCoins() => GameManager.ShowCoins();
}
