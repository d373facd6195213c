using GrillRush.Engine;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>
/// The level's display as both kitchens draw it (the same names): the clock, the balance, served and total customers, the
/// stars, the minute power-up and the two result dialogs (the complete one's medal badge).
/// </summary>
internal sealed class LevelDisplay
{
    private readonly GameObject _minutes, _seconds, _balance, _served, _total, _complete, _fail;
    private readonly GameObject[] _stars;

    public LevelDisplay(GameDriver d, string timeIncrease)
    {
        GameObject F(string path) => d.Find(path, includeInactive: true);
        (_minutes, _seconds, _balance) = (F("Timer/Minutes"), F("Timer/Seconds"), F("Coins/Bar/Balance"));
        (_served, _total) = (F("Customers/Served"), F("Customers/Total"));
        _stars = Enumerable.Range(1, 3).Select(i => F("Coins/Bar/Star " + i)).ToArray();
        TimeIncrease = F(timeIncrease);
        (_complete, _fail) = (F("Level Complete"), F("Level Fail"));
        // a mode's run (the endless rush, the daily) ends on its own result
        _run = d.TryFind("Run Result", includeInactive: true);
        _medal = d.TryFind("Level Complete/New Medal", includeInactive: true);
    }

    private readonly GameObject? _run, _medal;

    /// <summary>The complete dialog shows its "Mastery medal!" badge: the try earned the level's medal now.</summary>
    public bool MedalShows => Shows(_complete) && Shows(_medal);

    public GameObject TimeIncrease { get; }

    public int ClockSeconds, Balance, Served, Total, Stars;
    public bool TimeIncreaseOffered, Complete, Failed;

    public bool RunOver;

    public bool Ended => Complete || Failed || RunOver;

    public void Look()
    {
        ClockSeconds = Clock(_minutes, _seconds);
        Balance = NumberOn(_balance);
        Served = NumberOn(_served);
        Total = NumberOn(_total);
        Stars = Stars(_stars);
        TimeIncreaseOffered = Offered(TimeIncrease);
        Complete = Shows(_complete);
        Failed = Shows(_fail);
        RunOver = Shows(_run);
    }
}

/// <summary>The expert's one power-up: a minute more when the clock is about to end a level that still has customers to serve.</summary>
internal sealed class MinuteBuyer
{
    private const int BelowSeconds = 20, Price = 50;
    private bool _bought;

    public bool Buy(Profile profile, LevelDisplay display, Hands hands)
    {
        if (!profile.BuysPowerUps || _bought || !display.TimeIncreaseOffered) return false;
        if (display.ClockSeconds > BelowSeconds || display.Served >= display.Total || display.Balance < Price) return false;
        _bought = true;
        hands.Tap(display.TimeIncrease);
        return true;
    }
}

/// <summary>Which customer came first: a slot's arrival number, counted when its order first shows.</summary>
internal sealed class Arrivals
{
    private readonly long[] _arrivedAt;
    private readonly bool[] _seen;
    private long _count;

    public Arrivals(int slots)
    {
        _arrivedAt = new long[slots];
        _seen = new bool[slots];
    }

    public long Of(int slot) => _arrivedAt[slot];

    /// <summary>Notes the slots that show a customer now; true when one of them is new (each new one goes to <paramref name="arrived"/>).</summary>
    public bool Note(Func<int, bool> present, Action<int> arrived)
    {
        var any = false;
        for (var i = 0; i < _seen.Length; i++)
        {
            var here = present(i);
            if (here && !_seen[i])
            {
                _arrivedAt[i] = ++_count;
                any = true;
                arrived(i);
            }
            _seen[i] = here;
        }
        return any;
    }
}
