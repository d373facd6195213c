using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;
using LevelKind = GrillRush.Game.SteakHouse.Level;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's level list "Level List" (the 20 buttons "Level 1" … "Level 20", tags "0" … "19", on their board "Levels",
/// with the way home "Steak Home") and the target screen with "Target Play". A level button's child 0 is its number, 1 to 3
/// its stars.
/// </summary>
public static class SteakLevelListBuilder
{
    private const int Columns = 5;
    private const float CellX = 150, CellY = 118;

    /// <summary>Builds the list (shown by the hub at start) and the target screen (hidden).</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var list = SceneKit.Image(s, ctx.Ui, "Level List", "steakhouse-board", 0, 0, Screen.Width, Screen.Height).GameObject;
        SceneKit.Label(s, list, "List Title", "Steak House", 0, 300, 640, 80, 60, Palette.Title, bold: true).Outline = Palette.TextOutline;
        var board = SceneKit.Rect(s, list, "Levels", 0, -20, 760, 500);
        var lm = board.AddComponent<LevelManager>();
        lm.GameManager = ctx.Hub;
        ctx.Hub.LevelManager = lm;
        lm.ButtonSource = board.AddComponent<AudioSource>();
        var home = SceneKit.Button(s, list, "Steak Home", "button-round", -570, 300, null, lm.ClickOnHomeButton, 84, 84);
        lm.MasteryLabel = LevelButtons.MasteryPill(s, list, 500, 300);
        SceneKit.Image(s, home.GameObject, "Icon", "home", 0, 4, 56, 56).RaycastTarget = false;
        BackKeyAction.Press(list, home); // Escape on the list goes home

        lm.TargetScreen = TargetScreen(ctx, lm);
        var sound = board.AddComponent<AudioSource>();
        lm.Levels = new GameObject[SteakLevelTable.Count];
        for (var i = 0; i < SteakLevelTable.Count; i++) lm.Levels[i] = LevelButton(ctx, lm, board, i, sound);
    }

    private static GameObject LevelButton(KitchenContext<GameManager> ctx, LevelManager lm, GameObject board, int i, AudioSource sound)
    {
        var s = ctx.Scene;
        var x = (i % Columns - (Columns - 1) / 2f) * CellX;
        var y = (1.5f - i / Columns) * CellY;
        var button = LevelButtons.Locked(s, board, i, x, y);
        var go = button.GameObject;
        var number = go.Find("Label")!.GetComponent<Text>()!;
        var stars = LevelButtons.Stars(s, go, -50);

        var row = SteakLevelTable.Rows[i];
        var level = go.AddComponent<Level>();
        (level.TotalCustomers, level.TimeOfLevel, level.RandomRangeOfOrderNumber) = (row.Customers, row.Minutes, row.OrderRange);
        (level.PatiencePercent, level.PaceSeconds, level.MasteryPercent) = (row.PatiencePercent, row.PaceSeconds, row.MasteryPercent);
        level.MedalObject = LevelButtons.Medal(s, go);
        level.ItemsForUnlock = row.Opens.Select(name => SceneSearch.Deep(ctx.Kitchen, name)!).ToArray();
        level.LevelManager = lm;
        (level.NumberLabel, level.StarObjects) = (number, stars);
        level.Complete = ctx.Sprite("level-button");
        level.LevelSelectSource = sound;
        button.AddListener(level.ClickOnSelectLevelButton);
        return go;
    }

    /// <summary>
    /// "Target" dims the list behind "Target Screen", whose children are 0 a blocker for taps outside the panel, 1 the level
    /// ("LEVEL: N"), 2 the balance (1: its label), 3 the customers (0: their number) and 4 "Target Play".
    /// </summary>
    private static GameObject TargetScreen(KitchenContext<GameManager> ctx, LevelManager lm)
    {
        var s = ctx.Scene;
        var target = TargetScreenKit.Panel(s, ctx.Ui, lm.ClickOnHomeButton);          // 0: the blocker; Escape goes home, as on the list
        var level = TargetScreenKit.Label(s, target, "Target Level", "LEVEL: 1", 0, 150, 420, 44, Color.White);
        level.Outline = Palette.TextOutline;
        lm.TargetLevelLabel = level;
        var coins = SceneKit.Rect(s, target, "Target Coins", 0, 60, 400, 60);
        SceneKit.Image(s, coins, "Icon", "coin-56", -90, 0, 56, 56);
        var balance = TargetScreenKit.Label(s, coins, "Balance", "0", 40, 0, 180, 44, Palette.Ink);
        balance.Alignment = TextAlign.Left;
        lm.TargetBalanceLabel = balance;
        var customers = SceneKit.Rect(s, target, "Target Customers", 0, -20, 400, 60);
        var count = TargetScreenKit.Label(s, customers, "Count", "0", -40, 0, 80, 48, Palette.Ink);
        count.Alignment = TextAlign.Right;
        lm.TargetCountLabel = count;
        SceneKit.Image(s, customers, "Icon", "c0", -110, 0, 60, 60);
        TargetScreenKit.Label(s, customers, "Caption", "customers", 110, 0, 200, 34, Palette.Ink).Alignment = TextAlign.Left;
        TargetScreenKit.Play(s, target, lm.ClickOnPlayButton);         // 4
        lm.TargetBestLabel = TargetScreenKit.Best(s, target);          // 5

        TargetScreenKit.Finish(target);
        return target;
    }
}
