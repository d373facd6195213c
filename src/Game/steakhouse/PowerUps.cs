using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One steak-house power-up button, paid from "TotalCoins" at the fast-food prices. Every press refreshes the balance label;
/// a short balance is refused with no sound and the button stays enabled.
/// </summary>
public sealed class PowerUps : Component
{
    public PowerUpManager powerUpManager = null!;
    public bool isPauseTimeUsed;
    public bool isIncreaseTimeUsed;
    public bool isAutonTrashUsed;
    public string powerUpSound = "";
    public AudioSource? powerUpSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Burnt food goes to the bin by itself for the rest of the level.</summary>
    public void doAutoTrashOn() => Buy(PowerUpsFF.AutoTrashPrice, ref isAutonTrashUsed, powerUpManager.gameManager.doAutoTrashOnGM);

    /// <summary>The level clock stops for the rest of the level.</summary>
    public void stopTimeOfOrder() => Buy(PowerUpsFF.TimeStopPrice, ref isPauseTimeUsed, powerUpManager.gameManager.dotimeStopOnGM);

    /// <summary>One more minute on the level clock.</summary>
    public void increaseTimeOfOrder() =>
        Buy(PowerUpsFF.TimeIncreasePrice, ref isIncreaseTimeUsed, powerUpManager.gameManager.dotimeIncreaseOnGM);

    // Refused or bought, the balance label is shown again.
    private void Buy(int price, ref bool used, Action effect)
    {
        PowerUpPurchase.Press(this, CoinBalance.SteakHouse, price, ref used, isSoundOn ? powerUpSource : null, powerUpSound, effect);
        powerUpManager.gameManager.showCoinsGm();
    }
}
