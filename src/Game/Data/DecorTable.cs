namespace GrillRush.Game.Data;

/// <summary>
/// The cosmetic decorations of both kitchens, bought in the shop's "Decor" tab with that kitchen's coins and drawn in its
/// room once owned. They change nothing in play. A piece is a picture on the wall (behind the customers, at its place in
/// world units) or the counter's colour (a tint over the counter).
/// </summary>
public static class DecorTable
{
    /// <summary>One decoration: its name (its key is built from it), kitchen ("FF" or "Steak"), price, picture and place.</summary>
    public sealed record Decor(string Name, string Kitchen, int Price, string Sprite, float X, float Y, float W, float H, string? Tint = null)
    {
        /// <summary>A counter colour rather than a picture on the wall.</summary>
        public bool IsCounterColour => Tint != null;

        /// <summary>The shop card's picture when it is not the piece itself (a short stretch of a piece as wide as the room).</summary>
        public string? Thumbnail { get; init; }

        /// <summary>What the shop card shows.</summary>
        public string CardPicture => Thumbnail ?? Sprite;
    }

    public static readonly Decor[] All =
    {
        new("Bunting", ModeKeys.FastFood, 150, "decor-bunting", 0, 284, 1100, 44) { Thumbnail = "decor-bunting-thumb" },
        new("Pendant Lamps", ModeKeys.FastFood, 250, "decor-lamps", 85, 262, 656, 66) { Thumbnail = "decor-lamps-thumb" },
        new("Wall Clock", ModeKeys.FastFood, 200, "decor-clock", -606, 215, 56, 56),
        new("Potted Plant", ModeKeys.FastFood, 300, "decor-plant", -596, 112, 76, 104),
        new("Open Sign", ModeKeys.FastFood, 350, "decor-open-sign", -510, 244, 96, 52),
        new("Sill Flowers", ModeKeys.FastFood, 200, "decor-flowers", 245, 92, 54, 64),
        new("Cactus", ModeKeys.FastFood, 150, "decor-cactus", -55, 90, 44, 58),
        new("Mint Counter", ModeKeys.FastFood, 400, "decor-counter-mint", 0, 0, 0, 0, "#8fe3c4"),

        new("Pennants", ModeKeys.SteakHouse, 150, "decor-pennants", 0, 270, 1160, 40) { Thumbnail = "decor-pennants-thumb" },
        new("Hanging Plant", ModeKeys.SteakHouse, 250, "decor-hanging-plant", -560, 250, 70, 96),
        new("Wall Sconces", ModeKeys.SteakHouse, 250, "decor-sconces", 25, 112, 390, 64) { Thumbnail = "decor-sconces-thumb" },
        new("Horseshoe", ModeKeys.SteakHouse, 150, "decor-horseshoe", -178, 215, 48, 48),
        new("Wagon Wheel", ModeKeys.SteakHouse, 300, "decor-wheel", 105, 110, 76, 76),
        new("Cactus Pot", ModeKeys.SteakHouse, 200, "decor-cactus-pot", -590, 70, 64, 70),
        new("Cowbell", ModeKeys.SteakHouse, 150, "decor-cowbell", 330, 250, 48, 60),
        new("Red Counter", ModeKeys.SteakHouse, 400, "decor-counter-red", 0, 0, 0, 0, "#e07a6a"),
    };

    /// <summary>The decorations of one kitchen, in the shop's order.</summary>
    public static IEnumerable<Decor> Of(string kitchen) => All.Where(d => d.Kitchen == kitchen);
}
