namespace GrillRush.LevelBot;

/// <summary>
/// What the player knows of what it sees: things that appear by themselves are known after the reaction time
/// (<see cref="Noticing"/>), and food laid on a grill is, by the profile's chance, forgotten: the player does not see it
/// done until it has burnt. What the player's own hand did (a patty laid on, a plate set out) it knows at once.
/// </summary>
internal sealed class Perception
{
    private readonly Noticing _noticing;
    private readonly Random _random;
    private readonly double _forgetRate;
    private readonly FoodState[] _last;
    private readonly bool[] _forgotten, _knewDone;
    private readonly int _grills;

    /// <param name="grills">Places food cooks on (numbered from 0).</param>
    /// <param name="things">Other things that appear by themselves (numbered from 0).</param>
    public Perception(int grills, int things, Profile profile, Random random, Func<long> now)
    {
        _grills = grills;
        _noticing = new Noticing(grills + things, profile.ReactionSeconds, now);
        _random = random;
        _forgetRate = profile.ForgetRate;
        _last = new FoodState[grills];
        _forgotten = new bool[grills];
        _knewDone = new bool[grills];
    }

    /// <summary>Grilled items forgotten so far.</summary>
    public int Forgotten { get; private set; }

    /// <summary>Whether the player knows the thing shows, from what the screen shows now.</summary>
    public bool Shown(int thing, bool shows) => _noticing.Known(_grills + thing, shows ? 1 : 0) && shows;

    /// <summary>The food on a grill as the player takes it, from the state its picture shows now.</summary>
    public FoodState Food(int grill, FoodState seen)
    {
        var known = _noticing.Known(grill, (int)seen);
        if (seen == FoodState.Cooking && _last[grill] == FoodState.None)
        {
            _forgotten[grill] = _random.NextDouble() < _forgetRate;
            if (_forgotten[grill]) Forgotten++;
            _knewDone[grill] = false;
        }
        _last[grill] = seen;
        switch (seen)
        {
            case FoodState.Cooked:
                if (known && !_forgotten[grill]) _knewDone[grill] = true;
                return _knewDone[grill] ? FoodState.Cooked : FoodState.Cooking;
            case FoodState.Burnt:
                if (known) return FoodState.Burnt;
                return _knewDone[grill] ? FoodState.Cooked : FoodState.Cooking;
            default:
                return seen;
        }
    }
}
