namespace GrillRush.Game.MiniGame;

/// <summary>
/// Layout of the mini-game. The field is in world units of its own camera (5 units above and below the centre, so about
/// ±8.9 across); the interface is in canvas pixels under a second, 1:1 camera.
/// </summary>
internal static class MiniGamePlan
{
    /// <summary>Half the visible height of the field camera.</summary>
    public const float HalfHeight = 5f;
    /// <summary>Half the visible width of the field camera.</summary>
    public const float HalfWidth = HalfHeight * 16f / 9f;
    /// <summary>Canvas pixels per field unit.</summary>
    public const float PixelsPerUnit = 360f / HalfHeight;

    /// <summary>Top of the floor: the grass line vegetables land on.</summary>
    public const float GroundY = -3.4f;
    /// <summary>Spawn range: the basket can reach every vegetable.</summary>
    public const float SpawnMinX = -BasketController.Limit;
    public const float SpawnMaxX = BasketController.Limit;
    /// <summary>Share of the world's gravity the vegetables fall with: about two seconds from the top to the basket.</summary>
    public const float FallGravityScale = 0.6f;

    /// <summary>Drawn size of a falling vegetable and the size of its solid box.</summary>
    public const float VegSize = 1.1f;
    public const float VegBox = 0.75f;

    /// <summary>Basket: drawn square, centre height, the opening (trigger) and the solid rest below it, all basket-local.</summary>
    public const float BasketSize = 160f / PixelsPerUnit;
    public const float BasketY = GroundY + 0.92f;
    public const float OpeningWidth = 1.5f, OpeningBottom = 0.28f, OpeningTop = 0.8f;
    public const float BodyWidth = 2.0f, BodyBottom = -0.82f;
    /// <summary>Share of the basket picture (from the bottom) that makes its front, drawn over the pile.</summary>
    public const float FrontShare = 0.6f;

    /// <summary>Where the caught vegetables sit inside the basket: a heap, bottom row first.</summary>
    public static readonly (float x, float y)[] PileSlots =
    {
        (-0.55f, 0.42f), (0.55f, 0.42f), (-0.18f, 0.45f), (0.2f, 0.4f),
        (-0.38f, 0.7f), (0.38f, 0.72f), (0f, 0.68f),
        (-0.2f, 0.95f), (0.22f, 0.97f),
        (0f, 1.2f), (0.02f, 1.42f),
    };
    public const float PileSize = 0.72f;

    /// <summary>Converts canvas pixels (sprite sizes) to field units.</summary>
    public static float U(float pixels) => pixels / PixelsPerUnit;
}
