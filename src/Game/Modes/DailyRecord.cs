using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>What the result of a daily play shows: score, best, streak, whether it counted, and the coins it paid.</summary>
public readonly record struct DailyResult(int Score, int Best, int Streak, bool Counted, int Paid);

/// <summary>
/// The daily challenge's records. The first play of a day later than the last counted one counts: it sets the day's score,
/// the best and the streak (one more when the day before was played, else 1). Every other play (the same day again, or a
/// clock set back) is practice. A day's reward is paid only for a day later than the last paid one, so neither a clock set
/// back nor one set forward and back again pays a day twice.
/// </summary>
public static class DailyRecord
{
    /// <summary>Coins the reward pays per star.</summary>
    public const int CoinsPerStar = 20;

    /// <summary>True when a play of <paramref name="day"/> would count for the record.</summary>
    public static bool Counts(Prefs prefs, DateOnly day) => day.DayNumber > prefs.GetInt(ModeKeys.DailyLastDay, 0);

    /// <summary>The streak as of <paramref name="today"/>: the stored one while it is alive (played today or yesterday), else 0.</summary>
    public static int StreakOn(Prefs prefs, DateOnly today)
    {
        var last = prefs.GetInt(ModeKeys.DailyLastDay, 0);
        return last > 0 && today.DayNumber - last is 0 or 1 ? prefs.GetInt(ModeKeys.DailyStreak, 0) : 0;
    }

    /// <summary>Records a finished play of <paramref name="day"/> (the day it was started on) and pays the day once.</summary>
    public static DailyResult Finish(Prefs prefs, DateOnly day, int score, int stars, string balance)
    {
        var counted = Counts(prefs, day);
        if (counted)
        {
            var last = prefs.GetInt(ModeKeys.DailyLastDay, 0);
            var streak = last > 0 && day.DayNumber - last == 1 ? prefs.GetInt(ModeKeys.DailyStreak, 0) + 1 : 1;
            prefs.SetInt(ModeKeys.DailyLastDay, day.DayNumber);
            prefs.SetInt(ModeKeys.DailyLastScore, score);
            prefs.SetInt(ModeKeys.DailyStreak, streak);
            prefs.SetInt(ModeKeys.DailyBestStreak, Math.Max(streak, prefs.GetInt(ModeKeys.DailyBestStreak, 0)));
            prefs.SetInt(ModeKeys.DailyBest, Math.Max(score, prefs.GetInt(ModeKeys.DailyBest, 0)));
        }
        var paid = 0;
        if (day.DayNumber > prefs.GetInt(ModeKeys.DailyPaidDay, 0))
        {
            prefs.SetInt(ModeKeys.DailyPaidDay, day.DayNumber);
            paid = Reward(stars);
            if (paid > 0) CoinBalance.Add(prefs, balance, paid, CoinCause.DailyReward);
        }
        return new DailyResult(score, prefs.GetInt(ModeKeys.DailyBest, 0), StreakOn(prefs, day), counted, paid);
    }

    /// <summary>The reward of a day: <see cref="CoinsPerStar"/> a star.</summary>
    public static int Reward(int stars) => CoinsPerStar * Math.Clamp(stars, 0, 3);
}
