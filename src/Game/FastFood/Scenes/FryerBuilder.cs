using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The fryer "Fryer" with its basket, lamps, steam and first-time marker, and the fries rack along the front edge: places
/// "Fries 1" to "Fries 4" (tags "0" to "3"), their home markers and the drag hint. The counter manager owns the rack, so its
/// object moves into the rack, right after the hint it shows.
/// </summary>
public static class FryerBuilder
{
    private const string FrySound = "fryer", ReadySound = "fries-ready";
    // the oil simmers quietly while a batch fries
    private const string FryerBed = "fryer-bed";
    private const float BedVolume = 0.3f;
    private const float PulsePeak = 1.04f, PulseSeconds = 1.4f, MarkerSize = 46f, LampSize = 15f;
    private const float HintRise = 110f, HintSeconds = 1.6f, PopSeconds = 0.3f;

    // Fryer layout, relative to its centre: the basket hangs in the oil well at the top, the lamp sits on the control panel.
    private static readonly Vector2 BasketAt = new(-6, 50), BasketSize = new(104, 60);
    private static readonly Vector2 OverlayAt = new(-6, 14), OverlaySize = new(88, 72);
    private static readonly Vector2 LampAt = new(29, -24);
    private static readonly Color FryingGold = new(1f, 0.72f, 0.3f, 0f);
    private static readonly Color IdleLamp = new(0.35f, 1f, 0.35f, 1f);
    private static readonly Color FryingLamp = new(1f, 0.4f, 0.15f, 1f);
    private static readonly Color Steam = new(1f, 1f, 1f, 0.7f);

    /// <summary>Builds the fryer and the rack and wires them to the hub and the counter manager; call after the stations.</summary>
    public static Fries Build(KitchenContext<GameManager> ctx)
    {
        var fryer = BuildFryer(ctx);
        BuildRack(ctx);
        return fryer;
    }

    private static Fries BuildFryer(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var at = KitchenPlan.Fryer;
        var size = KitchenPlan.FryerSize;
        var body = SceneKit.Image(s, ctx.Kitchen, "Fryer", "fryer", at.X, at.Y, size.X, size.Y);
        var go = body.GameObject;

        var basket = SceneKit.Image(s, go, "Basket", "fryer-basket", BasketAt.X, BasketAt.Y, BasketSize.X, BasketSize.Y);
        basket.PreserveAspect = true;
        var overlay = SceneKit.Image(s, basket.GameObject, "Frying Overlay", "Fries Raw", OverlayAt.X, OverlayAt.Y, OverlaySize.X,
            OverlaySize.Y);
        overlay.Color = FryingGold;
        overlay.RaycastTarget = false;
        // Both lamps start dark; the fryer lights the idle one when it wakes.
        var idle = Lamp(s, go, "Idle Look", IdleLamp);
        var frying = Lamp(s, go, "Frying Look", FryingLamp);
        var effect = FryingEffect(s, go);
        var marker = Marker(s, go, size);

        var fryer = go.AddComponent<Fries>();
        (fryer.Basket, fryer.Overlay, fryer.IdleLook, fryer.FryingLook) = (basket, overlay, idle.GetComponent<Image>(), frying.GetComponent<Image>());
        (fryer.Effect, fryer.Marker) = (effect, marker);
        fryer.GameManager = ctx.Hub;
        fryer.BasketSprites = new[] { ctx.Sprite("fryer-basket"), ctx.Sprite("Fries Raw") };
        fryer.ItemPlaceSource = go.AddComponent<AudioSource>();
        (fryer.ItemPlaceSound, fryer.CookedFries) = (FrySound, ReadySound);
        StationBeds.Of(ctx.Kitchen).Add(go, () => fryer.IsCooking ? BedSound.Working : BedSound.Quiet, FryerBed, null, BedVolume);
        var pulse = go.AddComponent<UiTransition>();
        pulse.Duration = PulseSeconds;
        pulse.Ease = Ease.InOutSine;
        pulse.Effects.Add(new ScalePulseEffect { Pulse = true, Peak = new Vector2(PulsePeak, PulsePeak) });
        go.AddComponent<PulsingScale>().Transition = pulse;
        fryer.Ring = ProgressRing.Build(s, go, "Ring", size.X / 2 - 24, size.Y / 2 - 22); // after the indexed children
        ctx.Hub.Fries = fryer;
        return fryer;
    }

    private static GameObject Lamp(Scene s, GameObject fryer, string name, Color colour)
    {
        var lamp = SceneKit.Image(s, fryer, name, "button-round", LampAt.X, LampAt.Y, LampSize, LampSize);
        lamp.Color = colour;
        lamp.RaycastTarget = false;
        lamp.Enabled = false;
        return lamp.GameObject;
    }

