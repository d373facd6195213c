using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Modes;

namespace GrillRush.Game.Tests.Modes;

public class DailyRecordTests
{
    private static readonly DateOnly Day = new(2026, 3, 14);

    // (days from the first play, stars): what a player does with the clock; then the coins paid and whether it counted
    public static TheoryData<int[], int[], bool[]> Clocks => new()
    {
        // the same day again is practice and pays nothing
        { new[] { 0, 0 }, new[] { 60, 0 }, new[] { true, false } },
        // a clock set back a day: practice, nothing paid
        { new[] { 0, -1 }, new[] { 60, 0 }, new[] { true, false } },
        // set forward a week, played, then back to the real next day: that day was not paid before, but it is earlier
        // than the last paid day, so it pays nothing and counts for nothing
        { new[] { 0, 7, 1 }, new[] { 60, 60, 0 }, new[] { true, true, false } },
        // played every day: each pays once
        { new[] { 0, 1, 2 }, new[] { 60, 60, 60 }, new[] { true, true, true } },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_day_pays_once_whatever_the_clock_says(int[] days, int[] paid, bool[] counted)
    {
        var prefs = new Prefs();
        for (var i = 0; i < days.Length; i++)
        {
            var before = CoinBalance.Of(prefs, CoinBalance.FastFood);
            var result = DailyRecord.Finish(prefs, Day.AddDays(days[i]), 100 + i, 3, CoinBalance.FastFood);
            Assert.Equal(paid[i], result.Paid);
            Assert.Equal(paid[i], CoinBalance.Of(prefs, CoinBalance.FastFood) - before);
            Assert.Equal(counted[i], result.Counted);
        }
    }

    [Fact]
    public void The_reward_is_twenty_coins_a_star_through_its_own_cause()
    {
        var prefs = new Prefs();
        var changes = new List<CoinChange>();
        using var _ = CoinBalance.Watch(prefs, changes.Add);
        DailyRecord.Finish(prefs, Day, 50, 2, CoinBalance.SteakHouse);
        Assert.Equal(new CoinChange(CoinBalance.SteakHouse, CoinCause.DailyReward, 0, 40), Assert.Single(changes));
        DailyRecord.Finish(prefs, Day.AddDays(1), 50, 0, CoinBalance.SteakHouse);
        Assert.Single(changes); // no stars: the day is paid with nothing
        Assert.Equal(Day.AddDays(1).DayNumber, prefs.GetInt(ModeKeys.DailyPaidDay));
    }

    [Fact]
    public void A_play_begun_before_midnight_counts_for_the_day_it_began_and_the_next_day_continues_the_streak()
    {
        var prefs = new Prefs();
        var clock = new WallClock();
        clock.Pin(new DateTime(2026, 3, 14, 23, 59, 0));
        var began = clock.Today; // the run keeps the day it was started on
        clock.Pin(new DateTime(2026, 3, 15, 0, 4, 0));
        Assert.Equal(1, DailyRecord.Finish(prefs, began, 120, 3, CoinBalance.FastFood).Streak);
        var next = DailyRecord.Finish(prefs, clock.Today, 90, 1, CoinBalance.FastFood);
        Assert.True(next.Counted);
        Assert.Equal(2, next.Streak);
        Assert.Equal(120, next.Best);
    }

    [Fact]
    public void A_skipped_day_starts_the_streak_again_and_the_best_streak_stays()
    {
        var prefs = new Prefs();
        foreach (var d in new[] { 0, 1, 2 }) DailyRecord.Finish(prefs, Day.AddDays(d), 10, 1, CoinBalance.FastFood);
        Assert.Equal(3, DailyRecord.StreakOn(prefs, Day.AddDays(3)));
        Assert.Equal(0, DailyRecord.StreakOn(prefs, Day.AddDays(4))); // a day missed: the streak is gone
        var after = DailyRecord.Finish(prefs, Day.AddDays(4), 10, 1, CoinBalance.FastFood);
        Assert.Equal(1, after.Streak);
        Assert.Equal(3, prefs.GetInt(ModeKeys.DailyBestStreak));
    }

    [Fact]
    public void Practice_keeps_the_days_score_and_the_best()
    {
        var prefs = new Prefs();
        DailyRecord.Finish(prefs, Day, 80, 2, CoinBalance.FastFood);
        var practice = DailyRecord.Finish(prefs, Day, 500, 3, CoinBalance.FastFood);
        Assert.Equal((500, 80, false), (practice.Score, practice.Best, practice.Counted));
        Assert.Equal(80, prefs.GetInt(ModeKeys.DailyLastScore));
    }
}
