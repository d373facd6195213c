using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

public static partial class StationsBuilder
{
    /// <summary>Burners open from the start: the first of each kind (the kitchen unlocks sell the others).</summary>
    public static readonly int[] OpenBurners = { 0, 3 };

    /// <summary>
    /// Two rows of three: BurnerAt, the meat flags in Burner and the clip choice in TapSource all
    /// split at index 3, so changing this count alone would break them.
    /// </summary>
    private const int BurnerCount = 6;
    private const string GrillSound = "sizzle", CookSound = "cooked", BurnSound = "burnt";

    // Cooked meat hops twice on its burner to say "take me".
    private const float HopSeconds = 0.6f, HopHeight = 14f;

    private static readonly Color HeatGlow = new(1f, 0.45f, 0.1f, 0.35f);
    private static readonly Color CookSmoke = new(1f, 1f, 1f, 0.75f);
    private static readonly Color BurnSmoke = new(0.25f, 0.22f, 0.2f, 0.9f);

    /// <summary>Burner n (0-based): patties on the top row, sausages on the bottom row.</summary>
    public static Vector2 BurnerAt(int index) =>
        new(KitchenPlan.BurnerX[index % 3], index < 3 ? KitchenPlan.PattyRowY : KitchenPlan.SausageRowY);

    /// <summary>
    /// Requires the table manager to exist already. The returned list is in index order, matching
    /// manager.grills, and lets Build finish the wiring that needs the drag layer and the bin.
    /// </summary>
    private static List<GrillFF> BuildGrill(KitchenContext<FFGameManager> ctx, TableManagerFF table)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var grill = SceneKit.Image(s, ctx.Kitchen, "Grill", "grill", KitchenPlan.GrillCenter.X, KitchenPlan.GrillCenter.Y,
            KitchenPlan.GrillSize.X, KitchenPlan.GrillSize.Y).GameObject;
        var manager = grill.AddComponent<GrillManagerFF>();
        manager.ffGameManager = hub;
        hub.grillManagerFF = manager;
        manager.grills = new GameObject[BurnerCount];
        var burners = new List<GrillFF>(BurnerCount);
        for (var i = 0; i < BurnerCount; i++)
        {
            var burner = Burner(ctx, grill, i);
            burner.grillManagerFF = manager;
            burner.tableManagerFF = table;
            burner.ffGameManager = hub;
            manager.grills[i] = burner.GameObject;
            burners.Add(burner);
        }
        return burners;
    }

    private static GrillFF Burner(KitchenContext<FFGameManager> ctx, GameObject grill, int index)
    {
        var s = ctx.Scene;
        var at = BurnerAt(index) - KitchenPlan.GrillCenter;
        var size = KitchenPlan.BurnerSize;
        var go = SceneKit.Image(s, grill, "Grill " + (index + 1), "burner", at.X, at.Y, size.X, size.Y).GameObject;
        var burner = go.AddComponent<GrillFF>();
        burner.isPattyGrill = index < 3;
        burner.isSausageGrill = index >= 3;
        burner.itemUnlock = true;
        // A burner still for sale counts as occupied until it is bought.
        var locked = Array.IndexOf(OpenBurners, index) < 0;
        burner.isFilled = locked;
        burner.grillCamera = ctx.Camera;
        burner.grillSource = go.AddComponent<AudioSource>();
        (burner.grillSound, burner.cookSound, burner.burnSound) = (GrillSound, CookSound, BurnSound);

        var heat = SceneKit.Image(s, go, "Heat", "white", 0, 0, size.X - 6, size.Y - 6);
        heat.Color = HeatGlow;
        heat.RaycastTarget = false;
        heat.GameObject.SetActive(false);
        if (locked) SceneKit.Image(s, go, "Lock Cover", "burner-locked", 0, 0, size.X, size.Y);
        else CookedHint(s, go);
        // Children 2 and 3 belong to the kitchen unlocks (the hand that points at a burner for sale, its announcement).
        s.Create("Unlock Hand", go).SetActive(false);
        s.Create("Unlock Announcement", go).SetActive(false);
        SmokeTemplate(s, go, "Cooking Smoke", CookSmoke, 40, 1.6f);
        SmokeTemplate(s, go, "Burning Smoke", BurnSmoke, 52, 1.0f);
        burner.ring = ProgressRing.Build(s, go, "Ring", 36, 12);                       // after the indexed children
        return burner;
    }

    // The first cooked piece of meat ever says what to do with it.
    private static void CookedHint(Scene s, GameObject burner)
    {
        var bubble = SceneKit.Image(s, burner, "Cooked Hint", "bubble", 48, 62, 150, 70);
        bubble.RaycastTarget = false;
        SceneKit.Label(s, bubble.GameObject, "Text", "Cooked!\nDrag it to a plate", 0, 6, 136, 54, 17, Palette.Ink,
            bold: true);
        bubble.GameObject.SetActive(false);
    }

    private static void SmokeTemplate(Scene s, GameObject burner, string name, Color tint, float size, float seconds)
    {
        var image = SceneKit.Image(s, burner, name, "Smoke", 0, 14, size, size);
        image.Color = tint;
        image.RaycastTarget = false;
        var anim = image.GameObject.AddComponent<Animation>();
        anim.Clip = new AnimationClip("Rise", seconds, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, 12f), new Keyframe(seconds, 50f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(seconds * 0.25f, tint.A), new Keyframe(seconds, 0f))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.5f), new Keyframe(seconds, 1.15f));
        image.GameObject.SetActive(false);
    }

    // The hop of cooked meat on burner n, in the drag layer's space (the kitchen's own), where cooked meat rests.
    private static AnimationClip CookedHop(int index)
    {
        // The clip sets an absolute height, not an offset, so each burner row needs its own y.
        var y = BurnerAt(index).Y;
        // Named like the burner object, so index 0 gives "Grill 1". The meat rises 14 and lands at
        // 0.3 s, rises 7 and lands at 0.54 s, then rests until 0.6 s. It starts and ends at the
        // same height and scale, so a repeat shows no jump.
        return new AnimationClip("Grill " + (index + 1), HopSeconds)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, y), new Keyframe(0.15f, y + HopHeight),
                new Keyframe(0.3f, y), new Keyframe(0.42f, y + HopHeight / 2), new Keyframe(0.54f, y), new Keyframe(HopSeconds, y))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.15f, 1.1f), new Keyframe(0.3f, 1f),
                new Keyframe(HopSeconds, 1f));
    }
}
