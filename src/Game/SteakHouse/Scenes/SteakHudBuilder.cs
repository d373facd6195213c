using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak-house display in the top strip ("Timer", "Coins", "Score", "Customers"), the coins that fly from a paying
/// customer, the power-ups and the pause button, all under "Play HUD", which the hub shows when a level starts. The
/// components address their labels by position, so decorations sit on a panel behind each of them.
/// </summary>
public static class SteakHudBuilder
{
    private const float TimerX = -555, CoinsX = -215, ScoreX = 170, CustomersX = 420;
    private static readonly Color Pill = new(0.1f, 0.05f, 0.02f, 0.55f);

    /// <summary>Builds the display and wires its facade to the hub.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var root = SceneKit.Rect(s, ctx.Ui, "Play HUD", 0, 0, Screen.Width, Screen.Height);
        var y = SteakHousePlan.HudStrip.Y;
        SceneKit.Image(s, root, "Strip", "hud-bar", 0, y, Screen.Width, SteakHousePlan.HudHeight);
        var ui = ctx.Manager<UiManager>("UI Manager");
        ui.GameManager = ctx.Hub;
        ctx.Hub.UiManager = ui;
        ui.Timer = Timer(s, root, ui, y);
        ui.CoinsObject = Coins(ctx, root, ui, y);
        ui.Score = Score(s, root, y);
        ui.CustomerCount = Customers(s, root, y);
        CoinFlights(ctx, root, new Vector2(CoinsX - 170, y));
        SteakPowerUpsBuilder.Build(ctx, root);
        ctx.Hub.MainGamePlay = root;
        root.SetActive(false);
    }

    private static GameObject Timer(Scene s, GameObject root, UiManager ui, float y)
    {
        var panel = SceneKit.Rect(s, root, "Timer Panel", TimerX, y, 170, 52);
        HudKit.Back(s, panel, 0, 164, Pill);
        SceneKit.Image(s, panel, "Icon", "clock", -58, 0, 46, 46);
        var timer = SceneKit.Rect(s, panel, "Timer", 0, 0, 170, 52);
        HudKit.Clock(s, timer, ui.LevelEndDueToTimeUp);
        return timer;
    }

    private static GameObject Coins(KitchenContext<GameManager> ctx, GameObject root, UiManager ui, float y)
    {
        var s = ctx.Scene;
        var coinsObj = HudKit.Coins(s, root, CoinsX, y, CoinBalance.SteakHouse, ui.GetCustomerCounter, ui.LevelCompleted).GameObject;
        SceneKit.Image(s, coinsObj, "Coin Icon", "coin-56", -170, 0, 54, 54);                           // 1
        var pulse = coinsObj.AddComponent<Animation>();
        pulse.PlayAutomatically = false;
        pulse.AddClip(HudKit.Pulse("Coin Bar", "Coin Icon", 1.3f));
        return coinsObj;
    }

    private static GameObject Score(Scene s, GameObject root, float y)
    {
        var scoreObj = SceneKit.Rect(s, root, "Score", ScoreX, y, 200, 52);
        var label = HudKit.Label(s, scoreObj, "Score Label", "0", -38, 150, TextAlign.Left);
        SceneKit.Image(s, scoreObj, "Icon", "trophy", -70, 0, 46, 46);                              // 1
        var anims = scoreObj.AddComponent<Animation>();
        anims.PlayAutomatically = false;
        anims.AddClip(HudKit.Pulse("Coin Bar", "Score Label", 1.25f));
        HudKit.Score(scoreObj, label, anims, KitchenKind.SteakHouse.HighScoreKey);
        return scoreObj;
    }

    private static GameObject Customers(Scene s, GameObject root, float y)
    {
        var panel = SceneKit.Rect(s, root, "Customers Panel", CustomersX, y, 190, 56);
        HudKit.Back(s, panel, 30, 116, Pill);
        var countObj = SceneKit.Rect(s, panel, "Customers", 0, 0, 190, 56);
        var picture = SceneKit.Image(s, countObj, "Customer Picture", "c0", -62, 0, 54, 54);
        HudKit.CustomersCount(s, countObj, picture, OrderManager.Appearances);
        return countObj;
    }

    /// <summary>"Coins 1" to "Coins 3", one per slot above the customer: coins that pop up and fly to the coin bar at once.</summary>
    private static void CoinFlights(KitchenContext<GameManager> ctx, GameObject root, Vector2 bar) =>
        ctx.Hub.CoinsAnimationManager = CoinFlight.Flights(ctx, root, SteakHousePlan.SlotX.Length, SteakHousePlan.Slot, bar, 0f);
}
