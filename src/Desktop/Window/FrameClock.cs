using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// Turns measured frame times into whole game steps of 1/60 s. Frame times close to a multiple of the step are snapped to
/// it, so a 60 Hz display runs exactly one step per frame instead of jittering between 0 and 2; a long stall runs at
/// most <see cref="MaxStepsPerFrame"/> steps and drops the rest, so a slow machine never spirals.
/// </summary>
internal sealed class FrameClock
{
    /// <summary>Upper bound of steps in one rendered frame.</summary>
    public const int MaxStepsPerFrame = 5;

    private const double Step = GameTime.StepSeconds;
    private const double SnapTolerance = 0.0004;
    private double _accumulator;

    /// <summary>Time owed to the game that did not make a whole step yet.</summary>
    public double Pending => _accumulator;

    /// <summary>Adds one frame's real duration and returns how many steps to run now.</summary>
    public int Advance(double frameSeconds)
    {
        if (!(frameSeconds > 0)) return 0;
        frameSeconds = Math.Min(frameSeconds, 0.25);
        for (var k = 1; k <= 4; k++)
            if (Math.Abs(frameSeconds - k * Step) < SnapTolerance) { frameSeconds = k * Step; break; }
        _accumulator += frameSeconds;
        var steps = (int)Math.Floor(_accumulator / Step + 1e-6);
        if (steps > MaxStepsPerFrame)
        {
            _accumulator = 0;
            return MaxStepsPerFrame;
        }
        _accumulator = Math.Max(0, _accumulator - steps * Step);
        return steps;
    }
}
