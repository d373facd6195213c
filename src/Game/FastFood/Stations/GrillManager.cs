using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The grill: lays tapped patties and sausages on the first free burner of their kind, frees a burner when its meat is taken
/// away, switches automatic trashing on and hides the meat while a dialog covers the kitchen.
/// </summary>
public sealed class GrillManager : Component
{
    public GameManager GameManager = null!;
    public GameObject[] Grills = Array.Empty<GameObject>();
    public bool IsAutoTrash;

    /// <summary>The scene's grill manager, stored when it is created (the pause dialog and the settings reach it here).</summary>
    public static GrillManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>A patty or sausage copy from its box: onto the first free, open burner of its kind; none: it is dropped.</summary>
    public void PlacePattyIfPattyCanPlace(GameObject grillItem)
    {
        var meat = grillItem.GetComponent<ItemSpecifications>();
        for (var i = 0; i < Grills.Length && meat != null; i++)
        {
            var burner = Grills[i].GetComponent<Grill>();
            if (burner == null || burner.IsFilled || !burner.ItemUnlock) continue;
            if (!(burner.IsPattyGrill && meat.IsPatty) && !(burner.IsSausageGrill && meat.IsSausage)) continue;
            ChangeSizeOfMeat(i, grillItem);
            burner.ItemOnGrillForCook = grillItem;
            burner.FurtherWorkingForCook();
            return;
        }
        Destroy(grillItem);
    }

    /// <summary>Meat on the later burners is drawn in a box of its own; the first two keep the size it came with.</summary>
    public void ChangeSizeOfMeat(int grillNumber, GameObject grillItem)
    {
        if (grillNumber is 2 or 3) grillItem.Transform.Size = new Vector2(107, 72);
        else if (grillNumber is 4 or 5) grillItem.Transform.Size = new Vector2(105, 65);
    }

    /// <summary>
    /// Meat left its burner for a plate or the bin: whoever took it marked it first, and the first burner whose meat carries
    /// the mark is freed (the argument is not used to find it).
    /// </summary>
    public void DoChangesOnStove(GameObject itemForPlacement)
    {
        foreach (var go in Grills)
        {
            var burner = go.GetComponent<Grill>();
            var meat = burner?.ItemOnGrillForCook;
            if (burner == null || !meat.Alive()) continue;
            var desc = meat!.GetComponent<ItemSpecifications>();
            if (desc == null || !desc.CanDoChangesOnGrill) continue;
            desc.CanDoChangesOnGrill = false;
            burner.IsFilled = false;
            burner.Ring?.Hide();
            burner.Heat.SetActive(false);
            if (burner.CookFlag) burner.StopRoutine(burner.PickCoroutine);
            burner.CookFlag = false;
            return;
        }
    }

    /// <summary>The auto-trash power-up: burnt meat flies into the bin, now and whenever meat burns for the rest of the level.</summary>
    public void AutoTrashOn()
    {
        IsAutoTrash = true;
        foreach (var go in Grills)
        {
            var burner = go.GetComponent<Grill>();
            var meat = burner?.ItemOnGrillForCook;
            if (burner != null && meat.Alive() && meat!.GetComponent<ItemSpecifications>()?.IsBurned == true) burner.DoAutoTrashIfOn();
        }
    }
}
