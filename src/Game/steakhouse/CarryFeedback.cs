using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// What the steak house shows around a carried item: a glow behind every free grill that cooks it, every serving place
/// that wants this kind of plate, every standing plate that still wants this food, and the bin when it takes it; and when
/// a drop is sent home, the refusal cue on the plate, place or grill it was over. It asks the questions the drop chain asks
/// and changes nothing.
/// </summary>
public sealed class CarryFeedback : Component
{
    public GameManager gameManager = null!;
    /// <summary>One glow per grill and per serving place, by index, and one for the bin.</summary>
    public DropGlow[] grillGlows = Array.Empty<DropGlow>();
    public DropGlow[] placeGlows = Array.Empty<DropGlow>();
    public DropGlow? binGlow;
    public RefusalCue? cue;

    /// <summary>A drag began with the item: light every place that would take it.</summary>
    public void Carrying(GameObject item)
    {
        HideAll();
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null) return;
        var grills = gameManager.grillManager.grills;
        for (var i = 0; i < grills.Length && i < grillGlows.Length; i++)
        {
            var grill = grills[i].GetComponent<Grill>()!;
            if (!desc.isItemOnGrill && !grill.isFilled && grill.Cooks(desc) && grills[i].GetComponent<BoxCollider>()!.Enabled)
                grillGlows[i].ShowAt(grills[i]);
        }
        var pm = gameManager.plateManager;
        for (var i = 0; i < pm.platePlacements.Length && i < placeGlows.Length; i++)
        {
            var place = pm.platePlacements[i].GetComponent<PlatePlacement>()!;
            if (desc.IsAnyPlate && !desc.isOrderPlate && !place.isFilled && place.type.Length > 0 && place.type == desc.name)
            {
                placeGlows[i].ShowAt(place.GameObject);
                continue;
            }
            var plate = pm.plates[i];
            if (plate.Alive() && plate != item && desc.isCooked && !desc.isBurned && plate!.GetComponent<Plate>()!.Takes(desc))
                placeGlows[i].ShowAt(plate);
        }
        var bin = gameManager.trash;
        if (binGlow != null && bin.Alive() && Trash.TakesKind(desc)) binGlow.ShowAt(bin.GameObject);
    }

    /// <summary>The drop was decided: the glows go; a refused drop shakes what it was over.</summary>
    public void Dropped(GameObject? refused)
    {
        HideAll();
        if (refused != null) cue?.Play(refused);
    }

    /// <summary>The drag was called off: nothing was refused.</summary>
    public void Cancelled() => HideAll();

    /// <summary>The standing plate, serving place or grill the item lies over, in that order, if any.</summary>
    public GameObject? RefusingTarget(GameObject item)
    {
        var pm = gameManager.plateManager;
        foreach (var plate in pm.plates)
            if (plate.Alive() && plate != item && plate!.GetComponent<Plate>()!.IsItemOver) return plate;
        foreach (var place in pm.platePlacements)
            if (place.GetComponent<TriggerScript>()!.isTrigger) return place;
        foreach (var grill in gameManager.grillManager.grills)
            if (grill.GetComponent<GrillTriggerScript>()!.isTrigger) return grill;
        return null;
    }

    private void HideAll()
    {
        foreach (var g in grillGlows) g.Hide();
        foreach (var g in placeGlows) g.Hide();
        binGlow?.Hide();
    }
}
