using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.MiniGame;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// The coin ledger: the balances change only through <see cref="CoinBalance"/>, each change follows the one before without
/// a gap, each cause moves the balance by the amount that cause pays or costs (<see cref="Rules"/>) and is matched to what
/// caused it in the game (<see cref="CoinWitnesses"/>), and at every save (the end of a frame that changed the store, as the
/// desktop saves) each balance is its session's opening balance plus the sum of its changes by cause. A new cause needs its
/// rule here and its witness there.
/// </summary>
internal sealed class CoinLedgerCheck : ISoakCheck
{
    private static readonly int[] PowerUpPrices = { -PowerUpPurchase.AutoTrashPrice, -PowerUpPurchase.TimeStopPrice, -PowerUpPurchase.TimeIncreasePrice };

    // every reward of the steak-house catalogue, in full, halved (less than half the patience left) and halved twice (a
    // customer who ran out of patience after one item: the record holds half and the display halves it again)
    private static readonly Lazy<HashSet<int>> SteakPays = new(() =>
    {
        using var stream = typeof(GrillRushSetup).Assembly.GetManifestResourceStream(OrderCatalogues.SteakHouse)!;
        using var doc = System.Text.Json.JsonDocument.Parse(stream);
        var rewards = doc.RootElement.GetProperty("Orders List").EnumerateArray().Select(e => e.GetProperty("Reward").GetInt32());
        return rewards.SelectMany(r => new[] { r, r / 2, r / 2 / 2 }).Where(r => r > 0).ToHashSet();
    });

    private static readonly string[] IngredientUpgrades = { PrefKeys.BurgerUpgrade, PrefKeys.HotDogUpgrade, PrefKeys.JuiceUpgrade, PrefKeys.FriesUpgrade };
    private const int MostItemsInAnOrder = 8;

    // What a fast-food order of up to eight items can pay with the ingredient levels bought: each item 10 coins plus its
    // upgrade level's bonus (or a lower one's, bought after it came), the sum in full or halved.
    private static HashSet<int> FastFoodPays(Prefs prefs)
    {
        var item = IngredientUpgrades.SelectMany(k => Enumerable.Range(0, Math.Clamp(prefs.GetInt(k), 0, 3) + 1)
            .Select(level => Order.CoinsPerItem + UpgradeTable.ItemBonus(level))).Distinct().ToArray();
        var sums = new HashSet<int> { 0 };
        var pays = new HashSet<int>();
        for (var k = 1; k <= MostItemsInAnOrder; k++)
        {
            sums = sums.SelectMany(sum => item.Select(i => sum + i)).ToHashSet();
            foreach (var full in sums) pays.UnionWith(new[] { full, full / 2 });
        }
        return pays;
    }

    private readonly Dictionary<string, int> expected = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> opening = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> sessionSum = new(StringComparer.Ordinal);
    private readonly List<CoinChange> thisFrame = new();
    private readonly CoinWitnesses witnesses = new();
    private IDisposable? watch;
    private SoakSession? session;
    private int savedVersion;

    /// <summary>Changes seen over the whole soak, by cause (the report shows which causes the soak reached).</summary>
    public Dictionary<CoinCause, int> Seen { get; } = new();

    /// <summary>Over the whole soak, per balance and cause: how many changes and their sum in coins.</summary>
    public SortedDictionary<(string Balance, CoinCause Cause), (int Changes, long Coins)> ByCause { get; } = new();

    /// <summary>Saves at which the ledger was summed against the balances.</summary>
    public long SavesChecked { get; private set; }

