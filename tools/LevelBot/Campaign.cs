using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.LevelBot;

/// <summary>
/// The rules of a campaign: the most tries a player gives a level before it gives up, whether it uses the upgrade shop, and
/// how many payback trials to play per shop level bought (0: none).
/// </summary>
public sealed record CampaignRules(int MostTries = Campaign.MostTries, bool Upgrades = true, int Trials = 0);

/// <summary>
/// A player's road through a kitchen from a new install: level after level in order, each played in a fresh game on the
/// save the last one left, a lost level tried again (the save keeps what the lost try earned), shopping by
/// <see cref="Shopping"/> before each try. A player who loses a level <see cref="CampaignRules.MostTries"/> times gives
/// up there: the levels after it are not played under that seed.
/// <para>
/// Payback trials measure what a shop level is worth to this player over the plays that follow its purchase: before the
/// first try at the level where it bought one, and again <see cref="TrialOffsets"/> levels on, the level is played
/// <see cref="CampaignRules.Trials"/> times on a copy of the save as the campaign has it then, with that item at the level
/// bought and with it one level lower (a later level of the same item is taken off both), under the same game seeds
/// (paired, so the games differ only by that one level). The trials are reported beside the campaign's tries and change
/// nothing in it.
/// </para>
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
        var shopLevels = new List<(Purchase Bought, int Level)>();
        for (var level = 1; level <= Math.Min(lastLevel, k.LevelCount); level++)
        {
            var cleared = false;
            for (var attempt = 1; attempt <= rules.MostTries && !cleared; attempt++)
            {
                var bought = k.Shop(save, rules.Upgrades);
                if (attempt == 1) shopLevels.AddRange(bought.Where(IsShopLevel).Select(b => (b, level)));
                if (attempt == 1 && rules.Trials > 0)
                    foreach (var trial in PaybackTrials(k, level, profile, seed, save, shopLevels, rules.Trials))
                    {
                        results.Add(trial);
                        done?.Invoke(trial);
                    }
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

    /// <summary>The game seed of a payback trial's play: none of the campaign's own tries uses it.</summary>
    public static int TrialSeed(int seed, int level, int play) => GameSeed(seed, level, 1000 + play);

    /// <summary>Levels after its purchase at which a shop level's trials are played again (0: the level it was bought for).</summary>
    public static readonly int[] TrialOffsets = { 0, 8, 16, 24 };

    private static bool IsShopLevel(Purchase b) => UpgradeTable.Items.Any(i => i.Key == b.Key);

    private static IEnumerable<PlayResult> PaybackTrials(IKitchen k, int level, Profile profile, int seed, Prefs save,
        List<(Purchase Bought, int Level)> shopLevels, int plays)
    {
        foreach (var (b, at) in shopLevels.Where(s => TrialOffsets.Contains(level - s.Level)))
            for (var play = 1; play <= plays; play++)
            {
                var gameSeed = TrialSeed(seed, level, play);
                var with = Bot.CopySave(save);
                with.SetInt(b.Key, Math.Min(with.GetInt(b.Key, 0), b.Value));
                var without = Bot.CopySave(save);
                without.SetInt(b.Key, b.Value - 1);
                var n = (level - at) * 10 + play;
                yield return Try(k, level, profile, gameSeed, with, null) with { Seed = seed, Try = n, Trial = "with " + b.Title };
                yield return Try(k, level, profile, gameSeed, without, null) with { Seed = seed, Try = n, Trial = "without " + b.Title };
            }
    }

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
