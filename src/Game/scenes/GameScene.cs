using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Build index 1: the kitchen (layer Default), the interface (layer "UI": level list, target screen, HUD) and the managers
/// around the hub "Game Manager", wired to each other as the hub expects.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var camera = SceneKit.AddCamera(scene, Palette.KitchenBackground);
        var kitchen = KitchenLayout.Build(scene);
        var ui = scene.Create("Canvas");
        ui.Layer = Layers.UI;
        var hud = HudLayout.Build(scene, ui);
        var list = LevelListLayout.Build(scene, ui);
        GameManagers.Wire(scene, camera, kitchen, hud, list);
    }
}
