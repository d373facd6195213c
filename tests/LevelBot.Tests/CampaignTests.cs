using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.LevelBot.Tests;

/// <summary>
/// Each level is staged from the player's own play: the campaign carries its save from level to level, tries a lost level
/// again and gives up after the most tries, and buys with the coins it earned by its policy.
/// </summary>
public class CampaignTests
{
    [Fact]
    public void The_save_goes_from_level_to_level_and_the_coins_add_up()
    {
        var save = Kitchens.FastFood.FreshSave();
        var tries = Campaign.Run("fastfood", Profile.Expert, 1, 4, save: save);

        Assert.Equal(new[] { 1, 2, 3, 4 }, tries.Select(r => r.Level));
        Assert.All(tries, r => Assert.True(r.Won && r.Try == 1, r.ToString()));
        Assert.Equal(4, save.GetInt(Constants.FastFoodCurrentLevel, 0));
        Assert.Equal(tries.Sum(r => r.Coins) - tries.Sum(r => r.Spent), CoinBalance.Of(save, CoinBalance.FastFood));
        // drink station 2 is offered on level 3 and bought, from what was earned, before level 4
        Assert.Contains("Drink Station 2", tries[3].Bought);
        Assert.Equal(1, save.GetInt(PrefKeys.PurchasedUnlocked("Drink Station 2"), 0));

        // and the next level's kitchen has it
        var driver = Kitchens.FastFood.Open(5, 1, Bot.CopySave(save));
        var sight = new FastFoodSight(FastFoodScreen.Find(driver));
        sight.Look();
        Assert.Equal(new[] { true, true, false }, sight.GlassOpen);
        Assert.Equal(CoinBalance.Of(save, CoinBalance.FastFood), sight.Display.Balance);
    }

    [Fact]
    public void A_lost_level_is_tried_again_until_the_player_gives_up()
    {
        var tries = Campaign.Run("fastfood", Profile.Idle, 1, 3, new CampaignRules(MostTries: 3));

        Assert.Equal(new[] { 1, 2, 3 }, tries.Select(r => r.Try));
        Assert.All(tries, r => Assert.True(r.Level == 1 && !r.Won && r.Seed == 1));
    }

    [Fact]
    public void Payback_trials_play_copies_of_the_save_and_leave_the_campaign_as_it_was()
    {
        var plain = Campaign.Run("fastfood", Profile.Expert, 1, 3);
        var tried = Campaign.Run("fastfood", Profile.Expert, 1, 3, new CampaignRules(Trials: 2));

        Assert.Equal(plain, tried.Where(r => !r.IsTrial));
        // the first shop levels come out of the first levels' coins
        var shop = plain.SelectMany(r => r.Bought.Split("; ").Where(t => t.Contains(" level ")).Select(t => (Title: t, r.Level))).ToList();
        Assert.NotEmpty(shop);
        var trials = tried.Where(r => r.IsTrial).ToList();
        Assert.Equal(shop.Count * 2 * 2, trials.Count);
        foreach (var (title, level) in shop)
        {
            var pairs = trials.Where(r => r.Trial.EndsWith(" " + title, StringComparison.Ordinal)).Chunk(2).ToList();
            Assert.Equal(2, pairs.Count);
            foreach (var pair in pairs)
            {
                Assert.Equal(new[] { "with " + title, "without " + title }, pair.Select(r => r.Trial));
                Assert.All(pair, r => Assert.Equal(level, r.Level));
                // the same game but for the coins the ingredient level adds
                Assert.Equal(pair[0].Served, pair[1].Served);
                Assert.Equal(pair[0].GameSeconds, pair[1].GameSeconds);
                Assert.True(pair[0].Coins >= pair[1].Coins, $"{pair[0].Coins} with, {pair[1].Coins} without");
            }
            Assert.NotEqual(pairs[0][0].GameSeconds, pairs[1][0].GameSeconds);
        }
        Assert.Contains(trials.Chunk(2), pair => pair[0].Coins > pair[1].Coins);
    }

    [Fact]
    public void Each_try_is_a_game_of_its_own_and_the_same_for_every_profile()
    {
        Assert.NotEqual(Campaign.GameSeed(1, 2, 1), Campaign.GameSeed(1, 2, 2));
        Assert.NotEqual(Campaign.GameSeed(1, 2, 1), Campaign.GameSeed(1, 3, 1));
        Assert.NotEqual(Campaign.GameSeed(1, 2, 1), Campaign.GameSeed(2, 2, 1));
        Assert.NotEqual(Kitchens.HandsSeed(5, Profile.Casual), Kitchens.HandsSeed(5, Profile.Skilled));
    }

    public static TheoryData<int, string[], string[], int> FastFoodShopping => new()
    {
        // unlocks first, in the list's order, then the cheapest shop level (ties: the shop's order)
        { 300, new[] { "Drink Station 2", "Drink Station 3" }, new[] { "Drink Station 2", "Drink Station 3", "Fries level 1", "Hot Dog level 1" }, 30 },
        // the drink stations bought, saving for the burner on offer: the shop waits
        { 90, new[] { "Grill 3" }, Array.Empty<string>(), 90 },
        // nothing on offer: the shop's cheapest first (ties: hot dog before juice)
        { 170, Array.Empty<string>(), new[] { "Fries level 1", "Hot Dog level 1" }, 0 },
        // exactly the price
        { 50, new[] { "Drink Station 2" }, new[] { "Drink Station 2" }, 0 },
    };

    [Theory]
    [MemberData(nameof(FastFoodShopping))]
    public void The_fast_food_policy_buys_in_its_order(int balance, string[] offered, string[] expected, int left)
    {
        var save = new Prefs();
        CoinBalance.Add(save, CoinBalance.FastFood, balance, CoinCause.Purchase);
        foreach (var thing in offered) save.SetInt(PrefKeys.Available(thing), 1);
        if (offered.Contains("Grill 3"))
            foreach (var thing in new[] { "Drink Station 2", "Drink Station 3" })
            {
                save.SetInt(PrefKeys.Available(thing), 1);
                save.SetInt(PrefKeys.PurchasedUnlocked(thing), 1);
            }

        var bought = Shopping.FastFood(save);

        Assert.Equal(expected, bought.Select(b => b.Title));
        Assert.Equal(left, CoinBalance.Of(save, CoinBalance.FastFood));
        foreach (var b in bought) Assert.Equal(b.Value, save.GetInt(b.Key, 0));
    }

    [Fact]
    public void Without_the_shop_only_unlocks_are_bought()
    {
        var save = new Prefs();
        CoinBalance.Add(save, CoinBalance.FastFood, 500, CoinCause.Purchase);
        save.SetInt(PrefKeys.Available("Drink Station 2"), 1);

        Assert.Equal(new[] { "Drink Station 2" }, Shopping.FastFood(save, upgrades: false).Select(b => b.Title));
        Assert.Equal(450, CoinBalance.Of(save, CoinBalance.FastFood));
    }

    [Fact]
    public void The_steak_house_buys_the_cheapest_grills_it_can_pay()
    {
        var save = new Prefs();
        CoinBalance.Add(save, CoinBalance.SteakHouse, 160, CoinCause.Purchase);

        var bought = Shopping.SteakHouse(save);

        Assert.Equal(new[] { "Vege Grid 3", "Steak Grid 3" }, bought.Select(b => b.Title));
        Assert.Equal(10, CoinBalance.Of(save, CoinBalance.SteakHouse));
        Assert.Equal(1, save.GetInt(PrefKeys.Unlocked("Steak Grid 3"), 0));
    }
}
