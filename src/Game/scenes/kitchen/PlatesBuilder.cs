using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The six plate places (burgers on the top row, hot dogs below) and their manager.</summary>
public static class PlatesBuilder
{
    /// <summary>Builds the plate places and wires the plate manager.</summary>
    public static void Build(KitchenContext ctx)
    {
        var hub = ctx.Hub;
        hub.plateManagerFF = ctx.Manager<PlateManagerFF>("Plate Manager");
        hub.plateManagerFF.ffGameManager = hub;
        for (var i = 0; i < 6; i++)
        {
            var x = KitchenPlan.PlateX[i % 3];
            var y = i < 3 ? KitchenPlan.BurgerPlateY : KitchenPlan.HotDogPlateY;
            SceneKit.Image(ctx.Scene, ctx.Kitchen, "Plate Place " + (i + 1), "plate-place", x, y,
                KitchenPlan.PlatePlaceSize.X, KitchenPlan.PlatePlaceSize.Y).GameObject.Tag = i.ToString();
        }
    }
}
