using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The counter manager, the grill with its burners and the supplies the player taps or drags from.</summary>
public static class StationsBuilder
{
    /// <summary>Builds the stations and wires their managers to the hub.</summary>
    public static void Build(KitchenContext ctx)
    {
        var hub = ctx.Hub;
        hub.tableManagerFF = ctx.Manager<TableManagerFF>("Table Manager");
        hub.tableManagerFF.ffGameManager = hub;
        var grill = SceneKit.Image(ctx.Scene, ctx.Kitchen, "Grill", "grill", KitchenPlan.GrillCenter.X, KitchenPlan.GrillCenter.Y,
            KitchenPlan.GrillSize.X, KitchenPlan.GrillSize.Y);
        hub.grillManagerFF = grill.GameObject.AddComponent<GrillManagerFF>();
        hub.grillManagerFF.ffGameManager = hub;
    }
}
