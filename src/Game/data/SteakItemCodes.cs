using System.Collections.Frozen;

namespace GrillRush.Game;

/// <summary>Item codes of the steak-house catalogue and the bubble place each takes in a plate or a skewer order.</summary>
public static class SteakItemCodes
{
    /// <summary>"Order Type" of a plate order; any other value is a skewer order.</summary>
    public const string PlateOrder = "3-0";
    /// <summary>"Order Type" our catalogue uses for skewer orders (the skewer plate's item name).</summary>
    public const string SkewerOrder = "3-1";

    /// <summary>Every code an "Image name" may hold.</summary>
    public static readonly IReadOnlySet<string> All =
        new[] { "0-0", "0-1", "1-1", "1-2", "1-3", "1-0", "2-0", "4-0", "5-0", "5-1" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Bubble place of a code in a plate order, or -1 when a plate order cannot show it.</summary>
    public static int PlatePlace(string code) => code switch
    {
        "0-0" or "0-1" => 0,
        "1-1" or "1-2" => 1,
        "1-3" or "1-0" => 2,
        "5-0" or "5-1" => 3,
        _ => -1,
    };

    /// <summary>Bubble place of a code in a skewer order, or -1 when a skewer order cannot show it.</summary>
    public static int SkewerPlace(string code) => code switch
    {
        "2-0" => 0,
        "1-1" or "1-2" => 1,
        "1-3" or "1-0" => 2,
        "4-0" => 3,
        "5-0" or "5-1" => 4,
        _ => -1,
    };
}
