using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Desktop.Tests.Looks;

/// <summary>
/// Works out the colour a frame's draw list leaves at a canvas point before a given command, by blending every earlier
/// sprite (its own pixel, tinted) and rectangle over the clear colour, as the window would.
/// </summary>
internal sealed class CanvasSampler
{
    private readonly Dictionary<string, PngImage> _pictures = new();

    public static PngImage Load(string sprite) =>
        PngImage.Read(Path.Combine(GrillRushSetup.AssetRoot, "sprites", sprite + ".png"));

    private PngImage Picture(string sprite)
    {
        if (!_pictures.TryGetValue(sprite, out var png)) _pictures[sprite] = png = Load(sprite);
        return png;
    }

    /// <summary>Opaque colour at the point under everything drawn from command <paramref name="before"/> on.</summary>
    public Color At(ScreenTour.Frame frame, int before, Vector2 point)
    {
        var (r, g, b) = (frame.Clear.R, frame.Clear.G, frame.Clear.B);
        for (var i = 0; i < before; i++)
        {
            ref readonly var c = ref frame.Commands[i];
            if (c.Kind == DrawKind.Text || !Covers(c, point, out var u, out var v)) continue;
            var colour = c.Color;
            if (c.Kind == DrawKind.Sprite && c.Sprite != null)
            {
                var png = Picture(c.Sprite.Name);
                var px = png.At(Math.Clamp((int)(u * png.Width), 0, png.Width - 1), Math.Clamp((int)(v * png.Height), 0, png.Height - 1));
                colour *= Color.FromBytes(px.R, px.G, px.B, px.A);
            }
            var a = colour.A;
            (r, g, b) = (colour.R * a + r * (1 - a), colour.G * a + g * (1 - a), colour.B * a + b * (1 - a));
        }
        return new Color(r, g, b);
    }

    /// <summary>How much of the point the pictures drawn after command <paramref name="after"/> cover (0 bare, 1 hidden).</summary>
    public float CoverAfter(ScreenTour.Frame frame, int after, Vector2 point)
    {
        var through = 1f;
        for (var i = after + 1; i < frame.Commands.Length; i++)
        {
            ref readonly var c = ref frame.Commands[i];
            if (c.Kind == DrawKind.Text || !Covers(c, point, out var u, out var v)) continue;
            var a = c.Color.A;
            if (c.Kind == DrawKind.Sprite && c.Sprite != null)
            {
                var png = Picture(c.Sprite.Name);
                a *= png.At(Math.Clamp((int)(u * png.Width), 0, png.Width - 1), Math.Clamp((int)(v * png.Height), 0, png.Height - 1)).A / 255f;
            }
            through *= 1 - a;
        }
        return 1 - through;
    }

    // Whether the command paints the point, and where in its picture (0..1 from the top left).
    private static bool Covers(in DrawCommand c, Vector2 point, out float u, out float v)
    {
        var d = c.Dest;
        var p = point;
        if (MathF.Abs(c.Rotation) > 0.01f)
        {
            var centre = d.Center;
            var (sin, cos) = MathF.SinCos(c.Rotation * MathF.PI / 180f);
            var o = p - centre;
            p = centre + new Vector2(o.X * cos - o.Y * sin, o.X * sin + o.Y * cos);
        }
        u = (p.X - d.X) / d.Width;
        v = (p.Y - d.Y) / d.Height;
        if (u is < 0 or > 1 || v is < 0 or > 1) return false;
        if (c.FillAmount >= 1f) return true;
        return c.Fill switch
        {
            FillMethod.Horizontal => c.FillOrigin == 0 ? u <= c.FillAmount : u >= 1 - c.FillAmount,
            FillMethod.Vertical => c.FillOrigin == 0 ? v >= 1 - c.FillAmount : v <= c.FillAmount,
            _ => true,
        };
    }

    /// <summary>Contrast ratio of two opaque colours (1 to 21), from their relative luminance.</summary>
    public static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float s) => s <= 0.04045f ? s / 12.92f : MathF.Pow((s + 0.055f) / 1.055f, 2.4f);
}
