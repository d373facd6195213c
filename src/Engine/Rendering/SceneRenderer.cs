/*
 * Flattens the object trees into one list where later commands paint over earlier ones, so
 * persistent objects land on top of the active scene. Build empties the list, and DrawScene then
 * repeats the whole DrawTree walk for each camera.
 */
namespace GrillRush.Engine;

/// <summary>Walks the active and persistent scenes in draw order and fills a render list for each camera.</summary>
public static class SceneRenderer
{
    /// <summary>Rebuilds the list for this frame.</summary>
    public static void Build(Game game, RenderList list)
    {
        // Resets only the count; ClearColor keeps last frame's value unless a camera sets it
        // below.
        list.Clear();
        var active = game.Scenes.Active;
        var cleared = false;
        if (active != null) cleared = DrawScene(active, list, active.Cameras, cleared);
        var persistent = game.PersistentScene;
        // Passing true stops persistent cameras from changing the clear colour.
        if (persistent.Roots.Count > 1) DrawScene(persistent, list, persistent.Cameras, true); // beyond its own camera
    }

    private static bool DrawScene(Scene scene, RenderList list, IReadOnlyList<Camera> cameras, bool cleared)
    {
        for (var c = 0; c < cameras.Count; c++)
        {
            var cam = cameras[c];
            if (!cleared && cam.Background is { } bg) { list.ClearColor = bg; cleared = true; }
            var roots = scene.RootList;
            for (var i = 0; i < roots.Count; i++) DrawTree(roots[i], list, cam);
        }
        return cleared;
    }

    private static void DrawTree(GameObject o, RenderList list, Camera cam)
    {
        // Returning here skips the whole subtree.
        if (!o.ActiveSelf || o.IsDestroyed) return;
        // A layer mismatch hides only this object; its children are still tested.
        if (cam.Sees(o))
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IDrawable d && comps[i].Enabled && !comps[i].IsDestroyed) d.Draw(list, cam);
        }
        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++) DrawTree(children[i], list, cam);
    }
}
