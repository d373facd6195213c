using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The grills and their manager: the vegetable griddle with "Vege Grid 1" to "3", the charcoal grill with "Steak Grid 1" to
/// "6" and the skewer grill with its bars "Espetada Grill 1" to "3", in that index order. A new player has two grids of each
/// griddle and one skewer bar; the others are for sale (a grid's own picture is its lock cover; a skewer bar's lock is its
/// child of the same name).
/// </summary>
public static class SteakGrillsBuilder
{
    /// <summary>Grills open from the start; all others are sold by the unlocks.</summary>
    public static readonly string[] OpenGrills = { "Vege Grid 1", "Vege Grid 2", "Steak Grid 1", "Steak Grid 2", "Espetada Grill 1" };

    private const string VegSound = "sizzle", SteakSound = "sizzle", SkewerSound = "sizzle", CookSound = "cooked", BurnSound = "burnt";
    private const string SizzleBed = "sizzle-bed", BurnBed = "burn-bed";
    // a quiet loop under the kitchen while food lies on the grill
    private const float BedVolume = 0.3f;
    private static readonly Vector2 LabelAt = new(0, 46), LabelSize = new(96, 40);

    /// <summary>Builds the grills and wires them to the hub; returns them in index order.</summary>
    public static List<Grill> Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var manager = ctx.Manager<GrillManager>("Grill Manager");
        manager.GameManager = ctx.Hub;
        ctx.Hub.GrillManager = manager;
        var grills = new List<Grill>();

        var veg = Body(s, ctx.Kitchen, "Vegetable Griddle", "veg-griddle", SteakHousePlan.VegGrill, SteakHousePlan.VegGrillSize);
        for (var i = 0; i < SteakHousePlan.VegGridX.Length; i++)
            grills.Add(Grid(ctx, veg, "Vege Grid " + (i + 1), new Vector2(SteakHousePlan.VegGridX[i], SteakHousePlan.VegGrill.Y),
                SteakHousePlan.VegGridSize, "veg-grid-locked", g => g.VegetableGrill = true));

        var steak = Body(s, ctx.Kitchen, "Charcoal Grill", "steak-grill", SteakHousePlan.SteakGrill, SteakHousePlan.SteakGrillSize);
        for (var i = 0; i < 6; i++)
            grills.Add(Grid(ctx, steak, "Steak Grid " + (i + 1), new Vector2(SteakHousePlan.SteakGridX[i % 3], SteakHousePlan.SteakRowY[i / 3]),
                SteakHousePlan.SteakGridSize, "steak-grid-locked", g => g.SteakGrill = true));

        var skewer = Body(s, ctx.Kitchen, "Skewer Grill", "skewer-grill", SteakHousePlan.SkewerGrill, SteakHousePlan.SkewerGrillSize);
        for (var i = 0; i < SteakHousePlan.SkewerBarY.Length; i++)
            grills.Add(Bar(ctx, skewer, i));

