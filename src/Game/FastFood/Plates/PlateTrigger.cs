using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The plate's trigger area: notes a cooked item (or a vegetable or ketchup, which are "cooked" from the scene) held over the
/// plate, so the drop chain can ask the plate instead of testing positions. Burnt meat is not cooked and goes unnoticed. The
/// flag stays up while any such item is still over the plate.
/// </summary>
public sealed class PlateTrigger : Component, ITriggerHandler, ICloneHook
{
    public bool IsEnterOtherItem;

    private Overlaps _over = new();

    /// <summary>A copy (a plate from its stack) starts with nothing over it: what lies over the original is not over the copy.</summary>
    public void AfterClone(Component original, Func<object?, object?> remap) => (_over, IsEnterOtherItem) = (new Overlaps(), false);

    /// <summary>A cooked item came over the plate.</summary>
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!Notices(other.GameObject)) return;
        _over.Enter(other);
        IsEnterOtherItem = true;
    }

    /// <summary>An item left the plate.</summary>
    public void OnTriggerExit(BoxCollider other)
    {
        if (_over.Exit(other)) IsEnterOtherItem = false;
    }

    /// <summary>The plate dealt with this item (laid it on or sent it home): only other items over it keep the flag up.</summary>
    public void Handled(GameObject item)
    {
        IsEnterOtherItem = !_over.Forget(item);
    }

    /// <summary>True for an item the plate registers: cooked (and unburnt) meat, a topping; never the cake plate.</summary>
    public static bool Notices(GameObject item)
    {
        if (item.Name == Overlaps.CakePlateName) return false;
        var desc = item.GetComponent<ItemSpecifications>();
        return desc != null && desc.IsCooked;
    }
}
