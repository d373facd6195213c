namespace GrillRush.Game.Kitchens;

/// <summary>
/// The level's arrival pace: no customer walks in sooner than <see cref="Seconds"/> after the one before. A customer due
/// earlier (a place freed, a timed arrival) books the next free turn and waits for it; turns are handed out in the order
/// they are asked for.
/// </summary>
public sealed class ArrivalPace
{
    private double _nextTurn = double.NegativeInfinity;

    /// <summary>Seconds between arrivals at least; 0 lets every customer in at once.</summary>
    public float Seconds { get; private set; }

    /// <summary>A new level: no arrival yet.</summary>
    public void Start(float seconds)
    {
        Seconds = Math.Max(0f, seconds);
        _nextTurn = double.NegativeInfinity;
    }

    /// <summary>Books the turn of a customer due at <paramref name="now"/> (scaled game seconds); the seconds it waits for it.</summary>
    public float Book(double now)
    {
        var at = Math.Max(now, _nextTurn);
        _nextTurn = at + Seconds;
        return (float)(at - now);
    }
}
