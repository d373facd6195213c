using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The three power-up buttons at the right end of the window sill, "Auto Trash", "Time Stop" and "Time Increase", each a round
/// button with its picture ("Icon") and its price ("Price": a coin and the amount) on it, and the manager they call through.
/// </summary>
public static class PowerUpsBuilder
{
    // What a press of each button calls, in the order of PowerUpButton.Kinds.
    private static readonly Action<PowerUps>[] Presses = { p => p.DoAutoTrashOn(), p => p.StopTimeOfOrder(), p => p.IncreaseTimeOfOrder() };

    /// <summary>Builds the buttons in the kitchen, under the drag layer.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        manager.GameManager = ctx.Hub;
        // On the window sill, part of the kitchen: they leave with it when a result covers the kitchen, and a carried item
        // passes over them.
        var root = SceneKit.Rect(s, ctx.Kitchen, "Power Ups", 0, 0, 0, 0);
        root.SetSiblingIndex(ctx.DragLayer.SiblingIndex);
        manager.PowerUps = PowerUpButton.BuildAll(s, root, KitchenPlan.PowerUps, (component, source) =>
        {
            component.PowerUpManager = manager;
            (component.PowerUpSource, component.PowerUpSound) = (source, PowerUpButton.BuySound);
        }, Presses);
        return manager;
    }
}
