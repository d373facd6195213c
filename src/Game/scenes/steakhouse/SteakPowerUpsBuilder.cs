using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The steak house's power-up buttons "Auto Trash", "Time Stop" and "Time Increase" in a column by the third customer.</summary>
public static class SteakPowerUpsBuilder
{
    private readonly record struct Kind(string Name, string Icon, int Price, Action<PowerUps> Press);

    private static readonly Kind[] Kinds =
    {
        new("Auto Trash", "auto-trash", PowerUpsFF.AutoTrashPrice, p => p.doAutoTrashOn()),
        new("Time Stop", "stopwatch", PowerUpsFF.TimeStopPrice, p => p.stopTimeOfOrder()),
        new("Time Increase", "plus-minute", PowerUpsFF.TimeIncreasePrice, p => p.increaseTimeOfOrder()),
    };

    /// <summary>Builds the buttons under the display's root and the manager they call the hub through.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx, GameObject root)
    {
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        manager.gameManager = ctx.Hub;
        ctx.Hub.powerUpManager = manager;
        var column = SceneKit.Rect(ctx.Scene, root, "Power Ups", 0, 0, 0, 0);
        manager.powerUps = new GameObject[Kinds.Length];
        for (var i = 0; i < Kinds.Length; i++)
        {
            var kind = Kinds[i];
            var button = PowerUpButton.Build(ctx.Scene, column, kind.Name, kind.Icon, kind.Price, SteakHousePlan.PowerUps[i]);
            var component = button.GameObject.AddComponent<PowerUps>();
            component.powerUpManager = manager;
            component.powerUpSource = button.GameObject.AddComponent<AudioSource>();
            component.powerUpSound = PowerUpButton.BuySound;
            button.AddListener(() => kind.Press(component));
            manager.powerUps[i] = button.GameObject;
        }
        return manager;
    }
}
