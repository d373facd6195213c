/*
 * Builds the level list and the target screen as two panels under the same interface root. Build
 * leaves clicks unconnected: GameManagers.WireLevelList later adds a LevelFF, stars and a listener
 * to each button, and connects "Target Play" to the level manager.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The level list (50 buttons "Level 1" to "Level 50", tags "0" to "49") and the target screen with "Target Play".</summary>
public static class LevelListLayout
{
    /// <summary>The list objects the wiring needs.</summary>
    public sealed record Parts(GameObject List, GameObject[] Buttons, Text Result, GameObject Target, Text TargetLevel,
        Text TargetCustomers, Text TargetEarning, Button TargetPlay);

    /// <summary>Builds both panels (the list shown, the target screen hidden).</summary>
    public static Parts Build(Scene scene, GameObject ui)
    {
        var list = SceneKit.Image(scene, ui, "Level List", "map-bg", 0, 0, Screen.Width, Screen.Height).GameObject;
        SceneKit.Label(scene, list, "Heading", "Choose a level", 0, 300, 800, 80, 56, Palette.Title, bold: true).Outline = Palette.TextOutline;
        var result = SceneKit.Label(scene, list, "Result", "", 0, 235, 900, 50, 36, Color.White, bold: true);
        result.Outline = Palette.TextOutline;
        var buttons = new GameObject[LevelTable.Count];
        for (var i = 0; i < LevelTable.Count; i++)
        {
            // Ten buttons to a row, filled left to right and then downwards: i = 23 gives col 3,
            // row 2, so x = -495 + 330 = -165 and y = 150 - 230 = -80.
            int col = i % 10, row = i / 10;
            var b = SceneKit.Button(scene, list, "Level " + (i + 1), "level-button", -495 + col * 110, 150 - row * 115, (i + 1).ToString(),
                null, 96, 96, 38);
            // Tag and array position are both the zero-based index, one less than the number in
            // the button's name and caption.
            b.GameObject.Tag = i.ToString();
            buttons[i] = b.GameObject;
        }

        // Made after the list so that it is drawn over it when shown.
        var target = SceneKit.Image(scene, ui, "Target Screen", "target-panel", 0, 0, 600, 420).GameObject;
        var level = SceneKit.Label(scene, target, "Target Level", "Level 1", 0, 140, 500, 70, 56, Palette.Ink, bold: true);
        var customers = SceneKit.Label(scene, target, "Target Customers", "", 0, 50, 500, 50, 38, Palette.Ink);
        var earning = SceneKit.Label(scene, target, "Target Earning", "", 0, -10, 500, 50, 38, Palette.Ink);
        var play = SceneKit.Button(scene, target, "Target Play", "button-green", 0, -120, "Play", null);
        target.SetActive(false);
        return new Parts(list, buttons, result, target, level, customers, earning, play);
    }
}
