using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The power-up manager: the buttons reach the hub through its <see cref="ffGameManager"/>.</summary>
public sealed class PowerUpManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    /// <summary>The power-up buttons, in the order they stand.</summary>
    public GameObject[] powerUps = Array.Empty<GameObject>();

    /// <summary>Forwards to the hub: automatic trashing on.</summary>
    public void doAutoTrashOnPuM() => ffGameManager.doAutoTrashOnGM();
    /// <summary>Forwards to the hub: the level clock stops.</summary>
    public void doTimeStopPuM() => ffGameManager.dotimeStopOnGM();
    /// <summary>Forwards to the hub: one more minute.</summary>
    public void doTimeIncreasePuM() => ffGameManager.dotimeIncreaseOnGM();
    /// <summary>Forwards to the hub: the display shows the balance again.</summary>
    public void showCoinsPuM() => ffGameManager.showCoinsGm();
}
