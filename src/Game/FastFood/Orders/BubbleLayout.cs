using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Lays out a filled order bubble: burger and hot-dog pictures stacked bottom layer first like the food itself, and the
/// shown parts side by side in one row, shrunk together when the order is too wide for the bubble.
/// </summary>
public sealed class BubbleLayout : Component
{
    /// <summary>The item parts in row order (burger, hot dog, fries, drink).</summary>
    public GameObject[] Parts = Array.Empty<GameObject>();
    /// <summary>Per part: how far each picture overlaps the one below it; negative for a part that is not a stack.</summary>
    public float[] LayerOverlap = Array.Empty<float>();
    /// <summary>Per part: its scale when the row fits.</summary>
    public float[] BaseScale = Array.Empty<float>();
    /// <summary>Centre of the row in the slot's space.</summary>
    public Vector2 RowCenter;
    /// <summary>Widest row (slot units) before the parts are shrunk.</summary>
    public float RowWidth = 160f;
    /// <summary>Space between two parts (slot units).</summary>
    public float Gap = 8f;

    /// <summary>Arranges the parts that are shown.</summary>
    public void Arrange()
    {
        var total = 0f;
        var shown = 0;
        for (var i = 0; i < Parts.Length; i++)
        {
            if (!Parts[i].ActiveSelf) continue;
            var width = LayerOverlap[i] >= 0f ? Stack(Parts[i], LayerOverlap[i]) : Widest(Parts[i]);
            Parts[i].Transform.Size = new Vector2(width, Parts[i].Transform.Size.Y);
            total += width * BaseScale[i];
            shown++;
        }
        if (shown == 0) return;
        total += Gap * (shown - 1);
        var shrink = total > RowWidth ? RowWidth / total : 1f;
        var x = RowCenter.X - total * shrink / 2f;
        for (var i = 0; i < Parts.Length; i++)
        {
            if (!Parts[i].ActiveSelf) continue;
            var scale = BaseScale[i] * shrink;
            var width = Parts[i].Transform.Size.X * scale;
            Parts[i].Transform.LocalScale = new Vector2(scale, scale);
            Parts[i].Transform.LocalPosition = new Vector2(x + width / 2f, RowCenter.Y);
            x += width + Gap * shrink;
        }
    }

    /// <summary>Stacks the shown pictures upwards, centred on the part; returns the widest.</summary>
    private static float Stack(GameObject part, float overlap)
    {
        var height = 0f;
        var widest = 0f;
        for (var i = 0; i < part.ChildCount; i++)
        {
            var child = part.Children[i];
            if (!child.ActiveSelf) continue;
            if (height > 0f) height -= overlap;
            height += child.Transform.Size.Y;
            widest = MathF.Max(widest, child.Transform.Size.X);
        }
        var y = -height / 2f;
        for (var i = 0; i < part.ChildCount; i++)
        {
            var child = part.Children[i];
            if (!child.ActiveSelf) continue;
            var h = child.Transform.Size.Y;
            child.Transform.LocalPosition = new Vector2(0f, y + h / 2f);
            y += h - overlap;
        }
        return widest;
    }

    private static float Widest(GameObject part)
    {
        var widest = 0f;
        for (var i = 0; i < part.ChildCount; i++)
            if (part.Children[i].ActiveSelf) widest = MathF.Max(widest, part.Children[i].Transform.Size.X);
        return widest;
    }
}
