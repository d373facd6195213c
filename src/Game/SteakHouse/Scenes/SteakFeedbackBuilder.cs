using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's player feedback: a ring on every grill and dispenser in "Rings" (over the food, so it always shows), the
/// glows behind grills, serving places and the bin in "Station Glows" (drawn under them) and the refusal cue in "Feedback",
/// over everything in the kitchen.
/// </summary>
public static class SteakFeedbackBuilder
{
    /// <summary>Builds the pieces; call after the drag layer has moved on top, with the glow layer made before the stations.</summary>
    public static void Build(KitchenContext<GameManager> ctx, GameObject stationGlows)
    {
        var s = ctx.Scene;
        var rings = s.Create("Rings", ctx.Kitchen);
        foreach (var go in ctx.Hub.GrillManager.Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var corner = go.Transform.Position + new Vector2(go.Transform.Size.X / 2 - 10, go.Transform.Size.Y / 2 - 10);
            grill.Ring = ProgressRing.Build(s, rings, go.Name + " Ring", corner.X, corner.Y);
        }
        foreach (var dispenser in ctx.Hub.ColdDrinkManager.ColdDrinks)
        {
            var foot = dispenser.Transform.Position - new Vector2(0, dispenser.Transform.Size.Y / 2 + 8);
            dispenser.Ring = ProgressRing.Build(s, rings, dispenser.Name + " Ring", foot.X, foot.Y);
        }

        var feedback = ctx.Manager<CarryFeedback>("Carry Feedback");
        feedback.GameManager = ctx.Hub;
        feedback.GrillGlows = ctx.Hub.GrillManager.Grills.Select(g => DropGlow.Build(s, stationGlows, g.Name + " Glow", "drop-glow")).ToArray();
        feedback.PlaceGlows = ctx.Hub.PlateManager.PlatePlacements.Select(p => DropGlow.Build(s, stationGlows, p.Name + " Glow", "drop-glow")).ToArray();
        feedback.BinGlow = DropGlow.Build(s, stationGlows, "Bin Glow", "drop-glow");
        feedback.Cue = RefusalCue.Build(s, s.Create("Feedback", ctx.Kitchen));
        ctx.Hub.CarryFeedback = feedback;
    }
}
