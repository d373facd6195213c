using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The level display in the top strip (clock, coin bar with stars, score, served/total; the right end stays free for the pause
/// button) and the coins that fly from a paying customer to the coin bar. Child order matters: the display components address
/// their labels and images by position.
/// </summary>
public static class HudBuilder
{
    // Centres along the strip, left to right.
    private const float TimerX = -555, CoinsX = -205, ScoreX = 195, CustomersX = 435;
    private const float CoinIconX = -165;      // inside the coin block
    /// <summary>Seconds between a payment and its coins' flight, while the customer walks off.</summary>
    public const float CoinFlightDelay = 2f;
    private static readonly Color Pill = new(0.16f, 0.09f, 0.05f, 0.45f);

    /// <summary>Builds the display (always on: the level list and the target screen cover it) and wires the facade.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var root = SceneKit.Rect(s, ctx.Ui, "HUD", 0, 0, Screen.Width, Screen.Height);
        var y = KitchenPlan.HudStrip.Y;
        SceneKit.Image(s, root, "Strip", "hud-bar", 0, y, Screen.Width, KitchenPlan.HudHeight);

        var ui = ctx.Manager<UiManager>("UI Manager");
        ui.GameManager = hub;
        hub.UiManager = ui;
        ui.Timer = Timer(ctx, root, ui, y);
        ui.CoinsObject = Coins(ctx, root, ui, y);
        ui.Score = Score(ctx, root, y);
        ui.CustomerCount = Customers(ctx, root, y);
        CoinFlights(ctx, root, new Vector2(CoinsX + CoinIconX, y));
    }

    private static GameObject Timer(KitchenContext<GameManager> ctx, GameObject root, UiManager ui, float y)
    {
        var s = ctx.Scene;
        var timer = SceneKit.Rect(s, root, "Timer", TimerX, y, 170, 52);
        HudKit.Back(s, timer, 0, 164, Pill);                                                         // 0
        SceneKit.Image(s, timer, "Icon", "clock", -58, 0, 46, 46);                      // 1
        HudKit.Clock(s, timer, ui.LevelEndDueToTimeUp);
        return timer;
    }

    private static GameObject Coins(KitchenContext<GameManager> ctx, GameObject root, UiManager ui, float y)
    {
        var s = ctx.Scene;
        var coins = HudKit.Coins(s, root, CoinsX, y, CoinBalance.FastFood, ui.GetCustomerCounter, ui.LevelCompleted, keepsLastPay: true);
        // Drawn from the 70 px coin: its pulse grows it to 70.
        var icon = SceneKit.Image(s, coins.GameObject, "Coin Icon", "coin-70", CoinIconX, 0, 54, 54).GameObject;
        coins.IconPulse = icon.AddComponent<Animation>();
        coins.IconPulse.PlayAutomatically = false;
        coins.IconPulse.AddClip(HudKit.Pulse("Coin Bar", "", 1.3f));
        return coins.GameObject;
    }

    private static GameObject Score(KitchenContext<GameManager> ctx, GameObject root, float y)
    {
        var s = ctx.Scene;
        var scoreObj = SceneKit.Rect(s, root, "Score", ScoreX, y, 200, 52);
        SceneKit.Image(s, scoreObj, "Icon", "trophy", -70, 0, 46, 46);                              // 0
        var label = HudKit.Label(s, scoreObj, "Score Label", "0", -38, 150, TextAlign.Left);
        var plus = HudKit.Label(s, scoreObj, "Score Plus", "+10", 0, 80, TextAlign.Center);                // 2
        plus.Color = Palette.Title;
        plus.GameObject.SetActive(false);

        var anims = scoreObj.AddComponent<Animation>();
        anims.PlayAutomatically = false;
        anims.AddClip(HudKit.Pulse("Coin Bar", "Score Label", 1.25f)
            .Curve("Score Plus", ClipProperty.LocalPositionY, new Keyframe(0, -40), new Keyframe(0.6f, -62))
            .Event(0f, go => go.GetComponent<TextAnimationScript>()!.ShowText())
            .Event(0.6f, go => go.GetComponent<TextAnimationScript>()!.HideText()));
        scoreObj.AddComponent<TextAnimationScript>().TextForAnim = plus.GameObject;

        HudKit.Score(scoreObj, label, anims, KitchenKind.FastFood.HighScoreKey);
        return scoreObj;
    }

    private static GameObject Customers(KitchenContext<GameManager> ctx, GameObject root, float y)
    {
        var s = ctx.Scene;
        var countObj = SceneKit.Rect(s, root, "Customers", CustomersX, y, 190, 56);
        var picture = SceneKit.Image(s, countObj, "Customer Picture", "c0", -62, 0, 54, 54);
        HudKit.Back(s, countObj, 30, 116, Pill);
        HudKit.CustomersCount(s, countObj, picture, OrderManager.Appearances);
        return countObj;
    }

    /// <summary>
    /// "Coins 1" to "Coins 4", one per counter slot above the customer's head: five coins that pop up and fly to the coin bar
    /// in the clip named like their object, <see cref="CoinFlightDelay"/> after the payment.
    /// </summary>
    private static void CoinFlights(KitchenContext<GameManager> ctx, GameObject root, Vector2 bar) =>
        ctx.Hub.CoinsAnimationManager = CoinFlight.Flights(ctx, root, KitchenPlan.SlotX.Length, KitchenPlan.Slot, bar, CoinFlightDelay);
}
