using System.Collections.Frozen;

namespace GrillRush.Game.Data;

/// <summary>Item names of the fast-food kitchen: the `name` of the kitchen items, the catalogue's layer names and the bubble pictures.</summary>
public static class ItemNames
{
    public const string BurgerBun = "Burger Bun";
    /// <summary>Top half of a burger bun; the plate adds it together with the patty.</summary>
    public const string BurgerTop = "B-U";
    public const string Patty = "Patty";
    public const string Lettuce = "Lettuce";
    public const string Tomato = "Tomato";
    public const string Onion = "Onion";

    public const string HotDogBun = "Hot Dog Bun";
    /// <summary>Closing half of a hot-dog bun; the plate adds it together with the sausage.</summary>
    public const string HotDogTop = "B-F";
    public const string Sausage = "Sausage";
    public const string Ketchup = "Ketchup";

    public const string Fries = "Fries";

    public const string Cola = "Cola";
    public const string OrangeJuice = "Orange Juice";
    public const string Lemonade = "Lemonade";

    /// <summary>Names a burger entry may list as layers.</summary>
    public static readonly IReadOnlySet<string> BurgerLayers =
        new[] { BurgerBun, BurgerTop, Patty, Lettuce, Tomato, Onion }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Names a hot-dog entry may list as layers.</summary>
    public static readonly IReadOnlySet<string> HotDogLayers =
        new[] { HotDogBun, HotDogTop, Sausage, Ketchup }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Names a fries entry may ask for.</summary>
    public static readonly IReadOnlySet<string> FriesPortions =
        new[] { Fries }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Filled drink glasses, glass 1 to 3.</summary>
    public static readonly IReadOnlySet<string> Drinks =
        new[] { Cola, OrangeJuice, Lemonade }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Every fast-food item name.</summary>
    public static readonly IReadOnlySet<string> All =
        BurgerLayers.Concat(HotDogLayers).Concat(FriesPortions).Concat(Drinks).ToFrozenSet(StringComparer.Ordinal);
}
