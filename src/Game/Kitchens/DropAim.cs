using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// Where the player let go of a carried item. A drop goes where the player aims: when the pointer is over a drop target
/// (a plate with everything stacked on it, a customer, a serving place, a grill, the bin) the one drawn topmost there
/// decides, and no other receiver may take the item however much of the carried item lies over it; a station the player
/// works with (a source, a machine, a button) under the pointer takes nothing. Only where the pointer is over neither (the
/// counter, the floor, a wall) do the trigger areas the item overlaps choose, as they always did. Both kitchens keep one; the drag handler tells it the
/// point, the hub looks the target up once per drop and every receiver asks <see cref="Lets"/>.
/// </summary>
public sealed class DropAim
{
    private readonly List<GameObject> _targets = new(16);
    private Vector2? _letGo;

    /// <summary>The target (or station) under the pointer for the drop being decided; null when the pointer is over neither.</summary>
    public GameObject? Target { get; private set; }

    /// <summary>True when <see cref="Target"/> is a station, which takes nothing.</summary>
    public bool AtStation { get; private set; }

    /// <summary>The drag handler: the pointer let go of the carried item at this canvas point.</summary>
    public void LetGoAt(Vector2 canvasPoint) => _letGo = canvasPoint;

    /// <summary>The drop targets the kitchen offers for the next <see cref="Begin"/>; cleared by it.</summary>
    public List<GameObject> Targets => _targets;

    /// <summary>
    /// A drop is being decided: finds what the pointer is over among <see cref="Targets"/> and the scene's stations. A drop
    /// that no drag handler announced (a test asking the chain directly) has no point and keeps the overlap rule.
    /// </summary>
    public void Begin(GameObject carried)
    {
        Target = null;
        AtStation = false;
        if (_letGo is { } point && carried.Alive()) Find(carried.Scene, carried, point);
        _letGo = null;
        _targets.Clear();
    }

    /// <summary>The drop is decided.</summary>
    public void End()
    {
        Target = null;
        AtStation = false;
    }

    /// <summary>
    /// Whether a receiver may take the item: with the pointer over a target, only that target, and only an item its trigger
    /// area would notice (<paramref name="notices"/>); with the pointer over nothing, a receiver whose trigger area holds it
    /// (<paramref name="lyingOver"/>).
    /// </summary>
    public bool Lets(GameObject receiver, bool lyingOver, bool notices) => Target == null ? lyingOver : Target == receiver && notices;

    /// <summary>Where a refusal shows for the aimed target: the target, unless it is the item's own source (put back there).</summary>
    public GameObject? RefusedAt(GameObject item) => Target != null && !(AtStation && Target.Name == item.Name) ? Target : null;

    private void Find(Scene scene, GameObject carried, Vector2 point)
    {
        var cams = scene.Cameras;
        var order = scene.DrawOrder;
        for (var c = cams.Count - 1; c >= 0; c--)
        {
            var cam = cams[c];
            if (!cam.IsActiveAndEnabled) continue;
            var world = cam.ScreenToWorld(point);
            for (var i = order.Count - 1; i >= 0; i--)
            {
                var o = order[i];
                if (!o.ActiveInHierarchy || !cam.Sees(o) || Within(o, carried) || !o.Transform.WorldRect.Contains(world)) continue;
                // A target's own area counts whether or not it has a picture of its own (an open grid shows the grill's bars
                // through it, a slot holds its customer); its parts count where they are drawn, even see-through.
                var image = o.GetComponent<Image>();
                if (IsTarget(o))
                {
                    Target = o;
                    return;
                }
                if (image == null || !image.Enabled) continue;
                var target = TargetOf(o);
                if (target != null)
                {
                    Target = target;
                    return;
                }
                if (image.Color.A <= 0.001f) continue;
                // Pictures the pointer cannot touch (hints, glows, rings, a copy flying home) let it through; anything else
                // that is not a target is a station when it can be worked with, and otherwise covers what lies under it.
                if (!image.RaycastTarget) continue;
                Target = StationOf(o);
                AtStation = Target != null;
                return;
            }
        }
    }

    private bool IsTarget(GameObject o)
    {
        for (var t = 0; t < _targets.Count; t++)
            if (_targets[t] == o) return true;
        return false;
    }

    private GameObject? TargetOf(GameObject drawn)
    {
        for (var p = drawn; p != null; p = p.Parent)
            for (var t = 0; t < _targets.Count; t++)
                if (_targets[t] == p) return p;
        return null;
    }

    private static GameObject? StationOf(GameObject drawn)
    {
        for (var p = drawn; p != null; p = p.Parent)
        {
            var comps = p.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IPointerDownHandler or IPointerClickHandler or IBeginDragHandler && comps[i].IsActiveAndEnabled) return p;
        }
        return null;
    }

    private static bool Within(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
