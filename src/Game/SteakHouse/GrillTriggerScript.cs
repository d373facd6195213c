using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>A grill's trigger area: set while an item that is not lying on a grill is held over the grill.</summary>
public sealed class GrillTriggerScript : Component, ITriggerHandler
{
    public bool IsTrigger;

    private readonly Overlaps _over = new();

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsLoose(other.GameObject)) return;
        _over.Enter(other);
        IsTrigger = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (_over.Exit(other)) IsTrigger = false;
    }

    /// <summary>The grill dealt with this item (laid it on): only other items over it keep the flag up.</summary>
    public void Handled(GameObject item) => IsTrigger = !_over.Forget(item);

    /// <summary>True for an item a grill notices: anything carried that is not lying on a grill.</summary>
    public static bool IsLoose(GameObject other)
    {
        if (other.Name == Overlaps.CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && !desc.IsItemOnGrill && !desc.IsGrill;
    }
}
