using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// What the fast-food kitchen shows around a carried item: while it is carried, a soft glow behind every place that would
/// take it (a plate ready for this meat or topping, a customer whose order still wants it, the bin); when a drop is taken by
/// nobody, the refusal cue on the customer or plate it was over. It asks the same questions the drop chain asks, and
/// changes nothing.
/// </summary>
public sealed class CarryFeedbackFF : Component
{
    public FFGameManager ffGameManager = null!;
    /// <summary>One glow per plate place and per customer slot, by index, and one for the bin.</summary>
    public DropGlow[] plateGlows = Array.Empty<DropGlow>();
    public DropGlow[] customerGlows = Array.Empty<DropGlow>();
    public DropGlow? binGlow;
    public RefusalCue? cue;

    /// <summary>A drag began with the item: light every place that would take it.</summary>
    public void Carrying(GameObject item)
    {
        HideAll();
        var desc = item.GetComponent<ItemSpecificationsFF>();
        if (desc == null) return;
        var plates = ffGameManager.plateManagerFF;
        for (var i = 0; i < plateGlows.Length && i < plates.platesPlaced.Length; i++)
        {
            var plate = plates.platesPlaced[i];
            if (!plate.Alive() || plate == item) continue;
            var p = plate!.GetComponent<PlateFF>();
            if (p != null && (PlateManagerFF.TakesMeat(p, desc) || PlateManagerFF.TakesTopping(p, desc))) plateGlows[i].ShowAt(plates.plates[i]);
        }
        var orders = ffGameManager.orderManagerFF.orders;
        for (var i = 0; i < customerGlows.Length && i < orders.Length; i++)
        {
            var order = orders[i].GetComponent<OrderFF>();
            if (order != null && order.IsWaiting && OrderManagerFF.Wants(order, item, desc)) customerGlows[i].ShowAt(Bubble(orders[i]));
        }
        var bin = ffGameManager.trashFF;
        if (binGlow != null && bin.Alive() && bin.TakesKind(item)) binGlow.ShowAt(bin.GameObject);
    }

    /// <summary>The drop was decided: the glows go; a drop nobody took shows the refusal cue on what it was over.</summary>
    public void Dropped(GameObject item, bool taken)
    {
        HideAll();
        if (taken || cue == null) return;
        var refused = RefusingTarget(item);
        if (refused != null) cue.Play(refused);
    }

    /// <summary>The drag was called off: nothing was refused.</summary>
    public void Cancelled() => HideAll();

    /// <summary>The customer (its bubble) or the plate the item lies over, if any.</summary>
    public GameObject? RefusingTarget(GameObject item)
    {
        var orders = ffGameManager.orderManagerFF.orders;
        for (var i = 0; i < orders.Length; i++)
        {
            var trigger = orders[i].GetComponent<OrderTriggerFF>();
            var order = orders[i].GetComponent<OrderFF>();
            if (trigger is { isEnterOtherItem: true } && order is { hasCustomer: true } && orders[i].ActiveInHierarchy) return Bubble(orders[i]);
        }
        var placed = ffGameManager.plateManagerFF.platesPlaced;
        for (var i = 0; i < placed.Length; i++)
        {
            var plate = placed[i];
            if (!plate.Alive() || plate == item) continue;
            if (plate!.GetComponent<PlateFF>()?.IsItemOver == true) return plate;
        }
        return null;
    }

    private static GameObject Bubble(GameObject slot) => slot.GetChild(OrderFF.BubbleChild);

    private void HideAll()
    {
        foreach (var g in plateGlows) g.Hide();
        foreach (var g in customerGlows) g.Hide();
        binGlow?.Hide();
    }
}
