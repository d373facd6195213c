/*
 * Paints the mini-game's backdrop from tinted rectangles and vegetable sprites. Build makes one
 * Garden object under the field and calls a helper for each layer from back to front; later
 * objects draw over earlier ones, so the order of calls matters. Hills, fence and ground each hang
 * from a parent placed relative to GroundY, and their pieces use offsets from it. No state is kept
 * here after Build: the clouds move through the CloudDrift component attached to them.
 */
using GrillRush.Engine;
using static GrillRush.Game.MiniGamePlan;

namespace GrillRush.Game;

/// <summary>The bright garden behind the field: sky, sun, drifting clouds, hills, a picket fence and planted rows.</summary>
internal static class GardenBuilder
{
    private static readonly Color SkyTop = Color.Hex("#5ec2f7");
    private static readonly Color SkyLow = Color.Hex("#d6f3ff");
    private static readonly Color Sun = Color.Hex("#ffd84a");
    private static readonly Color Cloud = Color.Hex("#ffffff");
    private static readonly Color HillFar = Color.Hex("#9ad878");
    private static readonly Color HillNear = Color.Hex("#73c454");
    private static readonly Color Fence = Color.Hex("#fffaf0");
    private static readonly Color Grass = Color.Hex("#5cb848");
    private static readonly Color GrassDark = Color.Hex("#4a9e3a");
    private static readonly Color Soil = Color.Hex("#8f5b3a");
    private static readonly Color Furrow = Color.Hex("#764a2f");

    private static readonly string[] Planted = { "Carrot", "Broccoli", "Corn", "Eggplant", "Potato", "Bell Pepper", "Tomato Whole" };

    public static void Build(MiniGameContext k)
    {
        var garden = k.Scene.Create("Garden", k.Field);
        Sky(k, garden);
        SunAt(k, garden, 6.6f, 2.1f);
        CloudAt(k, garden, "Cloud 1", -5.5f, 2.6f, 1f, 0.25f);
        CloudAt(k, garden, "Cloud 2", 1.5f, 3.3f, 0.8f, 0.18f);
        CloudAt(k, garden, "Cloud 3", 8f, 1.4f, 0.65f, 0.32f);
        Hills(k, garden);
        FenceRow(k, garden);
        Ground(k, garden);
    }

    private static void Sky(MiniGameContext k, GameObject garden)
    {
        // Band centres sit half a band in from each edge, and the extra 0.02 of height overlaps
        // neighbours to hide seams. Dividing by bands - 1 makes band 0 exactly SkyTop and band 13
        // exactly SkyLow.
        const int bands = 14;
        var top = HalfHeight;
        var bottom = GroundY + 1f;
        var h = (top - bottom) / bands;
        for (var i = 0; i < bands; i++)
        {
            var y = top - h * (i + 0.5f);
            k.Rect(garden, "Sky " + (i + 1), 0f, y, 2f * HalfWidth + 1f, h + 0.02f, Color.Lerp(SkyTop, SkyLow, i / (bands - 1f)));
        }
    }

    // Overlapping rectangles make a round-looking sun with a soft halo.
    private static void SunAt(MiniGameContext k, GameObject garden, float x, float y)
    {
        var sun = SceneKit.Rect(k.Scene, garden, "Sun", x, y, 2f, 2f);
        // Largest and faintest first, so the solid 1.4 disc ends up on top of its two halos.
        Disc(k, sun, 0f, 0f, 2.4f, Sun.WithAlpha(0.25f));
        Disc(k, sun, 0f, 0f, 1.9f, Sun.WithAlpha(0.4f));
        Disc(k, sun, 0f, 0f, 1.4f, Sun);
    }

    private static void Disc(MiniGameContext k, GameObject parent, float x, float y, float d, Color c)
    {
        var disc = SceneKit.Rect(k.Scene, parent, "Disc", x, y, d, d);
        // The three pieces overlap, so a translucent colour builds up towards the middle and looks
        // denser there than its alpha alone.
        k.Rect(disc, "Wide", 0f, 0f, d, d * 0.58f, c);
        k.Rect(disc, "Tall", 0f, 0f, d * 0.58f, d, c);
        k.Rect(disc, "Middle", 0f, 0f, d * 0.84f, d * 0.84f, c);
    }

    private static void CloudAt(MiniGameContext k, GameObject garden, string name, float x, float y, float size, float speed)
    {
        var cloud = SceneKit.Rect(k.Scene, garden, name, x, y, 3f * size, 1.2f * size);
        var c = Cloud.WithAlpha(0.92f);
        k.Rect(cloud, "Base", 0f, 0f, 3f * size, 0.55f * size, c);
        k.Rect(cloud, "Puff 1", -0.55f * size, 0.3f * size, 1.3f * size, 0.75f * size, c);
        k.Rect(cloud, "Puff 2", 0.45f * size, 0.42f * size, 1.1f * size, 1f * size, c);
        k.Rect(cloud, "Puff 3", 0.3f * size, 0.2f * size, 2f * size, 0.6f * size, c);
        var drift = cloud.AddComponent<CloudDrift>();
        drift.speed = speed;
        // The widest piece reaches 1.5 * size from the centre, so a centre at this distance leaves
        // the whole cloud 0.5 * size beyond the field's edge.
        drift.wrap = HalfWidth + 2f * size;
    }

