using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The four customer slots "Order 1" to "Order 4" (tags "0" to "3") and the order manager that owns them. A slot holds its
/// display parts first (bubble frame with patience bar and cake, burger, hot dog, fries, drink), then the customer: body,
/// face and the blinking eyelids. The customer stands at the left of its slot, the bubble to the upper right of the face.
/// </summary>
public static class CounterBuilder
{
    private const int Looks = 5;
    private const float CustomerX = -55f;      // customer group inside the slot
    private const float WalkDistance = 90f;    // how far the customer slides in from the left and out to the right
    private static readonly Vector2 BodyAt = new(0, -60);
    private static readonly Vector2 FaceAt = BodyAt + new Vector2(0, 106);   // face over the collar, as the art is drawn
    private static readonly Vector2 EyesAt = new(0, -7);                      // closed lids on a 128 px face
    // The trigger spans the customer and the near half of its bubble; 80 units lie between two slots' areas.
    private static readonly Vector2 TriggerSize = KitchenPlan.SlotSize;
    private static readonly Vector2 TriggerOffset = new(-20, 0);
    private static readonly Vector2 BubbleAt = new(88, 100);
    private static readonly Vector2 BubbleSize = new(170, 130);
    // The patience bar and the cake a customer wants share the bubble's top line, side by side.
    private static readonly Vector2 PatienceAt = new(-20, 40);
    private static readonly Vector2 CakeAt = new(60, 38);
    private static readonly Vector2 RowCenter = BubbleAt + new Vector2(0, -6);

    private static readonly string[] SkinTints = { "#F7DECE", "#FFDC5D", "#D4AB88", "#AF7E57", "#F3D2A2" };
    private static readonly string[] AngryTints = { "#F59E90", "#FA9D4E", "#E18167", "#CB664B", "#F39776" };

