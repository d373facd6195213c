using static GrillRush.LevelBot.SteakHouseScreen;

namespace GrillRush.LevelBot;

/// <summary>
/// Plays one steak-house level from the press of play until a result dialog shows. Each turn it looks, then sets down the
/// plate a customer needs, carries what is ready to it (cooked food from the grills, a full glass, a full rice bowl), throws
/// burnt food away, lays the food still missing on free grills of its kind and fills the rice bowl. The expert works for
/// every customer, the most impatient first; the new player reads each order and looks after the customer who came first.
/// </summary>
internal sealed class SteakHousePlayer : IPlayer
{
    private const double RiceSeconds = 2.0;          // the pouring clip and the second until the bowl is full

    private readonly Profile _profile;
    private readonly SteakHouseScreen _screen;
    private readonly SteakHouseSight _sight;
    private readonly Hands _hands;
    private readonly Arrivals _arrivals = new(Slots);
    private readonly MinuteBuyer _minute = new();
    private long _riceReadyAt;

    public SteakHousePlayer(GrillRush.Engine.GameDriver driver, Profile profile)
    {
        _profile = profile;
        _hands = new Hands(driver, profile);
        _screen = SteakHouseScreen.Find(driver);
        _sight = new SteakHouseSight(_screen);
    }

    public int Actions => _hands.Actions;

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
        if (ReadNewOrders()) return true;
        var scope = Scope();
        return Serve(scope) || ClearBurnt() || Cook(scope) || FillRice(scope) || _minute.Buy(_profile, _sight.Display, _hands);
    }

    private bool ReadNewOrders() => LevelRun.Read(_arrivals, i => _sight.Customers[i].Present, i =>
    {
        var c = _sight.Customers[i];
        Trace?.WriteLine($"{_hands.Frame / 60.0,7:F2} customer at {i + 1}: {(c.Skewer ? "skewer plate" : "plate")} " +
            $"[{string.Join(", ", c.Wanted)}]");
    }, _profile, _hands);

    private List<SteakCustomerSight> Scope()
    {
        var present = _sight.Customers.Where(c => c.Present).ToList();
        if (_profile.OneCustomerAtATime) return present.OrderBy(c => _arrivals.Of(c.Slot)).Take(1).ToList();
        return present.OrderBy(c => c.Patience).ToList();
    }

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
                _hands.Drag(_screen.Grills[ready.Index], place);
                return true;
            }
        }
        return false;
    }

    private bool ClearBurnt()
    {
        var burnt = _sight.GrillsSeen.FirstOrDefault(g => g.Food == FoodState.Burnt);
        if (burnt == null) return false;
        _hands.Drag(_screen.Grills[burnt.Index], _screen.Trash);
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
