/*
 * Starts the main menu with chosen saved values and checks what comes of them: the age report in
 * the log, the music and the coin balance. The first test leaves the consent and age keys to its
 * rows, while the second takes the fixture's answered defaults.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Menu;

public sealed class MenuStartTests
{
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData(0, 20, null)]
    [InlineData(1, 13, "Vantrel false")]
    [InlineData(1, 14, "Vantrel true")]
    public void The_age_answer_is_reported_only_once_the_age_popup_was_confirmed(int? gdprEnable, int age, string? line)
    {
        var f = new MenuFixture(p =>
        {
            // A null row leaves the key absent, which is a different start from a stored 0, though
            // neither may report an age.
            if (gdprEnable is { } g) p.SetInt(PrefKeys.GdprEnable, g);
            p.SetInt(PrefKeys.UserAge, age);
        }, answered: false);
        var reported = f.Log.Entries.Where(e => e.Level == LogLevel.Message && e.Text.StartsWith("Vantrel")).Select(e => e.Text);
        // Comparing whole sequences also fails on a repeated line.
        Assert.Equal(line == null ? Array.Empty<string>() : new[] { line }, reported);
        // the age popup creates the key unanswered; the menu itself only reads it
        if (gdprEnable == null) Assert.Equal(0, f.Prefs.GetInt(PrefKeys.GdprEnable, -1));
    }

    [Fact]
    public void A_fresh_install_starts_the_music_shows_a_zero_balance_and_follows_later_coin_changes()
    {
        var f = new MenuFixture();
        Assert.Contains("music-menu", f.Audio.PlayingLoops);
        Assert.Equal("0", f.TextOf("Coins Text"));
        Assert.False(f.IsActive("Loading Curtain"));
        f.Prefs.SetInt(Constants.FastFoodTotalCoins, 75);
        f.Driver.Step(1);
        Assert.Equal("75", f.TextOf("Coins Text"));
    }
}
