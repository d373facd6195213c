/*
 * Pins down exact text and numbers that the ad bridge produces: the big banner's geometry with its
 * log line, and the address of the feedback mail. Both are first checked by calling the pure
 * computation, then through a running menu, where a recording opener and the log show what came
 * out. A change to the wording or the escaping breaks these tests even if the layout stays the
 * same.
 */
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

public sealed class BridgeFormatTests
{
    /// <summary>
    /// At 480 dpi three pixels make one unit, so 1080 by 1920 becomes 360 by 640. Position moves
    /// only x and y: 0 leaves 18 units at the left, and 1 leaves 18 at the right, as 360 - 120 - 18
    /// = 222.
    /// </summary>
    [Theory]
    [InlineData(0, 18, 190)]
    [InlineData(1, 222, 190)]
    [InlineData(2, 0, 0)]
    public void The_big_banner_on_a_1080_by_1920_screen_at_480_dpi(int position, int x, int y)
    {
        var g = BigBannerGeometry.Compute(1080, 1920, 480f, position);
        Assert.Equal((360, 640, 120, 290, x, y), (g.W, g.H, g.bw, g.bh, g.x, g.y));
        Assert.Equal($"Call Sent to Show BigBanner with :360 Height Is: 640  120X290:::{x}::{y}", g.Describe());
    }

    [Fact]
    public void Opening_the_store_shows_the_box_banner_with_its_geometry()
    {
        var f = new MenuFixture(MenuFixture.NoOverlays);
        f.Driver.Tap("Store Button");
        Assert.Contains(f.Log.Entries, e => e.Text == "Banner box 1 shown");
        var expected = BigBannerGeometry.Compute(1280, 720, AdSettings.ScreenDpi, 1).Describe();
        Assert.Contains(f.Log.Entries, e => e.Text == expected);
    }

    /// <summary>
    /// A raw &amp; would end the subject and begin a new field, and mail programs may show a + as
    /// itself, so a space must become %20 and a real plus %2B.
    /// </summary>
    [Theory]
    [InlineData("Grill Rush", "Linux",
        "mailto:help@grillrush.example?subject=Issues%20With%3A%20Grill%20Rush%20Platform%3A%20Linux&body=Please%20Type%20Your%20Feedback%20Below")]
    [InlineData("Grill+Rush & Co", "macOS",
        "mailto:help@grillrush.example?subject=Issues%20With%3A%20Grill%2BRush%20%26%20Co%20Platform%3A%20macOS&body=Please%20Type%20Your%20Feedback%20Below")]
    public void The_feedback_mail_escapes_spaces_as_percent_20_never_plus(string product, string platform, string expected)
    {
        Assert.Equal(expected, FeedbackMail.Address("help@grillrush.example", product, platform));
    }

    [Fact]
    public void The_bridge_opens_the_feedback_mail_through_the_safe_opener()
    {
        var f = new MenuFixture();
        AdsUtility.SendFeedbackEmail(f.Game, AdSettings.SupportEmail);
        var mail = Assert.Single(f.Links.Opened);
        // The expected text stops before the platform name, which depends on the machine running
        // the test.
        Assert.StartsWith("mailto:" + AdSettings.SupportEmail + "?subject=Issues%20With%3A%20Grill%20Rush%20Platform%3A%20", mail);
        Assert.DoesNotContain("+", mail);
    }
}
