using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// Turns a calendar date into its daily level, the same on every machine: the date's text "yyyy-MM-dd" is hashed with
/// FNV-1a (fixed, unlike a string's own hash code) into the seed of the game's generator, which draws each figure between
/// the lowest and the highest the campaign asks in its last stretch: the fast food's third zone (levels 31 to 50) and the
/// steak house's second half (levels 11 to 20). Even days are the fast food's, odd days the steak house's.
/// </summary>
public static class DailyPlan
{
    /// <summary>First level index of the stretch each kitchen's daily draws from (to the last level).</summary>
    public const int FastFoodFrom = 30, SteakHouseFrom = 10;

    /// <summary>Patience is drawn between this share of the catalogue's and all of it.</summary>
    public const float LeastPatience = 0.85f;

    /// <summary>The later customers' first arrivals come between this share of the campaign's waits and all of it.</summary>
    public const float SoonestArrivals = 0.7f;

    /// <summary>The level of <paramref name="date"/>.</summary>
    public static DailyLevel For(DateOnly date)
    {
        var random = new GameRandom(Seed(date));
        var kitchen = KitchenOf(date);
        var rows = kitchen == ModeKitchen.FastFood
            ? Enumerable.Range(FastFoodFrom, LevelTable.Count - FastFoodFrom).Select(LevelTable.Info)
            : Enumerable.Range(SteakHouseFrom, SteakLevelTable.Count - SteakHouseFrom).Select(SteakLevelTable.Info);
        var levels = rows.Select(l => new[] { l.Customers, l.Minutes, kitchen == ModeKitchen.FastFood ? l.MinimumEarning : l.OrderRange }).ToArray();
        var customers = random.Range(levels.Min(l => l[0]), levels.Max(l => l[0]) + 1);
        // customers per clock minute, the pace a level asks
        var pace = random.Range(levels.Min(l => l[0] / (float)l[1]), levels.Max(l => l[0] / (float)l[1]));
        var minutes = Math.Max(2, (int)MathF.Ceiling(customers / pace));
        int earning, range;
        if (kitchen == ModeKitchen.FastFood)
        {
            var perCustomer = random.Range(levels.Min(l => l[2] / (float)l[0]), levels.Max(l => l[2] / (float)l[0]));
            earning = (int)MathF.Round(customers * perCustomer / 5f) * 5;
            range = UnlockTable.Things[^1].OrderRange; // the whole menu (what the player has not bought is lent)
        }
        else
        {
            earning = 0;
            range = random.Range(levels.Min(l => l[2]), levels.Max(l => l[2]) + 1);
        }
        var patience = Hundredths(random.Range(LeastPatience, 1f));
        var arrivals = Hundredths(random.Range(SoonestArrivals, 1f));
        var orders = new int[customers];
        var cakes = new bool[customers];
        for (var i = 0; i < customers; i++)
        {
            orders[i] = random.Range(0, range);
            // one fast-food order in five comes with a cake, as in a level
            cakes[i] = kitchen == ModeKitchen.FastFood && random.Range(0, 10) is 3 or 7;
        }
        return new DailyLevel(date, kitchen, customers, minutes, earning, range, patience, arrivals, orders, cakes);
    }

    /// <summary>Even day numbers are the fast food's, odd ones the steak house's.</summary>
    public static ModeKitchen KitchenOf(DateOnly date) => date.DayNumber % 2 == 0 ? ModeKitchen.FastFood : ModeKitchen.SteakHouse;

    /// <summary>FNV-1a over the date's text: the same seed for the same day everywhere.</summary>
    public static int Seed(DateOnly date)
    {
        var text = date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        return unchecked((int)hash);
    }

    private static float Hundredths(float value) => MathF.Round(value * 100f) / 100f;
}
