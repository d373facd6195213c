/*
 * Checks when customers arrive, which slots they take and how the level finishes once the planned
 * number has come and gone. Time runs at 60 frames a second from the tap on play, with the first
 * customer due at 5 s. CustomerCounter follows arrivals and UpdateCustomerCounter those served, so
 * comparing the two with the occupied slots exposes a customer too many or too few.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class HubScheduleTests
{
    [Fact]
    public void Level0_brings_one_customer_at_a_time_starting_with_entry_2_and_completes_after_the_third()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: 3);
        // Waiting 4.9 s and then 0.2 s brackets the arrival at 5 s from both sides.
        k.Driver.Wait(4.9f);
        Assert.Empty(k.Occupied());
        k.Driver.Wait(0.2f);
        Assert.Equal(new[] { 0 }, k.Occupied());
        Assert.Equal(2, k.EntryOf(0));

        for (var served = 1; served <= 3; served++)
        {
            // Gives the refilled slot time before it is served again; after the third customer the
            // slot must stay empty.
            k.Driver.Wait(3f);
            Assert.Equal(new[] { 0 }, k.Occupied());
            k.Serve(0);
            Assert.Equal(served, k.Hub.UpdateCustomerCounter);
        }
        Assert.Empty(k.Occupied());
        Assert.Equal(3, k.Hub.CustomerCounter);
        k.Driver.Wait(2.1f);
        Assert.Equal(1, k.Prefs.GetInt("CurrentLevelFF"));
        Assert.True(k.Showing("Level Complete"));
    }

    /// <summary>
    /// Both the level index and the customer count limit the slots in use. Level 3 with four
    /// customers fills just two slots within the 45 s watched, while level 5 fills four; level 5
    /// with two customers stops at two because the count runs out.
    /// </summary>
    public static TheoryData<int, int, (int slot, float at)[]> Arrivals => new()
    {
        { 5, 4, new[] { (0, 5f), (1, 20f), (2, 30f), (3, 40f) } },
        { 3, 4, new[] { (0, 5f), (1, 20f) } },
        { 4, 3, new[] { (0, 5f), (1, 20f), (2, 30f) } },
        { 5, 2, new[] { (0, 5f), (1, 20f) } },
        { 9, 1, new[] { (0, 5f) } },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Customers_arrive_on_the_schedule_of_the_level_index_and_count(int level, int customers, (int slot, float at)[] expected)
    {
        var k = new KitchenFixture();
        k.Play(level, customers);
        var seen = new List<(int slot, float at)>();
        // Watches 2700 frames, 5 s beyond the latest arrival in the table at 40 s.
        for (var frame = 1; frame <= 45 * 60; frame++)
        {
            // Comparing the slots before and after a single frame dates an arrival to that frame:
            // frame 300 gives 5 s.
            var before = k.Occupied();
            k.Driver.Step(1);
            foreach (var s in k.Occupied().Except(before)) seen.Add((s, frame / 60f));
        }
        // the tap on "Target Play" takes one frame after the press, so arrivals land on whole seconds counted from the release
        Assert.Equal(expected.Select(e => e.slot), seen.Select(s => s.slot));
        Assert.Equal(expected.Select(e => e.at), seen.Select(s => MathF.Round(s.at, 2)));
        Assert.Equal(expected.Length, k.Hub.CustomerCounter);
    }

    [Fact]
    public void A_slot_served_early_is_refilled_at_once_and_the_later_sequence_brings_no_customer_past_the_count()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 2, customers: 2);
        k.Driver.Wait(6f);
        k.Serve(0);
        Assert.Equal(new[] { 0 }, k.Occupied());
        Assert.Equal(2, k.Hub.CustomerCounter);
        // Carries the clock past 20 s, when the second slot would get its first customer. Both
        // customers have come by then, so that turn must bring nobody.
        k.Driver.Wait(20f - 7f + 0.1f);
        Assert.Equal(new[] { 0 }, k.Occupied());
        Assert.Equal(2, k.Hub.CustomerCounter);

        k.Serve(0);
        k.Driver.Wait(2.1f);
        Assert.True(k.Showing("Level Complete"));
        Assert.Equal(2, k.Hub.UpdateCustomerCounter);
    }

    [Fact]
    public void Four_customers_sent_away_at_time_up_end_the_level_once()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 5, customers: 8, minutes: 1);
        // At 45 s all four slots are taken. The one-minute clock ends at 59 s, and the next 30 s
        // cover the walk outs and the dialog.
        k.Driver.Wait(45f);
        Assert.Equal(new[] { 0, 1, 2, 3 }, k.Occupied());
        k.Driver.Wait(30f);

        Assert.True(k.Showing("Level Fail"));
        var audio = (RecordingAudio)k.Game.Audio;
        // Four departures are reported after time is up, yet the ending must run once, so its
        // sound may be heard once.
        Assert.Equal(1, audio.Events.Count(e => e.Clip == "level-fail"));
    }

    [Fact]
    public void A_double_click_on_play_starts_the_level_once()
    {
        var k = new KitchenFixture();
        // Calls the hub directly because the fixture's Play taps the button just once. A second
        // start would upset the arrivals checked at 45 s.
        k.Hub.LevelSelected(5, new LevelInfo(4, 3, MinimumEarning: 20));
        k.Driver.Tap("Target Play");
        k.Driver.Tap("Target Play");
        k.Driver.Wait(45f);

        Assert.Equal(new[] { 0, 1, 2, 3 }, k.Occupied());
        Assert.Equal(4, k.Hub.CustomerCounter);
    }
}
