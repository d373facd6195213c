/*
 * Build creates the order manager and one inactive slot per x position in the plan, and stores
 * them in the manager's Orders in index order. The slots share a single animator controller, whose
 * clips move and fade the child named "Customer" and call back into the Order component on the
 * slot itself. Picture places are made in the order of the coordinate arrays, and the Order's
 * picture arrays are read from the children in that same order. Build needs the hub to exist and
 * sets its OrderManager before making the slots.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Sound;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The three customer slots "Order 1" to "Order 3" (tags "0" to "2") and their order manager. A slot holds its display parts
/// first (0 the bubble with the patience bar, 1 the plate order with 4 picture places, 2 the skewer order with 5 and its board
/// picture), then the customer picture, which slides in from the left and out to the right.
/// </summary>
public static class SteakCounterBuilder
{
    /// <summary>
    /// The customer rests at x -40 within the slot: the walk-in runs from -130 to -40 and the
    /// walk-out from -40 to 50.
    /// </summary>
    private const float CustomerX = -40f, WalkDistance = 90f;
    private static readonly Vector2 CustomerSize = new(150, 200);
    private static readonly Vector2 BubbleAt = new(100, 104), BubbleSize = new(220, 150);
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below BubbleAt; placed above
    /// it, it would read a zero vector and give (0, -8) instead of (100, 96).
    /// </summary>
    private static readonly Vector2 PartsAt = BubbleAt + new Vector2(0, -8);
    private const float PartScale = 0.62f;

    // Picture places in the part's own units (scaled by PartScale): plate order steak, vegetable, vegetable, drink.
    private static readonly Vector2[] PlatePlaces = { new(-104, 2), new(-18, 22), new(34, -18), new(116, 4) };
    // Skewer order: skewer, vegetable, vegetable, rice, drink.
    private static readonly Vector2[] SkewerPlaces = { new(-34, 24), new(-104, -26), new(-40, -26), new(30, -22), new(122, 4) };

    /// <summary>
    /// The voice arrays are fetched once for the class, and the slots share the same array
    /// instances, so changing an element in one would show in the others.
    /// </summary>
    private static readonly string[] MaleHappy = SteakHouseVoices.Line("male", "happy");
    private static readonly string[] MaleAngry = SteakHouseVoices.Line("male", "angry");
    private static readonly string[] MaleWait = SteakHouseVoices.Line("male", "wait");
    private static readonly string[] FemaleHappy = SteakHouseVoices.Line("female", "happy");
    private static readonly string[] FemaleAngry = SteakHouseVoices.Line("female", "angry");
    private static readonly string[] FemaleWait = SteakHouseVoices.Line("female", "wait");

    /// <summary>Builds the slots and wires the order manager.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var om = ctx.Manager<OrderManager>("Order Manager");
        om.GameManager = ctx.Hub;
        ctx.Hub.OrderManager = om;
        var controller = CustomerController();
        om.Orders = new GameObject[SteakHousePlan.SlotX.Length];
        // The slot count follows SlotX: a fourth x there would add "Order 4" with tag "3".
        for (var i = 0; i < om.Orders.Length; i++) om.Orders[i] = Slot(ctx, om, controller, i);
    }

    private static GameObject Slot(KitchenContext<GameManager> ctx, OrderManager om, AnimatorController controller, int index)
    {
        var s = ctx.Scene;
        var at = SteakHousePlan.Slot(index);
        var size = SteakHousePlan.SlotSize;
        var slot = SceneKit.Rect(s, ctx.Kitchen, "Order " + (index + 1), at.X, at.Y, size.X, size.Y);
        // The tag is the zero-based index while the name counts from 1, so "Order 1" carries tag
        // "0".
        slot.Tag = index.ToString();
        var order = slot.AddComponent<Order>();
        order.OrderManager = om;
        order.Animator = slot.AddComponent<Animator>();
        order.Animator.Controller = controller;
        order.OrderAppearSource = slot.AddComponent<AudioSource>();
        (order.OrderAppearSound, order.OrderDisappearSound) = ("customer-in", "serve");
        (order.MaleVoiceOversHappy, order.MaleVoiceOversAngry, order.MaleVoiceOversWait) = (MaleHappy, MaleAngry, MaleWait);
        (order.FemaleVoiceOversHappy, order.FemaleVoiceOversAngry, order.FemaleVoiceOversWait) = (FemaleHappy, FemaleAngry, FemaleWait);

        var bubble = order.Bubble = Picture(s, slot, "Bubble", "bubble", BubbleAt, BubbleSize).GameObject;
        var frame = order.Patience = Picture(s, bubble, "Patience", "patience-frame", new Vector2(-6, 54), new Vector2(120, 20)).GameObject;
        // The fill is 112 by 14 in a 120 by 20 frame, which leaves a rim of 4 at the sides and 3
        // above and below.
        order.PatienceBar = Picture(s, frame, "Fill", "bar-fill", Vector2.Zero, new Vector2(112, 14));
        order.PatienceBar.FillMethod = FillMethod.Horizontal;
        bubble.SetActive(false);
        var plate = order.PlatePart = Part(s, slot, "Plate Order", null, PlatePlaces);
        var skewer = order.SkewerPart = Part(s, slot, "Skewer Order", SteakPlates.SkewerPlate, SkewerPlaces);
        // Child order gives the index, so PlatePictures[3] is the drink. Any other child added to
        // a part would also land in this array and shift or extend it.
        order.PlatePictures = plate.Children.Select(c => c.GetComponent<OrderSpecifications>()).ToArray();
        order.SkewerPictures = skewer.Children.Select(c => c.GetComponent<OrderSpecifications>()).ToArray();
        // Part hides only a part without a board, so the skewer board, which has a sprite, is
        // switched off here; its places are separate children with their own images.
        skewer.GetComponent<Image>()!.Enabled = false;

        // Starts at the walk-in's first keyframe, x -130, and transparent, so the customer does
        // not flash at the resting place when the slot is activated.
        var customer = SceneKit.Rect(s, slot, "Customer", CustomerX - WalkDistance, 0, CustomerSize.X, CustomerSize.Y); // 3
        order.CharacterImage = customer.AddComponent<Image>();
        order.CharacterImage.SetSprite("0");
        order.CharacterImage.RaycastTarget = false;
        order.CharacterImage.Color = Color.White.WithAlpha(0f);
        slot.SetActive(false);
        return slot;
    }

    // A bubble part, scaled down as a whole, with one picture place per item.
    private static GameObject Part(Scene s, GameObject slot, string name, string? board, Vector2[] places)
    {
        var part = SceneKit.Image(s, slot, name, board, PartsAt.X, PartsAt.Y, 240, 72);
        part.RaycastTarget = false;
        // The scale applies to the children too: a 96 by 64 place shows at about 60 by 40, and the
        // steak's x of -104 lands about 64 left of the part's centre.
        part.Transform.LocalScale = new Vector2(PartScale, PartScale);
        if (board == null) part.Enabled = false;
        for (var i = 0; i < places.Length; i++)
        {
            var place = Picture(s, part.GameObject, "Place " + (i + 1), null, places[i], new Vector2(96, 64));
            place.PreserveAspect = true;
            // A place is hidden twice, by its disabled image and by its inactive object, so
            // showing an item means switching on both.
            place.Enabled = false;
            var shown = place.GameObject.AddComponent<OrderSpecifications>();
            shown.OrderImage = place;
            place.GameObject.SetActive(false);
        }
        part.GameObject.SetActive(false);
        return part.GameObject;
    }

    /// <summary>Walk-in and walk-out on "Open" and "Close"; their last frames call showOrder and the departure report.</summary>
    private static AnimatorController CustomerController()
    {
        // Both clips take their length from the Order's own constant, and the final events sit at
        // exactly that time.
        var t = Order.WalkSeconds;
        // The curves find their target by the child name "Customer", so renaming that child means
        // changing both clips. The events receive the animated object, the slot, where the Order
        // sits.
        var walkIn = new AnimationClip("Walk In", t)
            .Curve("Customer", ClipProperty.LocalPositionX, new Keyframe(0, CustomerX - WalkDistance), new Keyframe(t, CustomerX))
            .Curve("Customer", ClipProperty.Alpha, new Keyframe(0, 0), new Keyframe(t * 0.5f, 1))
            .Event(t, go => go.GetComponent<Order>()!.ShowOrder());
        var walkOut = new AnimationClip("Walk Out", t)
            .Curve("Customer", ClipProperty.LocalPositionX, new Keyframe(0, CustomerX), new Keyframe(t, CustomerX + WalkDistance))
            .Curve("Customer", ClipProperty.Alpha, new Keyframe(t * 0.4f, 1), new Keyframe(t, 0))
            .Event(t, go => go.GetComponent<Order>()!.OrderHasBeenTerminated());
        // Each walk needs its own flag set and the other clear; with both set or both clear,
        // neither transition's conditions hold.
        return new AnimatorController()
            .AddBool("Open").AddBool("Close")
            .AddState("Empty", null).AddState("Walk In", walkIn).AddState("Walk Out", walkOut)
            .AddAnyTransition("Walk In", AnimatorCondition.If("Open"), AnimatorCondition.IfNot("Close"))
            .AddAnyTransition("Walk Out", AnimatorCondition.If("Close"), AnimatorCondition.IfNot("Open"));
    }

    private static Image Picture(Scene s, GameObject parent, string name, string? sprite, Vector2 at, Vector2 size)
    {
        // Pictures ignore raycasts, so a bubble or order picture does not catch a touch meant for
        // something else.
        var img = SceneKit.Image(s, parent, name, sprite, at.X, at.Y, size.X, size.Y);
        img.RaycastTarget = false;
        return img;
    }
}
