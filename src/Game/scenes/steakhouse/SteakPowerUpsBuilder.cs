using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The steak house's power-up buttons "Auto Trash", "Time Stop" and "Time Increase" in a column by the third customer.</summary>
public static class SteakPowerUpsBuilder
{
    // What a press of each button calls, in the order of PowerUpButton.Kinds.
    private static readonly Action<PowerUps>[] Presses = { p => p.doAutoTrashOn(), p => p.stopTimeOfOrder(), p => p.increaseTimeOfOrder() };

    /// <summary>Builds the buttons under the display's root and the manager they call the hub through.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx, GameObject root)
    {
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        manager.gameManager = ctx.Hub;
        ctx.Hub.powerUpManager = manager;
        var column = SceneKit.Rect(ctx.Scene, root, "Power Ups", 0, 0, 0, 0);
        manager.powerUps = PowerUpButton.BuildAll(ctx.Scene, column, SteakHousePlan.PowerUps, (component, source) =>
        {
            component.powerUpManager = manager;
            (component.powerUpSource, component.powerUpSound) = (source, PowerUpButton.BuySound);
        }, Presses);
        return manager;
    }
}
