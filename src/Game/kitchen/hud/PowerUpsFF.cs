using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One power-up button ("Auto Trash", "Time Stop", "Time Increase"): bought once per level at a fixed price from the coin
/// balance; a short balance is refused without a sound or a change.
/// </summary>
public sealed class PowerUpsFF : Component
{
    /// <summary>Prices in coins.</summary>
    public const int AutoTrashPrice = 130, TimeStopPrice = 90, TimeIncreasePrice = 50;

    public PowerUpManagerFF powerUpManagerFF = null!;
    public bool isPauseTimeUsed;
    public bool isIncreaseTimeUsed;
    public bool isAutonTrashUsed;
    public string powerUpSound = "";
    public AudioSource? powerUpSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Burnt meat goes to the bin by itself for the rest of the level.</summary>
    public void doAutoTrashOn() =>
        Buy(AutoTrashPrice, ref isAutonTrashUsed, powerUpManagerFF.ffGameManager.doAutoTrashOnGM);

    /// <summary>The level clock stops for the rest of the level.</summary>
    public void stopTimeOfOrder() =>
        Buy(TimeStopPrice, ref isPauseTimeUsed, powerUpManagerFF.ffGameManager.dotimeStopOnGM);

    /// <summary>One more minute on the level clock.</summary>
    public void increaseTimeOfOrder() =>
        Buy(TimeIncreasePrice, ref isIncreaseTimeUsed, powerUpManagerFF.ffGameManager.dotimeIncreaseOnGM);

    // The effect runs on every purchase the button lets through; the price is taken, and the balance shown, the first time only.
    private void Buy(int price, ref bool used, Action effect)
    {
        if (PowerUpPurchase.Press(this, CoinBalance.FastFood, price, ref used, isSoundOn ? powerUpSource : null, powerUpSound, effect))
            powerUpManagerFF.ffGameManager.showCoinsGm();
    }
}
