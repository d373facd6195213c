using GrillRush.Engine;

namespace GrillRush.LevelBot;

internal enum GrillKind { Vegetable, Steak, Skewer }

/// <summary>
/// Where the steak house's things stand, found once by the README's names: three customers with their serving places, the
/// grids and skewer bars, the trays, plate stacks, glasses and rice bowl, the bin and the display.
/// </summary>
internal sealed class SteakHouseScreen
{
    public const int Slots = 3, Glasses = 2;

    public static readonly (string Name, GrillKind Kind)[] GrillNames =
        Enumerable.Range(1, 3).Select(i => ("Vege Grid " + i, GrillKind.Vegetable))
            .Concat(Enumerable.Range(1, 6).Select(i => ("Steak Grid " + i, GrillKind.Steak)))
            .Concat(Enumerable.Range(1, 3).Select(i => ("Espetada Grill " + i, GrillKind.Skewer))).ToArray();

    /// <summary>The source a player drags each pictured item from (the bubble shows the item's code as its picture).</summary>
    public static readonly IReadOnlyDictionary<string, string> SourceOf = new Dictionary<string, string>
    {
        ["0-0"] = "Steak 1", ["0-1"] = "Steak 2", ["1-1"] = "Potato", ["1-2"] = "Brocoly", ["1-3"] = "Corn", ["1-0"] = "Capsicum",
        ["2-0"] = "BBQ", ["4-0"] = "Rice Bowl", ["5-0"] = "Glass 1", ["5-1"] = "Glass 2",
    };

    /// <summary>What grills an item, by its code's first digit; null for rice and drinks.</summary>
    public static GrillKind? GrilledOn(string code) => code[0] switch
    {
        '0' => GrillKind.Steak,
        '1' => GrillKind.Vegetable,
        '2' => GrillKind.Skewer,
        _ => null,
    };

    public const string Rice = "4-0", PlateOrder = "3-0", SkewerOrder = "3-1";
    public static readonly string[] Drinks = { "5-0", "5-1" };

    private SteakHouseScreen() { }

    public GameObject[] Orders { get; private init; } = null!;
    public GameObject[] ServingPlaces { get; private init; } = null!;
    public GameObject[] Grills { get; private init; } = null!;
    /// <summary>The picture that covers a grill for sale; null for a skewer bar open from the start.</summary>
    public GameObject?[] GrillLocks { get; private init; } = null!;
    public IReadOnlyDictionary<string, GameObject> Sources { get; private init; } = null!;
    public GameObject PlateStack { get; private init; } = null!;
    public GameObject SkewerPlateStack { get; private init; } = null!;
    public GameObject[] DispenserLevels { get; private init; } = null!;
    public GameObject[] DispenserStreams { get; private init; } = null!;
    public GameObject DragLayer { get; private init; } = null!;
    public GameObject Trash { get; private init; } = null!;
    public LevelDisplay Display { get; private init; } = null!;

    public GameObject Source(string code) => Sources[SourceOf[code]];

    public static SteakHouseScreen Find(GameDriver d)
    {
        GameObject F(string path) => d.Find(path, includeInactive: true);
        GameObject[] Range(int n, Func<int, string> path) => Enumerable.Range(1, n).Select(i => F(path(i))).ToArray();
        var grills = GrillNames.Select(g => F(g.Name)).ToArray();
        return new SteakHouseScreen
        {
            Orders = Range(Slots, i => "Kitchen/Order " + i),
            ServingPlaces = Range(Slots, i => "Kitchen/Serving Place " + i),
            Grills = grills,
            // a grid's own picture is its lock; a skewer bar's lock is its child of the same name
            GrillLocks = grills.Select((g, i) => GrillNames[i].Kind == GrillKind.Skewer ? g.Find(g.Name) : g).ToArray(),
            Sources = SourceOf.Values.ToDictionary(n => n, n => F($"{n} Holder/{n}")),
            PlateStack = F("Kitchen/Plate Stack"),
            SkewerPlateStack = F("Kitchen/Skewer Plate Stack"),
            DispenserLevels = Range(Glasses, i => $"Dispenser {i}/Level"),
            DispenserStreams = Range(Glasses, i => $"Dispenser {i}/Stream"),
            DragLayer = F("Kitchen/Drag Layer"),
            Trash = F("Kitchen/Trash"),
            Display = new LevelDisplay(d, "Time Increase"),
        };
    }
}
