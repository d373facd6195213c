/*
 * Creates the order manager, links it with the hub in both directions, then builds four hidden
 * customer slots and gives each an order component. Slot makes the pictures and labels, and Build
 * finds two of them again by path, so the child names in both methods must agree.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The four customer slots "Order 1" to "Order 4" (tags "0" to "3") and the order manager that owns them.</summary>
public static class CounterBuilder
{
    /// <summary>Builds the slots and wires the order manager.</summary>
    public static void Build(KitchenContext ctx)
    {
        var hub = ctx.Hub;
        var om = ctx.Manager<OrderManagerFF>("Order Manager");
        om.ffGameManager = hub;
        hub.orderManagerFF = om;
        om.orders = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var slot = Slot(ctx, i);
            var order = slot.AddComponent<OrderFF>();
            order.orderManagerFF = om;
            order.patienceBar = slot.Find("Bubble/Patience")!.GetComponent<Image>();
            order.orderLabel = slot.Find("Bubble/Order Text")!.GetComponent<Text>();
            // The array index, the slot's tag and its place in KitchenPlan are the same number;
            // only the object name counts from one.
            om.orders[i] = slot;
        }
    }

    private static GameObject Slot(KitchenContext ctx, int index)
    {
        var s = ctx.Scene;
        var at = KitchenPlan.Slot(index);
        var slot = SceneKit.Rect(s, ctx.Kitchen, "Order " + (index + 1), at.X, at.Y, KitchenPlan.SlotSize.X, KitchenPlan.SlotSize.Y);
        slot.Tag = index.ToString();
        // With four slots the remainder equals the index: index 2 gives "Order 3", tag "2", "Body
        // 2" and "c2".
        var look = index % 5;
        SceneKit.Image(s, slot, "Body", "Body " + look, 0, -55, 135, 108);
        SceneKit.Image(s, slot, "Face", "c" + look, 0, 10, 110, 110);
        var bubble = SceneKit.Image(s, slot, "Bubble", "bubble", 0, 150, 210, 120).GameObject;
        var bar = SceneKit.Image(s, bubble, "Patience", "patience-fill", 0, 38, 150, 12);
        bar.FillMethod = FillMethod.Horizontal;
        SceneKit.Label(s, bubble, "Order Text", "", 0, 0, 190, 50, 20, Palette.Ink, bold: true);
        slot.SetActive(false);
        return slot;
    }
}
