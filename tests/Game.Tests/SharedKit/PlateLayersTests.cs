/*
 * Checks PlateLayers, which places food on a plate: standing on an anchor, centred on it, attached
 * as a child, or shrunk. Rig builds a plate with three children and a loose item far away from it,
 * and the tests apply one operation and read the item's transform. Position is the place in the
 * scene, while LocalPosition and LocalScale are relative to the parent.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class PlateLayersTests
{
    /// <summary>
    /// The plate is moved and drawn at half scale so that world and local values differ; mixing
    /// them up would then change the results.
    /// </summary>
    private static (BareScene Bare, GameObject Plate, GameObject Anchor, GameObject Item) Rig()
    {
        GameObject plate = null!, anchor = null!, item = null!;
        var bare = new BareScene((s, _) =>
        {
            plate = s.Create("Plate");
            plate.Transform.Position = new Vector2(100, 50);
            plate.Transform.LocalScale = new Vector2(0.5f, 0.5f);
            s.Create("Layer A", plate);
            s.Create("Layer B", plate);
            anchor = s.Create("Anchor", plate);
            anchor.Transform.LocalPosition = new Vector2(0, 20);
            item = s.Create("Patty");
            item.Transform.Position = new Vector2(-300, -200);
            item.Transform.Size = new Vector2(80, 30);
        });
        return (bare, plate, anchor, item);
    }

    [Fact]
    public void A_layer_stands_on_its_anchor_with_its_bottom_edge_there()
    {
        var (_, _, anchor, item) = Rig();
        PlateLayers.StandOn(item, anchor);
        // A pivot of (0.5, 0) is the middle of the bottom edge, so setting the position puts that
        // edge on the anchor.
        Assert.Equal(new Vector2(0.5f, 0f), item.Transform.Pivot);
        Assert.Equal(anchor.Transform.Position, item.Transform.Position);
    }

    [Fact]
    public void A_dish_is_centred_on_its_anchor()
    {
        var (_, _, anchor, item) = Rig();
        PlateLayers.CentreOn(item, anchor);
        Assert.Equal(new Vector2(0.5f, 0.5f), item.Transform.Pivot);
        Assert.Equal(anchor.Transform.Position, item.Transform.Position);
    }

    /// <summary>
    /// The plate already has three children, at 0 to 2. Index 0 or 1 inserts among them, and
    /// int.MaxValue is cut down to 3, the last place.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(int.MaxValue, 3)]
    public void Attached_it_becomes_a_child_of_the_plate_where_asked_keeps_its_place_and_is_drawn_at_the_plates_scale(int index, int expected)
    {
        var (_, plate, _, item) = Rig();
        // Noted before attaching, because a new parent would shift the item if its local position
        // were left as it was.
        var world = item.Transform.Position;
        PlateLayers.Attach(item, plate, index);
        Assert.Same(plate, item.Parent);
        Assert.Equal(expected, item.SiblingIndex);
        Assert.Equal(world, item.Transform.Position);
        // A local scale of 1 under the plate's 0.5 means the item is drawn at half size, like the
        // plate.
        Assert.Equal(Vector2.One, item.Transform.LocalScale);
    }

    [Fact]
    public void Shrunk_it_loses_the_same_in_both_directions_and_fills_its_rect()
    {
        var (_, _, _, item) = Rig();
        var image = item.AddComponent<Image>();
        image.PreserveAspect = true;
        PlateLayers.Shrink(item, 6);
        // 6 comes off both sides: 80 x 30 becomes 74 x 24. That changes the proportions, so
        // keeping the aspect would leave part of the rect unfilled.
        Assert.Equal(new Vector2(74, 24), item.Transform.Size);
        Assert.False(image.PreserveAspect);
    }
}
