using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests.Looks;

/// <summary>
/// Slips a player sees on the documented screens (and the tour's), found from the draw lists: a picture blown up past its own pixels, and a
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
                     "level-failed: level-failed", "shop: shop-equipment", "minigame-countdown: minigame-countdown", "menus: about",
                     "menus: minigame-lost" })
            Assert.Contains(expected, names);
        Assert.All(ScreenTour.Frames, f => Assert.True(f.Commands.Length > 10, $"{f.Name} draws only {f.Commands.Length} things"));
    }

    [Fact]
    public void A_paused_kitchen_still_draws_the_meat_cooking_under_the_dialog()
    {
        var frame = ScreenTour.Frames.Single(f => f.Name == "paused-cooking: paused-cooking");
        var sprites = frame.Commands.Select((c, i) => (c.Sprite?.Name, i)).ToList();
        var dialog = Array.FindIndex(frame.Commands, c => c.Text == "Paused");
        Assert.True(dialog >= 0, "the pause dialog is not drawn");
        foreach (var meat in new[] { "Patty Raw", "Sausage Raw" })
        {
            var at = sprites.FindIndex(s => s.Name == meat);
            Assert.True(at >= 0 && at < dialog, $"\"{meat}\" is not drawn on its burner under the pause dialog");
        }
        Assert.Contains(frame.Commands, c => c.Sprite?.Name == "ring-fill");
    }

    [Fact]
    public void A_guided_level_ends_with_no_guide_line_around_its_result()
    {
        var frame = ScreenTour.Frames.Single(f => f.Name == "guided-level-end: guided-level-end");
        Assert.Contains(frame.Commands, c => c.Text == "Level Failed");
        string[] lines = { "Click on plates.", "Click on burger.", "Click on hot dog.", "Click on Sauages.", "Click on patty.", "Start Cooking Fries." };
        Assert.DoesNotContain(frame.Commands, c => c.Text != null && lines.Contains(c.Text));
        Assert.DoesNotContain(frame.Commands, c => c.Sprite?.Name is "guide-strip" or "guide-badge");
    }

    [Theory]
    [InlineData("banner: banner-play")]
    [InlineData("banner: banner-pause")]
    [InlineData("banner: banner-result")]
    public void The_achievement_banner_covers_no_dialog_title_or_result_star(string name)
    {
        var frame = ScreenTour.Frames.Single(f => f.Name == name);
        var heading = Array.FindIndex(frame.Commands, c => c.Text == "Achievement earned!");
        Assert.True(heading > 0, $"{name}: the banner is not drawn");
        var card = Array.FindLastIndex(frame.Commands, heading, c => c.Sprite?.Name == "panel-notice");
        Assert.True(card >= 0, $"{name}: the banner's card is not drawn");
        var box = frame.Commands[card].Dest;
        string[] titles = { "Paused", "Level Complete!", "Level Failed" };
        var covered = frame.Commands.Take(card)
            .Where(c => (c.Text != null && titles.Contains(c.Text)) || (c.Sprite?.Name.StartsWith("star-", StringComparison.Ordinal) == true && c.Dest.Width >= 64))
            .Where(c => c.Dest.X < box.X + box.Width && box.X < c.Dest.X + c.Dest.Width && c.Dest.Y < box.Y + box.Height && box.Y < c.Dest.Y + c.Dest.Height)
            .Select(c => c.Text ?? c.Sprite!.Name).ToList();
        Assert.True(covered.Count == 0, $"{name}: the banner covers " + string.Join(", ", covered));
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
            // A label fading in or out is not read yet, one under a dialog not at all.
            foreach (var i in Labels(frame).Where(i => Shown(sampler, frame, i)))
            {
                var c = frame.Commands[i];
                var ratio = Ratio(sampler, frame, i, out var behind);
                if (ratio >= MinimumContrast) continue;
                slips.Add($"{frame.Name}: \"{c.Text!.Replace("\n", " ")}\" {c.Color.ToHex()} on {behind.ToHex()}: {ratio:0.0}:1");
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
        foreach (var p in TextMetrics.Lines(c).SelectMany(TextMetrics.Samples))
        {
            var colour = sampler.At(frame, index, p);
            ratios.Add((CanvasSampler.Contrast(c.Color, colour), colour));
        }
        ratios.Sort((a, b) => a.Ratio.CompareTo(b.Ratio));
        var quarter = ratios[ratios.Count / 4];
        behind = quarter.Colour;
        return quarter.Ratio;
    }

    [Fact]
    public void No_label_runs_off_the_canvas()
    {
        var slips = new SortedSet<string>();
        var sampler = new CanvasSampler();
        foreach (var frame in Checked)
            foreach (var c in Labels(frame).Where(i => Shown(sampler, frame, i)).Select(i => frame.Commands[i]))
                foreach (var line in TextMetrics.Lines(c))
                    // A pixel of slack for the outline's rounding.
                    if (line.X < -1 || line.Y < -1 || line.XMax > Screen.Width + 1 || line.YMax > Screen.Height + 1)
                        slips.Add($"{frame.Name}: \"{c.Text!.Replace("\n", " ")}\" at {line.X:0},{line.Y:0} to {line.XMax:0},{line.YMax:0}");
        Assert.True(slips.Count == 0, "labels cut by the canvas edge:\n" + string.Join("\n", slips));
    }

    [Fact]
    public void No_two_labels_are_drawn_over_each_other()
    {
        var slips = new SortedSet<string>();
        var sampler = new CanvasSampler();
        foreach (var frame in Checked)
        {
            var lines = Labels(frame).Where(i => Shown(sampler, frame, i))
                .SelectMany(i => TextMetrics.Lines(frame.Commands[i]).Select(l => (Text: frame.Commands[i].Text!.Replace("\n", " "), Box: l)))
                .ToList();
            for (var i = 0; i < lines.Count; i++)
                for (var j = i + 1; j < lines.Count; j++)
                {
                    var (a, b) = (lines[i].Box, lines[j].Box);
                    var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
                    var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
                    // Lines may brush (ascenders, a tight row); a quarter of the smaller line's height is letters on letters.
                    if (w > 2 && h > MathF.Min(a.Height, b.Height) / 4)
                        slips.Add($"{frame.Name}: \"{lines[i].Text}\" and \"{lines[j].Text}\"");
                }
        }
        Assert.True(slips.Count == 0, "labels over each other:\n" + string.Join("\n", slips));
    }

    // The labels of a frame (their command indices): drawn fully opaque and not blank.
    private static IEnumerable<int> Labels(ScreenTour.Frame frame) =>
        Enumerable.Range(0, frame.Commands.Length).Where(i =>
            frame.Commands[i] is { Kind: DrawKind.Text, Color.A: >= 0.99f } c && !string.IsNullOrWhiteSpace(c.Text));

    // A label a player can see: not hidden under what is drawn after it (a dialog over a menu) at most of its letters.
    private static bool Shown(CanvasSampler sampler, ScreenTour.Frame frame, int index)
    {
        var covers = TextMetrics.Lines(frame.Commands[index]).SelectMany(TextMetrics.Samples)
            .Select(p => sampler.CoverAfter(frame, index, p)).Order().ToList();
        return covers.Count > 0 && covers[covers.Count / 2] < 0.9f;
    }

    [Fact]
    public void A_label_under_a_dialog_is_not_read_but_the_dialog_s_own_are()
    {
        var frame = ScreenTour.Frames.Single(f => f.Name == "pause-settings: pause-settings");
        var sampler = new CanvasSampler();
        var shown = Labels(frame).Where(i => Shown(sampler, frame, i)).Select(i => frame.Commands[i].Text).ToList();
        Assert.Contains("Music volume", shown);
        Assert.Contains("Settings", shown);
        Assert.DoesNotContain("Resume", shown);  // the pause dialog, under the settings
        Assert.Contains("Resume", Labels(frame).Select(i => frame.Commands[i].Text));
    }

    [Theory]
    [InlineData(TextAlign.Left, 100f)]
    [InlineData(TextAlign.Center, 250f)]
    [InlineData(TextAlign.Right, 400f)]
    public void Lines_are_placed_by_their_alignment_and_twice_as_wide_at_twice_the_size(TextAlign align, float edgeAt)
    {
        DrawCommand Label(float size, string text) => new()
        {
            Kind = DrawKind.Text, Text = text, FontSize = size, Bold = true, Align = align, Dest = new RectF(100, 0, 300, 100),
        };
        var small = TextMetrics.Lines(Label(24, "Play")).Single();
        var large = TextMetrics.Lines(Label(48, "Play")).Single();
        Assert.InRange(large.Width / small.Width, 1.9f, 2.1f);
        Assert.InRange(small.Width, 30f, 80f); // four bold letters of 24 px
        var edge = align switch { TextAlign.Left => small.X, TextAlign.Right => small.XMax, _ => small.Center.X };
        Assert.Equal(edgeAt, edge, 0); // the left edge, the middle or the right edge
        var two = TextMetrics.Lines(Label(24, "Play\nPlay")).ToList();
        Assert.Equal(2, two.Count);
        Assert.Equal(24 * 1.1f, two[1].Y - two[0].Y, 2);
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
