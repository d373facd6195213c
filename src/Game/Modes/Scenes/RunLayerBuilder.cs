using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Modes;

/// <summary>
/// The modes' layer of a kitchen scene, over its canvas: "Run Result" on its backdrop (title, the run's figures against the
/// best, stars and reward of a daily, "Run Home" and "Run Again") and the rush's display ("Rush Time" in the clock's place,
/// "Rush Strikes" under it). All hidden until a run shows them.
/// </summary>
public static class RunLayerBuilder
{
    private static readonly Color Pill = new(0.55f, 0.33f, 0.12f, 0.16f);

    // the strikes badge's centre at the least, so it stays on the canvas
    private const float BadgeLeft = -640 + 95;

    public static void Build(Scene s, ModeKitchen kitchen)
    {
        var canvas = s.Find("Canvas", includeInactive: true);
        if (canvas == null) return;
        var host = s.Create("Run Layer", canvas);
        var layer = host.AddComponent<RunLayer>();
        layer.Kitchen = kitchen;
        layer.Source = host.AddComponent<AudioSource>();
        Hud(s, canvas, layer);

        var backdrop = MenuKit.Dimmer(s, canvas, "Run Result Backdrop");
        layer.Backdrop = backdrop;
        var panel = SceneKit.Image(s, backdrop, "Run Result", "panel", 0, -15, 720, 480).GameObject;
        layer.Title = SceneKit.Label(s, panel, "Run Title", "", 0, 186, 600, 64, 50, Palette.Title, bold: true);
        layer.Title.Outline = Palette.TextOutline;
        layer.Subtitle = SceneKit.Label(s, panel, "Run Subtitle", "", 0, 138, 600, 36, 26, Palette.Ink, bold: true);
        layer.StarRow = SceneKit.Rect(s, panel, "Run Stars", 0, 92, 240, 60);
        layer.StarOn = s.Game.Resources.GetSprite("star-128");
        layer.StarOff = s.Game.Resources.GetSprite("star-empty-128");
        layer.Stars = Enumerable.Range(0, 3).Select(i =>
            SceneKit.Image(s, layer.StarRow, "Run Star " + (i + 1), "star-empty-128", (i - 1) * 64, 0, 56, 56)).ToArray();

        (layer.Score, layer.BestScore) = Row(s, panel, "Score", "Run Score", "Run Best Score", 44);
        (layer.Served, layer.BestServed) = Row(s, panel, "Served", "Run Served", "Run Best Served", -6);
        (layer.Lasted, layer.BestTime) = Row(s, panel, "Lasted", "Run Time", "Run Best Time", -56);
        layer.TimeRow = layer.Lasted.GameObject.Parent!;
        (layer.Streak, _) = Row(s, panel, "Streak", "Run Streak", "Run Streak Note", -56);
        layer.StreakRow = layer.Streak.GameObject.Parent!;
        (layer.Reward, _) = Row(s, panel, "Reward", "Run Reward", "Run Reward Note", -106);
        layer.RewardRow = layer.Reward.GameObject.Parent!;
        SceneKit.Image(s, layer.RewardRow, "Coin", "coin-34", 165, 0, 34, 34).RaycastTarget = false;
        var practice = SceneKit.Label(s, panel, "Run Practice", "Practice: today's play already counted", 0, -108, 620, 36, 24,
            Palette.WarningInk, bold: true);
        layer.Practice = practice.GameObject;
        var newBest = SceneKit.Image(s, panel, "New Best", "badge-green", 255, 186, 130, 40);
        SceneKit.Label(s, newBest.GameObject, "Label", "New best!", 0, 1, 130, 40, 22, Color.White, bold: true);
        layer.NewBest = newBest.GameObject;

        var row = SceneKit.Rect(s, panel, "Run Buttons", 0, -172, 600, 90);
        MenuKit.IconButton(s, row, "Run Home", "home", -150, 0, 84, layer.GoHome);
        layer.Again = SceneKit.Button(s, row, "Run Again", "button-green", 90, 0, "Again", layer.PlayAgain, 220, 72, 32);
        BackKeyAction.Run(backdrop, layer.GoHome);
        backdrop.SetActive(false);
    }

    // A pill with the row's name at the left, the run's figure in the middle and the best at the right.
    private static (Text Value, Text Best) Row(Scene s, GameObject panel, string caption, string value, string best, float y)
    {
        var pill = SceneKit.Image(s, panel, caption + " Row", "white", 0, y, 600, 44);
        pill.Color = Pill;
        SceneKit.Label(s, pill.GameObject, "Caption", caption, -200, 0, 180, 40, 26, Palette.Ink, TextAlign.Left, bold: true);
        var v = SceneKit.Label(s, pill.GameObject, value, "", 40, 0, 200, 40, 30, Palette.Ink, TextAlign.Right, bold: true);
        var b = SceneKit.Label(s, pill.GameObject, best, "", 210, 0, 160, 40, 24, Palette.Ink, TextAlign.Right);
        return (v, b);
    }

    private static void Hud(Scene s, GameObject canvas, RunLayer layer)
    {
        var timer = SceneSearch.Deep(canvas, "Timer");
        if (timer != null)
        {
            layer.RushTime = SceneKit.Label(s, timer, "Rush Time", "0:00", 14, 0, 150, 56, 44, Color.White, bold: true);
            layer.RushTime.Outline = Palette.TextOutline;
            layer.RushTime.GameObject.SetActive(false);
        }
        // under the clock, the rush's time, at the screen's edge: under the customer count it covered the last bubble
        var at = timer?.Transform.Position ?? new System.Numerics.Vector2(-555, 328);
        var badge = SceneKit.Image(s, canvas, "Rush Strikes Badge", "coin-box", MathF.Max(at.X, BadgeLeft), at.Y - 50, 170, 40);
        badge.RaycastTarget = false;
        layer.RushStrikes = SceneKit.Label(s, badge.GameObject, "Rush Strikes", "Angry 0/3", 0, 1, 170, 40, 24, Color.White, bold: true);
        badge.GameObject.SetActive(false);
    }
}
