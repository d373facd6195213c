using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>The rules of a campaign: the most tries a player gives a level before it gives up, and whether it uses the upgrade shop.</summary>
public sealed record CampaignRules(int MostTries = Campaign.MostTries, bool Upgrades = true);

/// <summary>
/// A player's road through a kitchen from a new install: level after level in order, each played in a fresh game on the
/// save the last one left, a lost level tried again (the save keeps what the lost try earned), shopping by
/// <see cref="Shopping"/> before each try. A player who loses a level <see cref="CampaignRules.MostTries"/> times gives
/// up there: the levels after it are not played under that seed.
/// </summary>
public static class Campaign
{
    public const int MostTries = 10;

    /// <summary>
    /// Every try of the campaign up to <paramref name="lastLevel"/>, each reported as it ends; the tries from level
    /// <paramref name="traceFrom"/> on write every arrival and action to <paramref name="trace"/>. It starts from a new
    /// install's save, or from <paramref name="save"/> (which it then leaves as the campaign left it).
    /// </summary>
    public static List<PlayResult> Run(string kitchen, Profile profile, int seed, int lastLevel, CampaignRules? rules = null,
        Action<PlayResult>? done = null, TextWriter? trace = null, int traceFrom = int.MaxValue, Prefs? save = null)
    {
        var k = Kitchens.ByKey(kitchen) ?? throw new ArgumentException("no kitchen " + kitchen, nameof(kitchen));
        rules ??= new CampaignRules();
        save ??= k.FreshSave();
        var results = new List<PlayResult>();
        for (var level = 1; level <= Math.Min(lastLevel, k.LevelCount); level++)
        {
            var cleared = false;
            for (var attempt = 1; attempt <= rules.MostTries && !cleared; attempt++)
            {
                var bought = k.Shop(save, rules.Upgrades);
                var r = Try(k, level, profile, GameSeed(seed, level, attempt), save, level >= traceFrom ? trace : null)
                    with { Seed = seed, Try = attempt, Spent = bought.Sum(b => b.Price), Bought = string.Join("; ", bought.Select(b => b.Title)) };
                results.Add(r);
                done?.Invoke(r);
                cleared = r.Won;
            }
            if (!cleared) break;
        }
        return results;
    }

    /// <summary>The game's seed for one try: a different game each level and try, the same for every profile.</summary>
    public static int GameSeed(int seed, int level, int attempt) => unchecked(seed * 1_000_003 + level * 1_009 + attempt);

    // A try that throws is a loss with the reason, so one fault cannot stop a whole run.
    private static PlayResult Try(IKitchen k, int level, Profile profile, int gameSeed, Prefs save, TextWriter? trace)
    {
        try
        {
            return k.Play(level, gameSeed, profile, save, trace);
        }
        catch (Exception e)
        {
            return new PlayResult(k.Key, profile.Key, level, gameSeed, 1, false, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
                e.GetType().Name + ": " + e.Message);
        }
    }
}
