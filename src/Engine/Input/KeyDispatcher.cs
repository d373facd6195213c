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

    /// <summary>True while away when the screen on top paused itself as the application went away.</summary>
    internal bool AwayAnswered { get; private set; }

    internal void Dispatch(Input input)
    {
        if (input.HasFocus) AwayAnswered = false;
        if (!input.BackPressed && !input.PausePressed && !input.FocusLost) return;
        var top = Topmost();
        if (top == null) return;
        // going away comes first: a key pressed on the way out reaches the screen as the player left it
        if (input.FocusLost) AwayAnswered = AnswerAway(top);
        if (!input.BackPressed && !input.PausePressed) return;
        top = Topmost();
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
            if (comps[i] is IBackKeyHandler or IPauseKeyHandler or IFocusLossHandler && comps[i].IsActiveAndEnabled) return true;
        return false;
    }

    private static bool Seen(GameObject o, IReadOnlyList<Camera> cams)
    {
        for (var c = 0; c < cams.Count; c++)
            if (cams[c].IsActiveAndEnabled && cams[c].Sees(o)) return true;
        return false;
    }

    private static bool AnswerAway(GameObject target)
    {
        var answered = false;
        var comps = target.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IFocusLossHandler h && comps[i].IsActiveAndEnabled && h.OnFocusLost()) answered = true;
        return answered;
    }

    private static void Send<T>(GameObject target, Action<T> call) where T : class
    {
        var comps = target.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T h && comps[i].IsActiveAndEnabled) call(h);
    }
}
