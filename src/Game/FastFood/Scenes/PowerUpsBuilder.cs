using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The three power-up buttons at the right end of the window sill, "Auto Trash", "Time Stop" and "Time Increase", each a round
/// button with its picture ("Icon") and its price ("Price": a coin and the amount) on it, and the manager they call through.
/// </summary>
public static class PowerUpsBuilder
{
    /// <summary>Builds the buttons in the kitchen, under the drag layer.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        var hub = ctx.Hub;
        manager.Connect(CoinBalance.FastFood, showsBalanceOnEveryPress: false, hub.DoAutoTrashOn, hub.DoTimeStopOn, hub.DoTimeIncreaseOn, hub.ShowCoins);
        // On the window sill, part of the kitchen: they leave with it when a result covers the kitchen, and a carried item
        // passes over them.
        var root = SceneKit.Rect(s, ctx.Kitchen, "Power Ups", 0, 0, 0, 0);
        root.SetSiblingIndex(ctx.DragLayer.SiblingIndex);
        PowerUpButton.BuildAll(s, root, KitchenPlan.PowerUps, manager);
        return manager;
    }
}
