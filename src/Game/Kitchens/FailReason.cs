namespace GrillRush.Game.Kitchens;

/// <summary>What ended a level that failed, as its result dialog says in one line (<see cref="ResultDialogKit.FailLine"/>).</summary>
public enum FailReason
{
    /// <summary>Nothing failed the level (yet).</summary>
    None,

    /// <summary>The level clock ran out.</summary>
    TimeRanOut,

    /// <summary>A customer ran out of patience (in the steak house: nobody was served and paid).</summary>
    CustomerLeftAngry,
}
