using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Build index 1: the kitchen (layer Default), the interface (layer "UI": level list, target screen, HUD) and the hub
/// "Game Manager" with the managers it mediates. Builders run in draw order: what is built later is drawn on top.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var ctx = KitchenScene.Open<GameManager>(scene, Palette.KitchenBackground);
        var (hub, kitchen) = (ctx.Hub, ctx.Kitchen);
        hub.Camera = ctx.Camera;
        hub.LevelSelectionMusic = KitchenScene.Music(scene, ctx.HubObject, "Level Selection Music", "music-map");
        hub.GamePlayMusic = KitchenScene.Music(scene, ctx.HubObject, "Gameplay Music", "music-kitchen");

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
        hub.LevelManager.Guide = guide;
        var pause = PauseBuilder.Build(ctx);
        UnlocksBuilder.Build(ctx);
        hub.LevelManager.LevelDialogues = ResultBuilder.Build(ctx);
        QuitQuestionKit.Build(ctx, () => hub.LevelInProgress, () => pause.PauseDialogue.Parent!.ActiveSelf, () => pause.PauseByKey());
    }
}
