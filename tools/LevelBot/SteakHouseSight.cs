using System.Numerics;
using GrillRush.Engine;
using static GrillRush.LevelBot.Looks;
using static GrillRush.LevelBot.SteakHouseScreen;

namespace GrillRush.LevelBot;

/// <summary>A steak-house customer as its bubble shows it: the plate kind it wants and the items still missing from it.</summary>
internal sealed class SteakCustomerSight
{
    public int Slot;
    public bool Present;
    public bool Skewer;
    public float Patience;
    public readonly List<string> Wanted = new(5);
    /// <summary>A plate of the customer's kind stands on its serving place.</summary>
    public bool PlateDown;
}

/// <summary>A grid or skewer bar: locked, empty, or holding food (its code) that cooks, waits cooked or has burnt.</summary>
internal sealed class SteakGrillSight
{
    public int Index;
    public GrillKind Kind;
    public bool Open;
    public string? Code;
    public FoodState Food;
    /// <summary>The food lying on it, to be picked up.</summary>
    public GameObject? Item;
}

/// <summary>
/// One look at the steak house, from what it draws: bubbles, the plates standing on the serving places, the food on the
/// grills (raw, cooked or burnt by its picture), the glasses, the rice bowl, the clock and the counters.
/// </summary>
internal sealed class SteakHouseSight
{
    // what appears by itself, after the grills: customers, full glasses, the full rice bowl
    private const int CustomerThing = 0, GlassThing = Slots, RiceThing = Slots + Glasses, Things = RiceThing + 1;

    private readonly SteakHouseScreen _s;
    private readonly Perception? _mind;

    /// <param name="mind">What the player takes in of it; null reads the screen as it is.</param>
    public SteakHouseSight(SteakHouseScreen screen, Perception? mind = null)
    {
        _s = screen;
        _mind = mind;
        for (var i = 0; i < Slots; i++) Customers[i] = new SteakCustomerSight { Slot = i };
        for (var i = 0; i < GrillNames.Length; i++) GrillsSeen[i] = new SteakGrillSight { Index = i, Kind = GrillNames[i].Kind };
    }

    public readonly SteakCustomerSight[] Customers = new SteakCustomerSight[Slots];
    public readonly SteakGrillSight[] GrillsSeen = new SteakGrillSight[GrillNames.Length];
    public readonly bool[] GlassFull = new bool[Glasses];
    public bool RiceFull;

    public LevelDisplay Display => _s.Display;

    /// <summary>A perception fitting this kitchen's grills and things.</summary>
    public static Perception Mind(Profile profile, Hands hands) =>
        new(GrillNames.Length, Things, profile, hands.Random, () => hands.Frame);

    public void Look()
    {
        for (var i = 0; i < Slots; i++) LookAtCustomer(Customers[i], _s.Orders[i], _s.ServingPlaces[i]);
        for (var i = 0; i < GrillsSeen.Length; i++) LookAtGrill(GrillsSeen[i], _s.Grills[i], _s.GrillLocks[i]);
        for (var i = 0; i < Glasses; i++) GlassFull[i] = Full(_s.DispenserLevels[i], _s.DispenserStreams[i]);
        RiceFull = SpriteOf(_s.Sources[SourceOf[Rice]]) == Rice && Shows(_s.Sources[SourceOf[Rice]]);
        Display.Look();
        if (_mind == null) return;
        for (var i = 0; i < Slots; i++) Customers[i].Present = _mind.Shown(CustomerThing + i, Customers[i].Present);
        for (var i = 0; i < GrillsSeen.Length; i++) GrillsSeen[i].Food = _mind.Food(i, GrillsSeen[i].Food);
        for (var i = 0; i < Glasses; i++) GlassFull[i] = _mind.Shown(GlassThing + i, GlassFull[i]);
        RiceFull = _mind.Shown(RiceThing, RiceFull);
    }

    private void LookAtCustomer(SteakCustomerSight c, GameObject slot, GameObject serving)
    {
        c.Wanted.Clear();
        c.PlateDown = false;
        c.Present = Bubble(slot, out var patience);
        if (!c.Present) return;
        c.Patience = patience;
        var plate = slot.Find("Plate Order");
        var skewer = slot.Find("Skewer Order");
        c.Skewer = Shows(skewer);
        var part = c.Skewer ? skewer : plate;
        if (Shows(part))
            foreach (var place in part!.Children)
                if (Drawn(place) && SpriteOf(place) is { } code) c.Wanted.Add(code);
        c.Present = c.Wanted.Count > 0;
        // a plate set down stands in the drag layer on the place's spot
        var spot = serving.Find("Spot")!.Transform.WorldCenter;
        var kind = c.Skewer ? SkewerOrder : PlateOrder;
        foreach (var item in _s.DragLayer.Children)
            if (Shows(item) && SpriteOf(item) == kind && Vector2.Distance(item.Transform.WorldCenter, spot) < 30f)
                c.PlateDown = true;
    }

    private void LookAtGrill(SteakGrillSight g, GameObject grill, GameObject? cover)
    {
        g.Open = !Drawn(cover);
        g.Code = null;
        g.Food = FoodState.None;
        g.Item = null;
        if (!g.Open) return;
        var at = grill.Transform.WorldCenter;
        foreach (var item in _s.DragLayer.Children)
        {
            if (!Near(item, at, 20f)) continue;
            // a steak shows itself through its visible copy
            var looks = item.Find(GrillRush.Game.SteakHouse.Grill.SteakLooks) ?? item;
            var sprite = SpriteOf(looks);
            if (sprite == null || sprite.StartsWith("3-", StringComparison.Ordinal)) continue;
            var space = sprite.IndexOf(' ');
            g.Code = space < 0 ? sprite : sprite[..space];
            g.Food = space < 0 ? FoodState.Cooked : sprite.EndsWith(" Burnt", StringComparison.Ordinal) ? FoodState.Burnt : FoodState.Cooking;
            g.Item = item;
            return;
        }
    }
}
