using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's room: the wood-panelled wall behind the customers, the bar counter and the stone work surface.</summary>
public static class SteakRoomBuilder
{
    /// <summary>The wall, drawn first.</summary>
    public static void BuildWall(KitchenContext<GameManager> ctx) =>
        SceneKit.Image(ctx.Scene, ctx.Kitchen, "Wall", "steakhouse-wall", 0, 0, Screen.Width, Screen.Height).RaycastTarget = false;

    /// <summary>The work surface and the counter (hiding the customers' lower bodies), drawn after the customers.</summary>
    public static void BuildCounterAndFloor(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var floor = SteakHousePlan.FloorCenter;
        var size = SteakHousePlan.FloorSize;
        SceneKit.Image(s, ctx.Kitchen, "Work Surface", "steakhouse-floor", floor.X, floor.Y, size.X, size.Y).RaycastTarget = false;
        var counter = SteakHousePlan.CounterCenter;
        size = SteakHousePlan.CounterSize;
        SceneKit.Image(s, ctx.Kitchen, "Counter", "steakhouse-counter", counter.X, counter.Y, size.X, size.Y).RaycastTarget = false;
    }
}
