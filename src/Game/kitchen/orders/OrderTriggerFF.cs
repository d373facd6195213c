using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The slot's trigger area over the customer: set while a plate, a drink or a fries portion is held over it.</summary>
public sealed class OrderTriggerFF : Component, ITriggerHandler
{
    /// <summary>The cake plate serves by contact on its own and must not look like a drop onto the customer.</summary>
    public const string CakePlateName = "cake plate";

    public bool isEnterOtherItem;

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (IsServable(other.GameObject)) isEnterOtherItem = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (IsServable(other.GameObject)) isEnterOtherItem = false;
    }

    private static bool IsServable(GameObject other)
    {
        if (other.Name == CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecificationsFF>();
        return desc != null && (desc.isPlate || desc.isColdDrink || desc.isFries);
    }
}
