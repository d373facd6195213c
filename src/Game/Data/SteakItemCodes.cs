using System.Collections.Frozen;

namespace GrillRush.Game.Data;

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

    // The kitchen thing that hands out each code (its unlock name).
    private static readonly (string Code, string Thing)[] Things =
    {
        ("0-0", "Steak 1"), ("0-1", "Steak 2"), ("1-1", "Potato"), ("1-2", "Brocoly"), ("1-3", "Corn"), ("1-0", "Capsicum"),
        ("2-0", "BBQ"), ("4-0", "Rice Bowl"), ("5-0", "Glass 1"), ("5-1", "Glass 2"),
    };

    /// <summary>The item code a free kitchen thing hands out, or null for a thing that hands out none.</summary>
    public static string? CodeOf(string thing)
    {
        foreach (var (code, t) in Things)
            if (t == thing) return code;
        return null;
    }

    /// <summary>The kitchen thing that hands out a code.</summary>
    public static string ThingOf(string code)
    {
        foreach (var (c, thing) in Things)
            if (c == code) return thing;
        return "?";
    }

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
