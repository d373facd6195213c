namespace GrillRush.Game.Data;

/// <summary>Why a coin balance changed; every change names one, so a watcher can tell a legitimate change from a stray write.</summary>
public enum CoinCause
{
    /// <summary>A customer's order paid through the coin display.</summary>
    OrderPay,

    /// <summary>An item thrown into the bin.</summary>
    BinCharge,

    /// <summary>An unlock, an upgrade or any other thing bought with coins.</summary>
    Purchase,

    /// <summary>An in-level power-up bought.</summary>
    PowerUp,

    /// <summary>The result dialog's level earning and tip.</summary>
    ResultPayout,

    /// <summary>A rewarded video watched to the end.</summary>
    Reward,

    /// <summary>The mini-game won.</summary>
    MiniGamePrize,

    /// <summary>The balance set to 0 on the very first run of the kitchen.</summary>
    FirstRun,

    /// <summary>The daily challenge's reward, paid once per calendar day.</summary>
    DailyReward,
}
