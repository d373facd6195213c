namespace GrillRush.Engine;

/// <summary>
/// Sends the back and pause keys to the topmost live key handler: the persistent scene's overlays first, then the active
/// scene, each searched from the last object in draw order (drawn on top) back. A handler counts while its component is
/// enabled, its object active and seen by one of the scene's cameras. The topmost handler takes every key: one that does not
/// answer a key swallows it, so a dialog without a pause answer keeps the pause key from the screen under it.
/// </summary>
public sealed class KeyDispatcher
{
    private readonly Game _game;

    internal KeyDispatcher(Game game) => _game = game;

    internal void Dispatch(Input input)
    {
        if (!input.BackPressed && !input.PausePressed) return;
        var top = Topmost();
        if (top == null) return;
        if (input.BackPressed) Send<IBackKeyHandler>(top, static h => h.OnBackKey());
        // the back key may have closed the handler's screen; the pause key goes to what is on top now
        if (input.PausePressed && (!input.BackPressed || (top = Topmost()) != null)) Send<IPauseKeyHandler>(top!, static h => h.OnPauseKey());
    }

    /// <summary>The object whose key handler would take a key now (null when no screen answers keys).</summary>
    public GameObject? Topmost() => Topmost(_game.PersistentScene) ?? (_game.Scenes.Active is { } active ? Topmost(active) : null);

    private static GameObject? Topmost(Scene scene)
    {
        var order = scene.DrawOrder;
        var cams = scene.Cameras;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var o = order[i];
            if (!o.ActiveInHierarchy || !HasHandler(o) || !Seen(o, cams)) continue;
            return o;
        }
        return null;
    }

    private static bool HasHandler(GameObject o)
    {
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IBackKeyHandler or IPauseKeyHandler && comps[i].IsActiveAndEnabled) return true;
        return false;
    }

    private static bool Seen(GameObject o, IReadOnlyList<Camera> cams)
    {
        for (var c = 0; c < cams.Count; c++)
            if (cams[c].IsActiveAndEnabled && cams[c].Sees(o)) return true;
        return false;
    }

    private static void Send<T>(GameObject target, Action<T> call) where T : class
    {
        var comps = target.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T h && comps[i].IsActiveAndEnabled) call(h);
    }
}
