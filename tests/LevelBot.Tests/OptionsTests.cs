/*
 * Checks how the bot reads its command line, and that tries and jobs written as text lines can be
 * read back. Parse reports through its out parameter: null when the arguments are accepted, a
 * message when they are refused.
 */
namespace GrillRush.LevelBot.Tests;

public class OptionsTests
{
    [Fact]
    public void The_issues_command_line_parses()
    {
        var o = BotOptions.Parse("--levels 1-50 --seeds 20 --profile skilled --profile new --kitchen fastfood --tries 5 --no-shop --out docs/levels"
            .Split(' '), out var error);

        Assert.Null(error);
        Assert.Equal((1, 50), (o.FirstLevel, o.LastLevel));
        Assert.Equal(20, o.Seeds);
        Assert.Equal(new[] { Profile.NewPlayer, Profile.Skilled }, o.Profiles);   // in the tables' order
        Assert.Equal(new[] { "fastfood" }, o.Kitchens);
        // The 5 comes from --tries and Upgrades: false from --no-shop; the other rules keep their
        // defaults.
        Assert.Equal(new CampaignRules(5, Upgrades: false), o.Rules);
        Assert.Equal("docs/levels", o.Out);
    }

    [Fact]
    public void Without_a_profile_or_kitchen_all_play()
    {
        var o = BotOptions.Parse(new[] { "--levels", "3" }, out var error);

        Assert.Null(error);
        // A single number is both the first and the last level.
        Assert.Equal((3, 3), (o.FirstLevel, o.LastLevel));
        Assert.Equal(Profile.Playing, o.Profiles);
        Assert.Equal(new[] { "fastfood", "steakhouse" }, o.Kitchens);
        // Tells a default of both kitchens apart from a command line that names them.
        Assert.False(o.KitchensNamed);
        Assert.Equal(BotOptions.DefaultWorkers, o.Workers);
    }

    /// <summary>
    /// The idle profile exists but cannot be chosen here, and --out is refused because its value is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("--levels 5-2")]
    [InlineData("--levels 0")]
    [InlineData("--seeds 0")]
    [InlineData("--profile idle")]
    [InlineData("--kitchen diner")]
    [InlineData("--tries 0")]
    [InlineData("--out")]
    [InlineData("--fast")]
    public void Nonsense_is_refused(string args)
    {
        BotOptions.Parse(args.Split(' '), out var error);

        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Tries_and_jobs_survive_the_trip_between_processes()
    {
        var r = new PlayResult("fastfood", "new", 12, 3, 2, true, 3, 75, 240, -10, 9, 9, 88, 120, 11, 2, 1, 123.45, "slow\tstart", 150,
            "Grill 3; Juice level 1", Medal: true, Trial: "without Juice level 1");
        var job = new CampaignJob("steakhouse", "expert", 4, 20, 7, false, Trials: 3);

        // A tab inside the text comes back as a space; every other field, the negative and the
        // fractional number included, must return unchanged.
        Assert.Equal(r with { Trouble = "slow start" }, PlayResult.FromLine(r.ToLine()));
        Assert.Equal(job, CampaignJob.FromLine(job.ToLine()));
    }
}
