using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// One play of a level as a hub keeps it from play to its result: what its orders paid (for its score), when it began and
/// when its end was asked for, and the records it left. The end is asked for once: customers sent away together at time-up,
/// or one still at the counter when the level ended, must not end it again.
/// </summary>
public sealed class LevelPlay
{
    private double _from, _to;

    /// <summary>What the level's orders have paid since play.</summary>
    public int OrderCoins { get; private set; }

    /// <summary>The level is lost or its clock ran out: no more payments, every customer is sent away, the end comes next.</summary>
    public bool TimedOut { get; set; }

    /// <summary>What failed the level first (the clock, or a customer who left angry); none while it goes well.</summary>
    public FailReason Failure { get; private set; }

    /// <summary>The level's end has been asked for (the display then decides between completion and failure).</summary>
    public bool EndAsked { get; private set; }

    /// <summary>The records as the last completed level left them (null until one is completed, and for a run).</summary>
    public LevelRecord? LastRecord { get; private set; }

    /// <summary>Play was pressed at <paramref name="now"/>.</summary>
    public void Begin(double now)
    {
        Failure = FailReason.None;
        OrderCoins = 0;
        _from = _to = now;
        LastRecord = null;
    }

    /// <summary>The level failed for <paramref name="reason"/>, unless something failed it before.</summary>
    public void Fail(FailReason reason)
    {
        if (Failure == FailReason.None) Failure = reason;
    }

    /// <summary>The level clock reached zero.</summary>
    public void TimeUp()
    {
        Fail(FailReason.TimeRanOut);
        TimedOut = true;
    }

    /// <summary>
    /// A level that has timed out ends at the next departure; with nobody at the counter to depart (the next customer still
    /// waiting for the pace to give it its turn, and no longer coming) it ends now: true when the hub must end it.
    /// </summary>
    public bool EndsWithNobody(bool anyCustomer, double now) => TimedOut && !anyCustomer && AskEnd(now);

    /// <summary>An order paid what its record earns.</summary>
    public void Paid(OrderRecord record) => OrderCoins += OrderPay.Coins(record);

    /// <summary>The level is over at <paramref name="now"/>: true the first time only, when the hub must end it.</summary>
    public bool AskEnd(double now)
    {
        if (EndAsked) return false;
        EndAsked = true;
        _to = now;
        return true;
    }

    /// <summary>A completed level's score, time and medal go to its records (<see cref="LevelRecords"/>).</summary>
    public LevelRecord Keep(Prefs prefs, KitchenKind kitchen, int levelIndex, int served, int customers, int secondsLeft,
        int clockMinutes, int masteryPercent)
    {
        var seconds = (int)Math.Round(_to - _from);
        var mastered = LevelRecords.EarnsMastery(served, customers, secondsLeft, clockMinutes * 60, masteryPercent);
        var record = LevelRecords.Finish(prefs, kitchen, levelIndex, LevelRecords.Score(OrderCoins, served), seconds, mastered);
        LastRecord = record;
        return record;
    }
}
