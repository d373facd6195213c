using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;

namespace GrillRush.LevelBot;

/// <summary>One thing bought before a try: what, for how much, and the key and value the purchase wrote.</summary>
public sealed record Purchase(string Title, string Key, int Value, int Price);

/// <summary>
/// What a player buys with the coins it has earned, before each try at a level, written into its save the way the
/// purchase dialog and the shop write it (the thing's key, and the price off the balance). Fast food: first the kitchen
/// unlocks on offer, in the unlock list's order, saving for one it cannot pay yet; then (unless the shop is left alone) the
/// cheapest next level of the upgrade shop, ties in the shop's order, while it can pay. Steak house: the cheapest grill
/// for sale while it can pay, ties in the unlock list's order.
/// </summary>
public static class Shopping
{
    public const string Policy =
        "Before each try it spends the coins it has earned, as a player would between levels. Fast food: first the kitchen " +
        "unlocks on offer (announced on reaching their level), in the unlock list's order, saving for one it cannot pay yet; " +
        "then the cheapest next level of the upgrade shop, ties in the shop's order, as long as it can pay. Steak house: the " +
        "cheapest grill for sale, ties in the unlock list's order, as long as it can pay.";

    /// <summary>Buys in the fast-food kitchen what the policy says; the purchases made.</summary>
    public static List<Purchase> FastFood(Prefs save, bool upgrades = true)
    {
        var bought = new List<Purchase>();
        foreach (var thing in UnlockTable.Things)
        {
            var key = PrefKeys.PurchasedUnlocked(thing.Name);
            if (save.GetInt(key, 0) == 1) continue;
            // not on offer yet: on to the shop; on offer but too dear: saving for it, nothing else is bought
            if (save.GetInt(PrefKeys.Available(thing.Name), 0) != 1) break;
            if (!Pay(save, CoinBalance.FastFood, thing.Price)) return bought;
            save.SetInt(key, 1);
            bought.Add(new Purchase(thing.Name, key, 1, thing.Price));
        }
        while (upgrades)
        {
            UpgradeTable.Item? cheapest = null;
            foreach (var item in UpgradeTable.Items)
                if (save.GetInt(item.Key, 0) < 3 && (cheapest == null || NextPrice(save, item) < NextPrice(save, cheapest)))
                    cheapest = item;
            if (cheapest == null) break;
            var price = NextPrice(save, cheapest);
            var level = save.GetInt(cheapest.Key, 0) + 1;
            if (!Pay(save, CoinBalance.FastFood, price)) break;
            save.SetInt(cheapest.Key, level);
            bought.Add(new Purchase($"{cheapest.Title} level {level}", cheapest.Key, level, price));
        }
        return bought;
    }

    /// <summary>Buys in the steak house what the policy says; the purchases made.</summary>
    public static List<Purchase> SteakHouse(Prefs save)
    {
        var bought = new List<Purchase>();
        foreach (var grill in SteakUnlocksBuilder.GrillsForSale.OrderBy(GrillPrice))   // a stable sort keeps the list's order
        {
            var key = PrefKeys.Unlocked(grill);
            if (save.GetInt(key, 0) == 1) continue;
            if (!Pay(save, CoinBalance.SteakHouse, GrillPrice(grill))) break;
            save.SetInt(key, 1);
            bought.Add(new Purchase(grill, key, 1, GrillPrice(grill)));
        }
        return bought;
    }

    public static int GrillPrice(string grill) =>
        grill.StartsWith("Vege", StringComparison.Ordinal) ? Constants.PriceOfVegetableStove : Constants.PriceOfMeatStove;

    private static int NextPrice(Prefs save, UpgradeTable.Item item) => item.Prices[save.GetInt(item.Key, 0)];

    private static bool Pay(Prefs save, string balance, int price)
    {
        if (CoinBalance.Of(save, balance) < price) return false;
        CoinBalance.Add(save, balance, -price, CoinCause.Purchase);
        return true;
    }
}
