/*
 * Creates the objects a run is played with and wires them together; the rules of play live in the
 * components it attaches. Build makes the spawner and floor, then the basket, whose
 * CollisionDetector takes the bar, panels and coin label from the context. The floor's
 * CollisionDestroyer copies its references from that detector, so both ways to lose act on the
 * same basket and panels. The context must therefore hold those pieces before Build is called.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;
using static GrillRush.Game.MiniGame.MiniGamePlan;

namespace GrillRush.Game.MiniGame;

/// <summary>The playing pieces: the spawner with its vegetable templates, the floor, the basket and the catch effects.</summary>
internal static class CatchBuilder
{
    // Sprite and spin (degrees per second) of each template.
    private static readonly (string sprite, float spin)[] Vegetables =
    {
        ("Carrot", 70f), ("Broccoli", -55f), ("Corn", 60f), ("Eggplant", -75f),
        ("Potato", 50f), ("Bell Pepper", -65f), ("Tomato Whole", 80f),
    };

    private static readonly Color ShadowColor = new(0.15f, 0.1f, 0.05f, 0.22f);
    private static readonly Color PopColor = Color.Hex("#fff3b0");

    public static void Build(MiniGameContext k)
    {
        var spawner = Spawner(k);
        var falling = k.Scene.Create("Vegetables", k.Field);
        spawner.FallingRoot = falling;
        // The centre lies 2 units under GroundY and the box is 4 high, so its top edge is exactly
        // GroundY. It is twice as wide as the view, so a vegetable knocked out of sight sideways
        // can still land on it.
        var floor = SceneKit.Rect(k.Scene, k.Field, "Floor", 0f, GroundY - 2f, 4f * HalfWidth, 4f);
        floor.AddComponent<BoxCollider>();
        var basketObject = SceneKit.Rect(k.Scene, k.Field, "Basket", 0f, BasketY, BasketSize, BasketSize);
        var effects = Basket(k, basketObject);
        var detector = basketObject.GetComponent<CollisionDetector>()!;
        var destroyer = floor.AddComponent<CollisionDestroyer>();
        destroyer.Basket = detector.Basket;
        destroyer.BasketTop = detector.BasketTop;
        destroyer.BasketSprites = detector.BasketSprites;
        destroyer.WinPanel = detector.WinPanel;
        destroyer.LosePanel = detector.LosePanel;
        destroyer.Effects = effects;
    }

    private static VegetablesController Spawner(MiniGameContext k)
    {
        var go = k.Scene.Create("Vegetables Controller", k.Field);
        var spawner = go.AddComponent<VegetablesController>();
        spawner.MinX = SpawnMinX;
        spawner.MaxX = SpawnMaxX;
        var templates = k.Scene.Create("Templates", go);
        // Switched off before the templates go in, so that they, having bodies with gravity, do
        // not fall themselves.
        templates.SetActive(false);
        foreach (var (sprite, spin) in Vegetables) spawner.Vegetables.Add(Template(k, templates, sprite, spin));
        return spawner;
    }

    private static GameObject Template(MiniGameContext k, GameObject parent, string sprite, float spin)
    {
        var veg = SceneKit.Image(k.Scene, parent, sprite, sprite, 0f, VegetablesController.SpawnHeight, VegSize, VegSize).GameObject;
        veg.GetComponent<Image>()!.RaycastTarget = false;
        // The catch, the hit on the basket and the floor check this tag; a vegetable without it
        // would be ignored by all three.
        veg.Tag = CollisionDetector.VegTag;
        veg.AddComponent<Body2D>().GravityScale = FallGravityScale;
        veg.AddComponent<BoxCollider>().Size = new Vector2(VegBox, VegBox);
        veg.AddComponent<VegetableSpin>().DegreesPerSecond = spin;
        var shadow = SceneKit.Rect(k.Scene, veg, "Shadow", 0f, 0f, 1f, 0.2f);
        // Two flat bars suggest an oval: where they cross, ordinary blending of two 0.22 layers
        // gives 1 - 0.78 * 0.78, about 0.39, so the middle is darker.
        k.Rect(shadow, "Wide", 0f, 0f, 0.9f, 0.1f, ShadowColor);
        k.Rect(shadow, "Core", 0f, 0f, 0.6f, 0.18f, ShadowColor);
        var ground = veg.AddComponent<GroundShadow>();
        ground.Shadow = shadow.Transform;
        // Keeps the shadow on the grass: at full size the core reaches 0.09 up from here, still
        // 0.03 below GroundY.
        ground.GroundY = GroundY - 0.12f;
        return veg;
    }

    private static CatchEffects Basket(MiniGameContext k, GameObject basket)
    {
        var back = basket.AddComponent<Image>();
        back.RaycastTarget = false;
        // Kinematic, so neither gravity nor a hit moves it; BasketController looks this body up in
        // its Awake and sets its position.
        basket.AddComponent<Body2D>().BodyType = BodyType.Kinematic;
        // The opening first: a vegetable that reaches both in one step counts as caught.
        var opening = basket.AddComponent<BoxCollider>();
        opening.IsTrigger = true;
        // Size is the distance between the two edges and offset their midpoint: edges at 0.8 and
        // 0.2 would give a box 0.6 high centred on 0.5.
        opening.Size = new Vector2(OpeningWidth, OpeningTop - OpeningBottom);
        opening.Offset = new Vector2(0f, (OpeningTop + OpeningBottom) / 2f);
        var body = basket.AddComponent<BoxCollider>();
        // Its top edge is the opening's bottom edge, so the two boxes meet without a gap or an
        // overlap.
        body.Size = new Vector2(BodyWidth, OpeningBottom - BodyBottom);
        body.Offset = new Vector2(0f, (OpeningBottom + BodyBottom) / 2f);
        basket.AddComponent<BasketController>();

        var pile = SceneKit.Rect(k.Scene, basket, "Pile", 0f, 0f, BasketSize, BasketSize);
        // Slot order is catch order: CatchEffects fills slot n - 1 on catch n, and catches past
        // the last slot add no picture.
        var slots = new Image[PileSlots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var (x, y) = PileSlots[i];
            slots[i] = SceneKit.Image(k.Scene, pile, "Caught " + (i + 1), null, x, y, PileSize, PileSize);
            slots[i].RaycastTarget = false;
            slots[i].Transform.Rotation = (i % 3 - 1) * 18f;
            slots[i].GameObject.SetActive(false);
        }
        // The front is an object of its own so that winning or losing can take it away by
        // switching it off.
        var top = SceneKit.Image(k.Scene, basket, "Basket Top", "Basket", 0f, 0f, BasketSize, BasketSize);
        top.FillMethod = FillMethod.Vertical;
        top.FillAmount = FrontShare;
        top.RaycastTarget = false;

        var sprite = k.Sprite("Basket");
        var detector = basket.AddComponent<CollisionDetector>();
        detector.Bar = k.Bar;
        detector.Basket = back;
        // The full basket is the same picture: the heap of caught vegetables shows over it once the front is gone.
        detector.BasketSprites = new[] { sprite, sprite };
        detector.BasketTop = top.GameObject;
        detector.WinPanel = k.WinPanel;
        detector.LosePanel = k.LosePanel;
        detector.TotalCoins = k.Coins;

        var effects = basket.AddComponent<CatchEffects>();
        effects.Sfx = basket.AddComponent<AudioSource>();
        effects.Pile = slots;
        effects.ProgressLabel = k.Progress;
        effects.BarPulse = k.BarPulse;
        effects.PopLabel = PopLabel(k);
        detector.Effects = effects;
        detector.Countdown = Countdown(k);
        return effects;
    }

    /// <summary>"Countdown": the big 3-2-1 in the middle of the interface.</summary>
    private static CatchCountdown Countdown(MiniGameContext k)
    {
        var label = SceneKit.Label(k.Scene, k.Canvas, "Countdown", "3", 0f, 20f, 400f, 200f, 170f, Palette.Title, bold: true);
        label.Outline = Palette.TextOutline;
        label.GameObject.SetActive(false);
        // Sits on the canvas and not on the label, whose object the countdown routine switches on
        // and off.
        var countdown = k.Canvas.AddComponent<CatchCountdown>();
        countdown.Label = label;
        countdown.Source = k.Canvas.AddComponent<AudioSource>();
        return countdown;
    }

    private static Text PopLabel(MiniGameContext k)
    {
        // A child of the field, not of the basket, so the label rises from where the catch
        // happened while the basket slides on. CatchEffects.Awake hides it.
        var label = SceneKit.Label(k.Scene, k.Field, "Catch Pop", "+1", 0f, 0f, 3f, 1f, 0.75f, PopColor, bold: true);
        label.Outline = Palette.TextOutline;
        return label;
    }
}
