using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's power-up buttons "Auto Trash", "Time Stop" and "Time Increase" in a column by the third customer.</summary>
public static class SteakPowerUpsBuilder
{
    /// <summary>Builds the buttons under the display's root and the manager they call the hub through.</summary>
    public static PowerUpManager Build(KitchenContext<GameManager> ctx, GameObject root)
    {
        var manager = ctx.Manager<PowerUpManager>("Power Up Manager");
        var hub = ctx.Hub;
        // every press shows the balance again, refused or bought
        manager.Connect(CoinBalance.SteakHouse, showsBalanceOnEveryPress: true, hub.DoAutoTrashOn, hub.DoTimeStopOn, hub.DoTimeIncreaseOn, hub.ShowCoins);
        hub.PowerUpManager = manager;
        var column = SceneKit.Rect(ctx.Scene, root, "Power Ups", 0, 0, 0, 0);
        PowerUpButton.BuildAll(ctx.Scene, column, SteakHousePlan.PowerUps, manager);
        return manager;
    }
}
