using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Build index 2, "SteakHouse": the steak-house kitchen (layer Default), its interface (layer "UI": level list, target screen,
/// display and dialogs) and the hub "Game Manager" with its managers. Builders run in draw order.
/// </summary>
public static class SteakHouseScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var camera = SceneKit.AddCamera(scene, SteakHouseLook.Background);
        var kitchen = scene.Create("Kitchen");
        var ui = scene.Create("Canvas");
        ui.Layer = Layers.UI;
        var hubObject = scene.Create("Game Manager");
        hubObject.AddComponent<JsonDataHandler>();
        var hub = hubObject.AddComponent<GameManager>();
        hub.camera = camera;
        hub.musicSource = Music(scene, hubObject);
        var ctx = new KitchenContext<GameManager>(scene, camera, hubObject, hub, kitchen, ui)
        {
            DragLayer = scene.Create("Drag Layer", kitchen), // made first so every builder can wire it; moved on top below
        };

        SteakRoomBuilder.BuildWall(ctx);
        SteakCounterBuilder.Build(ctx);
        SteakRoomBuilder.BuildCounterAndFloor(ctx);
        var glows = scene.Create("Station Glows", kitchen);
        ServingBuilder.Build(ctx);
        SteakGrillsBuilder.Build(ctx);
        SteakSuppliesBuilder.Build(ctx);
        SteakBinBuilder.Build(ctx);
        ctx.DragLayer.SetAsLastSibling();
        SteakFeedbackBuilder.Build(ctx, glows);
        SteakHudBuilder.Build(ctx);
        SteakTutorialBuilder.Build(ctx);
        SteakLevelListBuilder.Build(ctx);
        SteakDialogsBuilder.Build(ctx);
        SteakUnlocksBuilder.Build(ctx);
    }

    private static AudioSource Music(Scene scene, GameObject parent)
    {
        var src = scene.Create("Music", parent).AddComponent<AudioSource>();
        src.Clip = "music-kitchen";
        src.Loop = true;
        src.Volume = 0.6f;
        return src;
    }
}
