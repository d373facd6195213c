/*
 * Checks the level clock: its two labels, the ticks near the end, the moment time is up, and the
 * helpers that add a minute or stop the clock. A clock minute lasts 59 s, because the label goes
 * from 00 straight to the next 59. Tests that need exact frames start the clock through UiManager,
 * which avoids the frames a tap on play would take.
 */
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Hud;

[Collection(CatalogueStorageCollection.Name)]
public class ClockTests
{
    private const int FramesPerSecond = 60;

    private static string Minutes(KitchenFixture k) => k.Driver.Find("Timer/Minutes").GetComponent<Text>()!.Content;
    private static string Seconds(KitchenFixture k) => k.Driver.Find("Timer/Seconds").GetComponent<Text>()!.Content;
    private static int Ticks(KitchenFixture k) => k.Driver.Sounds.Count(e => e.Clip == "tick");

    [Fact]
    public void Play_starts_the_clock_on_the_minutes_after_the_current_one_and_59_seconds()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: 3, minutes: 3);
        Assert.Equal("2:", Minutes(k));
        Assert.Equal("59", Seconds(k));
        // 59 less 49 is 10, the last value with two digits of its own; the next second must be
        // padded to 09.
        k.Driver.Wait(49);
        Assert.Equal("10", Seconds(k));
        k.Driver.Wait(1);
        Assert.Equal("09", Seconds(k));
        k.Driver.Wait(9);
        Assert.Equal("1:", Minutes(k)); // 00 gave way to the next minute's 59 at once
        Assert.Equal("59", Seconds(k));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Time_is_up_59_seconds_per_minute_after_the_start_and_only_the_last_four_seconds_tick(int minutes)
    {
        var k = new KitchenFixture();
        k.Hub.UiManager.StartTimeOfLevel(minutes);
        // One minute ends at frame 3540 and three minutes at frame 10620.
        var end = 59 * minutes * FramesPerSecond;
        k.Driver.Step(end - 4 * FramesPerSecond);
        Assert.Equal(0, Ticks(k));
        k.Driver.MarkSounds();
        var tickFrames = new List<int>();
        // Time-up is checked before each step, so the final frame is entered with the level still
        // running and has to end it itself. For one minute the ticks fall on frames 3360, 3420,
        // 3480 and 3540.
        for (var frame = end - 4 * FramesPerSecond + 1; frame <= end; frame++)
        {
            var before = Ticks(k);
            Assert.False(k.Hub.IsTimeOut, $"time up early, frame {frame}");
            k.Driver.Step(1);
            if (Ticks(k) > before) tickFrames.Add(frame);
        }
        Assert.True(k.Hub.IsTimeOut);
        // ticks while the label shows 03, 02, 01 and 00; the last one comes with the time-up
        Assert.Equal(new[] { end - 180, end - 120, end - 60, end }, tickFrames);
        Assert.Equal("0:", Minutes(k));
        Assert.Equal("00", Seconds(k));
    }

    [Fact]
    public void A_minute_added_in_the_last_minute_starts_a_new_one_at_00_instead_of_ending()
    {
        var k = new KitchenFixture();
        k.Hub.UiManager.StartTimeOfLevel(2);
        // 80 s is one clock minute of 59 s and 21 s of the second, so the minute label already
        // shows 0.
        k.Driver.Wait(80);
        Assert.Equal("0:", Minutes(k));
        k.Hub.DoTimeIncreaseOn();
        Assert.Equal("1:", Minutes(k));
        k.Driver.MarkSounds();
        // Reaches 118 s, twice 59, where the two-minute clock would have ended without the added
        // minute.
        k.Driver.Wait(118 - 80);
        Assert.False(k.Hub.IsTimeOut);
        Assert.Equal(0, Ticks(k)); // that minute was no longer the last
        Assert.Equal(("0:", "59"), (Minutes(k), Seconds(k)));
        // Stops one frame short of the added minute's end, so that the next step alone must bring
        // time-up.
        k.Driver.Step(59 * FramesPerSecond - 1);
        Assert.False(k.Hub.IsTimeOut);
        k.Driver.Step(1);
        Assert.True(k.Hub.IsTimeOut);
        Assert.Equal(4, Ticks(k));
    }

    [Fact]
    public void A_stopped_clock_stays_frozen_when_a_minute_is_added()
    {
        var k = new KitchenFixture();
        k.Hub.UiManager.StartTimeOfLevel(1);
        k.Driver.Wait(10);
        k.Hub.DoTimeStopOn();
        k.Driver.Wait(5);
        Assert.Equal("49", Seconds(k));
        k.Hub.DoTimeIncreaseOn();
        Assert.Equal("1:", Minutes(k));
        // Two minutes exceed all the time on the clock, so a clock that had started again would
        // show it here.
        k.Driver.Wait(120);
        Assert.Equal(("1:", "49"), (Minutes(k), Seconds(k)));
        Assert.False(k.Hub.IsTimeOut);
        Assert.Equal(50, k.Hub.UiManager.GetTimeSeconds()); // the value the last step started from
    }
}
