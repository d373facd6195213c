using System.Numerics;
using GrillRush.Engine;
using static GrillRush.LevelBot.FastFoodScreen;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>A customer at the counter as its bubble shows it: what is still wanted and how much patience the bar has left.</summary>
internal sealed class CustomerSight
{
    public int Slot;
    public bool Present;
    public float Patience;
    public readonly List<string> Burger = new(6);
    public readonly List<string> HotDog = new(4);
    public bool Fries;
    public string? Drink;
    public bool Cake;

    public bool WantsBurger => Burger.Count > 0;
    public bool WantsHotDog => HotDog.Count > 0;
    public bool WantsAnything => WantsBurger || WantsHotDog || Fries || Drink != null || Cake;
}

/// <summary>Food on a grill as its picture shows it.</summary>
internal enum FoodState { None, Cooking, Cooked, Burnt }

/// <summary>A burner: locked, empty, or holding meat that cooks, waits cooked or has burnt (told by its picture).</summary>
internal sealed class BurnerSight
{
    public int Index;
    public bool Open;
    public bool Patty;
    public FoodState Meat;
    /// <summary>The cooked or burnt meat lying on it, to be picked up.</summary>
    public GameObject? Item;
}

/// <summary>A plate place and the plate on it, with the layers the plate shows.</summary>
internal sealed class PlateSight
{
    public int Index;
    public bool Open;
    public bool Burger;
    public GameObject? Plate;
    public bool Bun;
    public bool Meat;
    public readonly List<string> Layers = new(6);

    public bool HasPlate => Plate != null;
}

/// <summary>
/// One look at the kitchen: customers, burners, plates, fries, glasses, the clock and the counters, read from what the screen
/// draws (active objects, pictures, fill bars, labels) and from nothing else.
/// </summary>
internal sealed class FastFoodSight
{
    private static readonly string[] BurgerItems = { "Burger Bun", "B-U", "Patty", "Lettuce", "Tomato", "Onion" };
    private static readonly string[] HotDogItems = { "Hot Dog Bun", "B-F", "Sausage", "Ketchup" };

    // what appears by itself, after the burners: customers, fries portions, full glasses
    private const int CustomerThing = 0, FriesThing = Slots, GlassThing = Slots + FriesSlots, Things = GlassThing + Glasses;

    private readonly FastFoodScreen _s;
    private readonly Perception? _mind;

    /// <param name="mind">What the player takes in of it; null reads the screen as it is.</param>
    public FastFoodSight(FastFoodScreen screen, Perception? mind = null)
    {
        _s = screen;
        _mind = mind;
        for (var i = 0; i < Slots; i++) Customers[i] = new CustomerSight { Slot = i };
        for (var i = 0; i < Burners; i++) BurnersSeen[i] = new BurnerSight { Index = i, Patty = IsPattyBurner(i) };
        for (var i = 0; i < Places; i++) PlatesSeen[i] = new PlateSight { Index = i, Burger = IsBurgerPlace(i) };
    }

    public readonly CustomerSight[] Customers = new CustomerSight[Slots];
    public readonly BurnerSight[] BurnersSeen = new BurnerSight[Burners];
    public readonly PlateSight[] PlatesSeen = new PlateSight[Places];
    public readonly bool[] FriesReady = new bool[FriesSlots];
    public readonly bool[] GlassOpen = new bool[Glasses];
    public readonly bool[] GlassFull = new bool[Glasses];
    public readonly string?[] GlassDrink = new string?[Glasses];
    public bool Frying;

    public LevelDisplay Display => _s.Display;

    /// <summary>A perception fitting this kitchen's burners and things.</summary>
    public static Perception Mind(Profile profile, Hands hands) =>
        new(Burners, Things, profile, hands.Random, () => hands.Frame);
    public int FriesCount => FriesReady.Count(r => r);

    public void Look()
    {
        for (var i = 0; i < Slots; i++) LookAtCustomer(Customers[i], _s.Orders[i]);
        for (var i = 0; i < Burners; i++) LookAtBurner(BurnersSeen[i], _s.Grills[i]);
        for (var i = 0; i < Places; i++) LookAtPlate(PlatesSeen[i], _s.PlatePlaces[i]);
        for (var i = 0; i < FriesSlots; i++) FriesReady[i] = Shows(_s.FriesPortions[i]);
        for (var i = 0; i < Glasses; i++)
        {
            GlassOpen[i] = !Drawn(_s.GlassStations[i].Find("Lock"));
            GlassDrink[i] = DrinkOfGlass[i];
            GlassFull[i] = GlassOpen[i] && Full(_s.DispenserLevels[i], _s.DispenserStreams[i]);
        }
        Frying = _s.Fryer.Find("Frying Look")?.GetComponent<Image>()?.Enabled == true;
        Display.Look();
        if (_mind != null) Perceive(_mind);
    }

