using GrillRush.Game.Data;

namespace GrillRush.LevelBot.Tests;

/// <summary>The bot plays the steak house by what it shows: the expert serves everyone on level 1, nobody at the counter serves nobody.</summary>
public class SteakHouseTests
{
    [Fact]
    public void Expert_serves_every_customer_of_level_one()
    {
        var r = Kitchens.SteakHouse.Play(1, 1, Profile.Expert, Kitchens.SteakHouse.FreshSave());

        Assert.Null(r.Trouble);
        Assert.True(r.Won, r.ToString());
        Assert.Equal(3, r.Stars);
        Assert.Equal(r.Customers, r.Served);
        Assert.True(r.Coins > 0);
    }

    // A customer who runs out of patience does not fail a steak-house level: the level still ends completed, but with no star.
    [Fact]
    public void Nobody_at_the_counter_serves_nobody_and_earns_no_star()
    {
        var r = Kitchens.SteakHouse.Play(1, 1, Profile.Idle, Kitchens.SteakHouse.FreshSave());

        Assert.Null(r.Trouble);
        Assert.Equal(0, r.Served);
        Assert.Equal(0, r.Stars);
        Assert.Equal(0, r.Actions);
    }

    [Fact]
    public void A_skewer_plate_with_rice_is_served()
    {
        // the first level whose orders include skewers with rice, reached by an expert's campaign
        var level = Enumerable.Range(1, SteakLevelTable.Count).First(l => SteakLevelTable.Rows[l - 1].OrderRange > 11);
        var save = Kitchens.SteakHouse.FreshSave();
        for (var l = 1; l < level; l++) Assert.True(Kitchens.SteakHouse.Play(l, l, Profile.Expert, save).Won);
        foreach (var seed in Enumerable.Range(1, 10))
        {
            var trace = new StringWriter();
            var r = Kitchens.SteakHouse.Play(level, seed, Profile.Expert, Bot.CopySave(save), trace);
            var log = trace.ToString();
            if (!log.Split('\n').Any(l => l.Contains("skewer plate") && l.Contains("4-0"))) continue;

            Assert.True(r.Won, r.ToString());
            Assert.Equal(r.Customers, r.Served);
            Assert.Contains("tap Kitchen/Rice Bowl Holder/Rice Bowl", log);
            Assert.Contains("drag Kitchen/Rice Bowl Holder/Rice Bowl -> Kitchen/Serving Place", log);
            Assert.Contains("drag Kitchen/BBQ Holder/BBQ -> Kitchen/Skewer Grill/Espetada Grill", log);
            Assert.Contains("drag Kitchen/Drag Layer/BBQ -> Kitchen/Serving Place", log);
            return;
        }
        Assert.Fail($"no seed of 1-10 brought a skewer order with rice on level {level}");
    }
}
