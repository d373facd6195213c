using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>A grill's trigger area: set while an item that is not lying on a grill is held over the grill.</summary>
public sealed class GrillTriggerScript : Component, ITriggerHandler
{
    public bool isTrigger;

    private readonly Overlaps _over = new();

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsLoose(other)) return;
        _over.Enter(other);
        isTrigger = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (_over.Exit(other)) isTrigger = false;
    }

    /// <summary>The grill dealt with this item (laid it on): only other items over it keep the flag up.</summary>
    public void Handled(GameObject item) => isTrigger = !_over.Forget(item);

    private static bool IsLoose(BoxCollider other)
    {
        if (other.GameObject.Name == OrderTriggerFF.CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && !desc.isItemOnGrill && !desc.isGrill;
    }
}
