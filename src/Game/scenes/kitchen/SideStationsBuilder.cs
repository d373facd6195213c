using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Fryer, drink machine, bin, cake and the tutorial's manager.</summary>
public static class SideStationsBuilder
{
    /// <summary>Builds the stations and wires their managers to the hub.</summary>
    public static void Build(KitchenContext<FFGameManager> ctx)
    {
        var hub = ctx.Hub;
        TrashBuilder.Build(ctx);
        CakeBuilder.Build(ctx);
        FryerBuilder.Build(ctx);
        DrinksBuilder.Build(ctx);
        hub.totorialFF = ctx.Manager<TotrialFF>("Tutorial");
        hub.totorialFF.ffGameManager = hub;
    }
}
