using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The guide panel "Guide Panel" over the kitchen: the cook on her badge "Guide Cook", her line "Guide Text" on a slim strip
/// "Guide Bubble" that fits between the level display and the order bubbles (so it never hides an order), and the hand
/// "Guide Hand" whose five moves lead from the plate stack to the burger buns, hot-dog buns, sausages, patties and (with
/// "Guide Fries Hand" and its tap ripple) the fryer, and a sixth from the plate stack to the hot-dog buns. It takes no taps. Also hands the supplies' holders to the tutorial so
/// it can show their first-time markers, and builds "Order Hint", the hand that later shows a first topping, drink and cake.
/// </summary>
public static class TutorialBuilder
{
    private const float HandSize = 72f, MoveSeconds = 0.6f, PopSeconds = 0.3f, RippleSeconds = 1.2f, OrderHandSize = 60f;
    // Hands point down at a target from just above it.
    private static readonly Vector2 Above = new(0, 62);
    // The strip spans the free band from the display's lower edge (y 296) to the bubbles' tops (y 245); the badge stands in
    // the gap between the first two customers' bubbles, so it may reach a little below the band.
    public static readonly Vector2 StripAt = new(75, 270), StripSize = new(520, 48);
    public static readonly Vector2 BadgeAt = new(-212, 268), BadgeSize = new(60, 60);
    // Under the fingertip of the fries hand (a child's offset does not turn with the upside-down hand).
    private static readonly Vector2 RippleAt = new(0, -32);

    /// <summary>
    /// Builds the panel (hidden; the target screen's play shows it) and wires the tutorial. Call before the level list and
    /// the dialogs, so that every one of them is drawn over the guide; returns the panel for the level manager.
    /// </summary>
    public static GameObject Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var tutorial = ctx.Hub.Tutorial;
        tutorial.PlateMarker = Marker(ctx, "Plate Stack");
        tutorial.BurgerMarker = Marker(ctx, "Burger Bun");
        tutorial.HotDogMarker = Marker(ctx, "Hot Dog Bun");
        tutorial.PattyMarker = Marker(ctx, "Patty Box");
        tutorial.SausageMarker = Marker(ctx, "Sausage Box");

        // The panel spans the canvas, so its hands are placed in kitchen coordinates.
        var panel = SceneKit.Rect(s, ctx.Ui, "Guide Panel", 0, 0, 0, 0);
        var guide = panel.AddComponent<GuideController>();
        guide.Tutorial = tutorial;
        Vector2[] stops =
        {
            KitchenPlan.PlateStack, KitchenPlan.BurgerBunBox, KitchenPlan.HotDogBunBox, KitchenPlan.SausageBox,
            KitchenPlan.PattyBox, KitchenPlan.Fryer + new Vector2(0, KitchenPlan.FryerSize.Y / 2 - 20),
        };
        var hand = Hand(s, panel, "Guide Hand", stops[0] + Above);
        for (var k = 0; k + 1 < stops.Length; k++) Move(hand.GameObject, stops[k], stops[k + 1]);
        // when the burger buns came before a second plate, the guide asks for one and then points from it to the hot dogs
        Move(hand.GameObject, stops[0], stops[2]);
        guide.Hand = hand.GameObject;
        var fries = Hand(s, panel, "Guide Fries Hand", stops[^1] + Above);
        tutorial.FriesHandRipple = Ripple(s, fries.GameObject);
        fries.GameObject.SetActive(false);
        guide.FriesHand = fries.GameObject;

