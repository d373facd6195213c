/*
 * Checks how FrameClock turns the seconds a frame took into whole 60 Hz game steps.
 */
namespace GrillRush.Desktop.Tests;

public class FrameClockTests
{
    [Fact]
    public void Jittery_refresh_at_60_Hz_runs_one_step_every_frame()
    {
        var clock = new FrameClock();
        var jitter = new[] { 0.0166, 0.0168, 0.0165, 0.01675, 0.01660 };
        // The first frame, 0.0166 s, is already shorter than 1/60 s, so merely adding up time
        // would give 0 here.
        for (var i = 0; i < 600; i++) Assert.Equal(1, clock.Advance(jitter[i % jitter.Length]));
    }

    [Theory]
    [InlineData(30.0, 2.0)]
    [InlineData(144.0, 60.0 / 144.0)]
    [InlineData(75.0, 60.0 / 75.0)]
    [InlineData(50.0, 1.2)]
    public void Keeps_game_time_with_real_time(double hz, double stepsPerFrame)
    {
        var clock = new FrameClock();
        var frames = (int)(hz * 10);
        var steps = 0;
        for (var i = 0; i < frames; i++) steps += clock.Advance(1.0 / hz);
        // Each rate comes to about 600 steps in its ten seconds; one step either way allows for
        // rounding.
        Assert.InRange(steps, (int)(stepsPerFrame * frames) - 1, (int)(stepsPerFrame * frames) + 1);
    }

    [Fact]
    public void Stall_runs_at_most_five_steps_and_drops_the_backlog()
    {
        var clock = new FrameClock();
        Assert.Equal(FrameClock.MaxStepsPerFrame, clock.Advance(2.0));
        Assert.Equal(0, clock.Pending);
        // Two seconds hold 120 steps; those over the limit must not leak into this next frame.
        Assert.Equal(1, clock.Advance(1 / 60.0));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    public void No_time_no_step(double seconds) => Assert.Equal(0, new FrameClock().Advance(seconds));
}
