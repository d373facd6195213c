using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The level selection layer "Level List" (the map, its zone panels with the buttons "Level 1" to "Level 50", tags "0" to "49",
/// and the stand-in result), the target screen with "Target Play", and on top of everything the two-part loading curtain.
/// </summary>
public static class LevelListBuilder
{
    private const int Columns = 5;
    private const float CellX = 150;
    private const float CurtainSeconds = 0.6f;

    /// <summary>Builds the layer (shown by the hub at start), the target screen (hidden) and the curtain (closed until a button opens it).</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var layer = s.Create("Level List", ctx.Ui);
        layer.Transform.Size = new Vector2(Screen.Width, Screen.Height);
        var lm = layer.AddComponent<LevelManager>();
        lm.GameManager = ctx.Hub;
        ctx.Hub.LevelManager = lm;
        lm.ButtonSource = layer.AddComponent<AudioSource>();

        var map = MapBuilder.Build(ctx, layer, lm);
        lm.TargetScreen = TargetScreen(ctx, lm);
        var curtain = Curtain(ctx);
        var levelSound = layer.AddComponent<AudioSource>();
        lm.Levels = new GameObject[LevelTable.Count];
        for (var i = 0; i < LevelTable.Count; i++)
            lm.Levels[i] = LevelButton(ctx, lm, map.Worlds[MapScreen.ZoneOf(i)], i, curtain, levelSound);
    }

    private static GameObject LevelButton(KitchenContext<GameManager> ctx, LevelManager lm, GameObject panel, int i, GameObject curtain, AudioSource sound)
    {
        var s = ctx.Scene;
        var first = MapScreen.ZoneOf(i) switch { 0 => 0, 1 => 15, _ => 30 };
        var inZone = i - first;
        var rows = MapScreen.ZoneOf(i) == 2 ? 4 : 3;
        var cellY = rows == 4 ? 122f : 135f;
        var y = -20 + ((rows - 1) / 2f - inZone / Columns) * cellY;                           // rows centred below the title
        var button = LevelButtons.Locked(s, panel, i, (inZone % Columns - 2) * CellX, y);      // child 0: its number
        var go = button.GameObject;
        var tray = SceneKit.Rect(s, go, "Star Tray", 0, -56, 108, 34);                         // 1: stars still to win
        for (var st = 0; st < 3; st++) SceneKit.Image(s, tray, "Empty " + (st + 1), "star-empty", (st - 1) * 32, 0, 30, 30);
        var stars = LevelButtons.Stars(s, go, -56);

        var info = LevelTable.Info(i);
        var level = go.AddComponent<Level>();
        level.TotalCustomers = info.Customers;
        level.TimeOfLevel = info.Minutes;
        level.MinimumEarning = info.MinimumEarning;
        (level.PatiencePercent, level.PaceSeconds, level.MasteryPercent) = (info.PatiencePercent, info.PaceSeconds, info.MasteryPercent);
        level.MedalObject = LevelButtons.Medal(s, go);
        level.LevelNumber = i + 1;
        level.LevelManager = lm;
        level.LoadingScreen = curtain;
        level.CurtainHalves = new[] { curtain.GetChild(0).GetComponent<UiTransition>()!, curtain.GetChild(1).GetComponent<UiTransition>()! };
        level.StarObjects = stars;
        level.Complete = ctx.Sprite("level-button");
        level.LevelSelectSource = sound;
        button.AddListener(level.ClickOnSelectLevelButton);
        return go;
    }

    /// <summary>
    /// "Target" dims the screen behind "Target Screen", whose children are 0 a blocker for taps outside the panel, 1 the
    /// customers (a number), 2 the earning (1: "N Coins "; 2: the title) and 3 "Target Play". It pops up and down with the
    /// clips "Target screen" and "Target screen pop down"; the blocker goes with the press, so the kitchen takes taps at once.
    /// </summary>
    private static GameObject TargetScreen(KitchenContext<GameManager> ctx, LevelManager lm)
    {
        var s = ctx.Scene;
        var target = TargetScreenKit.Panel(s, ctx.Ui, lm.ClickOnHomeButton);          // 0: the blocker; Escape goes home, as on the map
        // Both rows read "icon, number, word" from the same column: a two-digit count starts where the earning does.
        var customers = TargetScreenKit.Label(s, target, "Target Customers", "0", -70, 75, 80, 44, Palette.Ink);
        lm.TargetCustomersLabel = customers;
        customers.Alignment = TextAlign.Right;
        SceneKit.Image(s, customers.GameObject, "Icon", "c0", -70, 0, 64, 64);
        TargetScreenKit.Label(s, customers.GameObject, "Caption", "Customers", 152, 0, 200, 44, Palette.Ink).Alignment = TextAlign.Left;
        var earning = SceneKit.Rect(s, target, "Target Earning", 0, -15, 500, 60);
        SceneKit.Image(s, earning, "Icon", "coin", -140, 0, 60, 60);
        var earningText = TargetScreenKit.Label(s, earning, "Earning", "0 Coins ", 50, 0, 260, 44, Palette.Ink);
        earningText.Alignment = TextAlign.Left;
        lm.TargetEarningLabel = earningText;
        // the ribbon names the level, the line under it says what the numbers are
        var title = TargetScreenKit.Label(s, earning, "Target Title", "Level 1", 0, 187, 420, 40, Color.White);
        title.Outline = Palette.TextOutline;
        lm.TargetTitleLabel = title;
        TargetScreenKit.Label(s, earning, "Target Caption", "Your target", 0, 140, 420, 24, Palette.Ink);
        TargetScreenKit.Play(s, target, lm.ClickOnPlayButton);         // 3
        lm.TargetBestLabel = TargetScreenKit.Best(s, target);          // 4

        TargetScreenKit.Finish(target);
        return target;
    }

    /// <summary>Two halves meeting in the middle; forward closes, reverse opens. It starts closed (the scene opens behind it).</summary>
    private static GameObject Curtain(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var curtain = SceneKit.Rect(s, ctx.Ui, "Loading Curtain", 0, 0, Screen.Width, Screen.Height);
        Half(s, curtain, "Curtain Left", "curtain-left", -1);
        Half(s, curtain, "Curtain Right", "curtain-right", 1);
        return curtain;
    }

    private static void Half(Scene s, GameObject curtain, string name, string sprite, int side)
    {
        var w = Screen.Width / 2f;
        var img = SceneKit.Image(s, curtain, name, sprite, side * w / 2, 0, w, Screen.Height);
        img.RaycastTarget = false; // never swallows a tap, even while it moves
        var move = img.GameObject.AddComponent<UiTransition>();
        move.Duration = CurtainSeconds;
        move.Ease = Ease.InOutQuad;
        move.Effects.Add(new MoveEffect { From = new Vector2(side * (w + w / 2), 0), To = new Vector2(side * w / 2, 0) });
        move.SetProgress(1f);
    }
}
