/*
 * Pins what the daily plan makes of a date. Three dates are checked value by value and the seed
 * against a known hash, while a whole year is held to the bounds of the campaign's late levels.
 * The plan is a plain function of the date, so no game or save is needed.
 */
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Modes;

namespace GrillRush.Game.Tests.Modes;

/// <summary>A date always gives the same level: pinned here, so a change of the hash or the draws shows as a changed day.</summary>
public class DailyPlanTests
{
    [Theory]
    [InlineData("2026-03-14", "FF", 37, 9, 685, 13, 0.87f, 0.94f, new[] { 2, 10, 6, 0, 12, 4 }, new[] { 7, 15, 17, 23 })]
    [InlineData("2026-03-15", "Steak", 25, 8, 0, 21, 1f, 0.9f, new[] { 14, 15, 16, 18, 15, 13 }, new int[0])]
    [InlineData("2027-01-01", "Steak", 22, 6, 0, 22, 0.95f, 0.94f, new[] { 14, 21, 15, 14, 2, 15 }, new int[0])]
    public void A_date_gives_its_level(string date, string kitchen, int customers, int minutes, int earning, int range, float patience,
        float arrivals, int[] firstOrders, int[] firstCakes)
    {
        var level = DailyPlan.For(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(kitchen, level.Kitchen.Key);
        Assert.Equal((customers, minutes, earning, range), (level.Customers, level.Minutes, level.MinimumEarning, level.OrderRange));
        Assert.Equal(patience, level.Patience);
        Assert.Equal(arrivals, level.ArrivalScale);
        Assert.Equal(firstOrders, level.Orders.Take(firstOrders.Length));
        // The flags are turned into the positions that have a cake, and the first four are
        // compared. For the steak-house rows the expected list is empty, which means no cake
        // anywhere in the level.
        Assert.Equal(firstCakes, level.Cakes.Select((c, i) => c ? i : -1).Where(i => i >= 0).Take(4));
    }

    [Fact]
    public void The_seed_is_a_fixed_hash_of_the_date_text()
    {
        // FNV-1a of "2026-03-14": the same in every process, unlike string.GetHashCode
        Assert.Equal(unchecked((int)2748669915u), DailyPlan.Seed(new DateOnly(2026, 3, 14)));
        // Two separate calls must draw the same orders, so no random state may carry over from one
        // to the next.
        Assert.Equal(DailyPlan.For(new DateOnly(2026, 3, 14)).Orders, DailyPlan.For(new DateOnly(2026, 3, 14)).Orders);
    }

    [Fact]
    public void A_year_of_days_stays_within_the_campaigns_last_stretch_and_alternates_kitchens()
    {
        // The rows from the plan's first level to the last of the campaign; their lowest and
        // highest values are the limits for each day below.
        var ff = Enumerable.Range(DailyPlan.FastFoodFrom, LevelTable.Count - DailyPlan.FastFoodFrom).Select(LevelTable.Info).ToArray();
        var steak = Enumerable.Range(DailyPlan.SteakHouseFrom, SteakLevelTable.Count - DailyPlan.SteakHouseFrom).Select(SteakLevelTable.Info).ToArray();
        var start = new DateOnly(2026, 1, 1);
        // 366 days run from 1 January 2026 to 1 January 2027, so the kitchens must alternate
        // across the turn of the year as well.
        for (var d = 0; d < 366; d++)
        {
            var level = DailyPlan.For(start.AddDays(d));
            var rows = level.Kitchen == ModeKitchen.FastFood ? ff : steak;
            Assert.InRange(level.Customers, rows.Min(r => r.Customers), rows.Max(r => r.Customers));
            // Limits the customers per minute, as a level could keep both numbers in range and
            // still be more crowded than any campaign level. The cast avoids whole-number
            // division, which would make 37 in 9 minutes 4 instead of 4.11; the 0.01 leaves room
            // for rounding.
            Assert.InRange(level.Customers / (float)level.Minutes, 0, rows.Max(r => r.Customers / (float)r.Minutes) + 0.01f);
            Assert.InRange(level.Patience, DailyPlan.LeastPatience, 1f);
            Assert.Equal(level.Customers, level.Orders.Length);
            // The range is a count, so its own value is never an order: a range of 13 allows 0 to
            // 12.
            Assert.All(level.Orders, o => Assert.InRange(o, 0, level.OrderRange - 1));
            Assert.NotEqual(DailyPlan.KitchenOf(start.AddDays(d)), DailyPlan.KitchenOf(start.AddDays(d + 1)));
        }
    }

    /// <summary>
    /// Zones count from 0, so the third is 2. The level just before has to be in zone 1, which
    /// makes the stretch start exactly where the zone does.
    /// </summary>
    [Fact]
    public void The_fast_foods_stretch_is_the_maps_third_zone() =>
        Assert.Equal((2, 1), (MapScreen.ZoneOf(DailyPlan.FastFoodFrom), MapScreen.ZoneOf(DailyPlan.FastFoodFrom - 1)));
}
