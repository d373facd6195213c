using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A serving place's trigger area: set while a plate of the kind its customer ordered is held over it, which lights the place.
/// A plate held over a place takes the place's tag (the slot) unless it already stands on one.
/// </summary>
public sealed class TriggerScript : Component, ITriggerHandler
{
    public bool IsTrigger;

    private readonly Overlaps _over = new();

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!Notices(other.GameObject)) return;
        var desc = other.GetComponent<ItemSpecifications>()!;
        var place = GetComponent<PlatePlacement>()!;
        place.Highlight(true);
        if (!desc.IsOrderPlate) other.GameObject.Tag = Tag;
        _over.Enter(other);
        IsTrigger = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (!_over.Exit(other)) return; // another wanted plate is still over the place
        var place = GetComponent<PlatePlacement>()!;
        if (!place.IsFilled) place.Highlight(false);
        IsTrigger = false;
    }

    /// <summary>The place dealt with this plate (set it down): only other plates over it keep the flag up.</summary>
    public void Handled(GameObject plate) => IsTrigger = !_over.Forget(plate);

    /// <summary>True for a plate of the kind the place's customer ordered (never the cake plate).</summary>
    public bool Notices(GameObject item)
    {
        if (item.Name == Overlaps.CakePlateName) return false;
        var desc = item.GetComponent<ItemSpecifications>();
        var place = GetComponent<PlatePlacement>();
        return desc != null && desc.IsAnyPlate && place != null && place.Type.Length > 0 && desc.ItemName == place.Type;
    }
}
