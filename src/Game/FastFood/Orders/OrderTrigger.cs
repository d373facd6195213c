using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The slot's trigger area over the customer: set while a plate, a drink or a fries portion is held over it, and kept up while
/// any of them is still there.
/// </summary>
public sealed class OrderTrigger : Component, ITriggerHandler
{
    public bool IsEnterOtherItem;

    private readonly Overlaps _over = new();

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsServable(other.GameObject)) return;
        _over.Enter(other);
        IsEnterOtherItem = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (_over.Exit(other)) IsEnterOtherItem = false;
    }

    /// <summary>The customer took this item: only other items over it keep the flag up.</summary>
    public void Taken(GameObject item)
    {
        IsEnterOtherItem = !_over.Forget(item);
    }

    /// <summary>True for what a customer can be handed: a plate, a drink or fries; never the cake plate.</summary>
    public static bool IsServable(GameObject other)
    {
        if (other.Name == Overlaps.CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && (desc.IsPlate || desc.IsColdDrink || desc.IsFries);
    }
}
