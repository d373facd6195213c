namespace GrillRush.LevelBot;

/// <summary>
/// What the player's own tap has set going but the screen does not show yet (a plate, a bun or a patty on its way from its
/// source): a count the player adds to what it sees until the thing has landed, or for a second at most.
/// </summary>
internal sealed class InFlight
{
    private const double MostSeconds = 1.0;

    private readonly Func<long> _now;
    private readonly Dictionary<string, (int Before, long Until)> _going = new();

    public InFlight(Func<long> now) => _now = now;

    /// <summary>Notes a tap on a source while the screen shows <paramref name="countNow"/> of what it makes.</summary>
    public void Sent(string source, int countNow) =>
        _going[source] = (countNow, _now() + GrillRush.Engine.GameDriver.FramesFor(MostSeconds));

    /// <summary>What the player counts: what the screen shows, or one more than before the tap while the thing is on its way.</summary>
    public int Count(string source, int countNow)
    {
        if (!_going.TryGetValue(source, out var g)) return countNow;
        if (countNow > g.Before || _now() >= g.Until)
        {
            _going.Remove(source);
            return countNow;
        }
        return g.Before + 1;
    }
}
