/*
 * Pins the ideal waveforms at known phases and the noise source's repeatability, range and mean.
 * Oscillator.Sample takes a phase in cycles and keeps no state, while NoiseSource moves on with
 * each draw.
 */
namespace GrillRush.Engine.Tests.Synth;

public class OscillatorAndNoiseTests
{
    /// <summary>
    /// The saw starts at 0, climbs towards 1 and jumps to -1 at half a cycle; the square is already
    /// low at exactly 0.5.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, new[] { 0.0, 1.0, 0.0, -1.0 })]
    [InlineData(Waveform.Square, new[] { 1.0, 1.0, -1.0, -1.0 })]
    [InlineData(Waveform.Triangle, new[] { 0.0, 1.0, 0.0, -1.0 })]
    [InlineData(Waveform.Saw, new[] { 0.0, 0.5, -1.0, -0.5 })]
    public void ShapesAtQuarterCycles(Waveform shape, double[] expected)
    {
        double[] phases = [0, 0.25, 0.5, 0.75];
        for (int i = 0; i < phases.Length; i++)
        {
            Assert.Equal(expected[i], Oscillator.Sample(shape, phases[i]), 5);
            Assert.Equal(expected[i], Oscillator.Sample(shape, phases[i] + 3), 5); // whole cycles do not matter
        }
    }

    /// <summary>
    /// Duty is the share of the cycle spent high: at 0.125, phase 0.1 is still high and 0.2 is low.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0.1, 1.0)]
    [InlineData(0.125, 0.2, -1.0)]
    [InlineData(0.75, 0.6, 1.0)]
    public void Square_duty_sets_the_high_part(double duty, double phase, double expected)
        => Assert.Equal(expected, Oscillator.Sample(Waveform.Square, phase, duty));

    [Fact]
    public void Noise_repeats_per_seed_and_differs_across_seeds()
    {
        float[] Draw(uint seed)
        {
            // A new source per call restarts the sequence from its seed.
            var n = new NoiseSource(seed);
            return Enumerable.Range(0, 64).Select(_ => n.NextSample()).ToArray();
        }
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
        Assert.NotEqual(Draw(0), Draw(1)); // seed 0 is usable too
    }

    [Fact]
    public void Noise_is_bounded_and_centred()
    {
        var n = new NoiseSource(42);
        double sum = 0, min = 1, max = -1;
        const int count = 100_000;
        for (int i = 0; i < count; i++)
        {
            float s = n.NextSample();
            sum += s;
            min = Math.Min(min, s);
            max = Math.Max(max, s);
        }
        Assert.InRange(min, -1.0, -0.99);
        // The upper bound lets the largest float below 1 pass but not 1 itself, whereas -1 is
        // allowed.
        Assert.InRange(max, 0.99, 0.999999999);
        // For evenly spread samples the mean of 100,000 strays by about 0.002, so 0.01 leaves
        // room; the fixed seed makes the result repeatable.
        Assert.InRange(sum / count, -0.01, 0.01);
    }
}
