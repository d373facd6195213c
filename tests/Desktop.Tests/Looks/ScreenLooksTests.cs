using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests.Looks;

/// <summary>
/// Slips a player sees on the documented screens, found from the draw lists: a picture blown up past its own pixels, and a
/// label that does not stand out from what is behind it.
/// </summary>
public class ScreenLooksTests
{
    // Flat pictures made to be stretched: a white texel tinted into rectangles and the plain dark veil.
    private static readonly HashSet<string> Stretchable = new() { "white", "panel-dark" };

    private const float MinimumContrast = 4.5f;

    // Screens another developer is reworking, with their slips handed over on the notice board (none now). Take a name out
    // once it is mended.
    private static readonly HashSet<string> HandedOver = new();

    private static IEnumerable<ScreenTour.Frame> Checked => ScreenTour.Frames.Where(f => !HandedOver.Contains(f.Script));

    [Fact]
    public void The_tour_reaches_the_documented_screens()
    {
        var names = ScreenTour.Frames.Select(f => f.Name).ToList();
        foreach (var expected in new[] { "main-menu: main-menu", "map: map", "busy-kitchen: busy-kitchen", "pause-settings: pause-settings",
                     "level-failed: level-failed", "shop: shop-equipment", "minigame-countdown: minigame-countdown" })
            Assert.Contains(expected, names);
        Assert.All(ScreenTour.Frames, f => Assert.True(f.Commands.Length > 10, $"{f.Name} draws only {f.Commands.Length} things"));
    }

    [Fact]
    public void No_picture_is_drawn_larger_than_its_own_pixels()
    {
        var slips = new SortedSet<string>();
        foreach (var frame in Checked)
            foreach (var c in frame.Commands)
            {
                if (c.Kind != DrawKind.Sprite || c.Sprite == null || Stretchable.Contains(c.Sprite.Name)) continue;
                // Half a pixel of slack for rounding in layouts that divide.
                if (c.Dest.Width <= c.Sprite.Width + 0.5f && c.Dest.Height <= c.Sprite.Height + 0.5f) continue;
                slips.Add($"{frame.Name}: \"{c.Sprite.Name}\" {c.Sprite.Width}x{c.Sprite.Height} drawn {c.Dest.Width:0.#}x{c.Dest.Height:0.#} " +
                          $"at {c.Dest.X:0},{c.Dest.Y:0}");
            }
        Assert.True(slips.Count == 0, "pictures drawn larger than they are:\n" + string.Join("\n", slips));
    }

    [Fact]
    public void Every_label_stands_out_from_what_is_behind_it()
    {
        var sampler = new CanvasSampler();
        var slips = new SortedSet<string>();
        foreach (var frame in Checked)
            for (var i = 0; i < frame.Commands.Length; i++)
            {
                var c = frame.Commands[i];
                // A label fading in or out is not read yet; a blank one has nothing to read.
                if (c.Kind != DrawKind.Text || string.IsNullOrWhiteSpace(c.Text) || c.Color.A < 0.99f) continue;
                var ratio = Ratio(sampler, frame, i, out var behind);
                if (ratio >= MinimumContrast) continue;
                slips.Add($"{frame.Name}: \"{c.Text.Replace("\n", " ")}\" {c.Color.ToHex()} on {behind.ToHex()}: {ratio:0.0}:1");
            }
        Assert.True(slips.Count == 0, $"labels under {MinimumContrast}:1:\n" + string.Join("\n", slips));
    }

