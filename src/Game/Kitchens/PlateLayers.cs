using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>How items are laid on a plate in both kitchens: on the plate's anchors, drawn a little smaller on some places.</summary>
public static class PlateLayers
{
    // A layer stands on its anchor: the anchor marks the bottom edge of the layer laid there.
    private static readonly Vector2 BottomCentre = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Stands the item on the anchor (its bottom edge on it), as layers of a burger stack.</summary>
    public static void StandOn(GameObject item, GameObject anchor)
    {
        item.Transform.Pivot = BottomCentre;
        item.Transform.Position = anchor.Transform.Position;
    }

    /// <summary>Centres the item on the anchor, as dishes sit side by side on a plate.</summary>
    public static void CentreOn(GameObject item, GameObject anchor)
    {
        item.Transform.Pivot = Centre;
        item.Transform.Position = anchor.Transform.Position;
    }

    /// <summary>Makes the item a part of the plate at a sibling index (the end when past it), drawn at the plate's scale.</summary>
    public static void Attach(GameObject item, GameObject plate, int siblingIndex = int.MaxValue)
    {
        item.SetParent(plate, keepWorldPosition: true, index: siblingIndex);
        item.Transform.LocalScale = Vector2.One;
    }

    /// <summary>Draws the item smaller by the same amount in both directions, exactly (its look fills its rect).</summary>
    public static void Shrink(GameObject item, float by)
    {
        item.Transform.Size -= new Vector2(by, by);
        // A supply's look keeps its aspect inside its box; on a plate the item fills its rect, or it would shrink twice.
        var image = item.GetComponent<Image>();
        if (image != null) image.PreserveAspect = false;
    }
}
