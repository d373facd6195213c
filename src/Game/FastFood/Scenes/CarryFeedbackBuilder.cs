using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The kitchen's carry feedback: a glow per customer bubble in "Customer Glows" (drawn behind the customers), a glow per
/// plate place and one for the bin in "Station Glows" (drawn on the counter, behind them), and the refusal cue in "Feedback",
/// drawn over the kitchen and the carried item.
/// </summary>
public static class CarryFeedbackBuilder
{
    /// <summary>Builds the pieces; call once the stations, plates and the drag layer exist.</summary>
    public static CarryFeedback Build(KitchenContext<GameManager> ctx, GameObject customerGlows, GameObject stationGlows)
    {
        var s = ctx.Scene;
        var feedback = ctx.Manager<CarryFeedback>("Carry Feedback");
        feedback.GameManager = ctx.Hub;
        var slots = ctx.Hub.OrderManager.Orders.Length;
        feedback.CustomerGlows = new DropGlow[slots];
        for (var i = 0; i < slots; i++) feedback.CustomerGlows[i] = DropGlow.Build(s, customerGlows, "Glow " + (i + 1), "drop-glow-bubble");
        var places = ctx.Hub.PlateManager.Plates.Length;
        feedback.PlateGlows = new DropGlow[places];
        for (var i = 0; i < places; i++) feedback.PlateGlows[i] = DropGlow.Build(s, stationGlows, "Plate Glow " + (i + 1), "drop-glow");
        feedback.BinGlow = DropGlow.Build(s, stationGlows, "Bin Glow", "drop-glow");
        var top = s.Create("Feedback", ctx.Kitchen); // last child of the kitchen: over the carried item
        feedback.Cue = RefusalCue.Build(s, top);
        feedback.Pulse = top.AddComponent<PartPulse>();
        ctx.Hub.CarryFeedback = feedback;
        return feedback;
    }
}