    private static void Hills(MiniGameContext k, GameObject garden)
    {
        var hills = SceneKit.Rect(k.Scene, garden, "Hills", 0f, GroundY, 2f * HalfWidth, 2f);
        // (centre x, width, height) of stepped hills; each is three stacked rectangles narrowing to its top.
        (float x, float w, float h)[] far = { (-6.5f, 7f, 2.2f), (0.5f, 8f, 1.7f), (7.5f, 6f, 2.5f) };
        (float x, float w, float h)[] near = { (-3f, 7f, 1.3f), (4.5f, 6f, 1.1f), (-9f, 4f, 1.2f) };
        // The far hills also close the strip below the sky, which stops at GroundY + 1: their
        // bases join up from x = -10 to 10.5, and the lowest is 1.7 * 0.6 = 1.02 high. Flattening
        // or narrowing them can open a gap.
        foreach (var (x, w, h) in far) Hill(k, hills, x, w, h, HillFar);
        foreach (var (x, w, h) in near) Hill(k, hills, x, w, h, HillNear);
    }

    private static void Hill(MiniGameContext k, GameObject parent, float x, float w, float h, Color c)
    {
        // The steps overlap and end exactly at h. For h = 2.2 they span 0 to 1.32, 0.66 to 1.98
        // and 1.54 to 2.2 above the parent's origin.
        k.Rect(parent, "Hill", x, h * 0.3f, w, h * 0.6f, c);
        k.Rect(parent, "Hill", x, h * 0.6f, w * 0.72f, h * 0.6f, c);
        k.Rect(parent, "Hill", x, h * 0.85f, w * 0.42f, h * 0.3f, c);
    }

    private static void FenceRow(MiniGameContext k, GameObject garden)
    {
        var fence = SceneKit.Rect(k.Scene, garden, "Fence", 0f, GroundY + 0.6f, 2f * HalfWidth, 1f);
        k.Rect(fence, "Rail Top", 0f, 0.2f, 2f * HalfWidth + 1f, 0.12f, Fence);
        k.Rect(fence, "Rail Low", 0f, -0.2f, 2f * HalfWidth + 1f, 0.12f, Fence);
        // The 0.5 of slack lets a last post stand at or just past the right edge, whatever
        // HalfWidth leaves over after steps of 0.9.
        for (var x = -HalfWidth; x <= HalfWidth + 0.5f; x += 0.9f)
        {
            k.Rect(fence, "Post", x, 0f, 0.22f, 0.95f, Fence);
            k.Rect(fence, "Cap", x, 0.5f, 0.14f, 0.1f, Fence);
        }
    }

    private static void Ground(MiniGameContext k, GameObject garden)
    {
        var ground = SceneKit.Rect(k.Scene, garden, "Ground", 0f, GroundY, 2f * HalfWidth, 2f);
        // The field's lower edge measured from GroundY, so it is negative while the ground lies
        // inside the field. If HalfHeight were 5 and GroundY -3, it would be -2, giving soil 2
        // high centred at -1.
        var bottom = -HalfHeight - GroundY;
        k.Rect(ground, "Soil", 0f, bottom / 2f, 2f * HalfWidth + 1f, -bottom, Soil);
        k.Rect(ground, "Furrow 1", 0f, -0.85f, 2f * HalfWidth + 1f, 0.16f, Furrow);
        k.Rect(ground, "Furrow 2", 0f, -1.35f, 2f * HalfWidth + 1f, 0.16f, Furrow);
        k.Rect(ground, "Grass", 0f, -0.2f, 2f * HalfWidth + 1f, 0.4f, Grass);
        k.Rect(ground, "Grass Edge", 0f, -0.42f, 2f * HalfWidth + 1f, 0.08f, GrassDark);
        for (var i = 0; i < 13; i++)
        {
            // Even sprouts go in the upper row and odd ones in the lower. With seven names, a
            // repeat changes rows: the carrot comes at i = 0 above and again at i = 7 below.
            var x = -HalfWidth + 0.7f + i * 1.36f;
            var y = i % 2 == 0 ? -0.95f : -1.3f;
            var veg = SceneKit.Image(k.Scene, ground, "Sprout", Planted[i % Planted.Length], x, y, 0.62f, 0.62f);
            veg.RaycastTarget = false;
            veg.Transform.Rotation = i % 3 == 0 ? -12f : 10f;
        }
    }
}
