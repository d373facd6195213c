/*
 * Checks which rows of each box still need drawing once the opaque bands of later boxes are laid
 * over them, and whether the boxes together cover the canvas so that its clear can be skipped.
 * Boxes go in drawing order into the buffer from `Begin`, `Plan` works them out for a 1280x720
 * canvas, and the parts are read only after that.
 */
namespace GrillRush.Desktop.Tests;

public class OcclusionPlanTests
{
    /// <summary>
    /// The core is the opaque band, from top to bottom as fractions of the box's height; the
    /// defaults of 0 and 0 leave it empty, which makes a translucent box.
    /// </summary>
    private static OcclusionPlan.Box Box(float x, float y, float w, float h, float coreTop = 0, float coreBottom = 0, bool trim = true) =>
        new() { X = x, Y = y, Width = w, Height = h, CoreTop = coreTop, CoreBottom = coreBottom, Trimmable = trim };

    private static OcclusionPlan Plan(params OcclusionPlan.Box[] boxes)
    {
        var plan = new OcclusionPlan();
        boxes.CopyTo(plan.Begin(boxes.Length));
        plan.Plan(1280, 720);
        return plan;
    }

    /// <summary>
    /// Parts are fractions of their own box's height, so multiplying by 720 gives canvas rows only
    /// for a box at y 0 that is 720 high.
    /// </summary>
    private static (float, float)[] Parts(OcclusionPlan plan, int i) =>
        Enumerable.Range(0, plan.PartCount(i)).Select(k => plan.Part(i, k)).Select(p => (MathF.Round(p.Y0 * 720f, 2), MathF.Round(p.Y1 * 720f, 2))).ToArray();

    [Fact]
    public void A_kitchen_wall_is_drawn_only_between_the_opaque_bars_laid_over_it_and_the_clear_is_skipped()
    {
        var plan = Plan(
            Box(0, 0, 1280, 720, 0f, 1f),              // opaque wall, canvas-wide
            Box(300, 100, 200, 200),                    // a translucent picture on it
            Box(0, 0, 1280, 80, 0f, 0.8f),              // top bar: opaque rows 0..64, a soft shadow below
            Box(0, 420, 1280, 300, 0f, 1f));            // opaque floor

        // Rows are cut 1 px inside each band, so the wall still meets both bars.
        Assert.Equal(new[] { (63f, 421f) }, Parts(plan, 0));
        Assert.Equal(1, plan.PartCount(1));
        Assert.Equal((0f, 1f), plan.Part(1, 0));
        Assert.True(plan.CanvasCovered);
    }

    [Fact]
    public void A_band_in_the_middle_splits_what_lies_under_it_in_two()
    {
        var plan = Plan(Box(0, 0, 1280, 720, 0f, 1f), Box(0, 300, 1280, 100, 0f, 1f));
        Assert.Equal(new[] { (0f, 301f), (399f, 720f) }, Parts(plan, 0));
    }

    [Theory]
    [InlineData(10f, 1270f)]     // narrower than what it lies on
    [InlineData(0f, 1280f)]
    public void Only_a_band_spanning_the_whole_width_of_what_lies_under_it_hides_rows(float x0, float x1)
    {
        // A band from 10 to 1270 leaves ten columns of the lower box visible at either side, so
        // its rows must stay.
        var plan = Plan(Box(0, 0, 1280, 720, 0f, 1f), Box(x0, 600, x1 - x0, 120, 0f, 1f));
        var covering = x0 <= 0f && x1 >= 1280f;
        Assert.Equal(covering ? new[] { (0f, 601f) } : new[] { (0f, 720f) }, Parts(plan, 0));
    }

    [Fact]
    public void What_is_drawn_later_is_never_hidden_and_what_cannot_be_cut_is_drawn_whole()
    {
        var plan = Plan(
            Box(0, 0, 1280, 720, 0f, 1f),
            Box(100, 100, 50, 50, trim: false),     // a label or a turned picture under the band
            Box(0, 0, 1280, 720, 0f, 1f));
        // The last box hides both others, yet the one that cannot be trimmed keeps its single
        // whole part.
        Assert.Equal(0, plan.PartCount(0));
        Assert.Equal(1, plan.PartCount(1));
        Assert.Equal(new[] { (0f, 720f) }, Parts(plan, 2));
        Assert.True(plan.CanvasCovered);
    }

    [Fact]
    public void A_canvas_with_an_uncovered_row_keeps_its_clear()
    {
        // Row 400 lies between the two bands and would show stale pixels without a clear; bands
        // that meet exactly at 400 do cover the canvas together.
        Assert.False(Plan(Box(0, 0, 1280, 400, 0f, 1f), Box(0, 401, 1280, 319, 0f, 1f)).CanvasCovered);
        Assert.False(Plan(Box(0, 0, 1280, 720)).CanvasCovered);                 // translucent only
        Assert.False(Plan(Box(2, 0, 1278, 720, 0f, 1f)).CanvasCovered);          // two columns short
        Assert.True(Plan(Box(0, 0, 1280, 400, 0f, 1f), Box(0, 400, 1280, 320, 0f, 1f)).CanvasCovered);
    }
}
