using ScottPlot;

namespace GrillRush.LevelBot;

/// <summary>
/// The difficulty curve as a picture: for each kitchen played, one panel with each profile's first-try win rate (solid) and
/// median clock left as a share of the level's clock (dashed) per level, the zone borders marked; the panels are stacked in
/// one image.
/// </summary>
internal static class LevelsChart
{
    private static readonly Color[] ProfileColours = { Colors.Crimson, Colors.DarkOrange, Colors.SeaGreen, Colors.RoyalBlue };
    private const int Width = 1400, PanelHeight = 650;

    public static void Save(string path, IReadOnlyList<IKitchen> kitchens, IReadOnlyList<Profile> profiles, IReadOnlyList<PlayResult> results,
        int seeds)
    {
        var shown = kitchens.Where(k => results.Any(r => r.Kitchen == k.Key)).ToList();
        var multiplot = new Multiplot();
        multiplot.AddPlots(shown.Count);
        for (var i = 0; i < shown.Count; i++) Draw(multiplot.GetPlot(i), shown[i], profiles, results, seeds);
        multiplot.SavePng(path, Width, PanelHeight * shown.Count);
    }

    private static void Draw(Plot plot, IKitchen kitchen, IReadOnlyList<Profile> profiles, IReadOnlyList<PlayResult> results, int seeds)
    {
        var stats = LevelStats.Of(results.Where(r => r.Kitchen == kitchen.Key), seeds);
        plot.Title($"{kitchen.Title}: first-try win rate (solid) and median clock left (dashed) per level");
        plot.XLabel("level");
        plot.YLabel("first tries won, clock left (%)");
        for (var i = 0; i < profiles.Count; i++)
        {
            var mine = stats.Values.Where(s => s.Profile == profiles[i].Key).OrderBy(s => s.Level).ToList();
            if (mine.Count == 0) continue;
            var xs = mine.Select(s => (double)s.Level).ToArray();
            var colour = ProfileColours[i % ProfileColours.Length];
            // earlier profiles are drawn wider, so a later one on the same values still lets them show round it
            var wide = profiles.Count - 1 - i;
            var win = plot.Add.Scatter(xs, mine.Select(s => s.FirstTryRate * 100).ToArray());
            win.LegendText = profiles[i].Title + ": first tries won";
            win.Color = colour;
            win.LineWidth = 2 + wide;
            win.MarkerSize = 6 + 2 * wide;
            var clock = plot.Add.Scatter(xs, mine.Select(s => s.MedianClockLeftShare * 100).ToArray());
            clock.LegendText = profiles[i].Title + ": clock left";
            clock.Color = colour.WithAlpha(0.7);
            clock.LinePattern = LinePattern.Dashed;
            clock.MarkerShape = MarkerShape.OpenCircle;
            clock.LineWidth = 1 + wide;
            clock.MarkerSize = 5 + 2 * wide;
        }
        var zone = 2;
        foreach (var start in kitchen.ZoneStarts)
        {
            var border = plot.Add.VerticalLine(start - 0.5);
            border.Color = Colors.Gray;
            border.LinePattern = LinePattern.Dotted;
            var label = plot.Add.Text("zone " + zone++, start - 0.3, 103);
            label.LabelFontColor = Colors.DimGray;
            label.LabelFontSize = 13;
        }
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(1);
        plot.Axes.SetLimitsX(0.5, kitchen.LevelCount + 0.5);
        plot.Axes.SetLimitsY(-5, 108);
        plot.Legend.Alignment = Alignment.LowerLeft;
        plot.ShowLegend();
    }
}
