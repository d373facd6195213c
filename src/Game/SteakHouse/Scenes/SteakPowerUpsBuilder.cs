using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's power-up buttons "Auto Trash", "Time Stop" and "Time Increase" in a column by the third customer.</summary>
public static class SteakPowerUpsBuilder
{
    // What a press of each button calls, in the order of PowerUpButton.Kinds.
    private static readonly Action<PowerUps>[] Presses = { p => p.DoAutoTrashOn(), p => p.StopTimeOfOrder(), p => p.IncreaseTimeOfOrder() };

    /// <summary>Builds the buttons under the display's root and the manager they call the hub through.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx, GameObject root)
    {
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        manager.GameManager = ctx.Hub;
        ctx.Hub.PowerUpManager = manager;
        var column = SceneKit.Rect(ctx.Scene, root, "Power Ups", 0, 0, 0, 0);
        manager.PowerUps = PowerUpButton.BuildAll(ctx.Scene, column, SteakHousePlan.PowerUps, (component, source) =>
        {
            component.PowerUpManager = manager;
            (component.PowerUpSource, component.PowerUpSound) = (source, PowerUpButton.BuySound);
        }, Presses);
        return manager;
    }
}
