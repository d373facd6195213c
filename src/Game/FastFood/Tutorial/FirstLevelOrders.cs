namespace GrillRush.Game.FastFood;

/// <summary>
/// A new player's first level, the one the guide teaches in: every customer orders the plain burger the guide has the
/// player build, and none wants a cake, so nothing is asked that was not shown. Once the guide is done the level orders as
/// any other. The draws are still made, so the rest of the level's random numbers stay as they were.
/// </summary>
public static class FirstLevelOrders
{
    /// <summary>Catalogue entry of the plain burger: bun, patty, bun.</summary>
    public const int Entry = 2;

    /// <summary>True on the first level when the guide came up at its start.</summary>
    public static bool Applies(GameManager hub) => hub.CurrentLevel <= 0 && hub.Tutorial is { GuidedLevel: true };

    /// <summary>The entry a customer orders, given the one drawn for it.</summary>
    public static int Pick(GameManager hub, int drawn) => Applies(hub) ? Entry : drawn;
}
