using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// What every builder of a kitchen's scene shares: the scene, the kitchen's hub, and the roots things are built under. Each
/// kitchen's builders take the context of their own hub (the fast food's or the steak house's GameManager); pieces that
/// serve both kitchens are generic in the hub.
/// </summary>
public sealed class KitchenContext<THub> where THub : Component
{
    public KitchenContext(Scene scene, Camera camera, GameObject hubObject, THub hub, GameObject kitchen, GameObject ui)
    {
        Scene = scene;
        Camera = camera;
        HubObject = hubObject;
        Hub = hub;
        Kitchen = kitchen;
        Ui = ui;
    }

    public Scene Scene { get; }
    public Camera Camera { get; }
    /// <summary>The hub's object "Game Manager"; managers without a place of their own live under it.</summary>
    public GameObject HubObject { get; }
    /// <summary>The kitchen the builders build for.</summary>
    public THub Hub { get; }
    /// <summary>Root of the kitchen (layer Default), drawn first.</summary>
    public GameObject Kitchen { get; }
    /// <summary>Root of the interface (layer "UI"), drawn over the kitchen.</summary>
    public GameObject Ui { get; }
    /// <summary>Last child of the kitchen: carried items are drawn here, above every station.</summary>
    public GameObject DragLayer { get; init; } = null!;

    /// <summary>Creates a manager object under the hub's object.</summary>
    public T Manager<T>(string name) where T : Component, new() => Scene.Create(name, HubObject).AddComponent<T>();

    /// <summary>A sprite by name (null and logged once when missing).</summary>
    public Sprite? Sprite(string name) => Scene.Game.Resources.GetSprite(name);
}
