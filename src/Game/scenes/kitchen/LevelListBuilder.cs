/*
 * Builds the level list and the hidden target screen under the interface and stores their parts in
 * the level manager, which it also registers with the hub. Each level button carries a component
 * holding its number, its LevelTable row and its star images, and clicks go to that component. The
 * display must already exist, since it is fetched by name here.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The level list (50 buttons "Level 1" to "Level 50", tags "0" to "49") and the target screen with "Target Play".</summary>
public static class LevelListBuilder
{
    /// <summary>Builds both panels (the list shown, the target screen hidden) and wires the level manager.</summary>
    public static void Build(KitchenContext ctx)
    {
        var s = ctx.Scene;
        var lm = ctx.Manager<LevelManagerFF>("Level Manager");
        lm.ffGameManager = ctx.Hub;
        ctx.Hub.levelManagerFF = lm;
        lm.kitchenHud = ctx.Ui.Find("HUD")!;
        lm.starLit = ctx.Sprite("star");
        lm.starUnlit = ctx.Sprite("star-empty");

        var list = SceneKit.Image(s, ctx.Ui, "Level List", "map-bg", 0, 0, Screen.Width, Screen.Height).GameObject;
        lm.levelSelectionDialogue = list;
        SceneKit.Label(s, list, "Heading", "Choose a level", 0, 300, 800, 80, 56, Palette.Title, bold: true).Outline = Palette.TextOutline;
        lm.resultLabel = SceneKit.Label(s, list, "Result", "", 0, 235, 900, 50, 36, Color.White, bold: true);
        lm.resultLabel.Outline = Palette.TextOutline;
        lm.levels = new GameObject[LevelTable.Count];
        for (var i = 0; i < LevelTable.Count; i++) lm.levels[i] = LevelButton(ctx, lm, list, i);

        var target = SceneKit.Image(s, ctx.Ui, "Target Screen", "target-panel", 0, 0, 600, 420).GameObject;
        lm.targetScreen = target;
        lm.targetLevel = SceneKit.Label(s, target, "Target Level", "Level 1", 0, 140, 500, 70, 56, Palette.Ink, bold: true);
        lm.targetCustomers = SceneKit.Label(s, target, "Target Customers", "", 0, 50, 500, 50, 38, Palette.Ink);
        lm.targetEarning = SceneKit.Label(s, target, "Target Earning", "", 0, -10, 500, 50, 38, Palette.Ink);
        SceneKit.Button(s, target, "Target Play", "button-green", 0, -120, "Play", lm.onPlay);
        target.SetActive(false);
    }

    private static GameObject LevelButton(KitchenContext ctx, LevelManagerFF lm, GameObject list, int i)
    {
        var s = ctx.Scene;
        int col = i % 10, row = i / 10;
        // Ten columns and five rows: level 1 sits at (-495, 150) and level 50, with column 9 and
        // row 4, at (495, -310). No handler is passed yet, because the component that receives the
        // click is added further down.
        var button = SceneKit.Button(s, list, "Level " + (i + 1), "level-button", -495 + col * 110, 150 - row * 115, (i + 1).ToString(),
            null, 96, 96, 38);
        var go = button.GameObject;
        go.Tag = i.ToString();
        var level = go.AddComponent<LevelFF>();
        level.levelManagerFF = lm;
        // The table is indexed from zero while levelNumber counts from one; index 0 yields 3
        // customers, 2 minutes and a minimum of 30.
        level.levelInfo = LevelTable.Info(i);
        level.levelNumber = i + 1;
        level.starImages = new Image[3];
        // Centred at -30, 0 and 30 across the button's lower edge. They reach down to -66, just
        // clear of the next row, whose top is at -115 + 48 = -67.
        for (var st = 0; st < 3; st++)
            level.starImages[st] = SceneKit.Image(s, go, "Star " + (st + 1), "star-empty", -30 + st * 30, -52, 28, 28);
        button.AddListener(level.onClick);
        return go;
    }
}
