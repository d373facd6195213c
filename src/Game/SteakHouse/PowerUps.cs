using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// One steak-house power-up button, paid from "TotalCoins" at the fast-food prices. Every press refreshes the balance label;
/// a short balance is refused with no sound and the button stays enabled.
/// </summary>
public sealed class PowerUps : Component
{
    public PowerUpManager PowerUpManager = null!;
    public bool IsPauseTimeUsed;
    public bool IsIncreaseTimeUsed;
    public bool IsAutoTrashUsed;
    public string PowerUpSound = "";
    public AudioSource? PowerUpSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Burnt food goes to the bin by itself for the rest of the level.</summary>
    public void DoAutoTrashOn() => Buy(PowerUpPurchase.AutoTrashPrice, ref IsAutoTrashUsed, PowerUpManager.GameManager.DoAutoTrashOn);

    /// <summary>The level clock stops for the rest of the level.</summary>
    public void StopTimeOfOrder() => Buy(PowerUpPurchase.TimeStopPrice, ref IsPauseTimeUsed, PowerUpManager.GameManager.DoTimeStopOn);

    /// <summary>One more minute on the level clock.</summary>
    public void IncreaseTimeOfOrder() =>
        Buy(PowerUpPurchase.TimeIncreasePrice, ref IsIncreaseTimeUsed, PowerUpManager.GameManager.DoTimeIncreaseOn);

    // Refused or bought, the balance label is shown again.
    private void Buy(int price, ref bool used, Action effect)
    {
        PowerUpPurchase.Press(this, CoinBalance.SteakHouse, price, ref used, IsSoundOn ? PowerUpSource : null, PowerUpSound, effect);
        PowerUpManager.GameManager.ShowCoins();
    }
}
