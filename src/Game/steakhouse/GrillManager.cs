using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak house's grills (vegetable, steak and skewer grills in index order): lays dropped raw food on a free grill of its
/// kind (drop step one), frees a grill when its food is taken away and switches on automatic trashing.
/// </summary>
public sealed class GrillManager : Component
{
    public GameManager gameManager = null!;
    public GameObject[] grills = Array.Empty<GameObject>();
    public bool isAutoTrash;

    /// <summary>Drop step one: over a free grill the item is the grill manager's, whatever happens to it there.</summary>
    public void checkIfTriggerIsOnGrM(GameObject dropedItem)
    {
        foreach (var go in grills)
        {
            var grill = go.GetComponent<Grill>()!;
            if (!grill.isFilled && go.GetComponent<GrillTriggerScript>()!.isTrigger)
            {
                gameManager.itemIsOnGrill(dropedItem);
                gameManager.setTriggerFlag = DropStep.First;
                return;
            }
            gameManager.setTriggerFlag = DropStep.Second;
        }
        gameManager.setTriggerFlag = DropStep.Second;
    }

    /// <summary>Lays the item on the first free grill under it that cooks its kind; any other item goes home.</summary>
    public void placeItemOnGrillGrM(GameObject dropedItem)
    {
        var desc = dropedItem.GetComponent<ItemSpecifications>();
        foreach (var go in grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var trigger = go.GetComponent<GrillTriggerScript>()!;
            if (desc == null || grill.isFilled || !trigger.isTrigger || !grill.Cooks(desc)) continue;
            trigger.Handled(dropedItem);
            grill.ItemOnGrill(dropedItem);
            return;
        }
        gameManager.placeItemOnOriginalPlcaeGM(dropedItem);
    }

    /// <summary>Food left its grill for a plate or the bin: the first grill whose food carries the hand-off mark is freed.</summary>
    public void doChangesOnGrillGrM(GameObject itemForPlaceOnPlate)
    {
        foreach (var go in grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var food = grill.itemOnGrillForCook;
            if (!food.Alive()) continue;
            var desc = food!.GetComponent<ItemSpecifications>();
            if (desc == null || !desc.isItemOnGrill || !desc.canDoChangesOnStove) continue;
            desc.isItemOnGrill = false;
            desc.isPlacedOnPlate = false;
            grill.Free();
            return;
        }
    }

    /// <summary>The auto-trash power-up: burnt food flies into the bin, now and whenever food burns for the rest of the level.</summary>
    public void autoTrashOn()
    {
        isAutoTrash = true;
        foreach (var go in grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var food = grill.itemOnGrillForCook;
            if (food.Alive() && food!.GetComponent<ItemSpecifications>()?.isBurned == true) grill.doAutoTrashIfOn();
        }
    }
}