    // What appeared by itself counts once the player has noticed it.
    private void Perceive(Perception mind)
    {
        for (var i = 0; i < Slots; i++) Customers[i].Present = mind.Shown(CustomerThing + i, Customers[i].Present);
        for (var i = 0; i < Burners; i++) BurnersSeen[i].Meat = mind.Food(i, BurnersSeen[i].Meat);
        for (var i = 0; i < FriesSlots; i++) FriesReady[i] = mind.Shown(FriesThing + i, FriesReady[i]);
        for (var i = 0; i < Glasses; i++) GlassFull[i] = mind.Shown(GlassThing + i, GlassFull[i]);
    }

    private static void LookAtCustomer(CustomerSight c, GameObject slot)
    {
        c.Burger.Clear();
        c.HotDog.Clear();
        c.Fries = false;
        c.Drink = null;
        c.Cake = false;
        c.Present = Bubble(slot, out var patience);
        if (!c.Present) return;
        c.Patience = patience;
        c.Cake = Shows(slot.Find("Bubble/Cake"));
        Pictures(slot.Find("Burger"), c.Burger);
        Pictures(slot.Find("Hot Dog"), c.HotDog);
        c.Fries = Shows(slot.Find("Fries"));
        var drink = slot.Find("Drink");
        if (Shows(drink)) c.Drink = SpriteOf(drink!.Find("Picture"));
        c.Present = c.WantsAnything;
    }

    private static void Pictures(GameObject? part, List<string> into)
    {
        if (!Shows(part)) return;
        foreach (var layer in part!.Children)
            if (Shows(layer) && SpriteOf(layer) is { } name) into.Add(name);
    }

    private void LookAtBurner(BurnerSight b, GameObject burner)
    {
        b.Open = Shows(burner) && !Drawn(burner.Find("Lock Cover"));
        b.Meat = FoodState.None;
        b.Item = null;
        if (!b.Open || !Shows(burner.Find("Heat"))) return;
        b.Meat = FoodState.Cooking;
        // cooked meat is lifted into the drag layer where it lies, on top of its burner
        var at = burner.Transform.WorldCenter;
        foreach (var item in _s.DragLayer.Children)
        {
            if (!Near(item, at, 30f)) continue;
            var sprite = SpriteOf(item) ?? "";
            if (sprite.EndsWith("Burnt", StringComparison.Ordinal)) (b.Meat, b.Item) = (FoodState.Burnt, item);
            else if (sprite.EndsWith("Cooked", StringComparison.Ordinal)) (b.Meat, b.Item) = (FoodState.Cooked, item);
        }
    }

    private void LookAtPlate(PlateSight p, GameObject place)
    {
        p.Open = !Drawn(place.Find("Lock Cover"));
        p.Plate = null;
        p.Bun = false;
        p.Meat = false;
        p.Layers.Clear();
        if (!p.Open) return;
        // a bare plate sits on its place; once it has a bun it waits in the plates layer, named after its place
        p.Plate = Child(_s.Plates, place.Name) ?? Child(place, place.Name);
        if (p.Plate == null) return;
        var known = p.Burger ? BurgerItems : HotDogItems;
        foreach (var layer in p.Plate.Children)
        {
            if (!Shows(layer)) continue;
            var name = Array.Find(known, k => layer.Name.StartsWith(k, StringComparison.Ordinal));
            if (name != null && !p.Layers.Contains(name)) p.Layers.Add(name);
        }
        p.Bun = p.Layers.Contains(p.Burger ? "Burger Bun" : "Hot Dog Bun");
        p.Meat = p.Layers.Contains(p.Burger ? "Patty" : "Sausage");
    }

    private static GameObject? Child(GameObject parent, string name)
    {
        foreach (var c in parent.Children)
            if (c.Name == name && Shows(c)) return c;
        return null;
    }
}
