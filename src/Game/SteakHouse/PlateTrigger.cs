using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A plate's trigger area: set while an item (not another standing plate) is over the plate; it lights while food the plate
/// still wants is cooked and over it.
/// </summary>
public sealed class PlateTrigger : Component, ITriggerHandler, ICloneHook
{
    public bool IsTrigger;

    private Overlaps _over = new();

    /// <summary>A copy (a plate from its stack) starts with nothing over it: what lies over the original is not over the copy.</summary>
    public void AfterClone(Component original, Func<object?, object?> remap) => (_over, IsTrigger) = (new Overlaps(), false);

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!Notices(other.GameObject)) return;
        var desc = other.GetComponent<ItemSpecifications>()!;
        _over.Enter(other);
        IsTrigger = true;
        var plate = GetComponent<Plate>();
        if (plate != null && desc.IsCooked && !desc.IsBurned && plate.Wants(desc)) plate.ShowHighlight(true);
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (other.GameObject.Name == Overlaps.CakePlateName) return;
        GetComponent<Plate>()?.ShowHighlight(false);
        if (_over.Exit(other)) IsTrigger = false;
    }

    /// <summary>The plate dealt with this item (laid it on or sent it home): only other items over it keep the flag up.</summary>
    public void Handled(GameObject item) => IsTrigger = !_over.Forget(item);

    /// <summary>True for an item a plate notices: anything carried but the cake plate and another standing plate.</summary>
    public static bool Notices(GameObject item)
    {
        if (item.Name == Overlaps.CakePlateName) return false;
        var desc = item.GetComponent<ItemSpecifications>();
        return desc != null && !desc.IsOrderPlate;
    }
}
