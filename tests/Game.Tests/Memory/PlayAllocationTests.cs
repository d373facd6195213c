using GrillRush.Engine.Tests;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.SteakHouse;

namespace GrillRush.Game.Tests.Memory;

/// <summary>
/// A level left to itself, everything bought: customers step up, wait, grow angry (and in the steak house leave and are
/// replaced), the clock and the patience bars tick. After its first second none of that may allocate on the frame loop.
/// </summary>
public class PlayAllocationTests
{
    private const int WindowFrames = 300; // 5 s

    [Fact]
    public void A_fast_food_level_allocates_nothing_for_a_minute_after_its_first_second()
    {
        var k = new KitchenFixture(prefs =>
        {
            prefs.SetInt(Constants.PattyCookedDropOnPlate, 1);
            prefs.SetInt(PrefKeys.SP, 2);
            prefs.SetInt(PrefKeys.GrillUpgrade, 3);
            prefs.SetInt(PrefKeys.PlateUpgrade, 3);
            foreach (var thing in UnlockTable.Things)
            {
                prefs.SetInt(PrefKeys.PurchasedUnlocked(thing.Name), 1);
                prefs.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed(thing.Name), 1);
            }
        });
        k.Play(levelIndex: 9, customers: 8, minutes: 3);
        k.Driver.Wait(1);

        SteadyAllocation.AssertNone(12, () => k.Driver.Step(WindowFrames));

        // the minute held every kind of moment: four arrivals whose patience ran down, a new minute on the clock
        Assert.Equal(new[] { 0, 1, 2, 3 }, k.Occupied());
        Assert.Equal(4, k.Hub.CustomerCounter);
        Assert.All(Enumerable.Range(0, 4), i =>
            Assert.True(k.Slot(i).Record.PatienceLeft < k.Slot(i).Record.FullPatience));
        Assert.Equal("1:", k.Driver.Find("Timer/Minutes").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_steak_house_level_allocates_nothing_for_a_minute_and_a_quarter_after_its_first_second()
    {
        var k = new SteakFixture(prefs =>
        {
            prefs.SetInt(Constants.SteakHouseCurrentLevel, 19);
            // lessons done: the skewer lesson's hand logs a line at every move, and this fixture keeps every line
            foreach (var lesson in new[] { Constants.PlatePlaceTutorial, Constants.SteakTutorial, Constants.VegetableTutorial,
                         Constants.VegetableCookTutorial, Constants.SteakCookTutorial, Constants.SteakBurnTutorial, Constants.VegetableBurnTutorial,
                         Constants.RiceFillTutorial, Constants.TapOnEspetadaTutorial })
                prefs.SetInt(lesson, 1);
            foreach (var thing in SteakUnlocksBuilder.FreeThings.Concat(SteakUnlocksBuilder.GrillsForSale))
            {
                prefs.SetInt(PrefKeys.Unlocked(thing), 1);
                prefs.SetInt(PrefKeys.SteakHouseAnimationPlayed(thing), 1);
            }
        });
        k.PlayLevel(19);
        k.Driver.Wait(1);

        SteadyAllocation.AssertNone(15, () => k.Driver.Step(WindowFrames));

        // customers who ran out of patience left and others stepped up in their place
        Assert.True(k.Hub.CustomerCounter > 3, $"only {k.Hub.CustomerCounter} customers came");
        Assert.True(k.Hub.ServedCustomers > 0, "nobody left");
    }
}
