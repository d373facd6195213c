using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The steak house's power-up manager: the buttons reach the hub through its <see cref="gameManager"/>.</summary>
public sealed class PowerUpManager : Component
{
    public GameManager gameManager = null!;
    public GameObject[] powerUps = Array.Empty<GameObject>();

    public void doAutoTrashOnPuM() => gameManager.doAutoTrashOnGM();
    public void doTimeStopPuM() => gameManager.dotimeStopOnGM();
    public void doTimeIncreasePuM() => gameManager.dotimeIncreaseOnGM();
    public void showCoinsPuM() => gameManager.showCoinsGm();
}
