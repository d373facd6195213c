namespace GrillRush.LevelBot;

/// <summary>
/// The eye's delay: a thing that changes by itself (a customer's order showing, meat done or burnt, fries ready, a glass
/// full) is known to the player only once it has looked that way for the profile's reaction time. Each watched thing is a
/// number of the kitchen's own choosing; its state is any number that changes when it changes.
/// </summary>
internal sealed class Noticing
{
    private readonly int[] _state;
    private readonly long[] _since;
    private readonly long _reactionFrames;
    private readonly Func<long> _now;

    public Noticing(int things, double reactionSeconds, Func<long> now)
    {
        _state = new int[things];
        _since = new long[things];
        _reactionFrames = GrillRush.Engine.GameDriver.FramesFor(reactionSeconds);
        _now = now;
    }

    /// <summary>Notes the thing's state now; true once it has shown this state for the reaction time.</summary>
    public bool Known(int thing, int state)
    {
        var now = _now();
        if (_state[thing] != state)
        {
            _state[thing] = state;
            _since[thing] = now;
        }
        return now - _since[thing] >= _reactionFrames;
    }
}
