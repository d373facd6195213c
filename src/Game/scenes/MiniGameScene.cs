using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The "MiniGame" scene: a placeholder with a way back until the catching game is built.</summary>
public static class MiniGameScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.MenuBackground);
        var canvas = scene.Create("Canvas");
        canvas.Layer = Layers.UI;
        SceneKit.Button(scene, canvas, "Main Menu Button", "button-orange", 0, 0, "Menu", () => scene.Game.Scenes.Load(SceneIndex.MainMenu));
    }
}
