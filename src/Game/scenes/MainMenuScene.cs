using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Build index 0: for now a title and a play button into the game scene.</summary>
public static class MainMenuScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.MenuBackground);
        var canvas = scene.Create("Canvas");
        canvas.Layer = Layers.UI;
        SceneKit.Image(scene, canvas, "Background", "menu-bg", 0, 0, Screen.Width, Screen.Height);
        SceneKit.Image(scene, canvas, "Logo", "title-logo", 0, 170);
        SceneKit.Label(scene, canvas, "Title", "Grill Rush", 0, 175, 700, 140, 96, Palette.Title, bold: true).Outline = Palette.TextOutline;
        SceneKit.Button(scene, canvas, "Play Button", "button-green", 0, -60, "Play", () => scene.Game.Scenes.Load(SceneIndex.Game));
    }
}
