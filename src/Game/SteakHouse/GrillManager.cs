using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's grills (vegetable, steak and skewer grills in index order): lays dropped raw food on a free grill of its
/// kind (drop step one), frees a grill when its food is taken away and switches on automatic trashing.
/// </summary>
public sealed class GrillManager : Component
{
    public GameManager GameManager = null!;
    public GameObject[] Grills = Array.Empty<GameObject>();
    public bool IsAutoTrash;

    /// <summary>
    /// Drop step one: let go over a free grill (or, with the pointer over no target, lying over one), the item is the grill
    /// manager's, whatever happens to it there.
    /// </summary>
    public void CheckIfTriggerIsOn(GameObject droppedItem)
    {
        foreach (var go in Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            if (!grill.IsFilled && Lets(go, droppedItem))
            {
                GameManager.ItemIsOnGrill(droppedItem);
                GameManager.SetTriggerFlag = DropStep.First;
                return;
            }
            GameManager.SetTriggerFlag = DropStep.Second;
        }
        GameManager.SetTriggerFlag = DropStep.Second;
    }

    /// <summary>Lays the item on the first free grill under it that cooks its kind; any other item goes home.</summary>
    public void PlaceItemOnGrill(GameObject droppedItem)
    {
        var desc = droppedItem.GetComponent<ItemSpecifications>();
        foreach (var go in Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var trigger = go.GetComponent<GrillTriggerScript>()!;
            if (desc == null || grill.IsFilled || !Lets(go, droppedItem) || !grill.Cooks(desc)) continue;
            trigger.Handled(droppedItem);
            grill.ItemOnGrill(droppedItem);
            return;
        }
        GameManager.PlaceItemOnOriginalPlace(droppedItem);
    }

    /// <summary>Food left its grill for a plate or the bin: the first grill whose food carries the hand-off mark is freed.</summary>
    public void DoChangesOnGrill(GameObject itemForPlaceOnPlate)
    {
        foreach (var go in Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var food = grill.ItemOnGrillForCook;
            if (!food.Alive()) continue;
            var desc = food!.GetComponent<ItemSpecifications>();
            if (desc == null || !desc.IsItemOnGrill || !desc.CanDoChangesOnStove) continue;
            desc.IsItemOnGrill = false;
            desc.IsPlacedOnPlate = false;
            grill.Free();
            return;
        }
    }

    /// <summary>The auto-trash power-up: burnt food flies into the bin, now and whenever food burns for the rest of the level.</summary>
    public void AutoTrashOn()
    {
        IsAutoTrash = true;
        foreach (var go in Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var food = grill.ItemOnGrillForCook;
            if (food.Alive() && food!.GetComponent<ItemSpecifications>()?.IsBurned == true) grill.DoAutoTrashIfOn();
        }
    }

    // The grill may take the item: the pointer let go over it, or over no target while the item lies over it. A grill for
    // sale has its trigger area switched off and notices nothing.
    private bool Lets(GameObject grill, GameObject item) =>
        GameManager.Aim.Lets(grill, grill.GetComponent<GrillTriggerScript>()!.IsTrigger,
            GrillTriggerScript.IsLoose(item) && grill.GetComponent<BoxCollider>() is { Enabled: true });
}
