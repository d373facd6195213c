using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The slot's trigger area over the customer: set while a plate, a drink or a fries portion is held over it, and kept up while
/// any of them is still there.
/// </summary>
public sealed class OrderTriggerFF : Component, ITriggerHandler
{
    /// <summary>The cake plate serves by contact on its own and must not look like a drop onto the customer.</summary>
    public const string CakePlateName = "cake plate";

    public bool isEnterOtherItem;

    private readonly Overlaps _over = new();

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsServable(other.GameObject)) return;
        _over.Enter(other);
        isEnterOtherItem = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (_over.Exit(other)) isEnterOtherItem = false;
    }

    /// <summary>The customer took this item: only other items over it keep the flag up.</summary>
    public void Taken(GameObject item)
    {
        isEnterOtherItem = !_over.Forget(item);
    }

    private static bool IsServable(GameObject other)
    {
        if (other.Name == CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecificationsFF>();
        return desc != null && (desc.isPlate || desc.isColdDrink || desc.isFries);
    }
}