    /// <summary>Builds the slots and wires the order manager.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var hub = ctx.Hub;
        var om = ctx.Manager<OrderManager>("Order Manager");
        om.GameManager = hub;
        hub.OrderManager = om;
        var controller = CustomerController();
        om.Orders = new GameObject[4];
        for (var i = 0; i < om.Orders.Length; i++) om.Orders[i] = Slot(ctx, om, controller, i);
    }

    private static GameObject Slot(KitchenContext<GameManager> ctx, OrderManager om, AnimatorController controller, int index)
    {
        var s = ctx.Scene;
        var at = KitchenPlan.Slot(index);
        var slot = SceneKit.Rect(s, ctx.Kitchen, "Order " + (index + 1), at.X, at.Y, KitchenPlan.SlotSize.X, KitchenPlan.SlotSize.Y);
        slot.Tag = index.ToString();
        var order = slot.AddComponent<Order>();
        order.OrderManager = om;
        slot.AddComponent<OrderTrigger>();
        var trigger = slot.AddComponent<BoxCollider>();
        (trigger.IsTrigger, trigger.Size, trigger.Offset) = (true, TriggerSize, TriggerOffset);
        order.Animator = slot.AddComponent<Animator>();
        order.Animator.Controller = controller;
        order.OrderAppearSource = slot.AddComponent<AudioSource>();
        (order.OrderAppearSound, order.PlateDisappear) = ("customer-in", "serve");

        BuildBubble(ctx, slot, order);
        var layout = slot.AddComponent<BubbleLayout>();
        layout.Parts = new[]
        {
            order.BurgerPart = Stack(ctx, slot, "Burger", 6),
            order.HotDogPart = Stack(ctx, slot, "Hot Dog", 4),
            order.FriesPart = Single(ctx, slot, "Fries"),
            order.DrinkPart = Single(ctx, slot, "Drink"),
        };
        order.DisplayParts = new[] { order.Bubble, order.BurgerPart, order.HotDogPart, order.FriesPart, order.DrinkPart };
        layout.LayerOverlap = new[] { 12f, 12f, -1f, -1f };
        layout.BaseScale = new[] { 0.48f, 0.44f, 0.46f, 0.46f };
        (layout.RowCenter, layout.RowWidth, layout.Gap) = (RowCenter, 152f, 6f);
        order.BubbleLayout = layout;

        BuildCustomer(ctx, slot, order);
        slot.SetActive(false);
        return slot;
    }

    /// <summary>The bubble frame (the slot's first child) with the patience bar (frame with the fill inside) and the cake.</summary>
    private static void BuildBubble(KitchenContext<GameManager> ctx, GameObject slot, Order order)
    {
        var s = ctx.Scene;
        var bubble = order.Bubble = Picture(s, slot, "Bubble", "bubble", BubbleAt, BubbleSize).GameObject;
        var frame = order.Patience = Picture(s, bubble, "Patience", "patience-frame", PatienceAt, new Vector2(120, 20)).GameObject;
        order.PatienceBar = Picture(s, frame, "Fill", "bar-fill", Vector2.Zero, new Vector2(112, 14));
        order.PatienceBar.FillMethod = FillMethod.Horizontal;
        order.PatienceSprites = new[] { ctx.Sprite("bar-fill"), ctx.Sprite("bar-fill-yellow"), ctx.Sprite("bar-fill-red") };
        order.PatienceSteps = new[] { 0.5f, 0.25f };
        var cake = Picture(s, bubble, "Cake", "Cake", CakeAt, new Vector2(32, 32));
        order.Cake = cake.GameObject;
        Hidden(cake);
        Hidden(frame.GetComponent<Image>()!);
        bubble.SetActive(false);
    }

    /// <summary>A bubble part with one picture place per layer, stacked at show time.</summary>
    private static GameObject Stack(KitchenContext<GameManager> ctx, GameObject slot, string name, int places)
    {
        var part = SceneKit.Rect(ctx.Scene, slot, name, RowCenter.X, RowCenter.Y, 120, 120);
        for (var i = 0; i < places; i++) Hidden(Picture(ctx.Scene, part, "Layer " + (i + 1), null, Vector2.Zero, new Vector2(100, 20)));
        part.SetActive(false);
        return part;
    }

    private static GameObject Single(KitchenContext<GameManager> ctx, GameObject slot, string name)
    {
        var part = SceneKit.Rect(ctx.Scene, slot, name, RowCenter.X, RowCenter.Y, 96, 96);
        var picture = Picture(ctx.Scene, part, "Picture", null, Vector2.Zero, new Vector2(96, 96));
        Hidden(picture);
        part.SetActive(false);
        return part;
    }

    /// <summary>Body, face and the eyelids, invisible until the walk-in fades them in.</summary>
    private static void BuildCustomer(KitchenContext<GameManager> ctx, GameObject slot, Order order)
    {
        var s = ctx.Scene;
        var customer = SceneKit.Rect(s, slot, "Customer", CustomerX - WalkDistance, 0, 150, 230);
        order.BodyImage = Picture(s, customer, "Body", "Body 0", BodyAt, new Vector2(150, 120));
        order.CharacterImage = Picture(s, customer, "Face", "c0", FaceAt, new Vector2(128, 128));
        order.EyesImage = Picture(s, order.CharacterImage.GameObject, "Eyes", "Eyes Closed", EyesAt, new Vector2(60, 20));
        var blink = order.EyesImage.GameObject.AddComponent<EyesMovement>();
        blink.Dummy = s.Create("Blink Timer", order.EyesImage.GameObject);
        foreach (var img in new[] { order.BodyImage, order.CharacterImage, order.EyesImage }) img.Color = img.Color.WithAlpha(0f);

        order.SimpleCharacter = new Sprite?[Looks];
        order.CharacterAngrySprite = new Sprite?[Looks];
        order.BodySprites = new Sprite?[Looks];
        order.EyesColors = new Color[Looks];
        order.AngryEyesColors = new Color[Looks];
        for (var i = 0; i < Looks; i++)
        {
            order.SimpleCharacter[i] = ctx.Sprite("c" + i);
            order.CharacterAngrySprite[i] = ctx.Sprite("c" + i + " Angry");
            order.BodySprites[i] = ctx.Sprite("Body " + i);
            order.EyesColors[i] = Color.Hex(SkinTints[i]);
            order.AngryEyesColors[i] = Color.Hex(AngryTints[i]);
        }
    }

    /// <summary>Walk-in and walk-out on the "Open" and "Close" bools; their last frames call showOrder and the report.</summary>
    private static AnimatorController CustomerController()
    {
        var t = Order.WalkSeconds;
        var walkIn = new AnimationClip("Walk In", t)
            .Curve("Customer", ClipProperty.LocalPositionX,
                new Keyframe(0, CustomerX - WalkDistance), new Keyframe(t * 0.6f, CustomerX - 8), new Keyframe(t, CustomerX))
            .Event(t, go => go.GetComponent<Order>()!.ShowOrder());
        Fade(walkIn, new Keyframe(0, 0), new Keyframe(t * 0.5f, 1));
        Bob(walkIn, t);
        var walkOut = new AnimationClip("Walk Out", t)
            .Curve("Customer", ClipProperty.LocalPositionX,
                new Keyframe(0, CustomerX), new Keyframe(t * 0.4f, CustomerX + 8), new Keyframe(t, CustomerX + WalkDistance))
            .Event(t, go => go.GetComponent<Order>()!.OrderTerminatedLoadOrderOrder());
        Fade(walkOut, new Keyframe(t * 0.4f, 1), new Keyframe(t, 0));
        Bob(walkOut, t);
        return new AnimatorController()
            .AddBool("Open").AddBool("Close")
            .AddState("Empty", null).AddState("Walk In", walkIn).AddState("Walk Out", walkOut)
            .AddAnyTransition("Walk In", AnimatorCondition.If("Open"), AnimatorCondition.IfNot("Close"))
            .AddAnyTransition("Walk Out", AnimatorCondition.If("Close"), AnimatorCondition.IfNot("Open"));
    }

    private static void Fade(AnimationClip clip, params Keyframe[] keys)
    {
        foreach (var path in new[] { "Customer/Body", "Customer/Face", "Customer/Face/Eyes" }) clip.Curve(path, ClipProperty.Alpha, keys);
    }

    /// <summary>Two small steps up and down while walking.</summary>
    private static void Bob(AnimationClip clip, float t) =>
        clip.Curve("Customer", ClipProperty.LocalPositionY, new Keyframe(0, 0), new Keyframe(t * 0.25f, 6), new Keyframe(t * 0.5f, 0),
            new Keyframe(t * 0.75f, 6), new Keyframe(t, 0));

    private static Image Picture(Scene s, GameObject parent, string name, string? sprite, Vector2 at, Vector2 size)
    {
        var img = SceneKit.Image(s, parent, name, sprite, at.X, at.Y, size.X, size.Y);
        img.RaycastTarget = false;
        return img;
    }

    private static void Hidden(Image img)
    {
        img.Enabled = false;
        img.GameObject.SetActive(false);
    }
}
