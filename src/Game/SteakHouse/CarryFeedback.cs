using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// What the steak house shows around a carried item: a glow behind every free grill that cooks it, every serving place
/// that wants this kind of plate, every standing plate that still wants this food, and the bin when it takes it; and when
/// a drop is sent home, the refusal cue on the plate, place or grill it was over. It asks the questions the drop chain asks
/// and changes nothing.
/// </summary>
public sealed class CarryFeedback : Component
{
    public GameManager GameManager = null!;
    /// <summary>One glow per grill and per serving place, by index, and one for the bin.</summary>
    public DropGlow[] GrillGlows = Array.Empty<DropGlow>();
    public DropGlow[] PlaceGlows = Array.Empty<DropGlow>();
    public DropGlow? BinGlow;
    public RefusalCue? Cue;

    /// <summary>A drag began with the item: light every place that would take it.</summary>
    public void Carrying(GameObject item)
    {
        HideAll();
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null) return;
        var grills = GameManager.GrillManager.Grills;
        for (var i = 0; i < grills.Length && i < GrillGlows.Length; i++)
        {
            var grill = grills[i].GetComponent<Grill>()!;
            if (!desc.IsItemOnGrill && !grill.IsFilled && grill.Cooks(desc) && grills[i].GetComponent<BoxCollider>()!.Enabled)
                GrillGlows[i].ShowAt(grills[i]);
        }
        var pm = GameManager.PlateManager;
        for (var i = 0; i < pm.PlatePlacements.Length && i < PlaceGlows.Length; i++)
        {
            var place = pm.PlatePlacements[i].GetComponent<PlatePlacement>()!;
            if (desc.IsAnyPlate && !desc.IsOrderPlate && !place.IsFilled && place.Type.Length > 0 && place.Type == desc.ItemName)
            {
                PlaceGlows[i].ShowAt(place.GameObject);
                continue;
            }
            var plate = pm.Plates[i];
            if (plate.Alive() && plate != item && desc.IsCooked && !desc.IsBurned && plate!.GetComponent<Plate>()!.Takes(desc))
                PlaceGlows[i].ShowAt(plate);
        }
        var bin = GameManager.Trash;
        if (BinGlow != null && bin.Alive() && Trash.TakesKind(desc)) BinGlow.ShowAt(bin.GameObject);
    }

    /// <summary>The drop was decided: the glows go; a refused drop shakes what it was over.</summary>
    public void Dropped(GameObject? refused)
    {
        HideAll();
        if (refused != null) Cue?.Play(refused);
    }

    /// <summary>The drag was called off: nothing was refused.</summary>
    public void Cancelled() => HideAll();

    /// <summary>
    /// What would refuse the drop: the target the pointer let go over, or else the standing plate, serving place or grill the
    /// item lies over, in that order, if any.
    /// </summary>
    public GameObject? RefusingTarget(GameObject item)
    {
        if (GameManager.Aim.Target != null) return GameManager.Aim.RefusedAt(item);
        var pm = GameManager.PlateManager;
        foreach (var plate in pm.Plates)
            if (plate.Alive() && plate != item && plate!.GetComponent<Plate>()!.IsItemOver) return plate;
        foreach (var place in pm.PlatePlacements)
            if (place.GetComponent<TriggerScript>()!.IsTrigger) return place;
        foreach (var grill in GameManager.GrillManager.Grills)
            if (grill.GetComponent<GrillTriggerScript>()!.IsTrigger) return grill;
        return null;
    }

    private void HideAll()
    {
        foreach (var g in GrillGlows) g.Hide();
        foreach (var g in PlaceGlows) g.Hide();
        BinGlow?.Hide();
    }
}
