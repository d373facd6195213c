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
        var desc = PlateOf(other);
        var place = GetComponent<PlatePlacement>()!;
        if (desc == null || place.Type.Length == 0 || desc.ItemName != place.Type) return;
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

    private static ItemSpecifications? PlateOf(BoxCollider other)
    {
        if (other.GameObject.Name == Overlaps.CakePlateName) return null;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && desc.IsAnyPlate ? desc : null;
    }
}
