/*
 * Takes the median without reordering the caller's list: 4, 1, 3, 2 gives 2.5; empty gives NaN.
 */
namespace GrillRush.Bench;

internal static class Median
{
    public static double Of(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.OrderBy(v => v).ToList();
        var n = sorted.Count;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
    }
}
