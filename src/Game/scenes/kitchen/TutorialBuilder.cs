using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The guide panel "Guide Panel" over the kitchen: the cook, her speech with "Guide Text", the hand "Guide Hand" whose five
/// moves lead from the plate stack to the burger buns, hot-dog buns, sausages, patties and (with "Guide Fries Hand") the
/// fryer. It takes no taps. Also hands the supplies' holders to the tutorial so it can show their first-time markers.
/// </summary>
public static class TutorialBuilder
{
    private const float HandSize = 72f, MoveSeconds = 0.6f;
    // Hands point down at a target from just above it.
    private static readonly Vector2 Above = new(0, 62);
    private static readonly Vector2 PanelAt = new(250, 212);

    /// <summary>Builds the panel (hidden; the target screen's play shows it) and wires the tutorial.</summary>
    public static void Build(KitchenContext<FFGameManager> ctx)
    {
        var s = ctx.Scene;
        var tutorial = ctx.Hub.totorialFF;
        tutorial.plate = Holder(ctx, "Plate Stack");
        tutorial.burger = Holder(ctx, "Burger Bun");
        tutorial.hotDog = Holder(ctx, "Hot Dog Bun");
        tutorial.patty = Holder(ctx, "Patty Box");
        tutorial.sausage = Holder(ctx, "Sausage Box");

        // The panel spans the canvas, so its hands are placed in kitchen coordinates.
        var panel = SceneKit.Rect(s, ctx.Ui, "Guide Panel", 0, 0, 0, 0);
        var guide = panel.AddComponent<GuideController>();
        Vector2[] stops =
        {
            KitchenPlan.PlateStack, KitchenPlan.BurgerBunBox, KitchenPlan.HotDogBunBox, KitchenPlan.SausageBox,
            KitchenPlan.PattyBox, KitchenPlan.Fryer + new Vector2(0, KitchenPlan.FryerSize.Y / 2 - 20),
        };
        var hand = Hand(s, panel, "Guide Hand", stops[0] + Above);
        SceneKit.ExpectIndex(hand.GameObject, GuideController.HandChild);
        for (var k = 0; k + 1 < stops.Length; k++)
        {
            var move = hand.GameObject.AddComponent<UiTransition>();
            move.Duration = MoveSeconds;
            move.Ease = Ease.InOutSine;
            move.Effects.Add(new MoveEffect { From = stops[k] + Above, To = stops[k + 1] + Above });
        }
        guide.hand = hand.GameObject;
        var fries = Hand(s, panel, "Guide Fries Hand", stops[^1] + Above);
        fries.GameObject.SetActive(false);
        guide.friesHand = fries.GameObject;

        var card = SceneKit.Rect(s, panel, "Guide Card", PanelAt.X, PanelAt.Y, 0, 0);
        var bubble = SceneKit.Image(s, card, "Guide Bubble", "guide-panel", 70, 0, 620, 150);
        bubble.RaycastTarget = false;
        guide.doText = SceneKit.Label(s, bubble.GameObject, "Guide Text", "Click on plates.", 20, 0, 520, 60, 38, Palette.Ink, bold: true);
        guide.girlImage = SceneKit.Image(s, card, "Guide Cook", "guide-cook", -300, 0, 170, 170);
        guide.girlImage.RaycastTarget = false;
        panel.SetActive(false);
        ctx.Hub.levelManagerFF.guide = panel;
    }

    private static Image Hand(Scene s, GameObject panel, string name, Vector2 at)
    {
        var image = SceneKit.Image(s, panel, name, "hand", at.X, at.Y, HandSize, HandSize);
        image.Transform.Rotation = 180f;
        image.RaycastTarget = false;
        return image;
    }

    private static GameObject? Holder(KitchenContext<FFGameManager> ctx, string supply) => ctx.Kitchen.Find(supply + " Holder");
}
