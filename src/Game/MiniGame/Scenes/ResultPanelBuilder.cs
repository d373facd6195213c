/*
 * Builds the two end-of-round panels under the canvas and leaves them in the context as WinPanel
 * and LosePanel, both inactive. Win and Lose each call Panel for the shared shell (dim layer,
 * window, title, pop component), add their own pictures and text to the window, then call Buttons
 * for the shared pair of actions. The context needs its scene, canvas and manager before Build
 * runs.
 */
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.MiniGame;

/// <summary>The win and lose panels: a dimmed field, a window that pops in, and the restart and main-menu buttons.</summary>
internal static class ResultPanelBuilder
{
    public static void Build(MiniGameContext k)
    {
        k.WinPanel = Win(k);
        k.LosePanel = Lose(k);
    }

    private static GameObject Win(MiniGameContext k)
    {
        var (panel, window) = Panel(k, "Win Panel", "You win!", Palette.Title);
        SceneKit.Image(k.Scene, window, "Trophy", "trophy", 0f, 60f, 96f, 96f).RaycastTarget = false;
        SceneKit.Image(k.Scene, window, "Reward Coin", "coin-70", -70f, -55f, 70f, 70f).RaycastTarget = false;
        SceneKit.Label(k.Scene, window, "Reward", "+10", 30f, -55f, 160f, 80f, 60f, Palette.Title, bold: true).Outline = Palette.TextOutline;
        SceneKit.Label(k.Scene, window, "Message", "Every vegetable caught!", 0f, -112f, 600f, 40f, 28f, Palette.Ink, bold: true);
        Buttons(k, window, "Play Again");
        return panel;
    }

    private static GameObject Lose(MiniGameContext k)
    {
        var (panel, window) = Panel(k, "Lose Panel", "Oops!", Palette.WarningTitle);
        string[] row = { "Carrot", "Tomato Whole", "Broccoli" };
        for (var i = 0; i < row.Length; i++)
        {
            // Index 1 is the centre: x runs -110, 0, 110, and the middle picture sits 12 lower, at
            // 43 instead of 55.
            var veg = SceneKit.Image(k.Scene, window, "Lost " + row[i], row[i], (i - 1) * 110f, 55f - (i == 1 ? 12f : 0f), 96f, 96f);
            veg.RaycastTarget = false;
            // Gives 25, 0 and -25 degrees; positive turns counter-clockwise, so the outer two lean
            // away from the middle.
            veg.Transform.Rotation = (i - 1) * -25f;
        }
        SceneKit.Label(k.Scene, window, "Message", "One got away!", 0f, -40f, 600f, 50f, 40f, Palette.Ink, bold: true);
        SceneKit.Label(k.Scene, window, "Tip", $"Catch all {CatchEffects.RunCatches} vegetables to win {CollisionDetector.WinCoins} coins.",
            0f, -90f, 620f, 40f, 26f, Palette.Ink);
        Buttons(k, window, "Try Again");
        return panel;
    }

    private static (GameObject panel, GameObject window) Panel(MiniGameContext k, string name, string title, Color titleColor)
    {
        var panel = k.Scene.Create(name, k.Canvas);
        // The dim layer takes every press, so nothing under the panel reacts.
        SceneKit.Image(k.Scene, panel, "Dim", "panel-dark", 0f, 0f, Screen.Width, Screen.Height);
        var window = SceneKit.Image(k.Scene, panel, "Window", "panel", 0f, -10f, 720f, 480f).GameObject;
        var label = SceneKit.Label(k.Scene, window, "Title", title, 0f, 175f, 640f, 90f, 68f, titleColor, bold: true);
        label.Outline = Palette.TextOutline;
        // The pop component gets the window's transform, not the panel's; the dim layer is the
        // window's sibling, so it stays outside that transform.
        panel.AddComponent<PanelPop>().Window = window.Transform;
        // Hidden from the start; callers still add children to the window while the panel is
        // inactive.
        panel.SetActive(false);
        return (panel, window);
    }

    private static void Buttons(MiniGameContext k, GameObject window, string again)
    {
        // The button handlers bind to this manager instance here, at build time.
        var gm = k.Manager;
        // clear of the frame at the window's foot
        SceneKit.Button(k.Scene, window, "Restart", "button-green", -160f, -166f, again, gm.Restart, fontSize: 34);
        SceneKit.Button(k.Scene, window, "Main Menu Button", "button-orange", 160f, -166f, "Main Menu", gm.MainMenu, fontSize: 34);
    }
}
