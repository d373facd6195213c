/*
 * Checks what a result dialog shows and plays in its first three seconds: stars, customers, score
 * and sounds. The tests open it through Complete or Fail on a DialogKitchen with seeded
 * preferences, let the driver run, then read labels and sprites by their path in the scene. Both
 * dialogs use the same child names, so one theory covers them by putting the dialog's name in
 * front of each path.
 */
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Result;

[Collection(CatalogueStorageCollection.Name)]
public class ResultOpeningTests
{
    /// <summary>
    /// The path must lead to an object with an image and a sprite; anything missing ends the test
    /// with an exception, not a comparison.
    /// </summary>
    private static string Sprite(DialogKitchen k, string path) => k.Driver.Find(path).GetComponent<Image>()!.Sprite!.Name;

    public static TheoryData<string, int, string[]> Stars => new()
    {
        { "Level Complete", 3, new[] { "star-128", "star-128", "star-128" } },
        { "Level Complete", 2, new[] { "star-128", "star-128", "star-empty-128" } },
        // a failed level's stars are outlines whatever it earned, and none chimes
        { "Level Fail", 1, new[] { "star-outline-128", "star-outline-128", "star-outline-128" } },
        { "Level Fail", 0, new[] { "star-outline-128", "star-outline-128", "star-outline-128" } },
    };

    [Theory]
    [MemberData(nameof(Stars))]
    public void A_dialog_lights_the_earned_stars_shows_the_customers_and_chimes_once_per_earned_star(string dialog, int stars, string[] sprites)
    {
        var k = new DialogKitchen(p => p.SetInt("HighScoreFF", 90));
        k.Driver.MarkSounds();
        if (dialog == "Level Complete") k.Complete(customers: 5, served: 4, stars: stars);
        else k.Fail(customers: 5, served: 4, stars: stars);
        Assert.True(k.Shown(dialog + " Backdrop"));
        Assert.True(k.Driver.TakeSoundSince(dialog == "Level Complete" ? "level-complete" : "level-fail"));

        // Stars, chimes and labels are filled in over time, so they are compared after three
        // seconds, while the backdrop and opening sound are checked at once.
        k.Driver.Wait(3f);
        Assert.Equal(sprites, new[] { 1, 2, 3 }.Select(i => Sprite(k, dialog + "/Star " + i)));
        // A failed level expects 0 chimes even in the case that passes stars: 1.
        Assert.Equal(dialog == "Level Complete" ? stars : 0, k.Driver.Sounds.Count(e => e.Clip == "star"));
        Assert.Equal("4", k.Text(dialog + "/Stats Panel/Customers/Served"));
        Assert.Equal("/5", k.Text(dialog + "/Stats Panel/Customers/Total"));
        Assert.Equal("90", k.Text(dialog + "/Stats Panel/Score/Score Label"));
        Assert.Contains(k.Log.Entries, e => e.Text == "Showing Normal Ad from Mediation."); // the stars' interstitial
        Assert.Equal(1f, k.Game.Time.TimeScale); // nobody answered the rating: the game is not frozen
    }

    [Fact]
    public void The_score_shows_half_the_cumulative_score_then_all_of_it_a_tenth_later()
    {
        var k = new DialogKitchen(p => p.SetInt("HighScoreFF", 250));
        k.Complete();
        var frames = new List<string>();
        // 180 single steps cover three seconds. Reading after each one is needed because 125 stays
        // for just a tenth of a second, about 6 steps, and a longer wait would miss it.
        for (var i = 0; i < 180; i++)
        {
            k.Driver.Step(1);
            var text = k.Text("Level Complete/Stats Panel/Score/Score Label");
            // Records changes only: the blank label before the score starts is skipped, and a
            // figure that stands for many steps is listed once.
            if (text != "" && (frames.Count == 0 || frames[^1] != text)) frames.Add(text);
        }
        Assert.Equal(new[] { "125", "250" }, frames);
    }

    [Fact]
    public void With_sound_off_a_dialog_plays_nothing_from_its_first_opening_on()
    {
        var k = new DialogKitchen(p => p.SetInt("SoundSource", 0));
        k.Driver.MarkSounds();
        k.Complete();
        k.Driver.Wait(3f);
        Assert.DoesNotContain(k.Driver.Sounds, e => e.Clip is "level-complete" or "star" or "count-tick");
        // Silence alone would also fit a dialog that never ran, so the filled label shows that the
        // sequence took place.
        Assert.NotEqual("", k.Text("Level Complete/Coins Panel/Coins")); // the counting ran, silently
    }
}
