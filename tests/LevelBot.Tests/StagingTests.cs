/*
 * Checks the purchase plan of FastFoodEconomy first as bookkeeping over the whole level table,
 * then against kitchens opened at chosen levels. The kitchen tests open a game with
 * Kitchens.FastFood.Open, find its screen and compare what FastFoodSight reports with what the
 * plan bought. The sight has to Look after the last thing that changes the kitchen, and only then
 * are its readings asserted.
 */
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.LevelBot.Tests;

/// <summary>
/// The kitchen the bot plays is the one a player has bought by then: the plan keeps its aims, and what it stages opens and
/// works in the kitchen itself.
/// </summary>
public class StagingTests
{
    /// <summary>
    /// Scans upward from level 1. First throws when no level has the key at that value, so an item
    /// the plan never buys fails the test.
    /// </summary>
    private static int FirstLevelWith(string key, int value = 1) =>
        Enumerable.Range(1, LevelTable.Count).First(l => FastFoodEconomy.At(l).Has(key, value));

    [Fact]
    public void ThePlanSpendsOnlyWhatWasEarnedAndBuysEverythingInTime()
    {
        var earned = 0;
        for (var level = 1; level <= LevelTable.Count; level++)
        {
            // The plan at a level holds the earnings of the levels before it, so level 1 starts
            // with nothing earned and level 3 with those of 1 and 2.
            if (level > 1) earned += FastFoodEconomy.Earnings(level - 1);
            var k = FastFoodEconomy.At(level);
            Assert.True(k.Balance >= 0, $"level {level}: balance {k.Balance}");
            Assert.Equal(earned, k.Balance + k.Bought.Sum(p => p.Price));
        }
        // each unlock within two levels of its offer, and every shop level by about level 40
        foreach (var thing in UnlockTable.Things)
            Assert.InRange(FirstLevelWith(PrefKeys.PurchasedUnlocked(thing.Name)), thing.AvailableAtLevel, thing.AvailableAtLevel + 2);
        foreach (var item in UpgradeTable.Items)
            Assert.InRange(FirstLevelWith(item.Key, 3), 2, 42);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(40)]
    public void WhatThePlanBoughtIsOpenInTheKitchenAndNothingElse(int level)
    {
        // Highest grill level bought; DefaultIfEmpty gives 0 where none is, since Max throws on an
        // empty sequence of ints.
        var k = FastFoodEconomy.At(level);
        var grill = k.Bought.Where(p => p.Key == PrefKeys.GrillUpgrade).Select(p => p.Value).DefaultIfEmpty(0).Max();
        var plate = k.Bought.Where(p => p.Key == PrefKeys.PlateUpgrade).Select(p => p.Value).DefaultIfEmpty(0).Max();
        bool Bought(string thing) => k.Has(PrefKeys.PurchasedUnlocked(thing));
        // Positions 0 and 3 are open from the start, position 2 hangs on its own unlock, the rest
        // on the grill level: grill level 2 without that unlock gives open, open, shut, open,
        // open, shut.
        var burners = new[] { true, grill >= 1, Bought("Grill 3"), true, grill >= 2, grill >= 3 };
        var places = new[] { true, plate >= 1, Bought("Plate Place 3"), true, plate >= 2, plate >= 3 };
        var glasses = new[] { true, Bought("Drink Station 2"), Bought("Drink Station 3") };

        var driver = Kitchens.FastFood.Open(level, 1);
        var sight = new FastFoodSight(FastFoodScreen.Find(driver));
        sight.Look();

        Assert.Equal(burners, sight.BurnersSeen.Select(b => b.Open));
        Assert.Equal(places, sight.PlatesSeen.Select(p => p.Open));
        Assert.Equal(glasses, sight.GlassOpen);
        Assert.Equal(k.Balance, sight.Display.Balance);
    }

    [Fact]
    public void ABoughtGlassPoursAndABoughtBurnerCooks()
    {
        // The later of the two first levels, so that both purchases are already made.
        var level = new[] { FirstLevelWith(PrefKeys.PurchasedUnlocked("Drink Station 2")), FirstLevelWith(PrefKeys.GrillUpgrade) }.Max();
        var driver = Kitchens.FastFood.Open(level, 1);
        var screen = FastFoodScreen.Find(driver);
        var sight = new FastFoodSight(screen);
        var hands = new Hands(driver, Profile.Expert);

        hands.Tap(screen.PattyBox);
        hands.Tap(screen.PattyBox);
        // One second beyond the cooking time, so the patties are done when the sight looks.
        hands.IdleSeconds(Constants.CookingfTimeOfSteak + 1);   // the grill cooks patties in the same 10 s
        sight.Look();

        Assert.Equal(FoodState.Cooked, sight.BurnersSeen[0].Meat);
        Assert.Equal(FoodState.Cooked, sight.BurnersSeen[1].Meat);
        Assert.True(sight.GlassFull[1], "glass 2 should have filled by now");
    }
}
