/*
 * Builds the HUD as four groups under one root, with child positions relative to their group, so
 * moving a group moves its contents. Build adds only visuals with starting values and returns the
 * references in Parts; GameManagers.WireHud then attaches the components that use them.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The in-level display across the top: clock, coin bar with stars, score, served/total customers.</summary>
public static class HudLayout
{
    /// <summary>The HUD objects the wiring needs.</summary>
    public sealed record Parts(GameObject Root, GameObject Timer, GameObject Coins, GameObject Score, GameObject CustomerCount,
        Text Minutes, Text Seconds, Image Bar, Text Balance, Image[] Stars, Text ScoreLabel, Image CustomerPicture, Text Served, Text Total);

    /// <summary>Builds the HUD (inactive until a level is played).</summary>
    public static Parts Build(Scene scene, GameObject ui)
    {
        var root = SceneKit.Rect(scene, ui, "HUD", 0, 0, Screen.Width, Screen.Height);
        SceneKit.Image(scene, root, "Strip", "hud-bar", 0, 320, Screen.Width, 80);

        var timer = SceneKit.Rect(scene, root, "Timer", -520, 320, 200, 70);
        SceneKit.Image(scene, timer, "Icon", "clock", -70, 0, 56, 56);
        // The colon belongs to the minutes text. Right-aligned minutes end at x 20 and
        // left-aligned seconds begin at 15, so the two labels read as one time.
        var minutes = SceneKit.Label(scene, timer, "Minutes", "0:", -10, 0, 60, 60, 40, Palette.Ink, TextAlign.Right, true);
        var seconds = SceneKit.Label(scene, timer, "Seconds", "00", 45, 0, 60, 60, 40, Palette.Ink, TextAlign.Left, true);

        var coins = SceneKit.Rect(scene, root, "Coins", -130, 320, 320, 60);
        SceneKit.Image(scene, coins, "Frame", "bar-frame", 0, 0, 300, 40);
        // The fill is 8 units smaller than the frame each way, leaving a 4-unit rim, and is made
        // after it to be drawn on top.
        var bar = SceneKit.Image(scene, coins, "Bar", "bar-fill-yellow", 0, 0, 292, 32);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        SceneKit.Image(scene, coins, "Coin Icon", "coin", -165, 0, 52, 52);
        var balance = SceneKit.Label(scene, coins, "Balance", "0", -60, 0, 120, 40, 30, Palette.Ink, TextAlign.Center, true);
        var stars = new Image[3];
        // Centres at 40, 86 and 132 keep the stars on the bar's right half, clear of the balance
        // label, which ends at x 0.
        for (var i = 0; i < 3; i++) stars[i] = SceneKit.Image(scene, coins, "Star " + (i + 1), "star-empty", 40 + i * 46, 0, 42, 42);

        var score = SceneKit.Rect(scene, root, "Score", 200, 320, 220, 60);
        SceneKit.Image(scene, score, "Icon", "trophy", -80, 0, 50, 50);
        var scoreLabel = SceneKit.Label(scene, score, "Score Label", "0", 20, 0, 140, 50, 36, Palette.Ink, TextAlign.Left, true);

        var count = SceneKit.Rect(scene, root, "Customers", 480, 320, 240, 70);
        var picture = SceneKit.Image(scene, count, "Customer Picture", "c0", -70, 0, 60, 60);
        var served = SceneKit.Label(scene, count, "Served", "0", 0, 0, 60, 50, 40, Palette.Ink, TextAlign.Right, true);
        var total = SceneKit.Label(scene, count, "Total", "/0", 65, 0, 80, 50, 40, Palette.Ink, TextAlign.Left, true);

        // Hidden only through the root, so activating that one object brings back the whole
        // display.
        root.SetActive(false);
        return new Parts(root, timer, coins, score, count, minutes, seconds, bar, balance, stars, scoreLabel, picture, served, total);
    }
}
