using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>Fryer, drink machine, bin, cake and the tutorial's manager.</summary>
public static class SideStationsBuilder
{
    /// <summary>Builds the stations and wires their managers to the hub.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var hub = ctx.Hub;
        TrashBuilder.Build(ctx);
        CakeBuilder.Build(ctx);
        FryerBuilder.Build(ctx);
        DrinksBuilder.Build(ctx);
        hub.Tutorial = ctx.Manager<Tutorial>("Tutorial");
        hub.Tutorial.GameManager = hub;
    }
}
