using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// One power-up button ("Auto Trash", "Time Stop", "Time Increase"), paid once per level at a fixed price from the kitchen's
/// balance (<see cref="PowerUpPurchase"/>); a short balance is refused without a sound or a change.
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
    public void DoAutoTrashOn() => Buy(PowerUpPurchase.AutoTrashPrice, ref IsAutoTrashUsed, PowerUpManager.AutoTrashOn);

    /// <summary>The level clock stops for the rest of the level.</summary>
    public void StopTimeOfOrder() => Buy(PowerUpPurchase.TimeStopPrice, ref IsPauseTimeUsed, PowerUpManager.TimeStopOn);

    /// <summary>One more minute on the level clock.</summary>
    public void IncreaseTimeOfOrder() => Buy(PowerUpPurchase.TimeIncreasePrice, ref IsIncreaseTimeUsed, PowerUpManager.TimeIncreaseOn);

    // The effect runs on every purchase the button lets through; the price is taken the first time only.
    private void Buy(int price, ref bool used, Action effect)
    {
        var manager = PowerUpManager;
        var paid = PowerUpPurchase.Press(this, manager.BalanceKey, price, ref used, IsSoundOn ? PowerUpSource : null, PowerUpSound, effect);
        if (paid || manager.ShowsBalanceOnEveryPress) manager.ShowCoins();
    }
}
