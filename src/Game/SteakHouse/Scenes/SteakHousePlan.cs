using System.Numerics;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// Where everything stands in the steak house (world units = canvas pixels, y up, origin at the centre): three customers
/// behind a long counter with a serving place in front of each, the grills in the middle of the work surface with their
/// trays along the front edge, drinks on the left, rice and the bin on the right.
/// </summary>
public static class SteakHousePlan
{
    public static readonly Vector2 HudStrip = new(0, 328);
    public const float HudHeight = 64;
    public static readonly Vector2 PauseButton = new(608, 328);

    // Customers and their serving places.
    public const float SlotY = 118;
    public static readonly float[] SlotX = { -400f, -20f, 360f };
    public static readonly Vector2 SlotSize = new(220, 230);
    public static readonly Vector2 CounterCenter = new(0, -8);
    public static readonly Vector2 CounterSize = new(1280, 104);
    public const float ServingY = -6;
    public static readonly Vector2 ServingSize = new(300, 96);
    public static readonly Vector2 FloorCenter = new(0, -210);
    public static readonly Vector2 FloorSize = new(1280, 300);

    // Anchors on a serving place (from its centre): plate places 0 steak, 1 and 2 vegetables, 3 drink beside the plate.
    public static readonly Vector2[] PlateAnchors = { new(-58, 2), new(22, 14), new(62, -10), new(122, 18) };
    // Skewer plate places: 0 skewer, 1 and 2 vegetables, 3 rice, 4 drink.
    public static readonly Vector2[] SkewerAnchors = { new(-22, 16), new(-78, -14), new(-30, -14), new(36, -12), new(122, 18) };

    // Grills.
    public static readonly Vector2 VegGrill = new(-345, -140);
    public static readonly Vector2 VegGrillSize = new(290, 130);
    public static readonly float[] VegGridX = { -435f, -345f, -255f };
    public static readonly Vector2 VegGridSize = new(84, 84);
    public static readonly Vector2 SteakGrill = new(-10, -150);
    public static readonly Vector2 SteakGrillSize = new(330, 190);
    public static readonly float[] SteakGridX = { -110f, -10f, 90f };
    public static readonly float[] SteakRowY = { -105f, -195f };
    public static readonly Vector2 SteakGridSize = new(96, 76);
    public static readonly Vector2 SkewerGrill = new(300, -150);
    public static readonly Vector2 SkewerGrillSize = new(210, 190);
    public static readonly float[] SkewerBarY = { -92f, -150f, -208f };
    public static readonly Vector2 SkewerBarSize = new(190, 50);

    // Stations.
    public static readonly Vector2 DrinkMachine = new(-562, -128);
    public static readonly Vector2 DrinkMachineSize = new(150, 170);
    public static readonly float[] GlassX = { -592f, -532f };
    public const float GlassY = -168;
    public static readonly Vector2 GlassSize = new(44, 64);
    public static readonly Vector2 RiceCooker = new(515, -118);
    public static readonly Vector2 RiceCookerSize = new(110, 100);
    public static readonly Vector2 RiceBowl = new(515, -208);
    public static readonly Vector2 RiceBowlSize = new(64, 46);
    public static readonly Vector2 Bin = new(600, -292);
    public static readonly Vector2 BinSize = new(80, 104);

    // Trays along the front edge.
    public const float TrayY = -300;
    public static readonly Vector2 PlateStack = new(-590, TrayY);
    public static readonly Vector2 SkewerPlateStack = new(-482, TrayY);
    public static readonly float[] VegetableX = { -405f, -335f, -265f, -195f };
    public static readonly Vector2 VegetableCrateSize = new(64, 56);
    public static readonly float[] SteakTrayX = { -70f, 50f };
    public static readonly Vector2 SteakTraySize = new(104, 60);
    public static readonly Vector2 SkewerTray = new(300, TrayY);
    public static readonly Vector2 SkewerTraySize = new(170, 50);
    public static readonly Vector2 StackSize = new(100, 56);

    // Power-ups stand in a column right of the third customer.
    public static readonly Vector2[] PowerUps = { new(604, 190), new(604, 128), new(604, 66) };

    /// <summary>Centre of a customer slot.</summary>
    public static Vector2 Slot(int index) => new(SlotX[index], SlotY);

    /// <summary>Centre of a customer's serving place.</summary>
    public static Vector2 Serving(int index) => new(SlotX[index], ServingY);
}
