/*
 * Builds the in-level display as one full-screen root under the interface, with a holder each for
 * clock, coins, score and customers, and hands these to the UI manager. Each helper attaches the
 * component that drives its holder, fills in its labels and pictures and returns the holder. The
 * coin bursts go under the kitchen instead, so hiding the display leaves them alone. The root's
 * name matters, because the level list builder looks it up as "HUD" and therefore has to run
 * later.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The in-level display across the top (clock, coin bar with stars, score, served/total) and the coin bursts over the slots.</summary>
public static class HudBuilder
{
    /// <summary>Builds the HUD (hidden until a level is played) and wires the display facade.</summary>
    public static void Build(KitchenContext ctx)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var root = SceneKit.Rect(s, ctx.Ui, "HUD", 0, 0, Screen.Width, Screen.Height);
        // The root is centred and fills the screen, so this plan height serves directly as the
        // local y of the strip and of the four holders on it.
        var y = KitchenPlan.HudStrip.Y;
        SceneKit.Image(s, root, "Strip", "hud-bar", 0, y, Screen.Width, KitchenPlan.HudHeight);

        var ui = ctx.Manager<UiManagerFF>("UI Manager");
        ui.ffGameManager = hub;
        hub.uiManagerFF = ui;
        ui.timer = Timer(ctx, root, ui, y);
        ui.coins = Coins(ctx, root, ui, y);
        ui.score = Score(ctx, root, ui, y);
        ui.customerCount = Customers(ctx, root, ui, y);
        CoinBursts(ctx);
        // Hidden last, with its contents already wired; the level manager receives this same
        // object as its kitchenHud.
        root.SetActive(false);
    }

    private static GameObject Timer(KitchenContext ctx, GameObject root, UiManagerFF ui, float y)
    {
        var s = ctx.Scene;
        var timer = SceneKit.Rect(s, root, "Timer", -520, y, 200, 60);
        SceneKit.Image(s, timer, "Icon", "clock", -70, 0, 50, 50);
        var clock = timer.AddComponent<ClockFF>();
        clock.uiManagerFF = ui;
        // The colon belongs to the minutes text. This box ends at -10 + 30 = 20 and the seconds
        // box starts at 45 - 30 = 15, so right and left alignment make the two read as one clock.
        clock.minutesLabel = SceneKit.Label(s, timer, "Minutes", "0:", -10, 0, 60, 56, 38, Palette.Ink, TextAlign.Right, true);
        clock.secondsLabel = SceneKit.Label(s, timer, "Seconds", "00", 45, 0, 60, 56, 38, Palette.Ink, TextAlign.Left, true);
        clock.clockSource = timer.AddComponent<AudioSource>();
        return timer;
    }

    private static GameObject Coins(KitchenContext ctx, GameObject root, UiManagerFF ui, float y)
    {
        var s = ctx.Scene;
        var coinsObj = SceneKit.Rect(s, root, "Coins", -130, y, 320, 56);
        SceneKit.Image(s, coinsObj, "Frame", "bar-frame", 0, 0, 300, 40);
        var coins = coinsObj.AddComponent<CoinsFF>();
        coins.uiManagerFF = ui;
        // At 292 by 32 inside a 300 by 40 frame, the fill leaves a rim of 4 on each side.
        coins.bar = SceneKit.Image(s, coinsObj, "Bar", "bar-fill-yellow", 0, 0, 292, 32);
        coins.bar.FillMethod = FillMethod.Horizontal;
        coins.bar.FillAmount = 0;
        SceneKit.Image(s, coinsObj, "Coin Icon", "coin", -165, 0, 50, 50);
        coins.balanceLabel = SceneKit.Label(s, coinsObj, "Balance", "0", -60, 0, 120, 40, 30, Palette.Ink, TextAlign.Center, true);
        coins.stars = new Image[3];
        // Star centres fall at 40, 86 and 132, on the right half of the bar; being built after the
        // bar, they are drawn over it.
        for (var i = 0; i < 3; i++) coins.stars[i] = SceneKit.Image(s, coinsObj, "Star " + (i + 1), "star-empty", 40 + i * 46, 0, 42, 42);
        coins.star = ctx.Sprite("star");
        coins.addCoinsSource = coinsObj.AddComponent<AudioSource>();
        return coinsObj;
    }

    private static GameObject Score(KitchenContext ctx, GameObject root, UiManagerFF ui, float y)
    {
        var s = ctx.Scene;
        var scoreObj = SceneKit.Rect(s, root, "Score", 200, y, 220, 56);
        SceneKit.Image(s, scoreObj, "Icon", "trophy", -80, 0, 48, 48);
        var score = scoreObj.AddComponent<ScoreFF>();
        score.uiManagerff = ui;
        // Left-aligned from 20 - 70 = -50, just right of the trophy's edge at -56, so a longer
        // score grows away from the icon.
        score.scoreLabel = SceneKit.Label(s, scoreObj, "Score Label", "0", 20, 0, 140, 50, 34, Palette.Ink, TextAlign.Left, true);
        score.addScoreSource = scoreObj.AddComponent<AudioSource>();
        return scoreObj;
    }

    private static GameObject Customers(KitchenContext ctx, GameObject root, UiManagerFF ui, float y)
    {
        var s = ctx.Scene;
        var countObj = SceneKit.Rect(s, root, "Customers", 450, y, 240, 60);
        var count = countObj.AddComponent<CustomersCountFF>();
        count.uiManagerff = ui;
        count.picture = SceneKit.Image(s, countObj, "Customer Picture", "c0", -70, 0, 54, 54);
        // Served is right-aligned up to 30 and the total left-aligned from 25, with the slash in
        // the total's text, so the pair reads like "0/0".
        count.servedLabel = SceneKit.Label(s, countObj, "Served", "0", 0, 0, 60, 50, 38, Palette.Ink, TextAlign.Right, true);
        count.totalLabel = SceneKit.Label(s, countObj, "Total", "/0", 65, 0, 80, 50, 38, Palette.Ink, TextAlign.Left, true);
        return countObj;
    }

    private static void CoinBursts(KitchenContext ctx)
    {
        var s = ctx.Scene;
        var cam = ctx.Manager<CoinsAnimationManagerFF>("Coins Animation");
        cam.ffGameManager = ctx.Hub;
        ctx.Hub.coinsAnimationManagerFF = cam;
        cam.coins = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Takes the same plan position as the customer slot of this index, so coins[i] lies
            // 120 above the centre of orders[i].
            var at = KitchenPlan.Slot(i);
            var holder = SceneKit.Rect(s, ctx.Kitchen, "Coins " + (i + 1), at.X, at.Y + 120, 80, 80);
            // Only the picture is switched off; the holder that carries the animation component
            // stays active.
            SceneKit.Image(s, holder, "Burst", "coin", 0, 0, 72, 72).GameObject.SetActive(false);
            holder.AddComponent<CoinsAnimationScriptFF>().coinsAnimationManagerff = cam;
            cam.coins[i] = holder;
        }
    }
}
