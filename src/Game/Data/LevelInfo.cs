namespace GrillRush.Game.Data;

/// <summary>
/// What a level button hands the kitchen: customers in the level and its time in whole minutes, and the fast food's
/// minimum earning or the steak house's size of the order range (each kitchen fills its own).
/// </summary>
public readonly record struct LevelInfo(int Customers, int Minutes, int MinimumEarning = 0, int OrderRange = 0);
