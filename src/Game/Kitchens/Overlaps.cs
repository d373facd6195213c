using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The items inside a trigger area, for the areas of both kitchens whose flag the drop chain reads: one item leaving must not
/// clear the flag while another is still over the area (a copy flying home across a plate must not make the plate miss the
/// item let go on it). Removed colliders report their exit too, and items destroyed inside are dropped when next asked.
/// A copied object shares the original's record (copies keep references to outside objects), so a holder that is copied
/// (a plate from its stack) takes a fresh one after the copy.
/// </summary>
public sealed class Overlaps
{
    /// <summary>The cake plate serves by contact on its own: every trigger area of both kitchens ignores it.</summary>
    public const string CakePlateName = "cake plate";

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
        return IsEmpty;
    }

    /// <summary>
    /// Forgets an item the area took: laid on a plate it stays over it without ever leaving, and served or thrown away it is
    /// gone before it could report.
    /// </summary>
    /// <returns>True when none is left inside.</returns>
    public bool Forget(GameObject item)
    {
        for (var i = _inside.Count - 1; i >= 0; i--)
            if (_inside[i].GameObject == item) _inside.RemoveAt(i);
        return IsEmpty;
    }

    /// <summary>True when this item lies inside.</summary>
    public bool Holds(GameObject item)
    {
        for (var i = 0; i < _inside.Count; i++)
            if (_inside[i].Alive() && _inside[i].GameObject == item) return true;
        return false;
    }

    /// <summary>True when no item that still exists lies inside.</summary>
    public bool IsEmpty
    {
        get
        {
            for (var i = _inside.Count - 1; i >= 0; i--)
                if (!_inside[i].Alive()) _inside.RemoveAt(i);
            return _inside.Count == 0;
        }
    }
}
