using GrillRush.Game.Data;

namespace GrillRush.LevelBot;

/// <summary>One thing the estimated player has bought before a level: its key and the value it leaves, with its price.</summary>
internal sealed record PlannedPurchase(string Title, string Key, int Value, int Price, int BeforeLevel);

/// <summary>What the estimated player has on reaching a level: what it bought until then and the coins left.</summary>
internal sealed record KitchenAtLevel(int Level, IReadOnlyList<PlannedPurchase> Bought, int Balance)
{
    public bool Has(string key, int value = 1) => Bought.Any(p => p.Key == key && p.Value >= value);
}

/// <summary>
/// An estimate, for starts that cannot wait for a campaign (the soak's staged sessions): the purchases of a player who
/// completes each fast-food level once and earns, per level
/// customers × 20 in orders, the minimum earning and a tip of 3. At the start of each level it buys, as long as it can:
/// first the kitchen unlocks on offer by then, in the unlock list's order (it saves for one it cannot pay yet rather than
/// spend elsewhere); then the cheapest next level of the upgrade shop, ties in the shop's order. What is left is its balance.
/// </summary>
internal static class FastFoodEconomy
{
    public const int ItemsPerOrder = 2, CoinsPerItem = 10, Tip = 3;

    /// <summary>Coins one completed level (1-based) pays in this reckoning.</summary>
    public static int Earnings(int level)
    {
        var info = LevelTable.Info(level - 1);
        return info.Customers * ItemsPerOrder * CoinsPerItem + info.MinimumEarning + Tip;
    }

    private static readonly Lazy<KitchenAtLevel[]> Plan = new(Work);

    /// <summary>The kitchen on reaching a level (1-based): bought things and balance at that level's start.</summary>
    public static KitchenAtLevel At(int level) => Plan.Value[level - 1];

    private static KitchenAtLevel[] Work()
    {
        var bought = new List<PlannedPurchase>();
        var shopLevels = new int[UpgradeTable.Items.Length];
        var nextUnlock = 0;
        var balance = 0;
        var plan = new KitchenAtLevel[LevelTable.Count];
        for (var level = 1; level <= LevelTable.Count; level++)
        {
            if (level > 1) balance += Earnings(level - 1);
            while (true)
            {
                if (nextUnlock < UnlockTable.Things.Length && UnlockTable.Things[nextUnlock].AvailableAtLevel <= level)
                {
                    var thing = UnlockTable.Things[nextUnlock];
                    if (balance < thing.Price) break;
                    balance -= thing.Price;
                    bought.Add(new PlannedPurchase(thing.Name, PrefKeys.PurchasedUnlocked(thing.Name), 1, thing.Price, level));
                    nextUnlock++;
                    continue;
                }
                var cheapest = -1;
                for (var i = 0; i < shopLevels.Length; i++)
                    if (shopLevels[i] < 3 && (cheapest < 0 || Price(i, shopLevels) < Price(cheapest, shopLevels))) cheapest = i;
                if (cheapest < 0 || balance < Price(cheapest, shopLevels)) break;
                var item = UpgradeTable.Items[cheapest];
                balance -= Price(cheapest, shopLevels);
                shopLevels[cheapest]++;
                bought.Add(new PlannedPurchase($"{item.Title} level {shopLevels[cheapest]}", item.Key, shopLevels[cheapest],
                    item.Prices[shopLevels[cheapest] - 1], level));
            }
            plan[level - 1] = new KitchenAtLevel(level, bought.ToArray(), balance);
        }
        return plan;
    }

    private static int Price(int item, int[] levels) => UpgradeTable.Items[item].Prices[levels[item]];
}
