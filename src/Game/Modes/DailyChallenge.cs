using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>
/// The daily challenge: today's level (the local calendar day) in today's kitchen. It opens for everyone once the first
/// fast-food level is completed, whatever either kitchen has opened by then: the kitchen lends the stations the day's orders
/// need that the player has not opened (for that run only, marked as lent, nothing saved), and what the player bought
/// applies. The level and its orders stay the same on every machine.
/// </summary>
public static class DailyChallenge
{
    /// <summary>Fast-food levels to complete before the daily opens.</summary>
    public const int OpensAfterLevels = 1;

    /// <summary>Whether the daily is open to the player.</summary>
    public static bool IsOpen(Prefs prefs) => prefs.GetInt(Constants.FastFoodCurrentLevel, 0) >= OpensAfterLevels;

    /// <summary>What the menu says while the daily is not open yet.</summary>
    public const string LockedReason = "Complete the first fast-food level to open the daily challenge.";

    /// <summary>The run of a day's level.</summary>
    public static KitchenRun Run(DailyLevel level)
    {
        var orders = level.Orders;
        var cakes = level.Cakes;
        return new KitchenRun
        {
            Customers = level.Customers,
            Minutes = level.Minutes,
            MinimumEarning = level.MinimumEarning,
            OrderRange = level.OrderRange,
            LendsMenu = true,
            // a steak-house customer who walks out costs stars, never the level
            AngryLimit = level.Kitchen == ModeKitchen.FastFood ? 1 : int.MaxValue,
            ArrivalScale = level.ArrivalScale,
            OrderOf = n => orders[Math.Min(n, orders.Length - 1)],
            CakeOf = n => n < cakes.Length && cakes[n],
            PatienceOf = _ => level.Patience,
        };
    }

    /// <summary>"Sat 14 Mar": the day as the screens name it.</summary>
    public static string DayName(DateOnly day) => day.ToString("ddd d MMM", CultureInfo.InvariantCulture);
}
