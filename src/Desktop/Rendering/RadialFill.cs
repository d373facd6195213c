using System.Numerics;

namespace GrillRush.Desktop;

/// <summary>
/// Outline of a radial (clock) fill: the part of a rectangle swept by a hand turning from the start edge. Points are in
/// unit coordinates of the rectangle (0..1, y down) and, together with the centre (0.5, 0.5), form a triangle fan.
/// </summary>
internal static class RadialFill
{
    /// <summary>Most points a fill can have: start, four corners, end.</summary>
    public const int MaxPoints = 6;

    /// <summary>The centre of the fan.</summary>
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    private static readonly float[] CornerAngles = { MathF.PI / 4, 3 * MathF.PI / 4, 5 * MathF.PI / 4, 7 * MathF.PI / 4 };

    /// <summary>
    /// Writes the boundary of the filled part in sweep order and returns how many points it has (0 when nothing shows).
    /// Origin: 0 bottom, 1 right, 2 top, 3 left; clockwise as seen on screen.
    /// </summary>
    public static int Build(float amount, int origin, bool clockwise, Span<Vector2> points)
    {
        if (!(amount > 0f)) return 0;
        amount = MathF.Min(amount, 1f);
        // Screen angles grow clockwise because y points down.
        var start = (origin & 3) switch { 0 => MathF.PI / 2, 1 => 0f, 2 => -MathF.PI / 2, _ => MathF.PI };
        var sign = clockwise ? 1f : -1f;
        var sweep = amount * 2 * MathF.PI;

        Span<float> corners = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var rel = (CornerAngles[i] - start) * sign % (2 * MathF.PI);
            corners[i] = rel < 0 ? rel + 2 * MathF.PI : rel;
        }
        corners.Sort();

        var n = 0;
        points[n++] = OnEdge(start);
        for (var i = 0; i < 4; i++)
            if (corners[i] > 1e-5f && corners[i] < sweep - 1e-5f) points[n++] = OnEdge(start + sign * corners[i]);
        points[n++] = OnEdge(start + sign * sweep);
        return n;
    }

    // Where a ray from the centre at this angle leaves the unit square.
    private static Vector2 OnEdge(float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        var m = MathF.Max(MathF.Abs(c), MathF.Abs(s));
        return new Vector2(0.5f + 0.5f * c / m, 0.5f + 0.5f * s / m);
    }
}
