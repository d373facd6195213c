using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// The hand as a person moves it: the time an aimed movement takes by Fitts' law, and where it lands. The end point
/// scatters round the target's centre as a normal spread on each axis, sized to the target so that a given share of aims
/// lands outside it (the speed-accuracy trade-off behind Fitts' law: a person who moves in Fitts' time misses a steady
/// share, whatever the target's size).
/// </summary>
public static class Motor
{
    /// <summary>Seconds to move a distance (canvas pixels) onto a target of a width along the way; carrying multiplies the slope.</summary>
    public static double MovementSeconds(double distance, double width, double b, double slopeFactor = 1.0)
    {
        var w = Math.Max(1.0, width);
        return Profile.FittsA + b * slopeFactor * Math.Log2(Math.Max(0, distance) / w + 1);
    }

    /// <summary>The target's extent along the direction of movement through its centre (a horizontal move meets its width).</summary>
    public static double WidthAlong(RectF target, Vector2 from)
    {
        var d = target.Center - from;
        var len = d.Length();
        if (len < 1e-3f) return Math.Min(target.Width, target.Height);
        double dx = Math.Abs(d.X / len), dy = Math.Abs(d.Y / len);
        var alongX = dx < 1e-6 ? double.MaxValue : target.Width / dx;
        var alongY = dy < 1e-6 ? double.MaxValue : target.Height / dy;
        return Math.Min(alongX, alongY);
    }

    /// <summary>Where an aim at the target lands: off the rect in <paramref name="missRate"/> of aims on average.</summary>
    public static Vector2 Land(RectF target, double missRate, Random random)
    {
        var c = target.Center;
        if (missRate <= 0) return c;
        var z = HalfWidthInSpreads(missRate);
        var x = c.X + Normal(random) * target.Width / 2 / z;
        var y = c.Y + Normal(random) * target.Height / 2 / z;
        return new Vector2((float)x, (float)y);
    }

    /// <summary>
    /// Half the target's size in standard spreads such that a point lands inside on both axes with probability 1 - m:
    /// P(|N| &lt; z)² = 1 - m.
    /// </summary>
    public static double HalfWidthInSpreads(double missRate)
    {
        var inside = Math.Sqrt(1 - Math.Clamp(missRate, 1e-9, 0.999));
        // P(|N| < z) = erf(z / √2), increasing in z: bisect
        double lo = 0, hi = 10;
        for (var i = 0; i < 60; i++)
        {
            var mid = (lo + hi) / 2;
            if (Erf(mid / Math.Sqrt(2)) < inside) lo = mid;
            else hi = mid;
        }
        return (lo + hi) / 2;
    }

    /// <summary>A standard normal number (Box–Muller).</summary>
    public static double Normal(Random random)
    {
        var u1 = 1.0 - random.NextDouble();
        var u2 = random.NextDouble();
        return Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2 * Math.PI * u2);
    }

    // Abramowitz and Stegun 7.1.26 (error below 1.5e-7), enough for a spread.
    private static double Erf(double x)
    {
        var sign = Math.Sign(x);
        x = Math.Abs(x);
        var t = 1 / (1 + 0.3275911 * x);
        var y = 1 - ((((1.061405429 * t - 1.453152027) * t + 1.421413741) * t - 0.284496736) * t + 0.254829592) * t * Math.Exp(-x * x);
        return sign * y;
    }
}
