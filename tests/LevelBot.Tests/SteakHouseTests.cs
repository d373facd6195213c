using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game;

namespace GrillRush.LevelBot.Tests;

/// <summary>The bot plays the steak house by what it shows: the expert serves everyone on level 1, nobody at the counter serves nobody.</summary>
public class SteakHouseTests
{
    [Fact]
    public void ExpertServesEveryCustomerOfLevelOne()
    {
        var r = Kitchens.SteakHouse.Play(1, 1, Profile.Expert);

        Assert.Null(r.Trouble);
        Assert.True(r.Won, r.ToString());
        Assert.Equal(3, r.Stars);
        Assert.Equal(r.Customers, r.Served);
        Assert.True(r.Coins > 0);
    }

    // A customer who runs out of patience does not fail a steak-house level: the level still ends completed, but with no star.
    [Fact]
    public void NobodyAtTheCounterServesNobodyAndEarnsNoStar()
    {
        var r = Kitchens.SteakHouse.Play(1, 1, Profile.Idle);

        Assert.Null(r.Trouble);
        Assert.Equal(0, r.Served);
        Assert.Equal(0, r.Stars);
        Assert.Equal(0, r.Actions);
    }

    [Fact]
    public void ASkewerPlateWithRiceIsServed()
    {
        // the first level whose orders include skewers with rice, under the first seed that brings such a customer
        var level = Enumerable.Range(1, SteakLevelTable.Count).First(l => SteakLevelTable.Rows[l - 1].OrderRange > 11);
        foreach (var seed in Enumerable.Range(1, 10))
        {
            var trace = new StringWriter();
            var r = Kitchens.SteakHouse.Play(level, seed, Profile.Expert, trace);
            var log = trace.ToString();
            if (!log.Split('\n').Any(l => l.Contains("skewer plate") && l.Contains("4-0"))) continue;

            Assert.True(r.Won, r.ToString());
            Assert.Equal(r.Customers, r.Served);
            Assert.Contains("tap Kitchen/Rice Bowl Holder/Rice Bowl", log);
            Assert.Contains("drag Kitchen/Rice Bowl Holder/Rice Bowl -> Kitchen/Serving Place", log);
            Assert.Contains("drag Kitchen/Skewer Grill/Espetada Grill", log);
            return;
        }
        Assert.Fail($"no seed of 1-10 brought a skewer order with rice on level {level}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(12)]
    public void TheGrillsBoughtByALevelAreOpenAndNoOthers(int level)
    {
        var k = SteakHouseEconomy.At(level);
        var driver = Kitchens.SteakHouse.Open(level, 1);
        var sight = new SteakHouseSight(SteakHouseScreen.Find(driver));
        sight.Look();

        for (var i = 0; i < SteakHouseScreen.GrillNames.Length; i++)
        {
            var name = SteakHouseScreen.GrillNames[i].Name;
            var open = SteakGrillsBuilder.OpenGrills.Contains(name) || k.Has(PrefKeys.Unlocked(name));
            Assert.True(open == sight.GrillsSeen[i].Open, $"level {level}: {name} should be {(open ? "open" : "locked")}");
        }
        Assert.Equal(k.Balance, sight.Display.Balance);
    }
}
