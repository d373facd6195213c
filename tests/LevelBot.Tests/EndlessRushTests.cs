namespace GrillRush.LevelBot.Tests;

/// <summary>The bot's endless rushes: they play to the rush's own result, and their section of the levels page survives a rewrite.</summary>
public class EndlessRushTests
{
    [Theory]
    [InlineData("fastfood")]
    [InlineData("steakhouse")]
    public void A_rush_plays_to_its_result_and_the_expert_outlasts_a_player_who_never_serves(string kitchen)
    {
        var idle = EndlessRush.Play(kitchen, Profile.Idle, seed: 1);
        var expert = EndlessRush.Play(kitchen, Profile.Expert, seed: 1);

        Assert.Null(idle.Trouble);
        Assert.Null(expert.Trouble);
        // nobody served: the third angry customer ends it within the first customers' patience
        Assert.Equal(0, idle.Served);
        Assert.InRange(idle.Seconds, 30, 150);
        Assert.True(expert.Served > 20, $"the expert served {expert.Served}");
        Assert.True(expert.Seconds > 4 * idle.Seconds, $"the expert lasted {expert.Seconds} s, the idle player {idle.Seconds} s");
        Assert.True(expert.Score > expert.Served * 10);
    }

    [Fact]
    public void The_section_replaces_its_old_self_and_a_rewritten_page_keeps_it()
    {
        var section = EndlessRush.SectionStart + "\nnew table\n" + EndlessRush.SectionEnd + "\n";
        var page = "# Levels\n\ntables\n\n" + EndlessRush.SectionStart + "\nold table\n" + EndlessRush.SectionEnd + "\n\n## Targets\n";

        var replaced = EndlessRush.Replace(page, section);
        Assert.Equal("# Levels\n\ntables\n\n" + section + "\n## Targets\n", replaced);
        Assert.Equal("# Fresh\n\n" + section, EndlessRush.Replace("# Fresh\n", section));

        // the campaign's report writes the page anew; the rushes' section comes along
        var kept = EndlessRush.Keep(replaced, "# Levels again\n");
        Assert.Contains("new table", kept);
        Assert.StartsWith("# Levels again\n", kept);
        Assert.Equal("# Levels again\n", EndlessRush.Keep(null, "# Levels again\n"));
    }
}
