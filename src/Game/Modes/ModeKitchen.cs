using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// A kitchen of the list as the modes use it: its kind (scene, balance, progress), the suffix of its modes' keys, and the
/// seconds of an endless rush after which its customers have half the catalogue's patience (<see cref="EndlessPlan"/>; the
/// level bot's rushes set them so that skill shows: docs/levels.md).
/// </summary>
public sealed record ModeKitchen(KitchenKind Kind, string Key, float RushPatienceHalved)
{
    public static readonly ModeKitchen FastFood = new(KitchenKind.FastFood, ModeKeys.FastFood, 1200f);
    public static readonly ModeKitchen SteakHouse = new(KitchenKind.SteakHouse, ModeKeys.SteakHouse, 240f);

    /// <summary>Both kitchens, in the list's order.</summary>
    public static readonly ModeKitchen[] All = { FastFood, SteakHouse };

    public int Scene => Kind.Scene;
    public string Balance => Kind.CoinKey;
    public string Title => Kind == KitchenKind.FastFood ? "Fast Food" : "Steak House";

    /// <summary>The modes' view of a kitchen of the list.</summary>
    public static ModeKitchen Of(KitchenKind kind) => kind == KitchenKind.SteakHouse ? SteakHouse : FastFood;

    /// <summary>The kitchen of a key suffix ("FF" or "Steak").</summary>
    public static ModeKitchen Of(string key) => key == ModeKeys.SteakHouse ? SteakHouse : FastFood;
}
