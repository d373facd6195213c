using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>The kitchen's backdrop: the wall behind the customers, and the counter and work surface in front of them.</summary>
public static class KitchenBackdrop
{
    /// <summary>The wall, drawn first.</summary>
    public static void BuildWall(KitchenContext<GameManager> ctx) =>
        SceneKit.Image(ctx.Scene, ctx.Kitchen, "Wall", "bg-wall", 0, 0, Screen.Width, Screen.Height);

    /// <summary>The counter (hiding the customers' lower bodies) and the floor of the work area below it.</summary>
    public static void BuildCounterAndFloor(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        SceneKit.Image(s, ctx.Kitchen, "Work Surface", "floor", KitchenPlan.FloorCenter.X, KitchenPlan.FloorCenter.Y,
            KitchenPlan.FloorSize.X, KitchenPlan.FloorSize.Y);
        SceneKit.Image(s, ctx.Kitchen, "Counter", "counter", KitchenPlan.CounterCenter.X, KitchenPlan.CounterCenter.Y,
            KitchenPlan.CounterSize.X, KitchenPlan.CounterSize.Y);
    }
}
