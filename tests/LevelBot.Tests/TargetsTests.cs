namespace GrillRush.LevelBot.Tests;

/// <summary>The targets name kitchen, level, profile and figure, on small made-up campaigns.</summary>
public class TargetsTests
{
    private static PlayResult Try(string profile, int level, int seed, bool won = true, int attempt = 1, int clockLeft = 30,
        string kitchen = "fastfood") =>
        new(kitchen, profile, level, seed, attempt, won, won ? 3 : 1, clockLeft, 120, 30, won ? 3 : 1, 3, 10, 20, 1, 0, 0, 60);

    private static List<string> Broken(int seeds, IEnumerable<PlayResult> results) =>
        Targets.Broken(Targets.Check(results.ToList(), seeds, Kitchens.ByKey));

    // Every profile wins the first try of levels 1 to n under every seed, the clock left as given.
    private static IEnumerable<PlayResult> AllWon(int levels, int seeds, Func<string, int, int>? clock = null) =>
        from p in Profile.Playing
        from level in Enumerable.Range(1, levels)
        from seed in Enumerable.Range(1, seeds)
        select Try(p.Key, level, seed, clockLeft: clock?.Invoke(p.Key, level) ?? 60);

    [Fact]
    public void Early_levels_all_won_at_the_first_try_hold_every_target()
    {
        // fast-food levels 1 and 2 differ in what they meet; the results differ too (clock left by level)
        Assert.Empty(Broken(10, AllWon(2, 10, (p, l) => 70 - l)));
    }

    [Theory]
    [InlineData("new", 3, 8, "fastfood level 3, new: first try won: 80 %")]         // below 90 % on levels 1-5
    [InlineData("skilled", 2, 6, "fastfood level 2, skilled: first try won: 60 %")]  // below 70 %
    [InlineData("expert", 4, 9, "fastfood level 4, expert: first try won: 90 %")]    // the expert must win them all
    public void AFirstTryRateBelowItsTargetNamesLevelProfileAndFigure(string profile, int level, int wins, string expected)
    {
        var results = AllWon(5, 10, (p, l) => 70 - l)
            .Select(r => r.Profile == profile && r.Level == level && r.Seed > wins ? r with { Won = false } : r);

        Assert.Contains(Broken(10, results), b => b.StartsWith(expected));
    }

    [Theory]
    [InlineData(7, true)]     // 8 of 10 seeds within three tries: exactly the target
    [InlineData(6, false)]    // 7 of 10
    public void ClearedWithinThreeTriesCountsEverySeedAndASeedThatGaveUpIsNotCleared(int atOnce, bool holds)
    {
        // casual, level 2: seeds up to atOnce win at once, the next at the third try, the next at the fourth, the rest never
        var results = new List<PlayResult>();
        for (var seed = 1; seed <= 10; seed++)
        {
            results.Add(Try("casual", 1, seed));
            var wonAt = seed <= atOnce ? 1 : seed == atOnce + 1 ? 3 : seed == atOnce + 2 ? 4 : 99;
            for (var t = 1; t <= Math.Min(wonAt, 10); t++) results.Add(Try("casual", 2, seed, won: t == wonAt, attempt: t));
        }
        var stats = LevelStats.Of(results, 10)[("fastfood", "casual", 2)];

        Assert.Equal(atOnce + 1, stats.ClearedWithin3);
        Assert.Equal(atOnce == 7 ? 4 : LevelStats.NotCleared, stats.P90Tries);
        Assert.Equal(holds, !Broken(10, results).Any(b => b.StartsWith("fastfood level 2, casual: cleared within 3 tries")));
    }

    [Fact]
    public void A_medal_counts_once_per_seed_whichever_try_earned_it()
    {
        var results = new List<PlayResult>
        {
            Try("skilled", 1, 1) with { Medal = true },
            Try("skilled", 1, 2, won: false), Try("skilled", 1, 2, attempt: 2) with { Medal = true },
            Try("skilled", 1, 3),
            Try("skilled", 1, 4, won: false),
        };
        var stats = LevelStats.Of(results, 4)[("fastfood", "skilled", 1)];

        Assert.Equal(2, stats.Medals);
        Assert.Equal(0.5, stats.MedalRate);
    }

    [Theory]
    [InlineData(3, true)]     // 100 % to 70 %
    [InlineData(2, false)]    // 100 % to 80 %: twenty points is not a wall
    public void AFallOfMoreThanTwentyPointsIsAWall(int lost, bool wall)
    {
        var results = AllWon(3, 10, (p, l) => 70 - l)
            .Select(r => r.Profile == "casual" && r.Level == 3 && r.Seed <= lost ? r with { Won = false } : r);

        Assert.Equal(wall, Broken(10, results).Any(b => b.StartsWith("fastfood level 3, casual: no wall")));
    }

    [Fact]
    public void Twin_levels_are_named()
    {
        // a kitchen whose levels 2 and 3 meet the same customers and minutes, and here they also play the same
        var results = AllWon(3, 10, (p, l) => l == 1 ? 70 : 60).ToList();
        var broken = Targets.Broken(Targets.Check(results, 10, k => k == "fastfood" ? new TwinKitchen() : null));

        Assert.Contains(broken, b => b.StartsWith("fastfood level 3, all: differs from the level before in what it meets"));
        Assert.Contains(broken, b => b.StartsWith("fastfood level 3, all: plays differently from the level before"));
        Assert.DoesNotContain(broken, b => b.StartsWith("fastfood level 2, all:"));
    }

    // The fast-food kitchen with its levels 2 and 3 made alike.
    private sealed class TwinKitchen : IKitchen
    {
        public string Key => "fastfood";
        public string Title => "Twins";
        public int LevelCount => 50;
        public IReadOnlyList<int> ZoneStarts => Kitchens.FastFood.ZoneStarts;
        public LevelRow Row(int level) => Kitchens.FastFood.Row(level);
        public string Meets(int level) => level is 2 or 3 ? "4 customers in 2 min" : Kitchens.FastFood.Meets(level);
        public string InfoTitle => "";
        public string BalanceKey => "";
        public GrillRush.Engine.Prefs FreshSave() => throw new NotSupportedException();
        public List<Purchase> Shop(GrillRush.Engine.Prefs save, bool upgrades) => throw new NotSupportedException();
        public PlayResult Play(int level, int seed, Profile profile, GrillRush.Engine.Prefs save, TextWriter? trace = null) =>
            throw new NotSupportedException();
    }

    [Fact]
    public void The_clock_bands_are_checked_on_their_own_levels()
    {
        // the skilled player keeps half the clock on levels 41-50 (its target is 20 % at most), the expert a quarter
        var results = from p in new[] { "skilled", "expert" }
                      from level in Enumerable.Range(41, 10)
                      from seed in Enumerable.Range(1, 5)
                      select Try(p, level, seed, clockLeft: p == "skilled" ? 60 : 30 - level % 2);

        var broken = Broken(5, results);
        Assert.Contains(broken, b => b.StartsWith("fastfood levels 41-50, skilled: median clock left: 50 %"));
        Assert.DoesNotContain(broken, b => b.Contains("expert: median clock left"));
    }

    [Fact]
    public void A_game_that_could_not_be_played_is_reported()
    {
        var broken = Broken(1, new[] { Try("expert", 2, 1) with { Trouble = "no result after 200 s of play" } });

        Assert.Contains(broken, b => b.Contains("level 2, expert: seed 1 try 1 plays through: no result after 200 s of play"));
    }
}
