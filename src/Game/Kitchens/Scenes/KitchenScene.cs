using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The frame both kitchens' scenes are built in, before their own builders run.</summary>
public static class KitchenScene
{
    /// <summary>
    /// The camera on <paramref name="background"/>, "Kitchen" (layer Default) with its "Drag Layer" made first so every builder
    /// can wire it (the scene moves it on top once the stations stand), "Canvas" (layer "UI") and "Game Manager" with the
    /// catalogue reader and the kitchen's hub. The hub's own fields (its camera, its music) are the scene's to set.
    /// </summary>
    public static KitchenContext<THub> Open<THub>(Scene scene, Color background) where THub : Component, new()
    {
        var camera = SceneKit.AddCamera(scene, background);
        var kitchen = scene.Create("Kitchen");
        var ui = scene.Create("Canvas");
        ui.Layer = Layers.UI;
        var hubObject = scene.Create("Game Manager");
        hubObject.AddComponent<JsonDataHandler>();
        var hub = hubObject.AddComponent<THub>();
        return new KitchenContext<THub>(scene, camera, hubObject, hub, kitchen, ui) { DragLayer = scene.Create("Drag Layer", kitchen) };
    }

    /// <summary>A looping music track under the hub, at the kitchens' music volume.</summary>
    public static AudioSource Music(Scene scene, GameObject parent, string name, string clip)
    {
        var src = scene.Create(name, parent).AddComponent<AudioSource>();
        src.Clip = clip;
        src.Loop = true;
        src.Volume = 0.6f;
        return src;
    }
}
