/*
 * Builds small lists of results by hand and checks which complaints Targets.Check returns; an
 * empty list means that every target holds. No game is played, so each test changes only the
 * fields its rule looks at.
 */
namespace GrillRush.LevelBot.Tests;

/// <summary>The targets name what broke, on small made-up result sets.</summary>
public class TargetsTests
{
    /// <summary>
    /// The defaults describe a good game: won, 3 stars, 3 of 3 customers served. A lost one serves
    /// 1 of 3.
    /// </summary>
    private static PlayResult Game(string profile, int level, int seed, bool won = true, int stars = 3, int clock = 100) =>
        new("fastfood", profile, level, seed, won, stars, clock, 30, won ? 3 : 1, 3, 10, 60);

    private static List<string> Check(params PlayResult[] results) => Targets.Check(results, Kitchens.ByKey);

    [Fact]
    public void AllWonAndSmoothHoldsEveryTarget()
    {
        // The expert's clock falls from 100 to 80, a fifth, which is not enough for a wall.
        Assert.Empty(Check(Game("expert", 1, 1), Game("expert", 2, 1, clock: 80), Game("new", 1, 1), Game("new", 2, 1)));
    }

    [Theory]
    [InlineData("expert", 7, "the expert lost level 7 under seed 2")]
    [InlineData("new", 3, "the new player lost level 3 under seed 2")]
    public void ALossThatMustNotHappenNamesLevelAndSeed(string profile, int level, string expected)
    {
        // The same level is won under seed 1, so the message has to pick out seed 2.
        var broken = Check(Game(profile, level, 1), Game(profile, level, 2, won: false, stars: 1));

        Assert.Contains(broken, b => b.Contains(expected));
    }

    [Fact]
    public void NewPlayerMayLoseSomeOfLevelsFourToTenButNotMost()
    {
        var someLost = Enumerable.Range(4, 7).Select(l => Game("new", l, 1, won: l % 2 == 0)).ToArray();      // 4 of 7 won
        // Only level 4 is won, which makes level 5 the first loss to be named.
        var mostLost = Enumerable.Range(4, 7).Select(l => Game("new", l, 1, won: l == 4)).ToArray();

        Assert.Empty(Check(someLost));
        Assert.Contains(Check(mostLost), b => b.Contains("wins only 1 of levels 4-10") && b.Contains("level 5 seed 1"));
    }

    [Fact]
    public void ThreeStarsAreNeededUnderOneSeedOnly()
    {
        Assert.Empty(Check(Game("expert", 4, 1, stars: 3), Game("expert", 4, 2, stars: 2)));
        Assert.Contains(Check(Game("expert", 4, 1, stars: 2)), b => b.Contains("never reached 3 stars on level 4"));
    }

    [Theory]
    [InlineData(5, 100, 66, true)]    // falls by more than a third inside zone 1
    [InlineData(5, 100, 67, false)]
    [InlineData(16, 100, 10, false)]  // level 16 opens zone 2: not compared with level 15
    public void AWallIsAFallOfMoreThanAThirdInsideAZone(int level, int before, int after, bool wall)
    {
        // 100 to 66 loses 34, more than a third (33.3); 100 to 67 loses 33 and passes.
        var broken = Check(Game("expert", level - 1, 1, clock: before), Game("expert", level, 1, clock: after));

        Assert.Equal(wall, broken.Any(b => b.Contains($"a wall at level {level}")));
    }

    [Fact]
    public void AGameThatCouldNotBePlayedIsReported()
    {
        // The game still counts as won with 3 stars, so the trouble text alone must cause the
        // complaint.
        var broken = Check(Game("expert", 2, 1) with { Trouble = "no result after 200 s of play" });

        Assert.Contains(broken, b => b.Contains("level 2 seed 1 (expert) did not play through"));
    }
}
