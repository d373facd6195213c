using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A kitchen's arrivals under its level's pace (<see cref="ArrivalPace"/>): a customer due at a slot (a freed place, a timed
/// arrival) walks in at once or, when the pace has not given it its turn yet, through a timed call of the hub's when it has.
/// The calls are made once per slot, so arrivals allocate nothing during play.
/// </summary>
public sealed class PacedArrivals
{
    private readonly ArrivalPace _pace = new();
    private Action[] _bring = Array.Empty<Action>();

    /// <summary>Seconds between arrivals at least; 0: every customer walks in when due.</summary>
    public float Seconds => _pace.Seconds;

    /// <summary>A level starts: its pace, and what bringing a slot's next customer in does.</summary>
    public void Start(float seconds, int slots, Func<int, Action> bring)
    {
        _pace.Start(seconds);
        if (_bring.Length != slots) _bring = Enumerable.Range(0, slots).Select(bring).ToArray();
    }

    /// <summary>A customer walked in on a schedule of its own: the next turn counts from now.</summary>
    public void Arrived(double now) => _pace.Book(now);

    /// <summary>The slot's next customer is due now: it walks in at its turn.</summary>
    public void Due(Component owner, int slot)
    {
        var wait = _pace.Book(owner.Game.Time.Time);
        if (wait <= 0f) _bring[slot]();
        else owner.Invoke(_bring[slot], wait);
    }
}
