using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>
/// The daily challenge: today's level (the local calendar day) in today's kitchen, played with everything the player bought.
/// It opens once that kitchen serves its whole menu: in the fast food every unlock bought, in the steak house level 9
/// reached (every free thing open).
/// </summary>
public static class DailyChallenge
{
    /// <summary>Whether the player's kitchen can serve every order a daily of that kitchen may ask.</summary>
    public static bool IsOpen(Prefs prefs, ModeKitchen kitchen) => kitchen == ModeKitchen.FastFood
        ? UnlockTable.Things.All(t => prefs.GetInt(PrefKeys.PurchasedUnlocked(t.Name), 0) == 1)
        : prefs.GetInt(Constants.SteakHouseCurrentLevel, 0) >= SteakMenuLevel;

    /// <summary>Steak-house progress at which every free thing is open.</summary>
    public const int SteakMenuLevel = 8;

    /// <summary>What the menu says while the day's kitchen cannot yet serve the day's menu.</summary>
    public static string LockedReason(ModeKitchen kitchen) => kitchen == ModeKitchen.FastFood
        ? "Today is a fast-food day: buy every kitchen unlock to play it."
        : $"Today is a steak-house day: reach steak-house level {SteakMenuLevel + 1} to play it.";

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
