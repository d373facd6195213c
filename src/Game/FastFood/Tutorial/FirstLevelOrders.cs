namespace GrillRush.Game.FastFood;

/// <summary>
/// A new player's first level, the one the guide teaches in. Its first customer orders exactly what the guide has the player
/// prepare (a plain burger, a plain hot dog and fries), so nothing the guide shows is made for nobody; every later customer
/// orders the plain burger, and none wants a cake, so nothing is asked that was not shown. The first customer of level 1
/// played without the guide orders the plain burger. The draws are still made, so the rest of the level's random numbers
/// stay as they were.
/// </summary>
public static class FirstLevelOrders
{
    /// <summary>Catalogue entry of the plain burger: bun, patty, bun.</summary>
    public const int Entry = 2;

    /// <summary>Catalogue entry of the guided first customer: the plain burger, the plain hot dog and fries. No order range reaches it.</summary>
    public const int GuidedEntry = 13;

    /// <summary>True on the first level when the guide came up at its start.</summary>
    public static bool Applies(GameManager hub) => hub.CurrentLevel <= 0 && hub.Tutorial is { GuidedLevel: true };

    /// <summary>The entry of level 1's first customer.</summary>
    public static int First(GameManager hub) => Applies(hub) ? GuidedEntry : Entry;

    /// <summary>The entry a later customer orders, given the one drawn for it.</summary>
    public static int Pick(GameManager hub, int drawn) => Applies(hub) ? Entry : drawn;
}
