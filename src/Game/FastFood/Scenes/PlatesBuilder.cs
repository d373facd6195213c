using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The six plate places (burgers on the top row, hot dogs below), their manager, the plate template the plate stack copies and
/// the ketchup's squeeze clips. A new player has places 1 and 4 open.
/// </summary>
public static class PlatesBuilder
{
    /// <summary>Places, and the plates on them, are drawn at this scale so three plates fit side by side.</summary>
    public const float PlaceScale = 0.8f;


    /// <summary>Length of a ketchup squeeze; the bottle goes home when it ends.</summary>
    public const float SqueezeSeconds = 0.7f;

    private const string PlaceSound = "drop", LayerSound = "pop", SauceSound = "whoosh";

    // Where the bottle hangs over a hot dog while it squeezes (world units from the place's centre), and its tilt.
    private static readonly Vector2 SqueezeOffset = new(25, 78);
    private const float SqueezeTilt = 150f;

    /// <summary>Builds the plate places and wires the plate manager.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var pm = ctx.Manager<PlateManager>("Plate Manager");
        pm.GameManager = hub;
        hub.PlateManager = pm;
        var sounds = s.Create("Plate Sounds", pm.GameObject).AddComponent<AudioSource>();

        pm.Plates = new GameObject[6];
        var places = new GameObject[6];
        for (var i = 0; i < 6; i++) places[i] = Place(ctx, i, sounds);
        // Plates with a bun are held here, above every place; a dragged plate rises to the kitchen's top.
        var held = s.Create("Plates", ctx.Kitchen);
        held.Transform.LocalScale = new Vector2(PlaceScale, PlaceScale);
        for (var i = 0; i < 6; i++)
        {
            places[i].GetComponent<PlatePlacement>()!.ParentForPlate = held;
            pm.Plates[i] = places[i];
        }

