using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The three power-up buttons at the right end of the window sill, "Auto Trash", "Time Stop" and "Time Increase", each a round
/// button with its picture ("Icon") and its price ("Price": a coin and the amount) on it, and the manager they call through.
/// </summary>
public static class PowerUpsBuilder
{
    private readonly record struct PowerUp(string Name, string Icon, int Price, Action<PowerUpsFF> Press);

    private static readonly PowerUp[] PowerUps =
    {
        new("Auto Trash", "auto-trash", PowerUpsFF.AutoTrashPrice, p => p.doAutoTrashOn()),
        new("Time Stop", "stopwatch", PowerUpsFF.TimeStopPrice, p => p.stopTimeOfOrder()),
        new("Time Increase", "plus-minute", PowerUpsFF.TimeIncreasePrice, p => p.increaseTimeOfOrder()),
    };

    /// <summary>Builds the buttons in the kitchen, under the drag layer.</summary>
    public static PowerUpManagerFF Build(KitchenContext<FFGameManager> ctx)
    {
        var s = ctx.Scene;
        var manager = ctx.Manager<PowerUpManagerFF>("Power Up Manager");
        manager.ffGameManager = ctx.Hub;
        // On the window sill, part of the kitchen: they leave with it when a result covers the kitchen, and a carried item
        // passes over them.
        var root = SceneKit.Rect(s, ctx.Kitchen, "Power Ups", 0, 0, 0, 0);
        root.SetSiblingIndex(ctx.DragLayer.SiblingIndex);
        manager.powerUps = new GameObject[PowerUps.Length];
        for (var i = 0; i < PowerUps.Length; i++)
            manager.powerUps[i] = Button(ctx, root, manager, PowerUps[i], KitchenPlan.PowerUps[i]);
        return manager;
    }

    private static GameObject Button(KitchenContext<FFGameManager> ctx, GameObject root, PowerUpManagerFF manager, PowerUp kind, Vector2 at)
    {
        var button = PowerUpButton.Build(ctx.Scene, root, kind.Name, kind.Icon, kind.Price, at);
        var go = button.GameObject;
        var component = go.AddComponent<PowerUpsFF>();
        button.AddListener(() => kind.Press(component));
        component.powerUpManagerFF = manager;
        component.powerUpSource = go.AddComponent<AudioSource>();
        component.powerUpSound = PowerUpButton.BuySound;
        return go;
    }
}
