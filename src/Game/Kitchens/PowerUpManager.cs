using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A kitchen's power-up buttons and what a bought one does there: the builder connects the kitchen's hub, the balance the
/// buttons are paid from and when the balance label is shown again.
/// </summary>
public sealed class PowerUpManager : Component
{
    /// <summary>The power-up buttons, in the order they stand.</summary>
    public GameObject[] PowerUps = Array.Empty<GameObject>();
    /// <summary>The balance the buttons are paid from.</summary>
    public string BalanceKey = "";
    /// <summary>The balance label is shown again on every press, refused or bought; otherwise only when a price was taken.</summary>
    public bool ShowsBalanceOnEveryPress;
    /// <summary>Automatic trashing on, the level clock stopped, one more minute, the balance label shown again.</summary>
    public Action AutoTrashOn = () => { }, TimeStopOn = () => { }, TimeIncreaseOn = () => { }, ShowCoins = () => { };

    /// <summary>The kitchen's side, as its builder connects it.</summary>
    public void Connect(string balanceKey, bool showsBalanceOnEveryPress, Action autoTrashOn, Action timeStopOn, Action timeIncreaseOn,
        Action showCoins)
    {
        (BalanceKey, ShowsBalanceOnEveryPress) = (balanceKey, showsBalanceOnEveryPress);
        (AutoTrashOn, TimeStopOn, TimeIncreaseOn, ShowCoins) = (autoTrashOn, timeStopOn, timeIncreaseOn, showCoins);
    }
}
