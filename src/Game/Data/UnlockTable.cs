namespace GrillRush.Game.Data;

/// <summary>
/// The kitchen things sold through the purchase dialog, in the unlock manager's order (the order that widens the customers'
/// order range): which scene object each is, its price class, the level number at which it is offered, the order range once
/// it is bought and the catalogue items it brings into the kitchen. The burners and plate places listed here are never in
/// the upgrade shop's lock lists (<see cref="UpgradeTable"/>), so nothing is governed twice.
/// </summary>
public static class UnlockTable
{
    /// <summary>What a thing is, which decides its price class and its child layout.</summary>
    public enum Kind
    {
        /// <summary>A station holding a movable item (a drink glass): price class 50.</summary>
        Glass,
        /// <summary>A grill burner: price class 100.</summary>
        Burner,
        /// <summary>A plate place: price class 60.</summary>
        PlatePlace,
    }

    /// <summary>One thing: its object name (its keys are built from it), kind, level number that offers it, order range, new items.</summary>
    public sealed record Thing(string Name, Kind Kind, int AvailableAtLevel, int OrderRange, params string[] Brings)
    {
        /// <summary>Coins it costs, from its price class.</summary>
        public int Price => Kind switch
        {
            Kind.Glass => Constants.Price50,
            Kind.Burner => Constants.Price100,
            _ => Constants.Price60,
        };
    }

    /// <summary>Order range while nothing of the list is bought.</summary>
    public const int FirstOrderRange = 5;

    /// <summary>The things, in order. Level numbers count from 1 (the player has reached that level).</summary>
    public static readonly Thing[] Things =
    {
        new("Drink Station 2", Kind.Glass, 3, 9, ItemNames.OrangeJuice),
        new("Drink Station 3", Kind.Glass, 6, 13, ItemNames.Lemonade),
        new("Grill 3", Kind.Burner, 8, 13),
        new("Plate Place 3", Kind.PlatePlace, 10, 13),
    };

    /// <summary>
    /// The things orders below <paramref name="orderRange"/> need: the list's first ones, up to the one that widens the range
    /// that far (none for the range a kitchen starts with).
    /// </summary>
    public static IEnumerable<Thing> NeededFor(int orderRange)
    {
        if (orderRange <= FirstOrderRange) yield break;
        foreach (var thing in Things)
        {
            yield return thing;
            if (thing.OrderRange >= orderRange) yield break;
        }
    }

    /// <summary>A stage of the kitchen: orders are drawn below <paramref name="OrderRange"/>, and may use only <paramref name="Items"/>.</summary>
    public sealed record OrderStage(int OrderRange, IReadOnlySet<string> Items);

    /// <summary>
    /// Every stage a player passes through buying the things in order: first none bought, then each prefix of the list.
    /// Items not brought by any thing are in the kitchen from the start.
    /// </summary>
    public static IReadOnlyList<OrderStage> Stages(IReadOnlyList<Thing> things, int firstRange = FirstOrderRange)
    {
        var brought = things.SelectMany(t => t.Brings).ToHashSet(StringComparer.Ordinal);
        var items = new HashSet<string>(ItemNames.All.Where(n => !brought.Contains(n)), StringComparer.Ordinal);
        var stages = new List<OrderStage> { new(firstRange, items.ToHashSet(StringComparer.Ordinal)) };
        foreach (var thing in things)
        {
            items.UnionWith(thing.Brings);
            stages.Add(new OrderStage(thing.OrderRange, items.ToHashSet(StringComparer.Ordinal)));
        }
        return stages;
    }

    /// <summary>The stages of the shipped kitchen.</summary>
    public static IReadOnlyList<OrderStage> OrderStages { get; } = Stages(Things);
}
