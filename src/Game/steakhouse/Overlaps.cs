using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The items inside a trigger area, so that one item leaving does not clear the area's flag while another is still over it
/// (a plate flying home across a grill must not make the grill miss the steak let go on it). Removed colliders report their
/// exit too, so nothing stays counted.
/// </summary>
public sealed class Overlaps
{
    private readonly List<BoxCollider> _inside = new(4);

    /// <summary>Counts an item that came in.</summary>
    public void Enter(BoxCollider item)
    {
        if (!_inside.Contains(item)) _inside.Add(item);
    }

    /// <summary>Forgets an item that left; true when none is left inside.</summary>
    public bool Exit(BoxCollider item)
    {
        _inside.Remove(item);
        for (var i = _inside.Count - 1; i >= 0; i--)
            if (!_inside[i].Alive()) _inside.RemoveAt(i);
        return _inside.Count == 0;
    }
}
