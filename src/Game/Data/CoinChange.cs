namespace GrillRush.Game.Data;

/// <summary>One change of a coin balance: which balance, why, and the balance before and after.</summary>
public readonly record struct CoinChange(string Key, CoinCause Cause, int Before, int After)
{
    /// <summary>The change actually applied (After - Before).</summary>
    public long Amount => (long)After - Before;
}
