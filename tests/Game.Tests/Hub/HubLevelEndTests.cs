/*
 * Checks how a level ends: by lost patience, by the clock or by completion, and what each ending
 * writes to the prefs. The tests start a level through KitchenFixture, let game time pass, send
 * customers away and then wait about two seconds for the result dialog. Progress and stars are
 * read after that wait. The last test covers the camera mask that the result screen borrows and
 * returns.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class HubLevelEndTests
{
    [Fact]
    public void A_customer_out_of_patience_fails_the_level_and_its_stars_are_still_written()
    {
        // Three stars are stored beforehand so that the 0 read at the end can only come from the
        // lost level.
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.FastFoodLevelStars(0), 3));
        k.Play(levelIndex: 0, customers: 3);
        k.Driver.Wait(5.1f);
        var patience = k.Slot(0).TimeOfOrder;
        // The customer came at 5 s and the clock stands at 5.1 s, so this stops 0.1 s before the
        // patience ends.
        k.Driver.Wait(patience - 0.2f);
        Assert.False(k.Hub.IsTimeOut);
        // Crosses the end of the patience and the walk out, since the level counts as lost when
        // the departure is reported.
        k.Driver.Wait(0.2f + Order.WalkSeconds);
        Assert.True(k.Hub.IsTimeOut);
        // the report refilled the slot before the level was marked lost; that customer's departure ends it, unpaid
        Assert.Equal(new[] { 0 }, k.Occupied());
        var coins = k.Prefs.GetInt("TotalCoinsFF");
        k.Serve(0);
        Assert.Equal(0, k.Hub.UpdateCustomerCounter);
        Assert.Equal(coins, k.Prefs.GetInt("TotalCoinsFF"));
        k.Driver.Wait(2.1f);
        Assert.True(k.Showing("Level Fail"));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0), -1));
        Assert.Equal(0, k.Prefs.GetInt("CurrentLevelFF"));
    }

    [Fact]
    public void The_clock_running_out_sends_everyone_away_unpaid_and_fails_the_level()
    {
        var k = new KitchenFixture();
        // Forty customers are more than one minute can serve, so the clock must be what ends this
        // level.
        k.Play(levelIndex: 6, customers: 40, minutes: 1);
        var coinsAtStart = k.Prefs.GetInt("TotalCoinsFF");
        // serve whoever stands at the counter until the clock runs out at 59 s
        for (var t = 0; t < 58; t++)
        {
            k.Driver.Wait(1f);
            // Clears the counter after 9, 18, 27, 36, 45 and 54 s; the last round has 4 s to be
            // counted before the totals are read.
            if (t % 9 == 8) foreach (var s in k.Occupied()) k.SendAway(s);
        }
        Assert.False(k.Hub.IsTimeOut);
        var paid = k.Prefs.GetInt("TotalCoinsFF");
        var served = k.Hub.UpdateCustomerCounter;
        Assert.True(served > 0);
        k.Driver.Wait(1.02f);
        Assert.True(k.Hub.IsTimeOut);
        k.Driver.Wait(Order.WalkSeconds + 0.1f);
        // only a customer still waiting for its cake stays at the counter
        Assert.All(k.Occupied(), s => Assert.True(k.Slot(s).IsCakeActive));
        Assert.Equal(served, k.Hub.UpdateCustomerCounter);
        Assert.Equal(paid, k.Prefs.GetInt("TotalCoinsFF"));
        k.Driver.Wait(2.1f);
        Assert.True(k.Showing("Level Fail"));
        Assert.True(paid >= coinsAtStart);
    }

    public static TheoryData<int, int, int> Progress => new()
    {
        // stored progress, level played, progress after completing it
        { 0, 0, 1 },
        { 3, 3, 4 },
        { 3, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_fast_food_current_level_advances_only_when_the_highest_level_reached_is_completed(int stored, int played, int expected)
    {
        // With a single customer, one serving completes the level. In the last row level 0 is
        // replayed with progress 3, which must stay 3 and not drop to 1.
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", stored));
        k.Play(played, customers: 1);
        k.Driver.Wait(6f);
        k.Serve(0);
        k.Driver.Wait(2.1f);
        Assert.Equal(expected, k.Prefs.GetInt("CurrentLevelFF"));
        Assert.Equal(3, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(played)));
    }

    [Fact]
    public void The_result_takes_the_screen_for_the_interface_and_gives_it_back()
    {
        var k = new KitchenFixture();
        var camera = k.Scene.MainCamera!;
        var before = camera.CullingMask;
        k.Hub.SetCullingMaskOutOfParticles();
        Assert.Equal(Layers.Mask(Layers.UI), camera.CullingMask);
        // Taking the screen twice without giving it back saves the interface mask as the old one,
        // so the kitchen's own mask is lost.
        k.Hub.SetCullingMaskOutOfParticles();
        k.Hub.SetBackCullingMask();
        Assert.Equal(Layers.Mask(Layers.UI), camera.CullingMask); // a second take overwrote the saved mask
        // Putting the saved mask back by hand shows that giving back simply restores whatever
        // OldCullingMask holds.
        k.Hub.OldCullingMask = before;
        k.Hub.SetBackCullingMask();
        Assert.Equal(before, camera.CullingMask);
    }
}
