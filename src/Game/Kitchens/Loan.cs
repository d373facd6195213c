using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A kitchen thing lent for one run (the daily challenge) to a player who has not opened it: open for this scene only and
/// wearing its "Lent Tag" (<see cref="LentTag"/>); nothing of it is saved, so the next scene has it closed again.
/// </summary>
public sealed class Loan
{
    /// <summary>The tag the thing wears while lent.</summary>
    public GameObject? Tag;

    public bool IsLent { get; private set; }

    /// <summary>Lends the thing once: <paramref name="open"/> opens it as if it were the player's, and the tag shows.</summary>
    public void Begin(Action open)
    {
        if (IsLent) return;
        IsLent = true;
        open();
        Tag?.SetActive(true);
    }
}
