using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>
/// The "MiniGame" scene: vegetables fall one at a time into a basket the player slides along the garden. The field has its
/// own camera (5 units above and below the centre); the interface is drawn over it by a 1:1 camera.
/// </summary>
public static class MiniGameScene
{
    /// <summary>Clip of the music loop.</summary>
    public const string MusicClip = "music-minigame";

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var field = scene.Create("Main Camera").AddComponent<Camera>();
        field.OrthoHalfHeight = MiniGamePlan.HalfHeight;
        field.CullingMask = Layers.Mask(Layers.Default);
        field.Background = Color.Hex("#5ec2f7");
        var ui = scene.Create("UI Camera").AddComponent<Camera>();
        ui.CullingMask = Layers.Mask(Layers.UI);
        ui.Depth = 1;
        ui.Background = null;

        var manager = scene.Create("Game Manager");
        var gm = manager.AddComponent<GameManager>();
        var music = manager.AddComponent<MiniGameMusic>();
        music.Music = manager.AddComponent<AudioSource>();
        music.Music.Clip = MusicClip;
        music.Music.Loop = true;
        music.Music.Volume = 0.7f;

        var fieldRoot = scene.Create("Field");
        var canvas = scene.Create("Canvas");
        canvas.Layer = Layers.UI;
        var k = new MiniGameContext(scene, fieldRoot, canvas, gm);
        GardenBuilder.Build(k);
        MiniGameHudBuilder.Build(k);
        ResultPanelBuilder.Build(k);
        CatchBuilder.Build(k);
    }
}
