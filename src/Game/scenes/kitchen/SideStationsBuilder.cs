using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Fryer, drink machine, bin, cake, tutorial and the kitchen's unlockable things.</summary>
public static class SideStationsBuilder
{
    /// <summary>Things that can be bought, in the order that widens the order range, with the range each opens.</summary>
    public static readonly (string name, int orderRange)[] UnlockOrder = { ("Drink Station 2", 9), ("Drink Station 3", 13) };

    /// <summary>Builds the stations and wires their managers to the hub.</summary>
    public static void Build(KitchenContext<FFGameManager> ctx)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        TrashBuilder.Build(ctx);
        CakeBuilder.Build(ctx);
        FryerBuilder.Build(ctx);
        DrinksBuilder.Build(ctx);
        hub.totorialFF = ctx.Manager<TotrialFF>("Tutorial");
        hub.totorialFF.ffGameManager = hub;

        var um = ctx.Manager<UnlockThingsManagerFF>("Unlock Manager");
        um.ffGameManager = hub;
        hub.unlockThingsManagerFF = um;
        um.unlockThings = new UnlockThingsFF[UnlockOrder.Length];
        for (var i = 0; i < UnlockOrder.Length; i++)
        {
            var station = ctx.Kitchen.Find(UnlockOrder[i].name) ?? s.Create(UnlockOrder[i].name, ctx.Kitchen);
            var thing = station.AddComponent<UnlockThingsFF>();
            (thing.unlockThingsManagerFF, thing.randomNumberForOrder, thing.price50) = (um, UnlockOrder[i].orderRange, true);
            um.unlockThings[i] = thing;
        }
    }
}
