/*
 * Plays level 1 from a fresh save and uses the bot's written trace to tell whether the player
 * followed the guide. The new player's trace must name the guide's lines in order, and the
 * expert's must not mention the guide.
 */
namespace GrillRush.LevelBot.Tests;

/// <summary>On a fresh install the new player does what the guide says, line by line, until the guide closes.</summary>
public class GuideTests
{
    [Fact]
    public void New_player_follows_the_guide_to_its_end_and_wins_level_one()
    {
        var save = Kitchens.FastFood.FreshSave();
        // Opened separately from Play so that the guide can be checked on the same driver before
        // and after the game.
        var driver = Kitchens.FastFood.Open(1, 1, save);
        Assert.True(Looks.Shows(driver.Find(GuideFollower.GuideName)), "the guide should be up on a fresh level 1");

        var trace = new StringWriter();
        var r = Kitchens.FastFood.Play(driver, 1, 1, Profile.NewPlayer, trace);

        Assert.True(r.Won, r.ToString());
        // Cuts out the text between the first and last quotation mark; Distinct keeps first
        // appearances in order, so a repeated line counts once.
        var followed = trace.ToString().Split('\n').Where(l => l.Contains("guide:")).Select(l => l[(l.IndexOf('"') + 1)..l.LastIndexOf('"')])
            .Distinct().ToList();
        Assert.Equal(new[] { "Click on plates.", "Click on burger.", "Click on hot dog.", "Click on Sauages.", "Click on patty.",
            "Start Cooking Fries." }, followed);
        Assert.Equal(1, save.GetInt("TComplete", 0));
        Assert.False(Looks.Shows(driver.TryFind(GuideFollower.GuideName, includeInactive: true)));
    }

    [Fact]
    public void The_expert_leaves_the_guide_alone()
    {
        var trace = new StringWriter();
        var r = Kitchens.FastFood.Play(1, 1, Profile.Expert, Kitchens.FastFood.FreshSave(), trace);

        Assert.True(r.Won, r.ToString());
        Assert.DoesNotContain("guide:", trace.ToString());
    }
}
