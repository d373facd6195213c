using static GrillRush.LevelBot.SteakHouseScreen;

namespace GrillRush.LevelBot;

/// <summary>
/// Plays one steak-house level from the press of play until a result dialog shows. Each turn it looks, then sets down the
/// plate a customer needs, carries what is ready to it (cooked food from the grills, a full glass, a full rice bowl), throws
/// burnt food away, lays the food still missing on free grills of its kind and fills the rice bowl, for the customers it
/// keeps in mind (the most impatient first); the new player looks after the customer who came first, and the next while
/// the first one's food cooks. A dialog a stray tap opened is closed first.
/// </summary>
internal sealed class SteakHousePlayer : IPlayer
{
    private const double RiceSeconds = 2.0;          // the pouring clip and the second until the bowl is full

    private readonly Profile _profile;
    private readonly SteakHouseScreen _screen;
    private readonly SteakHouseSight _sight;
    private readonly Hands _hands;
    private readonly Perception _mind;
    private readonly StrayDialogs _dialogs;
    private readonly Arrivals _arrivals = new(Slots);
    private readonly MinuteBuyer _minute = new();
    private long _riceReadyAt;

    /// <summary>A player whose own chances come from the profile alone (one seed per profile).</summary>
    public SteakHousePlayer(GrillRush.Engine.GameDriver driver, Profile profile) : this(driver, profile, Kitchens.HandsSeed(1, profile)) { }

    public SteakHousePlayer(GrillRush.Engine.GameDriver driver, Profile profile, int seed)
    {
        _profile = profile;
        _hands = new Hands(driver, profile, seed);
        _screen = SteakHouseScreen.Find(driver);
        _mind = SteakHouseSight.Mind(profile, _hands);
        _sight = new SteakHouseSight(_screen, _mind);
        _hands.Watch = _sight.Look;
        _hands.Halted = () => _sight.Display.Ended;
        _dialogs = new StrayDialogs(driver, StrayDialogs.SteakHouse);
    }

    public Hands Hands => _hands;

    public Perception Mind => _mind;

    public StrayDialogs Dialogs => _dialogs;

    public TextWriter? Trace
    {
        get => _hands.Trace;
        set => _hands.Trace = value;
    }

    public LevelDisplay Play(long maxFrames)
    {
        if (Trace != null)
        {
            _sight.Look();
            Trace.WriteLine("grills open: " + string.Join(" ", _sight.GrillsSeen.Where(g => g.Open).Select(g => GrillNames[g.Index].Name)) +
                $"; balance {_sight.Display.Balance}");
        }
        LevelRun.Loop(_hands, _profile, maxFrames, _sight.Look, _sight.Display, Turn);
        return _sight.Display;
    }

    private bool Turn()
    {
        if (_dialogs.CloseOne(_hands)) return true;
        NoteArrivals();
        var attention = _profile.Attention;
        if (Work(InMind(attention))) return true;
        // while the customers in mind wait for their food, the next one gets a look
        return attention == 1 && Work(InMind(attention + 1));
    }

    // What is ready goes to the customers in mind (to everyone, for a player who plans for everyone); food is laid on and
    // rice filled for them.
    private bool Work(List<SteakCustomerSight> mind)
    {
        var everyone = _profile.PlansForEveryone ? InMind(Slots) : mind;
        return Serve(everyone) || ClearBurnt() || Cook(_profile.PlansAhead ? everyone : mind) || FillRice(everyone)
            || _minute.Buy(_profile, _sight.Display, _hands);
    }

    private List<SteakCustomerSight> InMind(int attention) =>
        LevelRun.InMind(_sight.Customers, c => c.Present, c => c.Slot, c => c.Patience, _arrivals, attention);

    private void NoteArrivals() => _arrivals.Note(i => _sight.Customers[i].Present, i =>
    {
        var c = _sight.Customers[i];
        Trace?.WriteLine($"{_hands.Frame / 60.0,7:F2} customer at {i + 1}: {(c.Skewer ? "skewer plate" : "plate")} " +
            $"[{string.Join(", ", c.Wanted)}]");
    });

    private bool Serve(List<SteakCustomerSight> scope)
    {
        foreach (var c in scope)
        {
            var place = _screen.ServingPlaces[c.Slot];
            if (!c.PlateDown)
            {
                _hands.Drag(c.Skewer ? _screen.SkewerPlateStack : _screen.PlateStack, place);
                return true;
            }
            foreach (var code in c.Wanted)
            {
                var drink = Array.IndexOf(Drinks, code);
                if (drink >= 0)
                {
                    if (!_sight.GlassFull[drink]) continue;
                    _hands.Drag(_screen.Source(code), place);
                    return true;
                }
                if (code == Rice)
                {
                    if (!_sight.RiceFull) continue;
                    _hands.Drag(_screen.Source(code), place);
                    return true;
                }
                var ready = _sight.GrillsSeen.FirstOrDefault(g => g.Code == code && g.Food == FoodState.Cooked);
                if (ready == null) continue;
                _hands.Drag(ready.Item ?? _screen.Grills[ready.Index], place);
                return true;
            }
        }
        return false;
    }

    private bool ClearBurnt()
    {
        var burnt = _sight.GrillsSeen.FirstOrDefault(g => g.Food == FoodState.Burnt);
        if (burnt == null) return false;
        _hands.Drag(burnt.Item ?? _screen.Grills[burnt.Index], _screen.Trash);
        return true;
    }

    // Food is laid on for the customers in scope, most pressing first, until the grills hold as many of each as they want.
    private bool Cook(List<SteakCustomerSight> scope)
    {
        var onGrills = _sight.GrillsSeen.Where(g => g.Food is FoodState.Cooking or FoodState.Cooked)
            .GroupBy(g => g.Code!).ToDictionary(g => g.Key, g => g.Count());
        foreach (var c in scope)
            foreach (var code in c.Wanted)
            {
                if (GrilledOn(code) is not { } kind) continue;
                if (onGrills.TryGetValue(code, out var n) && n > 0)
                {
                    onGrills[code] = n - 1;
                    continue;
                }
                var free = _sight.GrillsSeen.FirstOrDefault(g => g.Kind == kind && g.Open && g.Food == FoodState.None);
                if (free == null) continue;
                _hands.Drag(_screen.Source(code), _screen.Grills[free.Index]);
                return true;
            }
        return false;
    }

    private bool FillRice(List<SteakCustomerSight> scope)
    {
        if (_sight.RiceFull || _hands.Frame < _riceReadyAt || !scope.Any(c => c.Wanted.Contains(Rice))) return false;
        _hands.Tap(_screen.Source(Rice));
        _riceReadyAt = _hands.Frame + GrillRush.Engine.GameDriver.FramesFor(RiceSeconds);
        return true;
    }
}
