namespace GrillRush.Game.Modes;

/// <summary>
/// The level of one calendar day: its kitchen, customers, minutes, the earning asked, the order range, the customers'
/// patience (a share of the catalogue's), how much sooner the later customers first come, and what each customer orders.
/// </summary>
public sealed record DailyLevel(DateOnly Date, ModeKitchen Kitchen, int Customers, int Minutes, int MinimumEarning, int OrderRange,
    float Patience, float ArrivalScale, int[] Orders, bool[] Cakes)
{
    /// <summary>The day's number (days since 0001-01-01), as the daily keys store it.</summary>
    public int Day => Date.DayNumber;
}
