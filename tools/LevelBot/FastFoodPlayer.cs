using GrillRush.Engine;
using static GrillRush.LevelBot.FastFoodScreen;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>
/// Plays one fast-food level from the moment play was pressed until a result dialog shows. Each turn it looks at the
/// kitchen, picks the most useful thing its profile would do and does it with its hands; with nothing to do it watches for a
/// moment. The expert works for every customer and keeps plates, buns, meat and fries ready ahead; the new player reads
/// each order, works for the customer who came first until that one is served and makes nothing before it is asked for.
/// </summary>
internal sealed class FastFoodPlayer : IPlayer
{
    private const double SqueezeSeconds = 1.0;          // the ketchup squeeze plays before the hot dog can travel

    private readonly Profile _profile;
    private readonly FastFoodScreen _screen;
    private readonly FastFoodSight _sight;
    private readonly Hands _hands;
    private readonly GuideFollower? _guide;
    private readonly Arrivals _arrivals = new(Slots);
    private readonly MinuteBuyer _minute = new();
    private readonly long[] _plateBusyUntil = new long[Places];

    public FastFoodPlayer(GameDriver driver, Profile profile)
    {
        _profile = profile;
        _hands = new Hands(driver, profile);
        _screen = FastFoodScreen.Find(driver);
        _sight = new FastFoodSight(_screen);
        if (profile.FollowsGuide) _guide = new GuideFollower(driver, _hands, _screen);
    }

    public int Actions => _hands.Actions;

    /// <summary>Where to write what the player sees arrive and what it does, for watching one level closely.</summary>
    public TextWriter? Trace
    {
        get => _hands.Trace;
        set
        {
            _hands.Trace = value;
            if (_guide != null) _guide.Trace = value;
        }
    }

    public LevelDisplay Play(long maxFrames)
    {
        if (Trace != null)
        {
            _sight.Look();
            Trace.WriteLine("burners open: " + string.Join(" ", _sight.BurnersSeen.Where(b => b.Open).Select(b => b.Index + 1)) +
                "; plate places open: " + string.Join(" ", _sight.PlatesSeen.Where(p => p.Open).Select(p => p.Index + 1)) +
                "; glasses open: " + string.Join(" ", Enumerable.Range(0, Glasses).Where(g => _sight.GlassOpen[g]).Select(g => g + 1)) +
                $"; balance {_sight.Display.Balance}");
        }
        LevelRun.Loop(_hands, _profile, maxFrames, _sight.Look, _sight.Display, Turn);
        return _sight.Display;
    }

    // One decision and its action; false when there was nothing worth doing.
    private bool Turn()
    {
        if (ReadNewOrders()) return true;
        if (_guide != null && _guide.Step(_sight.Frying)) return true;
        var scope = Scope();
        return Serve(scope) || ClearBurnt() || MeatOntoPlates(scope) || Toppings(scope) || Cook(scope) || SetOutPlates(scope)
            || Fry(scope) || _minute.Buy(_profile, _sight.Display, _hands);
    }

    private bool ReadNewOrders() => LevelRun.Read(_arrivals, i => _sight.Customers[i].Present, i =>
    {
        var c = _sight.Customers[i];
        Trace?.WriteLine($"{_hands.Frame / 60.0,7:F2} customer at {i + 1}: burger [{string.Join(", ", c.Burger)}] " +
            $"hot dog [{string.Join(", ", c.HotDog)}] fries {c.Fries} drink {c.Drink ?? "-"} cake {c.Cake}");
    }, _profile, _hands);

    // The customers this player works for now, most pressing first.
    private List<CustomerSight> Scope()
    {
        var present = _sight.Customers.Where(c => c.Present).ToList();
        if (_profile.OneCustomerAtATime)
            return present.OrderBy(c => _arrivals.Of(c.Slot)).Take(1).ToList();
        return present.OrderBy(c => c.Patience).ToList();
    }

    private bool Serve(List<CustomerSight> scope)
    {
        foreach (var c in scope)
        {
            var customer = _screen.Orders[c.Slot];
            if (c.Cake)
            {
                _hands.Drag(_screen.CakePlate, customer);
                return true;
            }
            if (c.Drink != null)
            {
                var glass = Array.FindIndex(_sight.GlassDrink, d => d == c.Drink);
                if (glass >= 0 && _sight.GlassFull[glass])
                {
                    _hands.Drag(_screen.GlassItems[glass], customer);
                    return true;
                }
            }
            if (c.Fries)
            {
                var portion = Array.IndexOf(_sight.FriesReady, true);
                if (portion >= 0)
                {
                    _hands.Drag(_screen.FriesPortions[portion], customer);
                    return true;
                }
            }
            foreach (var p in _sight.PlatesSeen)
            {
                if (!p.Meat || _plateBusyUntil[p.Index] > _hands.Frame) continue;
                var wanted = p.Burger ? c.Burger : c.HotDog;
                if (wanted.Count > 0 && SameLayers(p.Layers, wanted))
                {
                    _hands.Drag(p.Plate!, customer);
                    return true;
                }
            }
        }
        return false;
    }

