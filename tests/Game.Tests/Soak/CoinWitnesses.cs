using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using FastFoodHub = GrillRush.Game.FastFood.GameManager;
using SteakHub = GrillRush.Game.SteakHouse.GameManager;
using Detector = GrillRush.Game.MiniGame.CollisionDetector;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Each change of a balance matched to what caused it, seen in the game itself rather than taken from the cause the code
/// names: an order pay to a customer leaving the counter, a bin charge to a drop the bin took, a power-up to the button
/// whose effect started, a purchase to the thing that became the player's (at its price), a result payout to the level's
/// complete dialog (once), a rewarded video to its completion in the log, the mini-game's prize to its win panel and the
/// first run to the first-start flag. And the other way round: a completed fast-food level pays its minimum earning and
/// tip before its scene goes or the game closes.
/// </summary>
internal sealed class CoinWitnesses
{
    private const string VideoWatched = "Rewarded Video Complete";

    private SoakSession session = null!;
    private readonly Dictionary<Component, int> paysByHub = new();
    private readonly HashSet<Component> resultsPaid = new();
    private FastFoodHub? completedHub;
    private GameObject? completeDialog;
    private readonly HashSet<(Component Button, int Flag)> powerUpsPaid = new();
    private readonly Dictionary<string, int> videosUnpaid = new(StringComparer.Ordinal);
    private readonly List<CoinChange> purchases = new();
    private Dictionary<string, (int Level, int NextPrice, string Balance)> owned = new(StringComparer.Ordinal);
    private GameObject? lastBinItem;
    private int logRead;
    private bool firstStart, firstRunPaid, winPaid;

    public void Begin(SoakSession s)
    {
        session = s;
        paysByHub.Clear();
        resultsPaid.Clear();
        completedHub = null;
        completeDialog = null;
        powerUpsPaid.Clear();
        videosUnpaid.Clear();
        purchases.Clear();
        owned = Owned(s.Prefs);
        lastBinItem = null;
        logRead = s.Log.Entries.Count;
        firstStart = s.Prefs.GetInt(PrefKeys.IsItStartOfGame, 0) == 0;
        firstRunPaid = winPaid = false;
    }

    /// <summary>Null when the change has its cause in the game, else what is missing; called as the change happens.</summary>
    public string? Witness(CoinChange c)
    {
        var s = session;
        switch (c.Cause)
        {
            case CoinCause.OrderPay:
                Component? hub = c.Key == CoinBalance.FastFood ? s.Hub : s.SteakHub;
                if (hub == null) return "an order paid with no kitchen in the scene";
                // checked at the frame's end: the customer leaves the counter in the same call, before or after it pays
                paysByHub[hub] = paysByHub.GetValueOrDefault(hub) + 1;
                return null;
            case CoinCause.BinCharge:
                return BinTook(c.Key) ? null : "the bin charged for no drop it took";
            case CoinCause.PowerUp:
                return PowerUpStarted(c) ? null : "no power-up button started its effect for this price";
            case CoinCause.Purchase:
                purchases.Add(c);
                return null;
            case CoinCause.ResultPayout:
                if (s.Hub is not { } level || s.Driver.TryFind("Level Complete") == null) return "a result paid with no complete dialog up";
                return resultsPaid.Add(level) ? null : "the level's result paid a second time";
            case CoinCause.Reward:
                ReadVideos();
                if (videosUnpaid.GetValueOrDefault(c.Key) == 0) return "a reward paid with no rewarded video watched to the end";
                videosUnpaid[c.Key]--;
                return null;
            case CoinCause.MiniGamePrize:
                var detector = s.Scene?.FindObjectOfType<Detector>(includeInactive: true);
                if (detector == null || !detector.WinPanel.ActiveInHierarchy) return "the mini-game paid with no win shown";
                if (winPaid) return "the mini-game paid one win twice";
                winPaid = true;
                return null;
            case CoinCause.FirstRun:
                if (!firstStart || firstRunPaid || s.Prefs.GetInt(PrefKeys.IsItStartOfGame, 0) != 1)
                    return "the first-run reset came on a game that had started before";
                firstRunPaid = true;
                return null;
            default:
                return $"no witness for {c.Cause}: say in CoinWitnesses what shows it happened";
        }
    }

    /// <summary>Null when the frame's changes all had their causes, else what is wrong; called at the end of each frame.</summary>
    public string? AfterFrame()
    {
        var s = session;
        foreach (var (hub, pays) in paysByHub)
        {
            var departed = hub is FastFoodHub f ? f.ServedCustomers : ((SteakHub)hub).ServedCustomers;
            if (pays > departed) return $"orders paid {pays} times in a level that saw {departed} customers leave the counter";
        }
        foreach (var gone in paysByHub.Keys.Where(h => !h.Alive()).ToList()) paysByHub.Remove(gone);
        // a video pays within the call that reports it: one still unpaid at the frame's end paid nothing
        videosUnpaid.Clear();
        ReadVideos();
        videosUnpaid.Clear();
        if (winPaid && s.Scene?.FindObjectOfType<Detector>(includeInactive: true) is not { WinPanel.ActiveInHierarchy: true })
            winPaid = false;
        var problem = Purchases(s) ?? Completed(s);
        purchases.Clear();
        return problem;
    }

