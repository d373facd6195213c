using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The pieces both kitchens' level displays are made of: white outlined labels, dark pills behind them, pulses.</summary>
public static class HudKit
{
    public const float LabelFont = 34;

    /// <summary>A white outlined label in the strip, placed by its aligned edge (x is the centre for centred text).</summary>
    public static Text Label(Scene s, GameObject parent, string name, string text, float x, float w, TextAlign align)
    {
        var label = SceneKit.Label(s, parent, name, text, align == TextAlign.Center ? x : x + (align == TextAlign.Left ? w / 2 : -w / 2),
            0, w, 48, LabelFont, Color.White, align, bold: true);
        label.Outline = Palette.TextOutline;
        return label;
    }

    /// <summary>A tinted pill behind a label.</summary>
    public static void Back(Scene s, GameObject parent, float x, float w, Color tint) =>
        SceneKit.Image(s, parent, "Back", "white", x, 0, w, 44).Color = tint;

    /// <summary>A grow-and-settle pulse on a child (or the object itself for "").</summary>
    public static AnimationClip Pulse(string name, string path, float peak) =>
        new AnimationClip(name, 0.6f).Curve(path, ClipProperty.Scale, new Keyframe(0, 1), new Keyframe(0.15f, peak), new Keyframe(0.4f, 1));
}
