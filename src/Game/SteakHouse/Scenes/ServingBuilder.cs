/*
 * Builds the serving side of the counter once per scene: a plate manager joined to the hub in both
 * directions, then one serving place per entry in the plan's slot positions. Each place gets its
 * glow, mat, plate spot, trigger area and two anchor sets before it is stored under its slot
 * number. All places share one audio source for the put-down sound.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A serving place "Serving Place 1" to "3" (tag = slot) on the counter in front of each customer, with its anchors, and the
/// plate manager. A place's own picture is its highlight; child 0 is the mat, child 1 the spot where the plate stands.
/// </summary>
public static class ServingBuilder
{
    private const string PlaceSound = "drop";

    /// <summary>Builds the places and wires the plate manager.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var pm = ctx.Manager<PlateManager>("Plate Manager");
        pm.GameManager = ctx.Hub;
        ctx.Hub.PlateManager = pm;
        var sounds = ctx.Scene.Create("Serving Sounds", pm.GameObject).AddComponent<AudioSource>();
        pm.PlatePlacements = new GameObject[SteakHousePlan.SlotX.Length];
        // Sized like the places because both arrays are indexed by slot; entries stay null until a
        // plate is set down.
        pm.Plates = new GameObject?[pm.PlatePlacements.Length];
        for (var i = 0; i < pm.PlatePlacements.Length; i++) pm.PlatePlacements[i] = Place(ctx, pm, i, sounds);
    }

    private static GameObject Place(KitchenContext<GameManager> ctx, PlateManager pm, int index, AudioSource sounds)
    {
        var s = ctx.Scene;
        var at = SteakHousePlan.Serving(index);
        var size = SteakHousePlan.ServingSize;
        var glow = SceneKit.Image(s, ctx.Kitchen, "Serving Place " + (index + 1), "serving-glow", at.X, at.Y, size.X + 10, size.Y + 10);
        glow.RaycastTarget = false;
        glow.Enabled = false;
        var go = glow.GameObject;
        // A plate set down here copies this tag and parses it back as its slot, so it must stay a
        // plain zero-based number: "Serving Place 1" carries "0".
        go.Tag = index.ToString();
        SceneKit.Image(s, go, "Mat", "serving-mat", 0, 0, size.X, size.Y).RaycastTarget = false;               // 0
        var spot = SceneKit.Rect(s, go, "Spot", -10, 0, 0, 0);
        var area = go.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = size;
        go.AddComponent<TriggerScript>();

        var place = go.AddComponent<PlatePlacement>();
        place.PlateManager = pm;
        place.Spot = spot;
        // Anchor order must match the place numbers Plate assigns: index 3 is the drink here, but
        // rice on a skewer plate, whose drink is 4.
        place.PlatePlacementItem = Anchors(s, go, "Plate Anchor ", SteakHousePlan.PlateAnchors);
        place.EspetadaPlacementItems = Anchors(s, go, "Skewer Anchor ", SteakHousePlan.SkewerAnchors);
        // Order matters: PlatePlacement picks index 1 for a skewer plate, otherwise 0.
        place.HighlightImages = new[] { ctx.Sprite(SteakPlates.Plate + " Glow"), ctx.Sprite(SteakPlates.SkewerPlate + " Glow") };
        place.PlatePlaceSound = PlaceSound;
        place.PlatePlaceSource = sounds;
        return go;
    }

    private static GameObject[] Anchors(Scene s, GameObject place, string name, Vector2[] at)
    {
        var anchors = new GameObject[at.Length];
        // Names count from 1, indexes from 0.
        for (var i = 0; i < at.Length; i++) anchors[i] = SceneKit.Rect(s, place, name + (i + 1), at[i].X, at[i].Y, 0, 0);
        return anchors;
    }
}
