using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>What a completed level leaves in the records: the bests as they stand after it, and what it beat or earned.</summary>
public readonly record struct LevelRecord(int BestScore, int BestSeconds, bool NewBestScore, bool NewBestTime, bool Mastered,
    bool NewMastery)
{
    public bool NewBest => NewBestScore || NewBestTime;
}

/// <summary>
/// Each level's records, per kitchen, beside its stars: the best score (what its orders paid, and 10 points a customer
/// served, in a completed try), the best time (fewest seconds from play to the end of a completed try) and the mastery
/// medal: every customer served with at least the level's share of the clock left (exactly that share earns it). Once
/// earned a medal stays. Keys: the kitchen's star prefix ("levelFF", "level"), the level index and "BestScore",
/// "BestTime" or "Mastery".
/// </summary>
public static class LevelRecords
{
    public const string BestScoreSuffix = "BestScore", BestTimeSuffix = "BestTime", MasterySuffix = "Mastery";

    /// <summary>Points a served customer adds to a level's score, as the score counter counts them.</summary>
    public const int PointsPerCustomer = 10;

    /// <summary>The longest time a best time may hold: a simulated day.</summary>
    public const int MostSeconds = 86400;

    public static string BestScoreKey(KitchenKind k, int index) => k.StarsPrefix + index + BestScoreSuffix;

    public static string BestTimeKey(KitchenKind k, int index) => k.StarsPrefix + index + BestTimeSuffix;

    public static string MasteryKey(KitchenKind k, int index) => k.StarsPrefix + index + MasterySuffix;

    /// <summary>A level's score: the coins its orders paid and the points of the customers served.</summary>
    public static int Score(int orderCoins, int served) => Math.Max(0, orderCoins) + PointsPerCustomer * Math.Max(0, served);

    /// <summary>
    /// The medal's rule: every customer served and at least <paramref name="percent"/> of the clock left. A level without
    /// a share (0) gives no medal.
    /// </summary>
    public static bool EarnsMastery(int served, int customers, int secondsLeft, int clockSeconds, int percent) =>
        percent > 0 && customers > 0 && served >= customers && clockSeconds > 0 && secondsLeft * 100L >= (long)percent * clockSeconds;

    /// <summary>
    /// Keeps a completed try's score and time where they beat the bests (the first completed try sets them: nothing is
    /// beaten, so it is not greeted as a new best), and the medal where it is earned.
    /// </summary>
    public static LevelRecord Finish(Prefs prefs, KitchenKind k, int index, int score, int seconds, bool mastered)
    {
        var scoreKey = BestScoreKey(k, index);
        var timeKey = BestTimeKey(k, index);
        var masteryKey = MasteryKey(k, index);
        seconds = Math.Clamp(seconds, 1, MostSeconds);
        var hadScore = prefs.HasKey(scoreKey);
        var hadTime = prefs.HasKey(timeKey);
        var beatScore = hadScore && score > prefs.GetInt(scoreKey, 0);
        var beatTime = hadTime && seconds < prefs.GetInt(timeKey, MostSeconds);
        var newMastery = mastered && prefs.GetInt(masteryKey, 0) == 0;
        if (!hadScore || beatScore) prefs.SetInt(scoreKey, Math.Max(0, score));
        if (!hadTime || beatTime) prefs.SetInt(timeKey, seconds);
        if (newMastery) prefs.SetInt(masteryKey, 1);
        return new LevelRecord(prefs.GetInt(scoreKey, 0), prefs.GetInt(timeKey, 0), beatScore, beatTime,
            prefs.GetInt(masteryKey, 0) == 1, newMastery);
    }

    /// <summary>The bests of a level, or null while it has none.</summary>
    public static (int Score, int Seconds)? Bests(Prefs prefs, KitchenKind k, int index) =>
        prefs.HasKey(BestScoreKey(k, index)) ? (prefs.GetInt(BestScoreKey(k, index), 0), prefs.GetInt(BestTimeKey(k, index), 0)) : null;

    public static bool Mastered(Prefs prefs, KitchenKind k, int index) => prefs.GetInt(MasteryKey(k, index), 0) == 1;

    /// <summary>Medals earned over the kitchen's levels.</summary>
    public static int MedalCount(Prefs prefs, KitchenKind k)
    {
        var n = 0;
        for (var i = 0; i < k.Levels; i++)
            if (Mastered(prefs, k, i)) n++;
        return n;
    }

    /// <summary>"Mastery 12/50".</summary>
    public static string MedalLine(Prefs prefs, KitchenKind k) => $"Mastery {MedalCount(prefs, k)}/{k.Levels}";

    /// <summary>"Best: 240 points in 2:41", or empty while the level has none.</summary>
    public static string BestLine(Prefs prefs, KitchenKind k, int index) =>
        Bests(prefs, k, index) is { } b ? $"Best: {b.Score} points in {b.Seconds / 60}:{b.Seconds % 60:00}" : "";
}
