/*
 * Checks LevelClock, the countdown, without the kitchens' display around it. Rig gives it an owner
 * component, two labels and a callback that counts time-ups, and the tests advance time and read
 * those. The numbers rest on a minute of 59 steps, from 59 down to 00, with 00 giving way at once
 * to the next minute's 59. Expected ends are therefore multiples of 59 s, checked half a second or
 * more to either side.
 */
using GrillRush.Engine;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class LevelClockTests
{
    private sealed class Rig
    {
        /// <summary>
        /// Relaxed mode is stored before the scene is built, so the clock finds it set from its
        /// first step.
        /// </summary>
        public Rig(bool relaxed = false)
        {
            var prefs = new Prefs();
            if (relaxed) prefs.SetInt(RelaxedMode.Key, 1);
            Bare = new BareScene((s, _) =>
            {
                var owner = s.Create("Timer").AddComponent<Holder>();
                Minutes = BareScene.Label(s, "Minutes", owner.GameObject);
                Seconds = BareScene.Label(s, "Seconds", owner.GameObject);
                // The labels are passed as functions, so the clock can look them up when it needs
                // them.
                Clock = new LevelClock(owner, () => Minutes, () => Seconds, () => TimeUps++);
            }, prefs);
        }

        public BareScene Bare { get; }
        public LevelClock Clock { get; private set; } = null!;
        public Text Minutes { get; private set; } = null!;
        public Text Seconds { get; private set; } = null!;
        public int TimeUps;
        public void Wait(double seconds) => Bare.Driver.Wait(seconds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_of_N_minutes_is_up_59_times_N_seconds_after_play(int minutes)
    {
        // For 2 minutes the end is at 118 s: no call at 117.5 s, one at 118.5 s and still one at
        // 123.5 s.
        var r = new Rig();
        r.Clock.Start(minutes);
        r.Wait(59 * minutes - 0.5);
        Assert.Equal(0, r.TimeUps);
        r.Wait(1);
        Assert.Equal(1, r.TimeUps);
        r.Wait(5);
        Assert.Equal(1, r.TimeUps); // once
    }

    [Fact]
    public void It_shows_the_minutes_still_to_come_and_the_seconds_of_the_current_one()
    {
        var r = new Rig();
        r.Clock.Start(3);
        Assert.Equal("59", r.Seconds.Content);
        var minutesAtStart = r.Minutes.Content;
        // Nine whole seconds have gone by at 9.5 s, so 59 - 9 = 50 is shown.
        r.Wait(9.5);
        Assert.Equal("50", r.Seconds.Content);
        // 59.5 s in total: the first minute ended at 59 s and the second already shows its 59.
        r.Wait(50);
        Assert.Equal("59", r.Seconds.Content); // 00 gives way to 59 at once
        Assert.NotEqual(minutesAtStart, r.Minutes.Content);
    }

    [Fact]
    public void A_minute_added_puts_time_up_59_seconds_later()
    {
        var r = new Rig();
        r.Clock.Start(1);
        r.Wait(30);
        r.Clock.AddMinute();
        // 30 s have passed and 87 more make 117, one second short of the new end at 2 x 59 = 118;
        // the next wait reaches 118.5.
        r.Wait(59 - 30 + 58);
        Assert.Equal(0, r.TimeUps);
        r.Wait(1.5);
        Assert.Equal(1, r.TimeUps);
    }

    [Fact]
    public void Reading_the_minutes_at_level_end_stops_it()
    {
        var r = new Rig();
        r.Clock.Start(1);
        r.Wait(10.5);
        // Minutes() is more than a getter: it returns the whole minutes left and also tells the
        // clock to stop. Calling it during play would end the countdown.
        Assert.Equal(0, r.Clock.Minutes());
        r.Wait(1); // the next step still shows its second, then the clock stands
        var seconds = r.Seconds.Content;
        // The wait runs far past the 59 s at which time would have been up.
        r.Wait(120);
        Assert.Equal(0, r.TimeUps);
        Assert.Equal(seconds, r.Seconds.Content);
    }

    [Fact]
    public void In_relaxed_mode_it_rests_at_zero_and_time_up_comes_a_second_after_relaxed_mode_is_switched_off()
    {
        var r = new Rig(relaxed: true);
        r.Clock.Start(1);
        r.Wait(200);
        Assert.Equal(0, r.TimeUps);
        Assert.Equal("00", r.Seconds.Content);
        // The setting is changed while the clock rests at zero, so the clock has to read it again
        // as it runs, not just at the start.
        r.Bare.Game.Prefs.SetInt(RelaxedMode.Key, 0);
        r.Wait(1.1);
        Assert.Equal(1, r.TimeUps);
    }

    [Fact]
    public void The_last_four_seconds_tick_when_sound_is_on()
    {
        var r = new Rig();
        var source = r.Bare.Scene.Create("Clock Sound").AddComponent<AudioSource>();
        (r.Clock.ClockSource, r.Clock.IsSoundOn) = (source, true);
        r.Clock.Start(1);
        // The 9.5 s that follow run from 50 s to 59.5 s, past the end at 59 s, so all of the
        // closing ticks fall inside them.
        r.Wait(50);
        r.Bare.Driver.MarkSounds();
        r.Wait(9.5);
        Assert.Equal(4, r.Bare.Driver.Sounds.Count(e => e.Clip == "tick"));
    }
}