    // Steam puffs rising from the oil while a batch fries.
    private static GameObject FryingEffect(Scene s, GameObject fryer)
    {
        var effect = SceneKit.Rect(s, fryer, "Frying Effect", 0, BasketAt.Y, 0, 0);
        for (var i = 0; i < 2; i++)
        {
            var seconds = 1.3f + 0.4f * i;
            var puff = SceneKit.Image(s, effect, "Steam " + (i + 1), "Smoke", -24 + 40 * i, 10, 38, 38);
            puff.Color = Steam;
            puff.RaycastTarget = false;
            puff.GameObject.AddComponent<Animation>().Clip = new AnimationClip("Steam", seconds, WrapMode.Loop)
                .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, 8f), new Keyframe(seconds, 60f))
                .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(seconds * 0.3f, Steam.A), new Keyframe(seconds, 0f))
                .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.5f), new Keyframe(seconds, 1.2f));
        }
        effect.SetActive(false);
        return effect;
    }

    // A hand over the fryer that bobs until the fryer is started for the first time.
    private static GameObject Marker(Scene s, GameObject fryer, Vector2 size)
    {
        var y = size.Y / 2 + 26;
        var marker = SceneKit.Image(s, fryer, "Marker", "hand", 0, y, MarkerSize, MarkerSize);
        marker.Transform.Rotation = 180f;
        marker.RaycastTarget = false;
        marker.GameObject.AddComponent<Animation>().Clip = new AnimationClip("Bob", 1f, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, y), new Keyframe(0.5f, y + 10f), new Keyframe(1f, y));
        return marker.GameObject;
    }

    private static void BuildRack(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var table = ctx.Hub.TableManager;
        // At the kitchen's origin, so a home marker's local position is also its place in the drag layer.
        var rack = s.Create("Fries Rack", ctx.Kitchen);
        table.DragHint = DragHint(s, rack);

        var count = KitchenPlan.FriesX.Length;
        var portions = new GameObject[count];
        var homes = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(KitchenPlan.FriesX[i], KitchenPlan.SupplyY);
            var size = KitchenPlan.FriesSlotSize;
            var place = SceneKit.Image(s, rack, "Fries Slot " + (i + 1), "fries-slot", at.X, at.Y, size.X, size.Y);
            place.PreserveAspect = true;
            portions[i] = Portion(ctx, place.GameObject, i);
            homes[i] = SceneKit.Rect(s, rack, "Fries " + (i + 1) + " Home", at.X, at.Y, 0, 0);
        }

        var templates = s.Create("Fries Templates", rack);
        templates.SetActive(false);
        table.DummyObjectForCloneOfChild = s.Create("Fries Drag Mark", templates);
        table.GameObject.SetParent(rack);
        table.Fries = portions;
        table.PositionOfFries = homes;
        table.CameraForFriesDrag = ctx.Camera;
        table.ParentForFriesDrag = ctx.DragLayer;
    }

    // A portion sits on its place, empty (inactive) until a batch fills it; it pops in when it appears.
    private static GameObject Portion(KitchenContext<GameManager> ctx, GameObject place, int index)
    {
        var size = KitchenPlan.FriesSlotSize;
        var image = SceneKit.Image(ctx.Scene, place, "Fries " + (index + 1), ItemNames.Fries, 0, 0, size.X, size.Y);
        image.PreserveAspect = true;
        image.Enabled = false;
        var go = image.GameObject;
        go.Tag = index.ToString();
        var desc = go.AddComponent<ItemSpecifications>();
        desc.ItemName = ItemNames.Fries;
        desc.IsFries = true;
        desc.NormalImage = image.Sprite;
        go.AddComponent<BoxCollider>().IsTrigger = true;
        var pop = go.AddComponent<Animation>();
        pop.PlayAutomatically = false;
        pop.Clip = new AnimationClip("Fries Pop", PopSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.4f), new Keyframe(PopSeconds * 0.6f, 1.15f), new Keyframe(PopSeconds, 1f));
        go.SetActive(false);
        return go;
    }

    // Shown at each batch until a portion is first served: a hand gliding from the rack up towards the customers.
    private static GameObject DragHint(Scene s, GameObject rack)
    {
        var x = (KitchenPlan.FriesX[0] + KitchenPlan.FriesX[1]) / 2f;
        var y = KitchenPlan.SupplyY + 12f;
        var hand = SceneKit.Image(s, rack, "Fries Hint", "hand", x, y, MarkerSize, MarkerSize);
        hand.RaycastTarget = false;
        hand.GameObject.AddComponent<Animation>().Clip = new AnimationClip("Drag Up", HintSeconds, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, y), new Keyframe(HintSeconds * 0.8f, y + HintRise),
                new Keyframe(HintSeconds, y + HintRise))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(0.2f, 1f), new Keyframe(HintSeconds * 0.8f, 1f),
                new Keyframe(HintSeconds, 0f));
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