    private bool ClearBurnt()
    {
        foreach (var b in _sight.BurnersSeen)
        {
            if (b.Meat != FoodState.Burnt) continue;
            _hands.Drag(_screen.Grills[b.Index], _screen.Trash);
            return true;
        }
        return false;
    }

    private bool MeatOntoPlates(List<CustomerSight> scope)
    {
        foreach (var b in _sight.BurnersSeen)
        {
            if (b.Meat != FoodState.Cooked) continue;
            var plate = _sight.PlatesSeen.FirstOrDefault(p => p.Burger == b.Patty && p.Bun && !p.Meat);
            if (plate == null) continue;
            _hands.Drag(_screen.Grills[b.Index], plate.Plate!);
            return true;
        }
        return false;
    }

    // Each customer who wants a burger or hot dog gets the built plate closest to its order; the first missing topping goes on.
    private bool Toppings(List<CustomerSight> scope)
    {
        var taken = new bool[Places];
        foreach (var c in scope)
        {
            foreach (var burger in new[] { true, false })
            {
                var wanted = burger ? c.Burger : c.HotDog;
                if (wanted.Count == 0) continue;
                var plate = _sight.PlatesSeen.Where(p => p.Burger == burger && p.Meat && !taken[p.Index]
                        && p.Layers.All(wanted.Contains))
                    .OrderByDescending(p => p.Layers.Count).FirstOrDefault();
                if (plate == null) continue;
                taken[plate.Index] = true;
                var missing = wanted.FirstOrDefault(w => !plate.Layers.Contains(w) && _screen.Toppings.ContainsKey(w));
                if (missing == null) continue;
                _hands.Drag(_screen.Toppings[missing], plate.Plate!);
                if (missing == "Ketchup") _plateBusyUntil[plate.Index] = _hands.Frame + GameDriver.FramesFor(SqueezeSeconds);
                return true;
            }
        }
        return false;
    }

    private bool Cook(List<CustomerSight> scope)
    {
        foreach (var patty in new[] { true, false })
        {
            var free = _sight.BurnersSeen.FirstOrDefault(b => b.Patty == patty && b.Open && b.Meat == FoodState.None);
            if (free == null) continue;
            var onGrill = _sight.BurnersSeen.Count(b => b.Patty == patty && b.Meat is FoodState.Cooking or FoodState.Cooked);
            var onPlates = _sight.PlatesSeen.Count(p => p.Burger == patty && p.Meat);
            var waitingPlates = _sight.PlatesSeen.Count(p => p.Burger == patty && p.HasPlate && !p.Meat);
            var asked = scope.Count(c => patty ? c.WantsBurger : c.WantsHotDog);
            // the expert also cooks for every plate that stands ready, so the next order finds its meat done
            var cook = onGrill + onPlates < asked || (_profile.PlansAhead && onGrill < waitingPlates);
            if (!cook) continue;
            _hands.Tap(patty ? _screen.PattyBox : _screen.SausageBox);
            return true;
        }
        return false;
    }

    private bool SetOutPlates(List<CustomerSight> scope)
    {
        foreach (var burger in new[] { true, false })
        {
            var asked = scope.Count(c => burger ? c.WantsBurger : c.WantsHotDog);
            var plates = _sight.PlatesSeen.Where(p => p.Burger == burger && p.HasPlate).ToList();
            var bare = plates.FirstOrDefault(p => !p.Bun);
            if (bare != null && (_profile.PlansAhead || asked > 0))
            {
                _hands.Tap(burger ? _screen.BurgerBun : _screen.HotDogBun);
                return true;
            }
            var freePlace = _sight.PlatesSeen.Any(p => p.Burger == burger && p.Open && !p.HasPlate);
            // a plate goes to the first free place of all, so asking for a hot-dog plate may first fill a burger place
            var wantMore = _profile.PlansAhead || plates.Count < asked;
            if (freePlace && wantMore)
            {
                _hands.Tap(_screen.PlateStack);
                return true;
            }
        }
        return false;
    }

    private bool Fry(List<CustomerSight> scope)
    {
        if (_sight.Frying || _sight.FriesCount == Slots) return false;
        var asked = scope.Count(c => c.Fries);
        if (!_profile.PlansAhead && _sight.FriesCount >= asked) return false;
        _hands.Tap(_screen.Fryer);
        return true;
    }

    private static bool SameLayers(List<string> plate, List<string> wanted) =>
        plate.Count == wanted.Count && plate.All(wanted.Contains);
}
