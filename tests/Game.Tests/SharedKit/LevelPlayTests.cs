/*
 * Checks LevelPlay, which keeps the state of one played level: coins earned, failure, time up and
 * whether the end was asked. Begin opens a level and clears the previous one, payments and
 * failures follow, and the first accepted request to end fixes the time. Keep then writes the
 * records. Times are passed in as plain numbers, so no scene is needed.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class LevelPlayTests
{
    [Fact]
    public void The_end_is_asked_once_and_the_time_kept_runs_to_the_first_ask()
    {
        var play = new LevelPlay();
        play.Begin(10);
        play.Paid(new OrderRecord { FullPatience = 40, PatienceLeft = 30, Coins = 12 });
        play.Paid(new OrderRecord { FullPatience = 40, PatienceLeft = 10, Coins = 12 }); // under half the patience: half
        Assert.True(play.AskEnd(52.4));
        // customers sent away together after it, or one still at the counter, must not end the level again
        Assert.False(play.AskEnd(70));
        Assert.True(play.EndAsked);

        var prefs = new Prefs();
        var record = play.Keep(prefs, KitchenKind.FastFood, 3, served: 2, customers: 2, secondsLeft: 60, clockMinutes: 2, masteryPercent: 50);
        // 52.4 - 10 = 42.4 s, kept as 42; the later ask at 70 would have given 60.
        Assert.Equal(42, prefs.GetInt(LevelRecords.BestTimeKey(KitchenKind.FastFood, 3)));
        // The coins are 12 in full plus 12 / 2 = 6, as 10 of 40 patience is under half.
        Assert.Equal(LevelRecords.Score(18, 2), prefs.GetInt(LevelRecords.BestScoreKey(KitchenKind.FastFood, 3)));
        Assert.True(record.Mastered);
        Assert.Equal(record, play.LastRecord);

        play.Begin(100);
        Assert.Equal(0, play.OrderCoins);
        Assert.Null(play.LastRecord);
    }

    [Fact]
    public void The_first_failure_is_kept_and_a_timed_out_level_ends_once_nobody_is_at_the_counter()
    {
        var play = new LevelPlay();
        play.Begin(0);
        // An empty counter is not enough: time must be up as well.
        Assert.False(play.EndsWithNobody(anyCustomer: false, now: 1)); // still running
        play.Fail(FailReason.CustomerLeftAngry);
        play.TimeUp();
        Assert.Equal(FailReason.CustomerLeftAngry, play.Failure);
        Assert.True(play.TimedOut);
        Assert.False(play.EndsWithNobody(anyCustomer: true, now: 2));
        Assert.True(play.EndsWithNobody(anyCustomer: false, now: 3));
        // The call before has already asked for the end, so the same conditions now give false.
        Assert.False(play.EndsWithNobody(anyCustomer: false, now: 4));

        play.Begin(10);
        Assert.Equal(FailReason.None, play.Failure);
    }
}
