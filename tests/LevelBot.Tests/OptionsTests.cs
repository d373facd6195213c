/*
 * Checks how command lines become options, which ones are refused, and that a result written as a
 * line reads back the same.
 */
namespace GrillRush.LevelBot.Tests;

public class OptionsTests
{
    [Fact]
    public void TheIssuesCommandLineParses()
    {
        var o = BotOptions.Parse("--levels 1-50 --seeds 5 --profile expert --kitchen fastfood --out docs/levels".Split(' '), out var error);

        Assert.Null(error);
        Assert.Equal((1, 50), (o.FirstLevel, o.LastLevel));
        Assert.Equal(5, o.Seeds);
        Assert.Equal(new[] { Profile.Expert }, o.Profiles);
        Assert.Equal(new[] { "fastfood" }, o.Kitchens);
        Assert.Equal("docs/levels", o.Out);
    }

    [Fact]
    public void WithoutAProfileOrKitchenBothPlay()
    {
        var o = BotOptions.Parse(new[] { "--levels", "3" }, out var error);

        Assert.Null(error);
        Assert.Equal((3, 3), (o.FirstLevel, o.LastLevel));
        Assert.Equal(Profile.Playing, o.Profiles);
        Assert.Equal(new[] { "fastfood", "steakhouse" }, o.Kitchens);
        // The list holds both kitchens here too, so only this flag tells the default from a
        // command line that names both.
        Assert.False(o.KitchensNamed);
    }

    [Theory]
    [InlineData("--levels 5-2")]
    [InlineData("--levels 0")]
    [InlineData("--seeds 0")]
    [InlineData("--profile idle")]
    [InlineData("--kitchen diner")]
    [InlineData("--out")]
    [InlineData("--fast")]
    public void NonsenseIsRefused(string args)
    {
        // Only the error is looked at. "--out" ends before its value, "5-2" runs backwards, and
        // idle is a real profile that the command line does not accept.
        BotOptions.Parse(args.Split(' '), out var error);

        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void ResultsSurviveTheTripBetweenProcesses()
    {
        var r = new PlayResult("fastfood", "new", 12, 3, true, 3, 75, -10, 9, 9, 88, 123.45, "slow\tstart");

        // The tab in the trouble text comes back as a space; every other field must be unchanged,
        // including the negative coins.
        Assert.Equal(r with { Trouble = "slow start" }, PlayResult.FromLine(r.ToLine()));
    }
}
