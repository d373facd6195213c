using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Build index 1: world map, level list, target screen and the kitchen with its hub "Game Manager".</summary>
public static class GameScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.KitchenBackground);
        var canvas = scene.Create("Canvas");
        canvas.Layer = Layers.UI;
        SceneKit.Image(scene, canvas, "Background", "map-bg", 0, 0, Screen.Width, Screen.Height);
    }
}
