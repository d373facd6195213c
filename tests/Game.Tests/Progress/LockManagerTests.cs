/*
 * Checks how the grill and plate upgrade levels become open burners and plate places, and how the
 * shop inside the kitchen sells and pays. Preferences set in the fixture's callback stand for what
 * the player owns on entering; OpenBurners and OpenPlaces then read the result back from the
 * stations by name. The purchase test follows one upgrade from the lock button through the shop to
 * the burner, which opens only when the shop closes.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Front;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Progress;

[Collection(CatalogueStorageCollection.Name)]
public sealed class LockManagerTests
{
    /// <summary>
    /// Lists burners that are unlocked and also empty, so one with food on it would be missing. The
    /// test reads them before anything is cooked.
    /// </summary>
    private static string[] OpenBurners(KitchenFixture k) => k.Hub.GrillManager.Grills
        .Where(g => g.GetComponent<Grill>()!.ItemUnlock && !g.GetComponent<Grill>()!.IsFilled).Select(g => g.Name).ToArray();

    private static string[] OpenPlaces(KitchenFixture k) => k.Hub.PlateManager.Plates
        .Where(p => p.GetComponent<PlatePlacement>()!.ItemUnlock && !p.GetComponent<PlatePlacement>()!.IsPlatePlaced)
        .Select(p => p.Name).ToArray();

    /// <summary>
    /// Level 0 starts with numbers 1 and 4, level 1 adds 2, and level 3 has 5 and 6 as well. Number
    /// 3 is in none of the rows.
    /// </summary>
    public static TheoryData<int, string[], string[]> Levels => new()
    {
        { 0, new[] { "Grill 1", "Grill 4" }, new[] { "Plate Place 1", "Plate Place 4" } },
        { 1, new[] { "Grill 1", "Grill 2", "Grill 4" }, new[] { "Plate Place 1", "Plate Place 2", "Plate Place 4" } },
        { 3, new[] { "Grill 1", "Grill 2", "Grill 4", "Grill 5", "Grill 6" },
            new[] { "Plate Place 1", "Plate Place 2", "Plate Place 4", "Plate Place 5", "Plate Place 6" } },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Grill_and_plate_levels_open_their_burners_and_places_and_hide_their_lock_buttons(int level, string[] burners, string[] places)
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt(PrefKeys.GrillUpgrade, level);
            p.SetInt(PrefKeys.PlateUpgrade, level);
        });
        Assert.Equal(burners, OpenBurners(k));
        Assert.Equal(places, OpenPlaces(k));
        // The number of lock buttons, counted from the front of each lock table, whose cover is
        // gone. If it is 1, lock 0 is hidden and locks 1 and 2 stay, so the tables' order must
        // match the order of opening.
        var hidden = UpgradeTable.OpenedBy(level, 3);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i >= hidden, k.Driver.Find(UpgradeTable.GrillLocks[i] + "/Lock Cover", includeInactive: true).ActiveSelf);
            Assert.Equal(i >= hidden, k.Driver.Find(UpgradeTable.PlateLocks[i] + "/Lock Cover", includeInactive: true).ActiveSelf);
        }
    }

    [Fact]
    public void A_lock_button_opens_the_kitchens_shop_at_its_entry_and_a_level_bought_there_opens_the_burner_on_closing()
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            // The purchase below leaves 50 of these 2250 coins, so the level costs 2200.
            p.SetInt(Constants.FastFoodTotalCoins, 2250);
        });
        k.Play(levelIndex: 3, customers: 3);
        k.Driver.Wait(1);
        k.Driver.Tap("Grill 2/Lock Cover");
        Assert.True(k.Driver.Find("Upgrade Shop Popup").ActiveInHierarchy);
        // The open shop stops game time, and closing it sets the scale back to 1.
        Assert.Equal(0f, k.Game.Time.TimeScale);
        Assert.True(k.Driver.Find("Equipment Menu").ActiveInHierarchy);
        var focus = k.Driver.Find("Shop Focus");
        // The focus frame lies exactly on the grill's row, which shows that the shop opened at the
        // entry of the lock that was tapped.
        Assert.Equal(k.Driver.Find("Grill Row").Transform.Position, focus.Transform.Position);

        k.Driver.Tap("Buy Grill");
        // The coins are taken from the stored total at once, while the burner waits for the shop
        // to close.
        Assert.Equal(50, k.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal("50", k.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);
        Assert.False(k.Hub.GrillManager.Grills[1].GetComponent<Grill>()!.ItemUnlock); // not before the shop closes
        k.Driver.Tap("Shop Close");
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.False(k.Driver.Find("Upgrade Shop Popup", includeInactive: true).ActiveSelf);
        // The list counts from 0, so index 1 is "Grill 2", whose lock was tapped.
        Assert.True(k.Hub.GrillManager.Grills[1].GetComponent<Grill>()!.ItemUnlock);
        Assert.False(k.Driver.Find("Grill 2/Lock Cover", includeInactive: true).ActiveSelf);
    }

    [Fact]
    public void The_kitchens_shop_video_pays_its_own_50_coins()
    {
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.IsItStartOfGame, 1));
        var shop = k.Driver.Find("Upgrade Shop", includeInactive: true).GetComponent<UpgradeShop>()!;
        // Calls the reward's handler directly, so no video has to play; both totals are then read
        // to show which one was paid.
        shop.RewardedVideoComplete();
        Assert.Equal(50, k.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal(0, k.Prefs.GetInt(Constants.SteakHouseTotalCoins)); // the steak house's share comes with the menu's reward only
    }
}
