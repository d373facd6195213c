using GrillRush.Engine;
using static GrillRush.LevelBot.Looks;

namespace GrillRush.LevelBot;

/// <summary>
/// Where the fast-food kitchen's things stand on the screen, found once by the names a player (and every script) goes by.
/// Only what is drawn is read later: which objects show, their pictures, fill bars and labels.
/// </summary>
internal sealed class FastFoodScreen
{
    public const int Slots = 4, Burners = 6, Places = 6, FriesSlots = 4, Glasses = 3;

    // Patties cook on grills 1-3 and sausages on 4-6; burgers are built on places 1-3 and hot dogs on 4-6.
    public static bool IsPattyBurner(int burner) => burner < 3;
    public static bool IsBurgerPlace(int place) => place < 3;

    /// <summary>What each dispenser pours, as its colour tells a player: glass 1 cola, 2 orange juice, 3 lemonade.</summary>
    public static readonly string[] DrinkOfGlass = { "Cola", "Orange Juice", "Lemonade" };

    private FastFoodScreen() { }

    public GameObject[] Orders { get; private init; } = null!;
    public GameObject[] Grills { get; private init; } = null!;
    public GameObject[] PlatePlaces { get; private init; } = null!;
    public GameObject Plates { get; private init; } = null!;
    public GameObject DragLayer { get; private init; } = null!;
    public GameObject[] FriesPortions { get; private init; } = null!;
    public GameObject[] GlassStations { get; private init; } = null!;
    public GameObject[] GlassItems { get; private init; } = null!;
    public GameObject[] DispenserLevels { get; private init; } = null!;
    public GameObject[] DispenserStreams { get; private init; } = null!;
    public GameObject Fryer { get; private init; } = null!;
    public GameObject Trash { get; private init; } = null!;
    public GameObject CakePlate { get; private init; } = null!;
    public GameObject PlateStack { get; private init; } = null!;
    public GameObject BurgerBun { get; private init; } = null!;
    public GameObject HotDogBun { get; private init; } = null!;
    public GameObject PattyBox { get; private init; } = null!;
    public GameObject SausageBox { get; private init; } = null!;
    public LevelDisplay Display { get; private init; } = null!;
    public IReadOnlyDictionary<string, GameObject> Toppings { get; private init; } = null!;

    /// <summary>Finds everything on the kitchen screen as it stands when play has just been pressed.</summary>
    public static FastFoodScreen Find(GameDriver d)
    {
        GameObject F(string path) => d.Find(path, includeInactive: true);
        GameObject[] Range(int n, Func<int, string> path) => Enumerable.Range(1, n).Select(i => F(path(i))).ToArray();
        return new FastFoodScreen
        {
            Orders = Range(Slots, i => "Kitchen/Order " + i),
            Grills = Range(Burners, i => "Grill/Grill " + i),
            PlatePlaces = Range(Places, i => "Kitchen/Plate Place " + i),
            Plates = F("Kitchen/Plates"),
            DragLayer = F("Kitchen/Drag Layer"),
            FriesPortions = Range(FriesSlots, i => $"Fries Rack/Fries Slot {i}/Fries {i}"),
            GlassStations = Range(Glasses, i => "Drink Machine/Drink Station " + i),
            GlassItems = Range(Glasses, i => $"Drink Station {i}/Glass {i}"),
            DispenserLevels = Range(Glasses, i => $"Dispenser {i}/Level"),
            DispenserStreams = Range(Glasses, i => $"Dispenser {i}/Stream"),
            Fryer = F("Kitchen/Fryer"),
            Trash = F("Kitchen/Trash"),
            CakePlate = F("Kitchen/cake plate"),
            PlateStack = F("Plate Stack"),
            BurgerBun = F("Burger Bun"),
            HotDogBun = F("Hot Dog Bun"),
            PattyBox = F("Patty Box"),
            SausageBox = F("Sausage Box"),
            Display = new LevelDisplay(d, "Power Ups/Time Increase"),
            Toppings = new[] { "Lettuce", "Tomato", "Onion", "Ketchup" }.ToDictionary(n => n, F),
        };
    }
}
