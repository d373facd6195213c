namespace GrillRush.Game.Kitchens;

/// <summary>What the hub hands a result dialog at a level's end, in both kitchens.</summary>
/// <param name="Customers">Customers in the level.</param>
/// <param name="Served">Customers served and paid.</param>
/// <param name="MinutesLeft">Whole minutes left on the clock.</param>
/// <param name="Seconds">The clock's seconds value.</param>
/// <param name="Stars">Stars, 0 to 3.</param>
public readonly record struct ResultRecord(int Customers, int Served, int MinutesLeft, int Seconds, int Stars);