    /// <summary>What each cause may do to a balance; null when the change is right, else what is wrong.</summary>
    public static readonly Dictionary<CoinCause, Func<CoinChange, SoakSession, string?>> Rules = new()
    {
        [CoinCause.OrderPay] = (c, s) => c.Key == CoinBalance.SteakHouse
            ? SteakPays.Value.Contains((int)c.Amount) ? null : "a steak-house order pays its \"Reward\", half of it or a quarter"
            : FastFoodPays(s.Prefs).Contains((int)c.Amount) ? null
            : "an order pays 10 coins an item plus the item's ingredient upgrade level, or half of that",
        [CoinCause.BinCharge] = (c, _) => c.Amount == -Constants.TrashedCoins ? null : $"the bin takes {Constants.TrashedCoins}",
        [CoinCause.PowerUp] = (c, _) => c.Key == CoinBalance.SteakHouse
            ? c.Amount < 0 && c.After >= 0 ? null : "a power-up costs its price, out of a balance that holds it"
            : PowerUpPrices.Contains((int)c.Amount) && c.After >= 0 ? null : "a power-up costs 130, 90 or 50, out of a balance that holds it",
        [CoinCause.Purchase] = (c, _) => c.Amount < 0 && c.After >= 0 ? null : "a purchase costs its price, out of a balance that holds it",
        [CoinCause.ResultPayout] = (c, s) => c.Key == CoinBalance.SteakHouse
            ? c.Amount >= 0 ? null : "a result pays, it never takes"
            : s.Hub is { } hub && c.Amount - hub.Target is >= 2 and <= 4 ? null : "a result pays the level's earning plus a tip of 2 to 4",
        [CoinCause.Reward] = (c, s) => c.Amount is 10 or 20 or 50 || c.Amount == 2L * s.Prefs.GetInt(PrefKeys.LevelCoins) ? null
            : "a rewarded video pays 10, 20 or 50 coins, or twice the latest order",
        [CoinCause.MiniGamePrize] = (c, _) => c.Amount == CollisionDetector.WinCoins ? null : $"the mini-game pays {CollisionDetector.WinCoins}",
        [CoinCause.FirstRun] = (c, _) => c.After == 0 ? null : "the first run sets the balance to 0",
        [CoinCause.DailyReward] = (c, _) => c.Amount is 20 or 40 or 60 ? null : "a daily challenge pays 20 coins a star, once a day",
    };

    public void Begin(SoakSession session)
    {
        foreach (var key in new[] { CoinBalance.FastFood, CoinBalance.SteakHouse })
        {
            expected[key] = opening[key] = CoinBalance.Of(session.Prefs, key);
            sessionSum[key] = 0;
        }
        watch?.Dispose();
        this.session = session;
        savedVersion = session.Prefs.Version;
        witnesses.Begin(session);
        watch = CoinBalance.Watch(session.Prefs, Changed);
    }

    // Judged as it happens: by the end of the frame the scene that paid may be gone (back pressed while a result counts).
    private void Changed(CoinChange change)
    {
        Seen[change.Cause] = Seen.GetValueOrDefault(change.Cause) + 1;
        if (change.Before != expected[change.Key])
            throw new SoakFailure($"\"{change.Key}\" was {expected[change.Key]} after its last change but {change.Before} before this {change.Cause}: something wrote it directly");
        if (!Rules.TryGetValue(change.Cause, out var rule))
            throw new SoakFailure($"no rule for {change.Cause}: say in CoinLedgerCheck.Rules what it may do");
        if (rule(change, session!) is { } wrong)
            throw new SoakFailure($"{change.Cause} changed \"{change.Key}\" by {change.Amount} ({change.Before} -> {change.After}): {wrong}");
        if (witnesses.Witness(change) is { } unmatched)
            throw new SoakFailure($"{change.Cause} changed \"{change.Key}\" by {change.Amount} ({change.Before} -> {change.After}): {unmatched}");
        expected[change.Key] = change.After;
        sessionSum[change.Key] += change.Amount;
        var (changes, coins) = ByCause.GetValueOrDefault((change.Key, change.Cause));
        ByCause[(change.Key, change.Cause)] = (changes + 1, coins + change.Amount);
        thisFrame.Add(change);
    }

    public void End(SoakSession session)
    {
        if (witnesses.End() is { } unpaid) throw new SoakFailure(unpaid);
    }

    public void AfterFrame(SoakSession session)
    {
        // the fast-food display keeps the latest pay for the result dialog's video bonus
        var orderPaid = thisFrame.LastOrDefault(c => c.Cause == CoinCause.OrderPay && c.Key == CoinBalance.FastFood);
        if (orderPaid != default && orderPaid.Amount != session.Prefs.GetInt(PrefKeys.LevelCoins))
            throw new SoakFailure($"an order paid {orderPaid.Amount} but \"LevelCoins\" says {session.Prefs.GetInt(PrefKeys.LevelCoins)}");
        thisFrame.Clear();
        foreach (var (key, value) in expected)
            if (CoinBalance.Of(session.Prefs, key) != value)
                throw new SoakFailure($"\"{key}\" is {CoinBalance.Of(session.Prefs, key)}, but its last change through CoinBalance left {value}");
        if (witnesses.AfterFrame() is { } unmatched) throw new SoakFailure(unmatched);
        if (session.Prefs.Version == savedVersion) return;
        // the desktop saves at the end of this frame: what it writes must be the opening balance plus the changes by cause
        savedVersion = session.Prefs.Version;
        SavesChecked++;
        foreach (var (key, start) in opening)
            if (start + sessionSum[key] != CoinBalance.Of(session.Prefs, key))
                throw new SoakFailure($"\"{key}\" is saved as {CoinBalance.Of(session.Prefs, key)}, but it opened at {start} and its changes by cause sum to {sessionSum[key]}");
    }
}
