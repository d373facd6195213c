using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's power-up manager: the buttons reach the hub through its <see cref="GameManager"/>.</summary>
public sealed class PowerUpManager : Component
{
    public GameManager GameManager = null!;
    public GameObject[] PowerUps = Array.Empty<GameObject>();

    public void DoAutoTrashOn() => GameManager.DoAutoTrashOn();
    public void DoTimeStop() => GameManager.DoTimeStopOn();
    public void DoTimeIncrease() => GameManager.DoTimeIncreaseOn();
    public void ShowCoins() => GameManager.ShowCoins();
}
