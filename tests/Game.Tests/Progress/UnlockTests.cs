/*
 * Plays the fast-food kitchen to check how locked things, such as a further drink station, burner
 * or plate place, are offered, sold and applied. Reached seeds the level and coins, builds the
 * kitchen and starts the level. Progress lives in prefs flags kept per thing name (available,
 * announced, purchased), so a test can seed an earlier purchase or read back a new one. Bought
 * drink stations also widen RandomNumberForSelectOrder on the hub, the range that orders are
 * picked from.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Progress;

/// <summary>
/// xUnit runs the classes of one collection one after another, so they do not use the shared
/// catalogue storage at the same time.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class UnlockTests
{
    // A player who has reached a level (1-based) with some coins, playing it.
    private static KitchenFixture Reached(int level, int coins, Action<Prefs>? more = null)
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            // Levels are 1-based in the tests but stored and played 0-based: Reached(3, 0) saves 2
            // and plays level index 2.
            p.SetInt(Constants.FastFoodCurrentLevel, level - 1);
            p.SetInt(Constants.FastFoodTotalCoins, coins);
            more?.Invoke(p);
        });
        // The mark is set after the kitchen is built and before play starts, so TakeSoundSince
        // reports sounds from Play onwards.
        k.Driver.MarkSounds();
        k.Play(levelIndex: level - 1, customers: 3);
        return k;
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a renamed thing fails here and
    /// not in a later assertion.
    /// </summary>
    private static UnlockThings Thing(KitchenFixture k, string name) =>
        k.Hub.UnlockThingsManager.UnlockThings.Single(t => t.Name == name);

    private static string Message(KitchenFixture k) => k.Driver.Find("Purchase Text", includeInactive: true).GetComponent<Text>()!.Content;

    [Fact]
    public void Reaching_a_things_level_offers_it_once_with_its_sound_then_its_glow_and_hand_and_later_things_wait()
    {
        var k = Reached(3, 0);
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.Available("Drink Station 2")));
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.FastFoodAnimationPlayed("Drink Station 2")));
        Assert.Equal(0, k.Prefs.GetInt(PrefKeys.Available("Drink Station 3"))); // level 6
        Assert.True(k.Driver.TakeSoundSince("unlock"));
        // The flags and the sound come at once, but the hand stays hidden until AnnounceDelay has
        // passed.
        Assert.False(k.Driver.Find("Drink Station 2/Unlock Hand", includeInactive: true).ActiveSelf);
        k.Driver.Wait(UnlockThings.AnnounceDelay + 0.1);
        Assert.True(k.Driver.Find("Drink Station 2/Unlock Hand").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Drink Station 2/Unlock Announcement").ActiveInHierarchy);

        // The scene is loaded again in the same game, so the prefs survive. The announcement is
        // already marked as played, which keeps the sound and the hand away the second time.
        k.Driver.LoadScene(SceneIndex.Game);
        k.Driver.MarkSounds();
        k.Play(levelIndex: 2, customers: 3);
        k.Driver.Wait(UnlockThings.AnnounceDelay + 0.1);
        Assert.False(k.Driver.TakeSoundSince("unlock"));
        Assert.False(k.Driver.Find("Drink Station 2/Unlock Hand", includeInactive: true).ActiveSelf);
    }

    [Fact]
    public void A_balance_equal_to_the_price_buys_the_glass_it_fills_and_orange_juice_joins_the_orders_at_once()
    {
        var k = Reached(3, Constants.Price50);
        k.Driver.Wait(1.2);
        k.Driver.Tap("Drink Station 2");
        k.Driver.Wait(0.5);
        Assert.True(k.Driver.Find("Purchase Dialogue").ActiveInHierarchy);
        Assert.Equal("You Can Unlock This Item By 50 Coins. Are You Sure Want To Purchase?", Message(k));
        Assert.Equal(0f, k.Game.Time.TimeScale); // the kitchen waits for the answer
        Assert.False(k.Driver.Find("Drink Station 2/Unlock Hand", includeInactive: true).ActiveSelf);

        k.Driver.Tap("Purchase Yes");
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(0, k.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.PurchasedUnlocked("Drink Station 2")));
        // One drink station in the run raises the range from 5 to 9, without a reload of the
        // kitchen.
        Assert.Equal(9, k.Hub.RandomNumberForSelectOrder);
        var glass = k.Driver.Find("Glass 2").GetComponent<ItemDrag>()!;
        Assert.True(glass.Enabled);
        // The glass starts filling after the purchase and needs game time to run, so this wait
        // depends on the time scale being back at 1.
        k.Driver.Wait(Constants.GlassFillingTime + 0.1);
        Assert.True(glass.IsMoveable);
        k.Driver.Wait(0.5);
        Assert.False(k.Driver.Find("Purchase Backdrop", includeInactive: true).ActiveSelf);
    }

    [Fact]
    public void A_short_balance_is_told_so_and_confirming_only_closes_the_dialog()
    {
        // One coin short of the price, 99 against 100, is the closest balance that must be
        // refused.
        var k = Reached(8, Constants.Price100 - 1);
        k.Driver.Wait(1.2);
        k.Driver.Tap("Grill 3");
        k.Driver.Wait(0.5);
        Assert.Equal("You Can Unlock This Item By 100 Coins.You Don't Have Enough Coins", Message(k));
        k.Driver.Tap("Purchase Yes");
        Assert.Equal(Constants.Price100 - 1, k.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal(0, k.Prefs.GetInt(PrefKeys.PurchasedUnlocked("Grill 3")));
        // A locked burner reports itself as filled; it turns false once the burner is bought, so
        // true here shows that the lock held.
        Assert.True(k.Hub.GrillManager.Grills[2].GetComponent<Grill>()!.IsFilled);
        Assert.Equal(1f, k.Game.Time.TimeScale);
    }

    [Fact]
    public void A_thing_not_yet_offered_or_already_bought_ignores_a_touch()
    {
        // 500 coins rule out a short balance as the reason: Grill 3 is not yet offered at level 1,
        // and Plate Place 3 is already bought.
        var k = Reached(1, 500, p => p.SetInt(PrefKeys.PurchasedUnlocked("Plate Place 3"), 1));
        k.Driver.Wait(1);
        // The handler is called directly, so the result does not depend on what a tap at that spot
        // would hit.
        Thing(k, "Grill 3").OnPointerDown(null!);
        Thing(k, "Plate Place 3").OnPointerDown(null!);
        Assert.False(k.Driver.Find("Purchase Backdrop", includeInactive: true).ActiveSelf);
    }

    [Fact]
    public void Bought_things_are_applied_silently_at_every_kitchen_start()
    {
        var k = Reached(10, 0, p =>
        {
            // All four flags are set for each thing, as if it had been offered, announced, bought
            // and celebrated before. With one left out, a sound or a hand could be due again.
            foreach (var t in UnlockTable.Things)
            {
                p.SetInt(PrefKeys.Available(t.Name), 1);
                p.SetInt(PrefKeys.FastFoodAnimationPlayed(t.Name), 1);
                p.SetInt(PrefKeys.PurchasedUnlocked(t.Name), 1);
                p.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed(t.Name), 1);
            }
        });
        k.Driver.Wait(1.5);
        Assert.False(k.Driver.TakeSoundSince("unlock"));
        Assert.False(k.Driver.TakeSoundSince("purchase"));
        Assert.All(k.Hub.UnlockThingsManager.UnlockThings, t => Assert.True(t.IsPurchased));
        // Free is the unlocked state: a bought burner is not filled and a bought plate place holds
        // no plate.
        Assert.False(k.Hub.GrillManager.Grills[2].GetComponent<Grill>()!.IsFilled);
        Assert.False(k.Driver.Find("Plate Place 3").GetComponent<PlatePlacement>()!.IsPlatePlaced);
        Assert.False(k.Driver.Find("Grill 3/Lock Cover", includeInactive: true).ActiveSelf);
        Assert.Equal(13, k.Hub.RandomNumberForSelectOrder);
        // A thing without an "Unlock Hand" child gives null, which is not equal to true and
        // therefore passes.
        Assert.DoesNotContain(k.Hub.UnlockThingsManager.UnlockThings, t => t.GameObject.Find("Unlock Hand")?.ActiveSelf == true);
    }

    /// <summary>
    /// The range starts at 5 and grows by 4 for each drink station bought in sequence: 5, 9, 13.
    /// Station 3 without station 2 stays at 5, and the burner and plate place add nothing to 13.
    /// </summary>
    public static TheoryData<string[], int> Ranges => new()
    {
        { Array.Empty<string>(), 5 },
        { new[] { "Drink Station 2" }, 9 },
        { new[] { "Drink Station 2", "Drink Station 3" }, 13 },
        { new[] { "Drink Station 3", "Grill 3", "Plate Place 3" }, 5 }, // out of order: the run is broken at the first
        { new[] { "Drink Station 2", "Drink Station 3", "Grill 3", "Plate Place 3" }, 13 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void The_order_range_follows_the_unbroken_run_of_bought_things(string[] bought, int range)
    {
        var k = Reached(10, 0, p => { foreach (var name in bought) p.SetInt(PrefKeys.PurchasedUnlocked(name), 1); });
        Assert.Equal(range, k.Hub.RandomNumberForSelectOrder);
    }

    [Fact]
    public void No_burner_or_plate_place_is_both_sold_and_opened_by_the_shop()
    {
        // A name in both tables would have two systems deciding whether the same burner or plate
        // place is open, so the two sets must not overlap.
        var sold = UnlockTable.Things.Select(t => t.Name).ToHashSet();
        Assert.DoesNotContain(UpgradeTable.GrillLocks.Concat(UpgradeTable.PlateLocks), sold.Contains);
    }
}