        var card = SceneKit.Rect(s, panel, "Guide Card", 0, 0, 0, 0);
        var strip = SceneKit.Image(s, card, "Guide Bubble", "guide-strip", StripAt.X, StripAt.Y, StripSize.X, StripSize.Y);
        strip.RaycastTarget = false;
        guide.DoText = SceneKit.Label(s, strip.GameObject, "Guide Text", "Click on plates.", 10, 1, StripSize.X - 60, 40, 28,
            Palette.Ink, bold: true);
        guide.GirlImage = SceneKit.Image(s, card, "Guide Cook", "guide-badge", BadgeAt.X, BadgeAt.Y, BadgeSize.X, BadgeSize.Y);
        guide.GirlImage.RaycastTarget = false;
        // A small pop each time the line changes (it grows back to its own size), so a new step is noticed without looking
        // away from the hands.
        guide.Pop = strip.GameObject.AddComponent<Animation>();
        guide.Pop.PlayAutomatically = false;
        guide.Pop.AddClip(new AnimationClip(GuideController.PopClip, PopSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.9f), new Keyframe(PopSeconds * 0.5f, 0.97f), new Keyframe(PopSeconds, 1f)));
        panel.SetActive(false);
        OrderHint(ctx, panel);
        return panel;
    }

    // The hand that shows a topping, a drink and a cake the first time an order asks for one; over everything in the kitchen.
    private static void OrderHint(KitchenContext<GameManager> ctx, GameObject guide)
    {
        var s = ctx.Scene;
        var hint = ctx.Manager<GrillRush.Game.FastFood.OrderHint>("Order Hints");
        hint.GameManager = ctx.Hub;
        hint.Guide = guide;
        hint.Hand = SceneKit.Image(s, ctx.Kitchen, "Order Hint", "hand", 0, 0, OrderHandSize, OrderHandSize);
        hint.Hand.RaycastTarget = false;
        GameObject Part(string path) =>
            s.Find(path, includeInactive: true) ?? throw new InvalidOperationException($"the order hint needs \"{path}\"");
        hint.Toppings = new[]
        {
            Part("Kitchen/" + ItemNames.Lettuce), Part("Kitchen/" + ItemNames.Tomato), Part("Kitchen/" + ItemNames.Onion),
            Part("Kitchen/" + ItemNames.Ketchup),
        };
        hint.Glasses = new[] { Part("Drink Station 1/Glass 1"), Part("Drink Station 2/Glass 2"), Part("Drink Station 3/Glass 3") };
        hint.Cake = Part("Kitchen/" + Overlaps.CakePlateName);
    }

    private static Image Hand(Scene s, GameObject panel, string name, Vector2 at)
    {
        var image = SceneKit.Image(s, panel, name, "hand", at.X, at.Y, HandSize, HandSize);
        image.Transform.Rotation = 180f;
        image.RaycastTarget = false;
        return image;
    }

    // The tutorial's own fryer marker: a ring spreading from the fingertip, shown until the fryer is first started.
    // A pointer move of the guide hand from one stop to another; the moves are numbered in the order they are added.
    private static void Move(GameObject hand, Vector2 from, Vector2 to)
    {
        var move = hand.AddComponent<UiTransition>();
        move.Duration = MoveSeconds;
        move.Ease = Ease.InOutSine;
        move.Effects.Add(new MoveEffect { From = from + Above, To = to + Above });
    }

    private static GameObject Ripple(Scene s, GameObject hand)
    {
        var ripple = SceneKit.Image(s, hand, "Tap Ripple", "tap-ripple", RippleAt.X, RippleAt.Y, 62, 62);
        ripple.RaycastTarget = false;
        ripple.GameObject.AddComponent<Animation>().Clip = new AnimationClip("Ripple", RippleSeconds, WrapMode.Loop)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.35f), new Keyframe(RippleSeconds, 1f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(RippleSeconds * 0.7f, 0.85f), new Keyframe(RippleSeconds, 0f));
        return ripple.GameObject;
    }

    // The marker the supply's tap handler hides.
    private static GameObject? Marker(KitchenContext<GameManager> ctx, string supply) =>
        ctx.Kitchen.Find(supply + " Holder/" + supply)?.GetComponent<TappingOnItem>()?.Marker;
}