        manager.Grills = grills.Select(g => g.GameObject).ToArray();
        foreach (var grill in grills) grill.GrillManager = manager;
        return grills;
    }

    private static GameObject Body(Scene s, GameObject parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var image = SceneKit.Image(s, parent, name, sprite, at.X, at.Y, size.X, size.Y);
        image.RaycastTarget = false;
        return image.GameObject;
    }

    // A vegetable or steak grid: its own picture is the lock cover while it is for sale.
    private static Grill Grid(KitchenContext<GameManager> ctx, GameObject body, string name, Vector2 at, Vector2 size, string lockSprite,
        Action<Grill> kind)
    {
        var s = ctx.Scene;
        var local = at - body.Transform.LocalPosition;
        var open = Array.IndexOf(OpenGrills, name) >= 0;
        var image = SceneKit.Image(s, body, name, lockSprite, local.X, local.Y, size.X, size.Y);
        image.Enabled = !open;
        var go = image.GameObject;
        var grill = Wire(ctx, go, size, kind);
        go.GetComponent<BoxCollider>()!.Enabled = open;
        if (!open) ForSale(ctx, go);
        return grill;
    }

    // A skewer bar: its own picture is the ember glow that pulses while a skewer cooks; the lock is a child named like the bar.
    private static Grill Bar(KitchenContext<GameManager> ctx, GameObject body, int index)
    {
        var s = ctx.Scene;
        var name = "Espetada Grill " + (index + 1);
        var size = SteakHousePlan.SkewerBarSize;
        var at = new Vector2(SteakHousePlan.SkewerGrill.X, SteakHousePlan.SkewerBarY[index]) - body.Transform.LocalPosition;
        var image = SceneKit.Image(s, body, name, "skewer-glow", at.X, at.Y, size.X, size.Y);
        image.Enabled = false;
        image.RaycastTarget = false;
        var go = image.GameObject;
        var grill = Wire(ctx, go, size, g => g.EspetadaGrill = true);
        var open = Array.IndexOf(OpenGrills, name) >= 0;
        go.GetComponent<BoxCollider>()!.Enabled = open;
        if (open) return grill;
        var cover = SceneKit.Image(s, go, name, "skewer-bar-locked", 0, 0, size.X, size.Y).GameObject;
        // The bar answers touches after it is bought too (the tutorial waits for one).
        cover.AddComponent<HitArea>();
        ForSale(ctx, cover);
        return grill;
    }

    private static Grill Wire(KitchenContext<GameManager> ctx, GameObject go, Vector2 size, Action<Grill> kind)
    {
        var s = ctx.Scene;
        go.Tag = go.Name;
        var grill = go.AddComponent<Grill>();
        kind(grill);
        grill.GrillSource = go.AddComponent<AudioSource>();
        StationBeds.Of(ctx.Kitchen).Add(go, grill.Bed, SizzleBed, BurnBed, BedVolume);
        (grill.VegSound, grill.SteakSound, grill.EspSound, grill.CookSound, grill.BurnSound) =
            (VegSound, SteakSound, SkewerSound, CookSound, BurnSound);
        grill.ImagesForAnimCook = new[] { ctx.Sprite("label-cooked"), ctx.Sprite("label-burnt") };
        var area = go.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = size;
        go.AddComponent<GrillTriggerScript>();

        var spot = grill.Spot = SceneKit.Rect(s, go, "Spot", 0, 0, 0, 0);
        grill.CookSmoke = SmokePuff.Template(s, spot, "Cooking Smoke", SteakHouseLook.CookSmoke, 40, 1.6f);
        grill.BurnSmoke = SmokePuff.Template(s, spot, "Burning Smoke", SteakHouseLook.BurnSmoke, 52, 1.0f);
        Label(s, spot, go.Name);
        grill.LabelTemplate = spot.GetChild(spot.ChildCount - 1);
        var sizzle = SceneKit.Image(s, spot, "Sizzle", "grill-sizzle", 0, 0, size.X, size.Y);
        grill.Sizzle = sizzle.GameObject;
        sizzle.RaycastTarget = false;
        sizzle.Color = SteakHouseLook.HeatGlow;
        sizzle.GameObject.SetActive(false);
        return grill;
    }

    // A grill for sale: its thing description says so, and its touch offers it.
    private static void ForSale(KitchenContext<GameManager> ctx, GameObject thing)
    {
        thing.AddComponent<ItemSpecifications>().IsGrill = true;
        var unlock = thing.AddComponent<UnlockThings>();
        unlock.PopUpSource = thing.AddComponent<AudioSource>();
    }

    // The pop-up label over cooked or burnt food: it rises, holds and hides itself (its clip is named after the grill).
    private static void Label(Scene s, GameObject spot, string grillName)
    {
        var image = SceneKit.Image(s, spot, GrillDecor.Label, "label-cooked", LabelAt.X, LabelAt.Y, LabelSize.X, LabelSize.Y);
        image.RaycastTarget = false;
        var anim = image.GameObject.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip(grillName, 1.4f)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, LabelAt.Y - 10), new Keyframe(0.25f, LabelAt.Y + 6), new Keyframe(1.4f, LabelAt.Y + 14))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.4f), new Keyframe(0.2f, 1.15f), new Keyframe(0.35f, 1f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(1.1f, 1f), new Keyframe(1.4f, 0f))
            .Event(1.4f, go => go.SetActive(false)));
        image.GameObject.SetActive(false);
    }
}
