using System.Numerics;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Where everything stands in the kitchen (world units = canvas pixels, y up, origin at the centre). One place for the layout,
/// so stations built by different builders line up: customers behind the counter, stations in two rows on the work surface,
/// supplies along the front edge.
/// </summary>
public static class KitchenPlan
{
    // Bands, top to bottom.
    public static readonly Vector2 HudStrip = new(0, 328);
    public const float HudHeight = 64;
    public const float SlotY = 80;                                // root of a customer slot
    public static readonly float[] SlotX = { -450f, -150f, 150f, 450f };
    public static readonly Vector2 SlotSize = new(220, 230);      // the slot's trigger area around face and body
    public static readonly Vector2 CounterCenter = new(0, -25);
    public static readonly Vector2 CounterSize = new(1280, 72);
    public static readonly Vector2 FloorCenter = new(0, -212);
    public static readonly Vector2 FloorSize = new(1280, 300);

    // Grill: top row patties (Grill 1-3), bottom row sausages (Grill 4-6).
    public static readonly Vector2 GrillCenter = new(-440, -162);
    public static readonly Vector2 GrillSize = new(340, 160);
    public static readonly float[] BurnerX = { -550f, -440f, -330f }; // meat (107 px) clears its neighbour
    public const float PattyRowY = -127, SausageRowY = -200;
    public static readonly Vector2 BurnerSize = new(96, 48);

    public static readonly Vector2 Bin = new(-205, -165);
    public static readonly Vector2 BinSize = new(90, 115);

    // Plate places: Plate Place 1-3 take burgers (top row), 4-6 hot dogs (bottom row).
    public static readonly float[] PlateX = { -40f, 85f, 210f };
    public const float BurgerPlateY = -117, HotDogPlateY = -205;
    public static readonly Vector2 PlatePlaceSize = new(120, 56);

    public static readonly Vector2 Fryer = new(360, -150);
    public static readonly Vector2 FryerSize = new(150, 135);
    public static readonly Vector2 DrinkMachine = new(540, -135);
    public static readonly Vector2 DrinkMachineSize = new(200, 160);
    public static readonly float[] GlassX = { 482f, 540f, 598f };
    public const float GlassY = -180;
    public static readonly Vector2 GlassSize = new(52, 74);
    public static readonly Vector2 CakePlate = new(0, -22);

    // Supplies along the front edge.
    public const float SupplyY = -305;
    public static readonly Vector2 PattyBox = new(-580, SupplyY);
    public static readonly Vector2 SausageBox = new(-465, SupplyY);
    public static readonly Vector2 PlateStack = new(-345, SupplyY);
    public static readonly Vector2 BurgerBunBox = new(-225, SupplyY);
    public static readonly Vector2 HotDogBunBox = new(-105, SupplyY);
    public static readonly Vector2[] VegetableBowls = { new(10, SupplyY), new(105, SupplyY), new(200, SupplyY) };
    public static readonly Vector2 Ketchup = new(285, SupplyY);
    public static readonly float[] FriesX = { 370f, 440f, 510f, 580f };
    public static readonly Vector2 SupplySize = new(110, 72);
    public static readonly Vector2 BowlSize = new(90, 66);
    public static readonly Vector2 FriesSlotSize = new(62, 62);

    // Power-ups in a row on the window sill (clear of the fourth customer's bubble), pause in the HUD's corner.
    public static readonly Vector2[] PowerUps = { new(476, 64), new(535, 64), new(593, 64) }; // clear of the right edge
    public static readonly Vector2 PauseButton = new(608, 328);

    /// <summary>Centre of a customer slot.</summary>
    public static Vector2 Slot(int index) => new(SlotX[index], SlotY);
}
