using System.Text.Json;
using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game;

namespace GrillRush.LevelBot;

/// <summary>
/// An estimate, for starts that cannot wait for a campaign (the soak's staged sessions): the grills a steak-house player
/// has bought on reaching a level. The steak house pays only for orders (no payout at the
/// result), so a player who completes each level once earns its customers × the mean "Reward" of the orders the level
/// draws from. At the start of each level it buys, as long as it can, the cheapest grill still for sale, ties in the unlock
/// list's order (the vegetable grid first, then the steak grids, then the skewer bars). What is left is its balance.
/// </summary>
internal static class SteakHouseEconomy
{
    private static readonly Lazy<int[]> Rewards = new(() =>
    {
        using var stream = typeof(GrillRushSetup).Assembly.GetManifestResourceStream(OrderCatalogues.SteakHouse)
            ?? throw new InvalidOperationException("the steak-house catalogue is not in the game");
        using var doc = JsonDocument.Parse(stream);
        return doc.RootElement.GetProperty("Orders List").EnumerateArray().Select(e => e.GetProperty("Reward").GetInt32()).ToArray();
    });

    /// <summary>Coins one completed level (1-based) pays in this reckoning.</summary>
    public static int Earnings(int level)
    {
        var row = SteakLevelTable.Rows[level - 1];
        var rewards = Rewards.Value.Take(row.OrderRange).ToArray();
        return (int)Math.Round(row.Customers * rewards.Average());
    }

    private static readonly Lazy<KitchenAtLevel[]> Plan = new(Work);

    public static KitchenAtLevel At(int level) => Plan.Value[level - 1];

    private static KitchenAtLevel[] Work()
    {
        var forSale = SteakUnlocksBuilder.GrillsForSale.OrderBy(Shopping.GrillPrice).ToList();   // a stable sort keeps the list's order
        var bought = new List<PlannedPurchase>();
        var balance = 0;
        var plan = new KitchenAtLevel[SteakLevelTable.Count];
        for (var level = 1; level <= SteakLevelTable.Count; level++)
        {
            if (level > 1) balance += Earnings(level - 1);
            while (forSale.Count > 0 && balance >= Shopping.GrillPrice(forSale[0]))
            {
                balance -= Shopping.GrillPrice(forSale[0]);
                bought.Add(new PlannedPurchase(forSale[0], PrefKeys.Unlocked(forSale[0]), 1, Shopping.GrillPrice(forSale[0]), level));
                forSale.RemoveAt(0);
            }
            plan[level - 1] = new KitchenAtLevel(level, bought.ToArray(), balance);
        }
        return plan;
    }
}
