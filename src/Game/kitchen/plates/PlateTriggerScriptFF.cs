using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The plate's trigger area: notes a cooked item (or a vegetable or ketchup, which are "cooked" from the scene) held over the
/// plate, so the drop chain can ask the plate instead of testing positions. Burnt meat is not cooked and goes unnoticed.
/// </summary>
public sealed class PlateTriggerScriptFF : Component, ITriggerHandler
{
    public bool isEnterOtherItem;

    /// <summary>A cooked item came over the plate.</summary>
    public void OnTriggerEnter(BoxCollider other)
    {
        if (IsCookedItem(other)) isEnterOtherItem = true;
    }

    /// <summary>A cooked item left the plate.</summary>
    public void OnTriggerExit(BoxCollider other)
    {
        if (IsCookedItem(other)) isEnterOtherItem = false;
    }

    private static bool IsCookedItem(BoxCollider other)
    {
        var item = other.GameObject;
        if (item.Name == "cake plate") return false;
        var desc = item.GetComponent<ItemSpecificationsFF>();
        return desc != null && desc.isCooked;
    }
}
