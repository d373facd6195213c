using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Build index 1: the kitchen (layer Default), the interface (layer "UI": level list, target screen, HUD) and the hub
/// "Game Manager" with the managers it mediates. Builders run in draw order: what is built later is drawn on top.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var camera = SceneKit.AddCamera(scene, Palette.KitchenBackground);
        var kitchen = scene.Create("Kitchen");
        var ui = scene.Create("Canvas");
        ui.Layer = Layers.UI;
        var hubObject = scene.Create("Game Manager");
        hubObject.AddComponent<JsonDataHandler>();
        var hub = hubObject.AddComponent<FFGameManager>();
        hub.camera = camera;
        hub.levelSelectionMusic = Music(scene, hubObject, "Level Selection Music", "music-map");
        hub.gamePlayMusic = Music(scene, hubObject, "Gameplay Music", "music-kitchen");
        var ctx = new KitchenContext<FFGameManager>(scene, camera, hubObject, hub, kitchen, ui)
        {
            DragLayer = scene.Create("Drag Layer", kitchen), // made first so every builder can wire it; moved on top below
        };

        KitchenBackdrop.BuildWall(ctx);
        var customerGlows = scene.Create("Customer Glows", kitchen); // behind the customers and their bubbles
        CounterBuilder.Build(ctx);
        KitchenBackdrop.BuildCounterAndFloor(ctx);
        var stationGlows = scene.Create("Station Glows", kitchen);   // on the counter, behind plates and the bin
        StationsBuilder.Build(ctx);
        PlatesBuilder.Build(ctx);
        SideStationsBuilder.Build(ctx);
        ctx.DragLayer.SetAsLastSibling();
        CarryFeedbackBuilder.Build(ctx, customerGlows, stationGlows);
        HudBuilder.Build(ctx);
        PowerUpsBuilder.Build(ctx);
        var guide = TutorialBuilder.Build(ctx); // over the kitchen and the display, under every screen and dialog after it
        LevelListBuilder.Build(ctx);
        hub.levelManagerFF.guide = guide;
        PauseBuilder.Build(ctx);
        UnlocksBuilder.Build(ctx);
        hub.levelManagerFF.levelDialogues = ResultBuilder.Build(ctx);
    }

    private static AudioSource Music(Scene scene, GameObject parent, string name, string clip)
    {
        var src = scene.Create(name, parent).AddComponent<AudioSource>();
        src.Clip = clip;
        src.Loop = true;
        src.Volume = 0.6f;
        return src;
    }
}
