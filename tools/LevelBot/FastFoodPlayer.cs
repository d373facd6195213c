using GrillRush.Engine;
using static GrillRush.LevelBot.FastFoodScreen;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>
/// Plays one fast-food level from the moment play was pressed until a result dialog shows. Each turn it looks at the
/// kitchen (knowing what its eyes have had time to notice), closes a dialog a stray tap opened, picks the most useful thing
/// its profile would do and does it with its hands; with nothing to do it watches for a moment. A player who plans ahead
/// keeps plates, buns, meat and fries ready for the customers it has in mind; the new player works for the customer who
/// came first (and the next while the first one's food cooks) and makes nothing before it is asked for.
/// </summary>
internal sealed class FastFoodPlayer : IPlayer
{
    private const double SqueezeSeconds = 1.0;          // the ketchup squeeze plays before the hot dog can travel

    private readonly Profile _profile;
    private readonly FastFoodScreen _screen;
    private readonly FastFoodSight _sight;
    private readonly Hands _hands;
    private readonly Perception _mind;
    private readonly StrayDialogs _dialogs;
    private readonly GuideFollower? _guide;
    private readonly Arrivals _arrivals = new(Slots);
    private readonly MinuteBuyer _minute = new();
    private readonly long[] _plateBusyUntil = new long[Places];
    private readonly InFlight _inFlight;

    /// <summary>A player whose own chances come from the profile alone (one seed per profile).</summary>
    public FastFoodPlayer(GameDriver driver, Profile profile) : this(driver, profile, Kitchens.HandsSeed(1, profile)) { }

    public FastFoodPlayer(GameDriver driver, Profile profile, int seed)
    {
        _profile = profile;
        _hands = new Hands(driver, profile, seed);
        _screen = FastFoodScreen.Find(driver);
        _mind = FastFoodSight.Mind(profile, _hands);
        _sight = new FastFoodSight(_screen, _mind);
        _hands.Watch = _sight.Look;
        _hands.Halted = () => _sight.Display.Ended;
        _dialogs = new StrayDialogs(driver, StrayDialogs.FastFood);
        _inFlight = new InFlight(() => _hands.Frame);
        if (profile.FollowsGuide) _guide = new GuideFollower(driver, _hands, _screen);
    }

    public Hands Hands => _hands;

    public Perception Mind => _mind;