        var stack = FindSupply(ctx.Kitchen, desc => desc.IsPlate);
        if (stack != null) DressPlateTemplate(ctx, stack, sounds);
        var ketchup = FindSupply(ctx.Kitchen, desc => desc.IsKetchup);
        if (ketchup != null) AddSqueezeClips(ketchup, places);
    }

    private static GameObject Place(KitchenContext<GameManager> ctx, int index, AudioSource sounds)
    {
        var s = ctx.Scene;
        var x = KitchenPlan.PlateX[index % 3];
        var y = index < 3 ? KitchenPlan.BurgerPlateY : KitchenPlan.HotDogPlateY;
        var size = KitchenPlan.PlatePlaceSize / PlaceScale;
        var go = SceneKit.Image(s, ctx.Kitchen, "Plate Place " + (index + 1), "plate-place", x, y, size.X, size.Y).GameObject;
        go.Tag = index.ToString();
        go.Transform.LocalScale = new Vector2(PlaceScale, PlaceScale);

        var place = go.AddComponent<PlatePlacement>();
        place.PlateManager = ctx.Hub.PlateManager;
        place.IsBurgerPlate = index < 3;
        place.IsHotDogPlate = index >= 3;
        // The plate level opens the places of its lock list; a place sold through the unlock list stays taken until it is
        // bought. No place is in both.
        var lockManaged = Array.IndexOf(UpgradeTable.PlateLocks, go.Name) >= 0;
        var forSale = Array.Exists(UnlockTable.Things, t => t.Name == go.Name);
        place.ItemUnlock = !lockManaged;
        place.IsPlatePlaced = forSale;
        place.ItemPlaceSound = PlaceSound;
        place.ItemPlaceSource = sounds;
        place.HotDogSprite = ctx.Sprite("Plate");
        var shrink = PlateManager.ShrinkOfPlace(index);
        place.BurgerItemAdjustment = Anchors(s, go, "Burger Layer ", BurgerLayers(shrink));
        place.HotDogItemAdjustment = Anchors(s, go, "Hot Dog Layer ", HotDogLayers(shrink));
        if (!lockManaged && !forSale) return go;

        var cover = SceneKit.Image(s, go, "Lock Cover", "plate-place-locked", 0, 0, size.X, size.Y).GameObject;
        SceneKit.ExpectIndex(cover, PlatePlacement.LockChild);
        if (!forSale) return go;
        SceneKit.ExpectIndex(SceneKit.Hidden(s, go, "Unlock Hand"), PlatePlacement.UnlockHandChild);
        SceneKit.ExpectIndex(SceneKit.Hidden(s, go, "Unlock Announcement"), PlatePlacement.UnlockAnnouncementChild);
        return go;
    }


    // Bottom edges of the layers (place units from the place's centre). Items on later places are drawn smaller, so their
    // layers are thinner and the anchors closer; each layer covers the top of the one below as a real burger would.
    private static float[] BurgerLayers(float shrink)
    {
        float bun = 40 - shrink, patty = (40 - shrink) * Plate.PattyScaleInBun, vegetable = 20 - shrink;
        var a = new float[PlatePlacement.BurgerLayers];
        a[0] = -10;
        a[1] = a[0] + bun - 12;
        a[2] = a[1] + patty - 6;
        for (var i = 3; i < 6; i++) a[i] = a[i - 1] + vegetable - 8;
        return a;
    }

    // Bun, sausage lying in it, the closing half over the sausage's back, the ketchup line across the sausage.
    private static float[] HotDogLayers(float shrink)
    {
        float bun = 44 - shrink, sausage = 22 - shrink;
        var a = new float[PlatePlacement.HotDogLayers];
        a[0] = -12;
        a[1] = a[0] + bun * 0.5f;
        a[2] = a[1] + sausage * 0.8f;
        a[3] = a[1] + sausage * 0.5f;
        return a;
    }

    private static GameObject[] Anchors(Scene s, GameObject place, string name, float[] heights)
    {
        var anchors = new GameObject[heights.Length];
        for (var i = 0; i < heights.Length; i++)
            anchors[i] = SceneKit.Rect(s, place, name + i, 0, heights[i], 0, 0);
        return anchors;
    }

    // The plate stack is copied for every plate, so it carries what a plate needs.
    private static void DressPlateTemplate(KitchenContext<GameManager> ctx, GameObject stack, AudioSource sounds)
    {
        var plate = stack.GetComponent<Plate>() ?? stack.AddComponent<Plate>();
        plate.TableManager = ctx.Hub.TableManager;
        plate.CameraForItemDrag = ctx.Camera;
        plate.ItemPlaceSound = LayerSound;
        plate.SaucePlaceSound = SauceSound;
        plate.ItemPlaceSource = sounds;
        if (stack.GetComponent<PlateTrigger>() == null) stack.AddComponent<PlateTrigger>();
        var anim = stack.GetComponent<Animation>() ?? stack.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.Clip = new AnimationClip("Plate Land", 0.2f)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.8f), new Keyframe(0.1f, 1.08f), new Keyframe(0.2f, 1f));
    }

    // One squeeze per hot-dog place, named after it: the bottle tips over that plate, squeezes twice and goes home.
    private static void AddSqueezeClips(GameObject ketchup, GameObject[] places)
    {
        var anim = ketchup.GetComponent<Animation>() ?? ketchup.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        for (var i = 3; i < 6; i++)
        {
            var over = places[i].Transform.Position + SqueezeOffset;
            anim.AddClip(new AnimationClip(places[i].Name, SqueezeSeconds)
                .Event(0f, go => go.Transform.Position = over)
                .Curve("", ClipProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(0.15f, SqueezeTilt),
                    new Keyframe(0.55f, SqueezeTilt), new Keyframe(SqueezeSeconds, 0f))
                .Curve("", ClipProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(0.2f, 1f), new Keyframe(0.3f, 0.8f),
                    new Keyframe(0.4f, 1f), new Keyframe(0.5f, 0.8f), new Keyframe(0.6f, 1f))
                .Event(SqueezeSeconds, go => go.GetComponent<ItemDrag>()?.PlaceKetchupOnOriginalPlace()));
        }
    }

    private static GameObject? FindSupply(GameObject root, Func<ItemSpecifications, bool> kind)
    {
        foreach (var child in root.Children)
        {
            var desc = child.GetComponent<ItemSpecifications>();
            if (desc != null && kind(desc)) return child;
            var below = FindSupply(child, kind);
            if (below != null) return below;
        }
        return null;
    }
}
