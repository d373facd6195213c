using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// Build index 2, "SteakHouse": the steak-house kitchen (layer Default), its interface (layer "UI": level list, target screen,
/// display and dialogs) and the hub "Game Manager" with its managers. Builders run in draw order.
/// </summary>
public static class SteakHouseScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var ctx = KitchenScene.Open<GameManager>(scene, SteakHouseLook.Background);
        ctx.Hub.Camera = ctx.Camera;
        ctx.Hub.MusicSource = KitchenScene.Music(scene, ctx.HubObject, "Music", "music-steakhouse");

        SteakRoomBuilder.BuildWall(ctx);
        SteakCounterBuilder.Build(ctx);
        SteakRoomBuilder.BuildCounterAndFloor(ctx);
        var glows = scene.Create("Station Glows", ctx.Kitchen);
        ServingBuilder.Build(ctx);
        SteakGrillsBuilder.Build(ctx);
        SteakSuppliesBuilder.Build(ctx);
        SteakBinBuilder.Build(ctx);
        ctx.DragLayer.SetAsLastSibling();
        SteakFeedbackBuilder.Build(ctx, glows);
        SteakHudBuilder.Build(ctx);
        SteakTutorialBuilder.Build(ctx);
        SteakLevelListBuilder.Build(ctx);
        var pause = SteakDialogsBuilder.Build(ctx);
        SteakUnlocksBuilder.Build(ctx);
        QuitQuestionKit.Build(ctx, () => ctx.Hub.LevelInProgress, () => pause.PauseDialogue.Parent!.ActiveSelf, () => pause.PauseByKey());
    }
}
