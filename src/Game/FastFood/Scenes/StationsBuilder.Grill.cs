using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

public static partial class StationsBuilder
{

    private const int BurnerCount = 6;
    private const string GrillSound = "sizzle", CookSound = "cooked", BurnSound = "burnt";
    private const string SizzleBed = "sizzle-bed", BurnBed = "burn-bed";
    // a quiet loop under the kitchen while meat lies on the burner
    private const float BedVolume = 0.3f;

    // Cooked meat hops twice on its burner to say "take me".
    private const float HopSeconds = 0.6f, HopHeight = 14f;

    private static readonly Color HeatGlow = new(1f, 0.45f, 0.1f, 0.35f);
    private static readonly Color CookSmoke = new(1f, 1f, 1f, 0.75f);
    private static readonly Color BurnSmoke = new(0.25f, 0.22f, 0.2f, 0.9f);

    /// <summary>Burner n (0-based): patties on the top row, sausages on the bottom row.</summary>
    public static Vector2 BurnerAt(int index) =>
        new(KitchenPlan.BurnerX[index % 3], index < 3 ? KitchenPlan.PattyRowY : KitchenPlan.SausageRowY);

    private static List<Grill> BuildGrill(KitchenContext<GameManager> ctx, TableManager table)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var grill = SceneKit.Image(s, ctx.Kitchen, "Grill", "grill", KitchenPlan.GrillCenter.X, KitchenPlan.GrillCenter.Y,
            KitchenPlan.GrillSize.X, KitchenPlan.GrillSize.Y).GameObject;
        var manager = grill.AddComponent<GrillManager>();
        manager.GameManager = hub;
        hub.GrillManager = manager;
        manager.Grills = new GameObject[BurnerCount];
        var burners = new List<Grill>(BurnerCount);
        for (var i = 0; i < BurnerCount; i++)
        {
            var burner = Burner(ctx, grill, i);
            burner.GrillManager = manager;
            burner.TableManager = table;
            burner.GameManager = hub;
            manager.Grills[i] = burner.GameObject;
            burners.Add(burner);
        }
        return burners;
    }

    private static Grill Burner(KitchenContext<GameManager> ctx, GameObject grill, int index)
    {
        var s = ctx.Scene;
        var at = BurnerAt(index) - KitchenPlan.GrillCenter;
        var size = KitchenPlan.BurnerSize;
        var go = SceneKit.Image(s, grill, "Grill " + (index + 1), "burner", at.X, at.Y, size.X, size.Y).GameObject;
        var burner = go.AddComponent<Grill>();
        burner.IsPattyGrill = index < 3;
        burner.IsSausageGrill = index >= 3;
        var name = go.Name;
        // The grill level opens the burners of its lock list; a burner sold through the unlock list counts as occupied
        // until it is bought. No burner is in both.
        var lockManaged = Array.IndexOf(UpgradeTable.GrillLocks, name) >= 0;
        var forSale = Array.Exists(UnlockTable.Things, t => t.Name == name);
        burner.ItemUnlock = !lockManaged;
        burner.IsFilled = forSale;
        burner.GrillCamera = ctx.Camera;
        burner.GrillSource = go.AddComponent<AudioSource>();
        (burner.GrillSound, burner.CookSound, burner.BurnSound) = (GrillSound, CookSound, BurnSound);
        StationBeds.Of(ctx.Kitchen).Add(go, burner.Bed, SizzleBed, BurnBed, BedVolume);

        var heat = SceneKit.Image(s, go, "Heat", "white", 0, 0, size.X - 6, size.Y - 6);
        heat.Color = HeatGlow;
        heat.RaycastTarget = false;
        heat.GameObject.SetActive(false);
        burner.Heat = SceneKit.ExpectIndex(heat.GameObject, Grill.HeatChild);
        burner.CookedHint = SceneKit.ExpectIndex(CookedHint(s, go), Grill.HintChild);
        SceneKit.ExpectIndex(SceneKit.Hidden(s, go, "Unlock Hand"), Grill.UnlockHandChild);
        SceneKit.ExpectIndex(SceneKit.Hidden(s, go, "Unlock Announcement"), Grill.UnlockAnnouncementChild);
        burner.CookSmoke = SceneKit.ExpectIndex(SmokeTemplate(s, go, "Cooking Smoke", CookSmoke, 40, 1.6f), Grill.CookSmokeChild);
        burner.BurnSmoke = SceneKit.ExpectIndex(SmokeTemplate(s, go, "Burning Smoke", BurnSmoke, 52, 1.0f), Grill.BurnSmokeChild);
        if (lockManaged || forSale)
            SceneKit.ExpectIndex(SceneKit.Image(s, go, "Lock Cover", "burner-locked", 0, 0, size.X, size.Y).GameObject, Grill.LockChild);
        burner.Ring = ProgressRing.Build(s, go, "Ring", 36, 12);                       // after the indexed children
        return burner;
    }


    // The first cooked piece of meat ever says what to do with it, beside it: right of the burner's ring, its tail at the
    // meat, so neither the meat (hopping as it is done) nor its countdown is covered.
    private static GameObject CookedHint(Scene s, GameObject burner)
    {
        var bubble = SceneKit.Image(s, burner, "Cooked Hint", "bubble", 136, 30, 150, 70);
        bubble.RaycastTarget = false;
        SceneKit.Label(s, bubble.GameObject, "Text", "Cooked!\nDrag it to a plate", 0, 6, 136, 54, 17, Palette.Ink,
            bold: true);
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }

    private static GameObject SmokeTemplate(Scene s, GameObject burner, string name, Color tint, float size, float seconds) =>
        SmokePuff.Template(s, burner, name, tint, size, seconds);

    // The hop of cooked meat on burner n, in the drag layer's space (the kitchen's own), where cooked meat rests.
    private static AnimationClip CookedHop(int index)
    {
        var y = BurnerAt(index).Y;
        return new AnimationClip("Grill " + (index + 1), HopSeconds)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, y), new Keyframe(0.15f, y + HopHeight),
                new Keyframe(0.3f, y), new Keyframe(0.42f, y + HopHeight / 2), new Keyframe(0.54f, y), new Keyframe(HopSeconds, y))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.15f, 1.1f), new Keyframe(0.3f, 1f),
                new Keyframe(HopSeconds, 1f));
    }
}
