using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The grill: lays tapped patties and sausages on the first free burner of their kind, frees a burner when its meat is taken
/// away, switches automatic trashing on and hides the meat while a dialog covers the kitchen.
/// </summary>
public sealed class GrillManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] grills = Array.Empty<GameObject>();
    public bool isAutoTrash;

    /// <summary>The scene's grill manager, stored when it is created (the pause dialog and the settings reach it here).</summary>
    public static GrillManagerFF? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>A patty or sausage copy from its box: onto the first free, open burner of its kind; none: it is dropped.</summary>
    public void placePattyIfPattyCanPlaceGrM(GameObject grillItem)
    {
        var meat = grillItem.GetComponent<ItemSpecificationsFF>();
        for (var i = 0; i < grills.Length && meat != null; i++)
        {
            var burner = grills[i].GetComponent<GrillFF>();
            if (burner == null || burner.isFilled || !burner.itemUnlock) continue;
            if (!(burner.isPattyGrill && meat.isPatty) && !(burner.isSausageGrill && meat.isSausage)) continue;
            changeSizeOFMeat(i, grillItem);
            burner.itemOnGrillForCook = grillItem;
            burner.furtherWorkingforCook();
            return;
        }
        Destroy(grillItem);
    }

    /// <summary>Meat on the later burners is drawn in a box of its own; the first two keep the size it came with.</summary>
    public void changeSizeOFMeat(int grillNumber, GameObject grillItem)
    {
        if (grillNumber is 2 or 3) grillItem.Transform.Size = new Vector2(107, 72);
        else if (grillNumber is 4 or 5) grillItem.Transform.Size = new Vector2(105, 65);
    }

    /// <summary>
    /// Meat left its burner for a plate or the bin: whoever took it marked it first, and the first burner whose meat carries
    /// the mark is freed (the argument is not used to find it).
    /// </summary>
    public void doChangesOnStoveGrM(GameObject itemForPlacement)
    {
        foreach (var go in grills)
        {
            var burner = go.GetComponent<GrillFF>();
            var meat = burner?.itemOnGrillForCook;
            if (burner == null || !meat.Alive()) continue;
            var desc = meat!.GetComponent<ItemSpecificationsFF>();
            if (desc == null || !desc.canDoChangesOnGrill) continue;
            desc.canDoChangesOnGrill = false;
            burner.isFilled = false;
            burner.ring?.Hide();
            burner.GameObject.GetChild(GrillFF.HeatChild).SetActive(false);
            if (burner.cookFlag) burner.StopRoutine(burner.pickCourotine);
            burner.cookFlag = false;
            return;
        }
    }

    /// <summary>The auto-trash power-up: burnt meat flies into the bin, now and whenever meat burns for the rest of the level.</summary>
    public void autoTrashOn()
    {
        isAutoTrash = true;
        foreach (var go in grills)
        {
            var burner = go.GetComponent<GrillFF>();
            var meat = burner?.itemOnGrillForCook;
            if (burner != null && meat.Alive() && meat!.GetComponent<ItemSpecificationsFF>()?.isBurned == true) burner.doAutoTrashIfOn();
        }
    }

    /// <summary>A dialog covers the kitchen: the meat (and its smoke) disappears.</summary>
    public void TurnOffSmokeOnPanel()
    {
        foreach (var go in grills) go.GetComponent<GrillFF>()?.TurnOffSmokeOnPanel();
    }

    /// <summary>The dialog is gone: the meat is back.</summary>
    public void TurnOnSmokeOnPanel()
    {
        foreach (var go in grills) go.GetComponent<GrillFF>()?.TurnOnSmokeOnPanel();
    }
}
