using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One power-up button ("Auto Trash", "Time Stop", "Time Increase"): bought once per level at a fixed price from the coin
/// balance; a short balance is refused without a sound or a change.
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

    /// <summary>Burnt meat goes to the bin by itself for the rest of the level.</summary>
    public void DoAutoTrashOn() =>
        Buy(PowerUpPurchase.AutoTrashPrice, ref IsAutoTrashUsed, PowerUpManager.GameManager.DoAutoTrashOn);

    /// <summary>The level clock stops for the rest of the level.</summary>
    public void StopTimeOfOrder() =>
        Buy(PowerUpPurchase.TimeStopPrice, ref IsPauseTimeUsed, PowerUpManager.GameManager.DoTimeStopOn);

    /// <summary>One more minute on the level clock.</summary>
    public void IncreaseTimeOfOrder() =>
        Buy(PowerUpPurchase.TimeIncreasePrice, ref IsIncreaseTimeUsed, PowerUpManager.GameManager.DoTimeIncreaseOn);

    // The effect runs on every purchase the button lets through; the price is taken, and the balance shown, the first time only.
    private void Buy(int price, ref bool used, Action effect)
    {
        if (PowerUpPurchase.Press(this, CoinBalance.FastFood, price, ref used, IsSoundOn ? PowerUpSource : null, PowerUpSound, effect))
            PowerUpManager.GameManager.ShowCoins();
    }
}
