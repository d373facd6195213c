using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// The local achievements and the watch that earns them. Each reads its progress from saved keys (progress, stars, upgrades,
/// mastery medals, the modes' records and two counters the watch keeps from the kitchens' events: customers served and levels won with no
/// bin throw). One earned in play is announced once by the banner; those already earned when the game starts (an older
/// save) are marked earned silently.
/// </summary>
public static class Achievements
{
    private const int ZoneTwo = 15, ZoneThree = 30;

    /// <summary>Every achievement, in the page's order.</summary>
    public static readonly Achievement[] All =
    {
        new("First Order", "First Order", "Serve your first customer.", "ach-first-order", 1, p => p.GetInt(ModeKeys.CustomersServed, 0)),
        new("First Level", "First Level", "Complete fast-food level 1.", "ach-first-level", 1,
            p => Math.Min(1, p.GetInt(Constants.FastFoodCurrentLevel, 0))),
        new("First Steak", "First Steak", "Complete steak-house level 1.", "ach-first-steak", 1,
            p => Math.Min(1, p.GetInt(Constants.SteakHouseCurrentLevel, 0))),
        new("Regulars", "Regulars", "Serve 100 customers.", "ach-regulars", 100, p => p.GetInt(ModeKeys.CustomersServed, 0)),
        new("Full House", "Full House", "Serve 1,000 customers.", "ach-full-house", 1000, p => p.GetInt(ModeKeys.CustomersServed, 0)),
        new("Clean Counter", "Clean Counter", "Win a level without a bin throw.", "ach-clean-counter", 1, p => p.GetInt(ModeKeys.CleanLevels, 0)),
        new("Spotless", "Spotless", "Win 10 levels without a bin throw.", "ach-spotless", 10, p => p.GetInt(ModeKeys.CleanLevels, 0)),
        new("Halfway", "Halfway There", "Complete 25 fast-food levels.", "ach-halfway", 25, p => p.GetInt(Constants.FastFoodCurrentLevel, 0)),
        new("Fast Food Champion", "Fast Food Champion", "Complete all 50 fast-food levels.", "ach-burger-boss", LevelTable.Count,
            p => p.GetInt(Constants.FastFoodCurrentLevel, 0)),
        new("Steak House Champion", "Steak House Champion", "Complete all 20 steak-house levels.", "ach-grill-legend", SteakLevelTable.Count,
            p => p.GetInt(Constants.SteakHouseCurrentLevel, 0)),
        // a zone's mastery is its medals: every fast-food win is three stars, so stars would only count levels completed
        new("Zone 1 Master", "Zone 1 Master", "A mastery medal on every level of zone 1.", "ach-zone-1", ZoneTwo, p => Medals(p, 0, ZoneTwo)),
        new("Zone 2 Master", "Zone 2 Master", "A mastery medal on every level of zone 2.", "ach-zone-2", ZoneThree - ZoneTwo,
            p => Medals(p, ZoneTwo, ZoneThree)),
        new("Zone 3 Master", "Zone 3 Master", "A mastery medal on every level of zone 3.", "ach-zone-3", LevelTable.Count - ZoneThree,
            p => Medals(p, ZoneThree, LevelTable.Count)),
        new("Steak Master", "Steak Master", "Three stars on every steak-house level.", "ach-steak-master", SteakLevelTable.Count,
            p => Enumerable.Range(0, SteakLevelTable.Count).Count(i => p.GetInt(PrefKeys.SteakHouseLevelStars(i), 0) == 3)),
        new("Daily Cook", "Daily Cook", "Play a daily challenge.", "ach-daily-cook", 1, p => Math.Min(1, p.GetInt(ModeKeys.DailyLastDay, 0))),
        new("Week Streak", "Seven in a Row", "Play the daily challenge 7 days in a row.", "ach-week-streak", 7,
            p => p.GetInt(ModeKeys.DailyBestStreak, 0)),
        new("Rush Hour", "Rush Hour", "Last 10 minutes in an endless rush.", "ach-rush-hour", 10,
            p => ModeKitchen.All.Max(k => p.GetInt(ModeKeys.EndlessBestSeconds(k.Key), 0)) / 60),
        new("Rush Crowd", "Rush Crowd", "Serve 50 customers in one endless rush.", "ach-rush-crowd", 50,
            p => ModeKitchen.All.Max(k => p.GetInt(ModeKeys.EndlessBestServed(k.Key), 0))),
        new("Fully Equipped", "Fully Equipped", "Buy every upgrade of the shop.", "ach-fully-equipped", UpgradeTable.Items.Length * SavedKeys.TopUpgrade,
            p => UpgradeTable.Items.Sum(i => Math.Clamp(p.GetInt(i.Key, 0), 0, SavedKeys.TopUpgrade))),
        new("Decorator", "Decorator", "Buy 8 decorations.", "ach-decorator", 8, p => DecorTable.All.Count(d => p.GetInt(ModeKeys.DecorOwned(d.Name), 0) == 1)),
    };

    /// <summary>The achievement of an id.</summary>
    public static Achievement Get(string id) => Array.Find(All, a => a.Id == id) ?? throw new ArgumentException($"no achievement \"{id}\"", nameof(id));

    /// <summary>Whether it was earned.</summary>
    public static bool IsEarned(Prefs prefs, Achievement a) => prefs.GetInt(ModeKeys.Achieved(a.Id), 0) == 1;

    /// <summary>The ones a served customer may earn (checked at each serve, the others at level ends and purchases).</summary>
    public static readonly Achievement[] PerCustomer = All.Where(a => a.Id is "First Order" or "Regulars" or "Full House").ToArray();

    /// <summary>Marks every achievement that reached its target; announces the new ones on the banner (when asked to).</summary>
    public static void Check(Engine.Game game, bool announce = true) => Check(game, All, announce);

    /// <summary>The same over <paramref name="list"/> only.</summary>
    public static void Check(Engine.Game game, Achievement[] list, bool announce = true)
    {
        var prefs = game.Prefs;
        foreach (var a in list)
        {
            if (IsEarned(prefs, a) || a.Progress(prefs) < a.Target) continue;
            prefs.SetInt(ModeKeys.Achieved(a.Id), 1);
            if (announce) AchievementBanner.Of(game)?.Announce(a);
            else prefs.SetInt(ModeKeys.Announced(a.Id), 1);
        }
    }

    private static int Medals(Prefs prefs, int from, int to) =>
        Enumerable.Range(from, to - from).Count(i => LevelRecords.Mastered(prefs, KitchenKind.FastFood, i));
}
