using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The cake on the counter between the second and third customer: a visible "Cake Stand", and over it the practically
/// invisible "cake plate" (its first child the cake) that the player drags to customers.
/// </summary>
public static class CakeBuilder
{
    private const string PlateSprite = "cake-plate", CakeSprite = "Cake";
    private static readonly Vector2 PlateSize = new(112, 48);
    private static readonly Vector2 CakeSize = new(62, 62);
    private static readonly Vector2 CakeOnPlate = new(0, 26);
    // A narrow area around the cake: at rest it touches neither neighbouring customer (their areas begin 60 units to the left
    // and 20 to the right), so only a carried plate meets an order.
    private static readonly Vector2 AreaSize = new(34, 56);
    private static readonly Vector2 AreaOffset = new(0, 12);

    /// <summary>Builds the stand and the plate; call after the counter, so the carried cake is drawn over the customers.</summary>
    public static CakeController Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var at = KitchenPlan.CakePlate;
        var stand = Plate(s, ctx.Kitchen, "Cake Stand", at, Color.White);
        stand.RaycastTarget = false;
        stand.GameObject.GetChild(CakeController.CakeChild).GetComponent<Image>()!.RaycastTarget = false;

        var plate = Plate(s, ctx.Kitchen, Overlaps.CakePlateName, at, CakeController.Resting);
        var area = plate.GameObject.AddComponent<BoxCollider>();
        (area.IsTrigger, area.Size, area.Offset) = (true, AreaSize, AreaOffset);
        var cake = plate.GameObject.AddComponent<CakeController>();
        cake.MyCanvas = ctx.Kitchen;
        cake.CanvasCamera = ctx.Camera;
        cake.CakeImage = plate.GameObject.GetChild(CakeController.CakeChild).GetComponent<Image>();
        return cake;
    }

    // A plate picture with the cake on it as its first child (the cake can be touched too).
    private static Image Plate(Scene s, GameObject parent, string name, Vector2 at, Color tint)
    {
        var plate = SceneKit.Image(s, parent, name, PlateSprite, at.X, at.Y, PlateSize.X, PlateSize.Y);
        plate.Color = tint;
        var cake = SceneKit.Image(s, plate.GameObject, "Cake", CakeSprite, CakeOnPlate.X, CakeOnPlate.Y, CakeSize.X, CakeSize.Y);
        SceneKit.ExpectIndex(cake.GameObject, CakeController.CakeChild);
        cake.Color = tint;
        return plate;
    }
}
