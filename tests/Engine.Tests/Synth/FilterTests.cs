/*
 * Checks the one-pole low-pass and high-pass filters by what they let through: sines a decade
 * below and above the cutoff, then a constant input.
 */
namespace GrillRush.Engine.Tests.Synth;

public class FilterTests
{
    private const int Rate = PcmClip.DefaultSampleRate;

    /// <summary>
    /// Returns the RMS of 0.1 s of a full-scale sine after filtering. The filter carries state from
    /// sample to sample, so callers pass a new one for each measurement.
    /// </summary>
    private static double RmsThrough(OnePoleFilter filter, double hz)
    {
        var s = new float[Rate / 10];
        for (int i = 0; i < s.Length; i++)
            s[i] = (float)Math.Sin(2 * Math.PI * hz * i / Rate);
        filter.Apply(s);
        return SampleMath.Rms(s.AsSpan(s.Length / 2)); // skip the settling part
    }

    [Fact]
    public void Low_pass_keeps_lows_and_cuts_highs()
    {
        double low = RmsThrough(OnePoleFilter.LowPass(1000), 100);
        double high = RmsThrough(OnePoleFilter.LowPass(1000), 10000);
        Assert.InRange(low, 0.69, 0.71);   // a 100 Hz sine passes almost whole (RMS of a full sine is 0.707)
        Assert.InRange(high, 0.05, 0.12);  // a decade above the cutoff: about -20 dB
    }

    /// <summary>
    /// Mirror image of the low-pass test: a decade below the cutoff about a tenth is left, 0.707 *
    /// 0.1 = 0.07.
    /// </summary>
    [Fact]
    public void High_pass_cuts_lows_and_keeps_highs()
    {
        double low = RmsThrough(OnePoleFilter.HighPass(1000), 100);
        double high = RmsThrough(OnePoleFilter.HighPass(1000), 10000);
        Assert.InRange(low, 0.05, 0.12);
        Assert.InRange(high, 0.65, 0.71);
    }

    [Fact]
    public void Step_settles_to_its_level_through_low_pass_and_to_zero_through_high_pass()
    {
        var lp = OnePoleFilter.LowPass(500);
        var hp = OnePoleFilter.HighPass(500);
        float lowOut = 0, highOut = 1;
        // 0.1 s is some 300 time constants at 500 Hz, ample for both outputs to settle within
        // three decimals.
        for (int i = 0; i < Rate / 10; i++)
        {
            lowOut = lp.Process(1);
            highOut = hp.Process(1);
        }
        Assert.Equal(1, lowOut, 3);
        Assert.Equal(0, highOut, 3);
    }
}
