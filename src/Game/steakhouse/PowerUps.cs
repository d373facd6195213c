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

    private void Buy(int price, ref bool used, Action effect)
    {
        var prefs = Game.Prefs;
        if (CoinBalance.Of(prefs, CoinBalance.SteakHouse) >= price)
        {
            if (isSoundOn) powerUpSource?.PlayOneShot(powerUpSound, 1f);
            GetComponent<Animation>()?.Play();
            var button = GetComponent<Button>();
            if (button != null) button.Interactable = false;
            effect();
            if (!used)
            {
                used = true;
                CoinBalance.Add(prefs, CoinBalance.SteakHouse, -price, CoinCause.PowerUp);
            }
        }
        powerUpManager.gameManager.showCoinsGm();
    }
}
