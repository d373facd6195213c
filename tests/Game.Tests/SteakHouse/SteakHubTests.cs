/*
 * Checks how a steak-house level runs from its first customer to its end: arrivals, looks and
 * voices, patience, pay, and what is saved when the level is completed or failed. Some tests play
 * a level and step frames, while others place a customer with the fixture's Customer helper and
 * end the order by hand with TerminateOrder. For the latter, the hub's TotalCustomers and
 * CustomerCounter are set equal, which keeps the hub from sending customers itself. Results are
 * read from the hub, the order slots, the recorded sounds and the prefs.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakHubTests
{
    /// <summary>
    /// Each row gives the level's customer count, then the slots in order of arrival with their
    /// seconds. Eight customers give the same list as three, since there are three slots and the
    /// test notes only the first arrival in each.
    /// </summary>
    public static TheoryData<int, (int slot, float at)[]> Arrivals => new()
    {
        { 1, new[] { (0, 0f) } },                    // a level of one brings no second customer
        { 2, new[] { (0, 0f), (1, 5f) } },
        { 3, new[] { (0, 0f), (1, 5f), (2, 8f) } },
        { 8, new[] { (0, 0f), (1, 5f), (2, 8f) } },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Customers_step_up_at_once_then_after_five_and_eight_seconds(int customers, (int slot, float at)[] expected)
    {
        var k = new SteakFixture();
        var seen = new List<(int slot, float at)>();
        k.Hub.LevelSelected(0, new LevelInfo(customers, 3, OrderRange: 2));
        k.Driver.Press("Target Play");
        k.Driver.Release();
        // Frame 0 is read before the first step of this loop, so the first customer must be there
        // as soon as play is released. Twelve seconds leave room after the last arrival at eight.
        for (var frame = 0; frame <= 12 * 60; frame++)
        {
            foreach (var s in Enumerable.Range(0, 3).Where(i => k.Slot(i).HasCustomer && seen.All(x => x.slot != i))) seen.Add((s, frame / 60f));
            k.Driver.Step(1);
        }
        Assert.Equal(expected.Select(e => e.slot), seen.Select(s => s.slot));
        // Rounding to a tenth of a second allows an arrival to be a few frames off.
        Assert.Equal(expected.Select(e => e.at), seen.Select(s => MathF.Round(s.at, 1)));
    }

    [Fact]
    public void A_double_click_on_play_starts_the_level_once()
    {
        var k = new SteakFixture();
        k.Hub.LevelSelected(0, new LevelInfo(5, 3, OrderRange: 2));
        k.Driver.Tap("Target Play");
        k.Driver.Tap("Target Play");
        k.Driver.Wait(9f);

        // After nine seconds one start has brought customers at 0, 5 and 8 seconds, which makes
        // three. A second start would add its own arrivals to the count.
        Assert.Equal(3, k.Hub.CustomerCounter);
    }

    [Fact]
    public void Seven_customers_look_one_to_six_then_zero_and_the_second_and_third_speak_with_the_female_voice()
    {
        var k = new SteakFixture();
        var om = k.Hub.OrderManager;
        (k.Hub.TotalCustomers, k.Hub.CustomerCounter) = (1000, 1000); // no level end and no customer of its own
        var looks = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            // Each customer is placed in slot 0 by hand, so the look depends on the order of
            // arrival and not on the slot.
            k.Customer(0, SteakFixture.Entry("3-0", 25, 20, "0-0"));
            looks.Add(k.Slot(0).CustomerNumber);
            k.Driver.MarkSounds();
            k.Slot(0).TerminateOrder();
            // Single also fails when a leaving customer says nothing or speaks twice.
            var voice = k.Driver.Sounds.Select(s => s.Clip).Single(c => c.StartsWith("voice-", StringComparison.Ordinal));
            Assert.StartsWith(looks[^1] is 2 or 3 ? "voice-female-happy" : "voice-male-happy", voice);
            // Lets the customer walk off before the next one is placed in the same slot.
            k.Driver.Step(SteakFixture.WalkFrames);
        }
        // The number moves on before it is used and wraps after 6, so the first customer gets 1
        // and the seventh gets 0.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 0 }, looks);
        Assert.Equal("c0", k.Driver.Find("Customers/Customer Picture", includeInactive: true).GetComponent<Image>()!.Sprite?.Name);
        Assert.Equal(0, om.NumberForAppearanceOfCustomers);
    }

    [Fact]
    public void A_customer_of_25_seconds_says_a_wait_line_at_20_10_and_0_left_and_leaves_angry()
    {
        var k = new SteakFixture();
        (k.Hub.TotalCustomers, k.Hub.CustomerCounter) = (1000, 1000);
        k.Driver.MarkSounds();
        k.Customer(0, SteakFixture.Entry("3-0", 25, 20, "0-0"));
        var waits = new List<int>();
        // The walk is already over when this loop starts, so t counts from about the moment the
        // patience starts to run. It goes one second past 25 to see the customer leave.
        for (var t = 0; t <= 26 * 60; t++)
        {
            var mark = k.Driver.Sounds.Count;
            k.Driver.Step(1);
            if (k.Driver.Sounds.Skip(mark).Any(s => s.Clip.StartsWith("voice-male-wait", StringComparison.Ordinal)))
                waits.Add(25 - (int)MathF.Round(t / 60f));
        }
        Assert.Equal(new[] { 20, 10, 0 }, waits);
        Assert.Contains(k.Driver.Sounds, s => s.Clip.StartsWith("voice-male-angry", StringComparison.Ordinal));
        Assert.False(k.Slot(0).HasCustomer);
    }

    // The customers' lines are drawn whether or not they can be heard: a player with sound off meets the same customers.
    [Fact]
    public void Switching_sound_off_changes_neither_the_customers_nor_what_the_game_draws_next()
    {
        (int Customers, uint Next, int Lines) Play(int sound)
        {
            // Both runs use the fixture's default seed and differ only in the sound setting.
            var k = new SteakFixture(p => p.SetInt(Constants.SoundSource, sound));
            k.Play(levelIndex: 0, customers: 6, minutes: 3, orderRange: 3);
            k.Driver.Wait(70f);
            var lines = k.Recorder.Events.Count(e => e.Clip.StartsWith("voice-", StringComparison.Ordinal));
            // The next random number stands for the state of the whole random sequence. If one run
            // had drawn once more or less than the other, the two values would differ.
            return (k.Hub.CustomerCounter, k.Game.Random.NextUInt(), lines);
        }

        var on = Play(1);
        var off = Play(0);
        // Makes sure that lines were spoken at all with sound on, since a run without them would
        // prove nothing about switching it off.
        Assert.True(on.Lines > 0);
        Assert.Equal(0, off.Lines);
        Assert.Equal((on.Customers, on.Next), (off.Customers, off.Next));
    }

    [Fact]
    public void In_a_busy_minute_no_customer_line_is_heard_twice_within_five_seconds_and_each_comes_at_its_own_pitch()
    {
        var k = new SteakFixture(seed: 3);
        k.Play(levelIndex: 0, customers: 12, minutes: 3, orderRange: 3);
        var heard = new List<(string Clip, int Frame, float Pitch)>();
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            // Remembers how many events exist before the step, so that just the lines of this
            // frame are added with its number.
            var mark = k.Recorder.Events.Count;
            k.Driver.Step(1);
            heard.AddRange(k.Recorder.Events.Skip(mark).Where(e => e.Clip.StartsWith("voice-", StringComparison.Ordinal))
                .Select(e => (e.Clip, frame, e.Pitch)));
        }
        // A quiet run would pass the checks below without testing anything, so a minimum number of
        // lines is required.
        Assert.True(heard.Count >= 8, $"only {heard.Count} lines");
        foreach (var (clip, frame, _) in heard)
            Assert.DoesNotContain(heard, h => h.Clip == clip && h.Frame > frame && h.Frame - frame < 5 * 60);
        Assert.All(heard, h => Assert.InRange(h.Pitch, 0.96f, 1.04f));
        // Pitches may coincide now and then, so more than half must differ rather than all.
        Assert.True(heard.Select(h => h.Pitch).Distinct().Count() > heard.Count / 2);
    }

    public static TheoryData<bool, int, int> TimeOuts => new()
    {
        { true, 10, 5 },  // the record holds half the reward, the coins display halves it again: no patience was left
        { false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(TimeOuts))]
    public void A_customer_who_runs_out_of_patience_pays_only_for_what_was_delivered_and_the_level_goes_on(bool delivered,
        int recorded, int paid)
    {
        var k = new SteakFixture();
        k.Play(0, customers: 5);
        k.Driver.Step(SteakFixture.WalkFrames);
        var slot = k.Slot(0);
        // Taking an item off the slot's list is how a delivery is stood in for, without cooking or
        // dragging.
        if (delivered) slot.RemoveItemFromList(slot.PlateDataInfo[0]);
        slot.Reward = 20;
        // The patience flag has to be set before TerminateOrder, which settles the pay. Setting it
        // by hand saves waiting for the patience to run out.
        slot.IsTimeOut = true;
        slot.TerminateOrder();
        k.Driver.Step(SteakFixture.WalkFrames);
        Assert.Equal(recorded, slot.Record.Coins);
        Assert.Equal(paid, k.Prefs.GetInt("TotalCoins"));
        // The hub's flag means that the level clock ran out. It is separate from the slot's flag
        // of the same name, which concerns one customer.
        Assert.False(k.Hub.IsTimeOut);
        // A customer who leaves without paying still counts as served here, in both rows.
        Assert.Equal(1, k.Hub.ServedCustomers);
        Assert.True(k.Slot(0).HasCustomer); // the next customer steps up in the same slot
    }

    [Fact]
    public void Completing_the_highest_level_saves_its_stars_and_opens_the_next_while_a_replay_does_not()
    {
        var k = new SteakFixture(p => p.SetInt("CurrentLevel", 3));
        // Level index 1 lies below the saved 3, so this is a replay: its stars are saved under its
        // own index, but CurrentLevel stays 3.
        k.Play(1, customers: 1);
        k.Driver.Step(SteakFixture.WalkFrames);
        k.Slot(0).TerminateOrder();
        k.Driver.Step(SteakFixture.WalkFrames);
        k.Driver.Wait(Coins.LevelEndSeconds + 0.1);
        Assert.True(k.Driver.Find("Level Complete").ActiveInHierarchy);
        Assert.Equal(3, k.Prefs.GetInt("level1AchievedStars"));
        Assert.Equal(3, k.Prefs.GetInt("CurrentLevel"));

        var first = new SteakFixture(p => p.SetInt("CurrentLevel", 1));
        first.Play(1, customers: 1);
        first.Driver.Step(SteakFixture.WalkFrames);
        first.Slot(0).TerminateOrder();
        // One wait covers both the walk away and the pause before the result. Here the level
        // played equals CurrentLevel, so it moves from 1 to 2.
        first.Driver.Wait(Order.WalkSeconds + Coins.LevelEndSeconds + 0.2);
        Assert.Equal(2, first.Prefs.GetInt("CurrentLevel"));
    }

    [Fact]
    public void The_clock_running_out_sends_everyone_away_unpaid_and_fails_the_level_with_its_stars_saved()
    {
        var k = new SteakFixture();
        k.Play(0, customers: 3, minutes: 1);
        k.Driver.Wait(61);
        Assert.True(k.Hub.IsTimeOut);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(k.Slot(i).HasCustomer));
        k.Driver.Wait(Coins.LevelEndSeconds);
        Assert.True(k.Driver.Find("Level Fail").ActiveInHierarchy);
        Assert.Equal(0, k.Prefs.GetInt("TotalCoins"));
        Assert.Equal(0, k.Prefs.GetInt("CurrentLevel"));
        // Asks only whether stars were written for the failed level, not how many.
        Assert.True(k.Prefs.HasKey("level0AchievedStars"));
        Assert.Contains(k.Log.Entries, e => e.Text == "Level End");
        // The result counts its numbers up, so the served label is read after the count has had
        // time to finish.
        k.Driver.Wait(5);
        Assert.Equal("0", k.Text("Level Fail/Stats Panel/Customers/Served")); // sent away is not served
    }

    [Fact]
    public void A_level_in_which_nobody_paid_fails_though_no_patience_fails_it_alone()
    {
        var k = new SteakFixture();
        k.Play(0, customers: 1);
        k.Driver.Step(SteakFixture.WalkFrames);
        // Nothing was delivered, so the only customer pays nothing. With no one left to come, the
        // level ends and is judged by that.
        k.Slot(0).IsTimeOut = true;
        k.Slot(0).TerminateOrder();
        k.Driver.Wait(Order.WalkSeconds + Coins.LevelEndSeconds + 0.2);
        Assert.True(k.Driver.Find("Level Fail").ActiveInHierarchy);
        Assert.Equal(0, k.Prefs.GetInt("CurrentLevel"));
    }
}
