using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// What the fast-food kitchen shows around a carried item: while it is carried, a soft glow behind every place that would
/// take it (a plate ready for this meat or topping, a customer whose order still wants it, the bin); when a drop is taken by
/// nobody, the refusal cue on the customer or plate it was over. It asks the same questions the drop chain asks, and
/// changes nothing.
/// </summary>
public sealed class CarryFeedback : Component
{
    public GameManager GameManager = null!;
    /// <summary>One glow per plate place and per customer slot, by index, and one for the bin.</summary>
    public DropGlow[] PlateGlows = Array.Empty<DropGlow>();
    public DropGlow[] CustomerGlows = Array.Empty<DropGlow>();
    public DropGlow? BinGlow;
    public RefusalCue? Cue;
    /// <summary>Pulses what a refused delivery still lacks on the customer's bubble.</summary>
    public PartPulse? Pulse;

    private readonly GameObject[] _missing = new GameObject[8];

    /// <summary>A drag began with the item: light every place that would take it.</summary>
    public void Carrying(GameObject item)
    {
        HideAll();
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null) return;
        var plates = GameManager.PlateManager;
        for (var i = 0; i < PlateGlows.Length && i < plates.PlatesPlaced.Length; i++)
        {
            var plate = plates.PlatesPlaced[i];
            if (!plate.Alive() || plate == item) continue;
            var p = plate!.GetComponent<Plate>();
            if (p != null && (PlateManager.TakesMeat(p, desc) || PlateManager.TakesTopping(p, desc))) PlateGlows[i].ShowAt(plates.Plates[i]);
        }
        var orders = GameManager.OrderManager.Orders;
        for (var i = 0; i < CustomerGlows.Length && i < orders.Length; i++)
        {
            var order = orders[i].GetComponent<Order>();
            if (order != null && order.IsWaiting && OrderManager.Wants(order, item, desc)) CustomerGlows[i].ShowAt(Bubble(orders[i]));
        }
        var bin = GameManager.Trash;
        if (BinGlow != null && bin.Alive() && bin.TakesKind(item)) BinGlow.ShowAt(bin.GameObject);
    }

    /// <summary>The drop was decided: the glows go; a drop nobody took shows the refusal cue on what it was over.</summary>
    public void Dropped(GameObject item, bool taken)
    {
        HideAll();
        if (taken || Cue == null) return;
        var refused = RefusingTarget(item);
        if (refused == null) return;
        var slot = refused.Parent;
        if (slot?.GetComponent<Order>() is { } order && refused == Bubble(slot))
        {
            // on a bubble the cross sits on its corner, clear of the order, so what is missing can be seen pulsing
            var box = refused.Transform.WorldRect;
            Cue.Play(refused, new System.Numerics.Vector2(box.XMax, box.YMax));
            Pulse?.Play(_missing, order.MissingParts(item, _missing));
            return;
        }
        Cue.Play(refused);
    }

    /// <summary>
    /// A tapped source had nowhere to put its item (a hot-dog bun with no hot-dog plate standing, meat with its burners
    /// full): the source itself shows the refusal cue, where before nothing happened at all.
    /// </summary>
    public void NoRoom(GameObject source) => Cue?.Play(source);

    /// <summary>The drag was called off: nothing was refused.</summary>
    public void Cancelled() => HideAll();

    /// <summary>
    /// What refused the drop: the target the pointer let go over (a customer by its bubble), or else the customer or the
    /// plate the item lies over, if any.
    /// </summary>
    public GameObject? RefusingTarget(GameObject item)
    {
        var orders = GameManager.OrderManager.Orders;
        var aim = GameManager.Aim;
        if (aim.Target != null)
        {
            var at = aim.RefusedAt(item);
            return at != null && Array.IndexOf(orders, at) >= 0 ? Bubble(at) : at;
        }
        for (var i = 0; i < orders.Length; i++)
        {
            var trigger = orders[i].GetComponent<OrderTrigger>();
            var order = orders[i].GetComponent<Order>();
            if (trigger is { IsEnterOtherItem: true } && order is { HasCustomer: true } && orders[i].ActiveInHierarchy) return Bubble(orders[i]);
        }
        var placed = GameManager.PlateManager.PlatesPlaced;
        for (var i = 0; i < placed.Length; i++)
        {
            var plate = placed[i];
            if (!plate.Alive() || plate == item) continue;
            if (plate!.GetComponent<Plate>()?.IsItemOver == true) return plate;
        }
        return null;
    }

    private static GameObject Bubble(GameObject slot) => slot.GetComponent<Order>()!.Bubble;

    private void HideAll()
    {
        foreach (var g in PlateGlows) g.Hide();
        foreach (var g in CustomerGlows) g.Hide();
        BinGlow?.Hide();
    }
}