    public StrayDialogs Dialogs => _dialogs;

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
        if (_dialogs.CloseOne(_hands)) return true;
        NoteArrivals();
        if (_guide != null && _guide.Step(_sight.Frying)) return true;
        var attention = _profile.Attention;
        if (Work(InMind(attention))) return true;
        // while the customers in mind wait for their food, the next one gets a look
        return attention == 1 && Work(InMind(attention + 1));
    }

    private List<CustomerSight> InMind(int attention) =>
        LevelRun.InMind(_sight.Customers, c => c.Present, c => c.Slot, c => c.Patience, _arrivals, attention);

    // What is ready goes to whoever wants it; orders are built for the customers in mind; meat, plates and fries are made
    // for them, or for everyone at the counter by a player who plans for everyone.
    private bool Work(List<CustomerSight> mind)
    {
        var everyone = _profile.PlansForEveryone ? InMind(Slots) : mind;
        Reserve(mind);
        return Serve(_profile.PlansForEveryone ? everyone : mind) || ClearBurnt() || MeatOntoPlates(mind) || Toppings(mind)
            || Cook(everyone) || SetOutPlates(everyone) || Fry(everyone) || _minute.Buy(_profile, _sight.Display, _hands);
    }

    private void NoteArrivals() => _arrivals.Note(i => _sight.Customers[i].Present, i =>
    {
        var c = _sight.Customers[i];
        Trace?.WriteLine($"{_hands.Frame / 60.0,7:F2} customer at {i + 1}: burger [{string.Join(", ", c.Burger)}] " +
            $"hot dog [{string.Join(", ", c.HotDog)}] fries {c.Fries} drink {c.Drink ?? "-"} cake {c.Cake}");
    });

    // The plate each customer in mind is having built (its kind, the most layers, none it does not want) is kept for it:
    // the same burger is not handed to someone else halfway through.
    private readonly int[] _builtFor = new int[Places];

    private void Reserve(List<CustomerSight> mind)
    {
        Array.Fill(_builtFor, -1);
        foreach (var c in mind)
            foreach (var burger in new[] { true, false })
                if (BuildPlate(c, burger, p => _builtFor[p.Index] < 0) is { } plate) _builtFor[plate.Index] = c.Slot;
    }

    // The plate closest to the customer's burger or hot dog: of its kind, with meat, and no layer the order lacks.
    private PlateSight? BuildPlate(CustomerSight c, bool burger, Func<PlateSight, bool> free)
    {
        var wanted = burger ? c.Burger : c.HotDog;
        if (wanted.Count == 0) return null;
        return _sight.PlatesSeen.Where(p => p.Burger == burger && p.Meat && free(p) && p.Layers.All(wanted.Contains))
            .OrderByDescending(p => p.Layers.Count).FirstOrDefault();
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
                if (!p.Meat || _plateBusyUntil[p.Index] > _hands.Frame || _builtFor[p.Index] >= 0 && _builtFor[p.Index] != c.Slot)
                    continue;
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
            _hands.Drag(b.Item ?? _screen.Grills[b.Index], _screen.Trash);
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
            _hands.Drag(b.Item ?? _screen.Grills[b.Index], plate.Plate!);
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
                var plate = BuildPlate(c, burger, p => !taken[p.Index]);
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
            var box = patty ? _screen.PattyBox : _screen.SausageBox;
            var onGrillSeen = _sight.BurnersSeen.Count(b => b.Patty == patty && b.Meat != FoodState.None);
            var onGrill = _inFlight.Count(box.Name, onGrillSeen);
            var free = _sight.BurnersSeen.Where(b => b.Patty == patty && b.Open && b.Meat == FoodState.None)
                .Skip(onGrill - onGrillSeen).FirstOrDefault();
            if (free == null) continue;
            onGrill -= _sight.BurnersSeen.Count(b => b.Patty == patty && b.Meat == FoodState.Burnt);
            var onPlates = _sight.PlatesSeen.Count(p => p.Burger == patty && p.Meat);
            var waitingPlates = _sight.PlatesSeen.Count(p => p.Burger == patty && p.HasPlate && !p.Meat);
            var asked = scope.Count(c => patty ? c.WantsBurger : c.WantsHotDog);
            // the expert also cooks for every plate that stands ready, so the next order finds its meat done
            var cook = onGrill + onPlates < asked || (_profile.PlansAhead && onGrill < waitingPlates);
            if (!cook) continue;
            _hands.Tap(box);
            _inFlight.Sent(box.Name, onGrillSeen);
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
            var bun = burger ? _screen.BurgerBun : _screen.HotDogBun;
            var bunsSeen = plates.Count(p => p.Bun);
            var bare = plates.Where(p => !p.Bun).Skip(_inFlight.Count(bun.Name, bunsSeen) - bunsSeen).FirstOrDefault();
            if (bare != null && (_profile.PlansAhead || asked > 0))
            {
                _hands.Tap(bun);
                _inFlight.Sent(bun.Name, bunsSeen);
                return true;
            }
            var platesSeen = _sight.PlatesSeen.Count(p => p.HasPlate);
            var coming = _inFlight.Count(_screen.PlateStack.Name, platesSeen) - platesSeen;
            var freePlace = _sight.PlatesSeen.Count(p => p.Open && !p.HasPlate) > coming
                && _sight.PlatesSeen.Any(p => p.Burger == burger && p.Open && !p.HasPlate);
            // a plate goes to the first free place of all, so asking for a hot-dog plate may first fill a burger place
            var wantMore = _profile.PlansAhead || plates.Count + coming < asked;
            if (freePlace && wantMore)
            {
                _hands.Tap(_screen.PlateStack);
                _inFlight.Sent(_screen.PlateStack.Name, platesSeen);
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