    // An outlined label is read against its own outline, the halo that rings every letter; a plain one against the
    // colours under it: the ratio that at least three quarters of the points under its letters reach.
    private static float Ratio(CanvasSampler sampler, ScreenTour.Frame frame, int index, out Color behind)
    {
        var c = frame.Commands[index];
        if (c.Outline.A >= 0.99f)
        {
            behind = c.Outline;
            return CanvasSampler.Contrast(c.Color, c.Outline);
        }
        var ratios = new List<(float Ratio, Color Colour)>();
        foreach (var p in UnderLetters(c))
        {
            var colour = sampler.At(frame, index, p);
            ratios.Add((CanvasSampler.Contrast(c.Color, colour), colour));
        }
        ratios.Sort((a, b) => a.Ratio.CompareTo(b.Ratio));
        var quarter = ratios[ratios.Count / 4];
        behind = quarter.Colour;
        return quarter.Ratio;
    }

    // Points spread over where the letters stand: each line centred vertically as the window lays it out, about half an
    // em per character wide, placed by the alignment.
    private static IEnumerable<Vector2> UnderLetters(DrawCommand c)
    {
        var lines = c.Text!.Split('\n');
        var size = c.FontSize;
        var advance = size * 1.1f;
        var top = c.Dest.Y + (c.Dest.Height - (size + advance * (lines.Length - 1))) / 2f;
        for (var l = 0; l < lines.Length; l++)
        {
            var width = MathF.Min(c.Dest.Width, 0.5f * size * lines[l].Length);
            var left = c.Align switch
            {
                TextAlign.Left => c.Dest.X,
                TextAlign.Right => c.Dest.XMax - width,
                _ => c.Dest.X + (c.Dest.Width - width) / 2f,
            };
            for (var row = 0; row < 3; row++)
                for (var col = 0; col < 9; col++)
                    yield return new Vector2(left + width * (col + 0.5f) / 9f, top + advance * l + size * (0.3f + 0.2f * row));
        }
    }

    [Theory]
    [InlineData("#ffffff", "#000000", 21.0f)]
    [InlineData("#767676", "#ffffff", 4.54f)]
    [InlineData("#595959", "#ffffff", 7.0f)]
    [InlineData("#ffffff", "#ffd23f", 1.4f)]
    public void Contrast_is_rated_as_the_web_guidelines_rate_it(string a, string b, float expected)
    {
        Assert.Equal(expected, CanvasSampler.Contrast(Color.Hex(a), Color.Hex(b)), 1);
    }

    [Fact]
    public void The_sampler_blends_tints_fills_and_pictures_in_drawing_order()
    {
        var coin = new ResourceStore(new Log()).AddSprite("coin", 60, 60);
        var frame = new ScreenTour.Frame("fixture", "fixture", new[]
        {
            new DrawCommand { Kind = DrawKind.Rect, Dest = new RectF(0, 0, 100, 100), Color = Color.Hex("#ff0000") },
            // half-transparent white over the left half only
            new DrawCommand { Kind = DrawKind.Rect, Dest = new RectF(0, 0, 100, 100), Color = Color.White.WithAlpha(0.5f),
                Fill = FillMethod.Horizontal, FillAmount = 0.5f },
            // the coin's transparent corner shows what is under it; its face is gold
            new DrawCommand { Kind = DrawKind.Sprite, Sprite = coin, Dest = new RectF(100, 0, 60, 60), Color = Color.White },
            new DrawCommand { Kind = DrawKind.Text, Text = "x", Dest = new RectF(0, 0, 160, 100), Color = Color.Black },
        }, Color.Black);
        var sampler = new CanvasSampler();
        Assert.Equal("#ff8080ff", sampler.At(frame, 3, new Vector2(20, 50)).ToHex());
        Assert.Equal("#ff0000ff", sampler.At(frame, 3, new Vector2(80, 50)).ToHex());
        Assert.Equal("#ff0000ff", sampler.At(frame, 1, new Vector2(20, 50)).ToHex());
        Assert.Equal("#000000ff", sampler.At(frame, 3, new Vector2(101, 1)).ToHex());
        var gold = sampler.At(frame, 3, new Vector2(110, 28));
        Assert.True(gold.R > 0.9f && gold.G > 0.7f && gold.B < 0.4f, $"coin face {gold.ToHex()}");
    }
}
