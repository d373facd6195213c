/*
 * Builds the scenery of the mini-game, which has no colliders and takes no part in play. Build
 * adds the pieces from back to front, sky first and ground last, since the later ones cover the
 * feet of the earlier ones. Heights are measured from GroundY, the line the floor and the shadows
 * also use, so the picture and the play stay aligned. Only the clouds move, through CloudDrift.
 */
using GrillRush.Engine;
using GrillRush.Game.UI;
using static GrillRush.Game.MiniGame.MiniGamePlan;

namespace GrillRush.Game.MiniGame;

/// <summary>The bright garden behind the field: sky, sun, drifting clouds, hills, a picket fence and planted rows.</summary>
internal static class GardenBuilder
{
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

    // One smooth gradient from the top of the view down to just above the ground, drawn at its own size.
    private static void Sky(MiniGameContext k, GameObject garden)
    {
        // The picture is centred midway between the view's top and this edge, but keeps its own
        // size, so its pixel height has to match that span.
        var bottom = GroundY + 1f;
        Picture(k, garden, "Sky", "mg-sky", 0f, (HalfHeight + bottom) / 2f);
    }

    private static void SunAt(MiniGameContext k, GameObject garden, float x, float y) => Picture(k, garden, "Sun", "mg-sun", x, y);

    private static void CloudAt(MiniGameContext k, GameObject garden, string name, float x, float y, float size, float speed)
    {
        // Size only picks the picture and the wrap margin, it does not scale: 1 takes the large
        // cloud, 0.8 the medium one and 0.65 the small one.
        var sprite = size >= 1f ? "mg-cloud-l" : size >= 0.8f ? "mg-cloud-m" : "mg-cloud-s";
        var cloud = Picture(k, garden, name, sprite, x, y);
        var drift = cloud.AddComponent<CloudDrift>();
        drift.Speed = speed;
        // The margin past the view's edge grows with the cloud (2 units at size 1, 1.3 at 0.65),
        // so that it is out of sight when it jumps to the other side.
        drift.Wrap = HalfWidth + 2f * size;
    }

    // The far and near hills stand on the grass line; the fence and the grass cover their feet.
    private static void Hills(MiniGameContext k, GameObject garden)
    {
        var height = U(k.Sprite("mg-hills")?.Height ?? 190);
        // Half the height lifts the centre so the foot rests on GroundY; the extra 0.05 sinks it
        // slightly, leaving no slit.
        Picture(k, garden, "Hills", "mg-hills", 0f, GroundY + height / 2f - 0.05f);
    }

    // A picture at its native pixel size in field units.
    private static GameObject Picture(MiniGameContext k, GameObject parent, string name, string sprite, float x, float y)
    {
        var s = k.Sprite(sprite);
        var img = SceneKit.Image(k.Scene, parent, name, sprite, x, y, U(s?.Width ?? 8), U(s?.Height ?? 8));
        img.RaycastTarget = false;
        return img.GameObject;
    }

    private static void FenceRow(MiniGameContext k, GameObject garden)
    {
        var fence = SceneKit.Rect(k.Scene, garden, "Fence", 0f, GroundY + 0.6f, 2f * HalfWidth, 1f);
        k.Rect(fence, "Rail Top", 0f, 0.2f, 2f * HalfWidth + 1f, 0.12f, Fence);
        k.Rect(fence, "Rail Low", 0f, -0.2f, 2f * HalfWidth + 1f, 0.12f, Fence);
        // The 0.5 of slack lets a last post stand just past the right edge; with steps of 0.9 the
        // last one is then never more than about 0.4 short of it.
        for (var x = -HalfWidth; x <= HalfWidth + 0.5f; x += 0.9f)
        {
            k.Rect(fence, "Post", x, 0f, 0.22f, 0.95f, Fence);
            k.Rect(fence, "Cap", x, 0.5f, 0.14f, 0.1f, Fence);
        }
    }

    private static void Ground(MiniGameContext k, GameObject garden)
    {
        var ground = SceneKit.Rect(k.Scene, garden, "Ground", 0f, GroundY, 2f * HalfWidth, 2f);
        // The view's lower edge as seen from the ground object, so a negative number: a HalfHeight
        // of 5 and a GroundY of -3 would give -2, and soil 2 high centred on -1.
        var bottom = -HalfHeight - GroundY;
        k.Rect(ground, "Soil", 0f, bottom / 2f, 2f * HalfWidth + 1f, -bottom, Soil);
        k.Rect(ground, "Furrow 1", 0f, -0.85f, 2f * HalfWidth + 1f, 0.16f, Furrow);
        k.Rect(ground, "Furrow 2", 0f, -1.35f, 2f * HalfWidth + 1f, 0.16f, Furrow);
        k.Rect(ground, "Grass", 0f, -0.2f, 2f * HalfWidth + 1f, 0.4f, Grass);
        k.Rect(ground, "Grass Edge", 0f, -0.42f, 2f * HalfWidth + 1f, 0.08f, GrassDark);
        for (var i = 0; i < 13; i++)
        {
            var x = -HalfWidth + 0.7f + i * 1.36f;
            var y = i % 2 == 0 ? -0.95f : -1.3f;
            // The seven names repeat from the eighth sprout on. Seven is odd and the rows
            // alternate, so a repeated vegetable lands in the other row: the carrot is in the
            // upper one at 0 and the lower one at 7.
            var veg = SceneKit.Image(k.Scene, ground, "Sprout", Planted[i % Planted.Length], x, y, 0.62f, 0.62f);
            veg.RaycastTarget = false;
            veg.Transform.Rotation = i % 3 == 0 ? -12f : 10f;
        }
    }
}