    /// <summary>Null when every completed level shown has paid its result; called once the game was told it closes.</summary>
    public string? End() => completedHub != null && !resultsPaid.Contains(completedHub)
        ? "a fast-food level was completed, but the game closed without paying its minimum earning and tip"
        : null;

    // A level shown completed pays before its scene goes (every way out of the dialog loads a scene).
    private string? Completed(SoakSession s)
    {
        var hub = s.Hub;
        if (completedHub != null && completedHub != hub)
        {
            var unpaid = !resultsPaid.Contains(completedHub);
            completedHub = null;
            if (unpaid) return "a fast-food level was completed, but its scene went without paying its minimum earning and tip";
        }
        if (hub == null) return null;
        if (completeDialog == null || !completeDialog.Alive() || completeDialog.Scene != hub.Scene)
            completeDialog = s.Driver.TryFind("Level Complete", includeInactive: true);
        if (completeDialog is { ActiveInHierarchy: true }) completedHub = hub;
        return null;
    }

    // What was bought this frame (a thing now the player's, a shop level up) at its price, against the purchases charged.
    private string? Purchases(SoakSession s)
    {
        var now = Owned(s.Prefs);
        var bought = new List<(string Thing, int Price, string Balance)>();
        foreach (var (thing, was) in owned)
        {
            var (level, _, _) = now[thing];
            if (level < was.Level) return $"\"{thing}\" went back from {was.Level} to {level}";
            if (level == was.Level + 1) bought.Add((thing, was.NextPrice, was.Balance));
            else if (level > was.Level) return $"\"{thing}\" went from {was.Level} to {level} at once";
        }
        owned = now;
        foreach (var balance in new[] { CoinBalance.FastFood, CoinBalance.SteakHouse })
        {
            var charged = purchases.Where(p => p.Key == balance).Select(p => -p.Amount).Order().ToList();
            var prices = bought.Where(b => b.Balance == balance).Select(b => (long)b.Price).Order().ToList();
            if (!charged.SequenceEqual(prices))
                return $"\"{balance}\" was charged [{string.Join(", ", charged)}] for purchases this frame, but what became the player's " +
                    $"costs [{string.Join(", ", bought.Where(b => b.Balance == balance).Select(b => $"{b.Thing} {b.Price}"))}]";
        }
        return null;
    }

    // Everything coins buy, with how far it is bought and what its next step costs.
    private static Dictionary<string, (int Level, int NextPrice, string Balance)> Owned(Prefs prefs)
    {
        var owned = new Dictionary<string, (int, int, string)>(StringComparer.Ordinal);
        foreach (var t in UnlockTable.Things)
            owned[PrefKeys.PurchasedUnlocked(t.Name)] = (prefs.GetInt(PrefKeys.PurchasedUnlocked(t.Name)), t.Price, CoinBalance.FastFood);
        foreach (var item in UpgradeTable.Items)
        {
            var level = prefs.GetInt(item.Key);
            owned[item.Key] = (level, level is >= 0 and < 3 ? item.Prices[level] : 0, CoinBalance.FastFood);
        }
        foreach (var grill in GrillRush.Game.SteakHouse.SteakUnlocksBuilder.GrillsForSale)
            owned[PrefKeys.Unlocked(grill)] = (prefs.GetInt(PrefKeys.Unlocked(grill)),
                grill.StartsWith("Vege", StringComparison.Ordinal) ? Constants.PriceOfVegetableStove : Constants.PriceOfMeatStove, CoinBalance.SteakHouse);
        return owned;
    }

    private bool BinTook(string balance)
    {
        if (balance == CoinBalance.SteakHouse) return session.SteakHub is { SetTriggerFlag: DropStep.Bin };
        // the fast-food bin names the item it takes before it charges
        var item = session.Hub?.Trash.TrashedItemDelete;
        if (item == null || item == lastBinItem) return false;
        lastBinItem = item;
        return true;
    }

    private bool PowerUpStarted(CoinChange c)
    {
        var scene = session.Scene;
        if (scene == null) return false;
        var flags = scene.FindObjectsOfType<Kitchens.PowerUps>(includeInactive: true)
            .Where(p => p.PowerUpManager.BalanceKey == c.Key)
            .SelectMany(p => Flags(p, p.IsAutoTrashUsed, p.IsPauseTimeUsed, p.IsIncreaseTimeUsed));
        foreach (var (button, flag, used, price) in flags)
            if (used && price == -c.Amount && powerUpsPaid.Add((button, flag))) return true;
        return false;
    }

    // A button's three power-ups, each with whether it was bought and its price.
    private static (Component Button, int Flag, bool Used, int Price)[] Flags(Component button, bool autoTrash, bool timeStop, bool timeIncrease) =>
        new[]
        {
            (button, 0, autoTrash, PowerUpPurchase.AutoTrashPrice), (button, 1, timeStop, PowerUpPurchase.TimeStopPrice),
            (button, 2, timeIncrease, PowerUpPurchase.TimeIncreasePrice),
        };

    // Each video watched to the end may pay each balance once (the main menu's pays both kitchens).
    private void ReadVideos()
    {
        var entries = session.Log.Entries;
        for (; logRead < entries.Count; logRead++)
        {
            if (!entries[logRead].Text.Contains(VideoWatched, StringComparison.Ordinal)) continue;
            foreach (var balance in new[] { CoinBalance.FastFood, CoinBalance.SteakHouse })
                videosUnpaid[balance] = videosUnpaid.GetValueOrDefault(balance) + 1;
        }
    }
}
