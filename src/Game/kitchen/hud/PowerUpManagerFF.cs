using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The power-up manager: the buttons reach the hub through its <see cref="ffGameManager"/>.</summary>
public sealed class PowerUpManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    /// <summary>The power-up buttons, in the order they stand.</summary>
    public GameObject[] powerUps = Array.Empty<GameObject>();

    public void doAutoTrashOnPuM() => ffGameManager.doAutoTrashOnGM();
    public void doTimeStopPuM() => ffGameManager.dotimeStopOnGM();
    public void doTimeIncreasePuM() => ffGameManager.dotimeIncreaseOnGM();
    public void showCoinsPuM() => ffGameManager.showCoinsGm();
}
