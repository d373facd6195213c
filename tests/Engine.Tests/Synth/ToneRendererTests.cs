/*
 * Renders single tones straight into float buffers and checks pitch, mixing, wrapping, clipping at
 * the buffer's start and seeded noise. Pitch is measured by counting cycles in a known stretch of
 * time, so the pitch tests need no reference waveform. The other tests compare buffers that differ
 * in one argument, or look for sound and silence in chosen ranges. Render adds to what the buffer
 * holds, so a test that needs a clean result starts with a new array.
 */
namespace GrillRush.Engine.Tests.Synth;

public class ToneRendererTests
{
    private const int Rate = PcmClip.DefaultSampleRate;
    private static readonly Instrument Organ = new() { Wave = Waveform.Sine, Envelope = new Envelope(0.001, 0, 1, 0.001) };

    /// <summary>
    /// Counts one crossing per cycle. The strict test on the earlier sample and the inclusive one
    /// on the later keep a sample of exactly 0 from counting twice.
    /// </summary>
    private static int RisingZeroCrossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++)
            if (s[i - 1] < 0 && s[i] >= 0)
                n++;
        return n;
    }

    [Theory]
    [InlineData(441.0)]
    [InlineData(1000.0)]
    public void Tone_has_the_requested_pitch(double hz)
    {
        var buffer = new float[Rate];
        ToneRenderer.Render(buffer, 0, Organ, PitchSweep.Constant(hz), 1.0);
        // One second of sound makes the count equal the frequency; the bounds leave room for
        // cycles cut off at either end.
        Assert.InRange(RisingZeroCrossings(buffer), hz - 2, hz + 1);
    }

    [Fact]
    public void Sweep_ends_at_its_target_pitch()
    {
        var buffer = new float[Rate];
        ToneRenderer.Render(buffer, 0, Organ, new PitchSweep(200, 800, 0.5), 0.99);
        // The sweep is over after 0.5 s, so this quarter second holds a steady 800 Hz: about 800 *
        // 0.25 = 200 crossings.
        Assert.InRange(RisingZeroCrossings(buffer.AsSpan(Rate / 2, Rate / 4)), 198, 201);
    }

    [Fact]
    public void Tones_add_up_and_scale_with_gain()
    {
        var once = new float[1000];
        var twice = new float[1000];
        ToneRenderer.Render(once, 100, Organ, PitchSweep.Constant(300), 0.01, gain: 0.5);
        ToneRenderer.Render(twice, 100, Organ, PitchSweep.Constant(300), 0.01, gain: 0.25);
        ToneRenderer.Render(twice, 100, Organ, PitchSweep.Constant(300), 0.01, gain: 0.25);
        // Exact equality holds because gains of 0.5 and 0.25 are powers of two, which scale floats
        // without rounding. Other gains might need a tolerance.
        Assert.Equal(once, twice);
        Assert.All(once.AsSpan(0, 100).ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Wrap_carries_the_tail_to_the_start_instead_of_cutting_it()
    {
        var cut = new float[Rate / 10];
        var wrapped = new float[Rate / 10];
        // The tone holds for 0.05 s, about 2205 samples, but only 1000 remain, so more than 1000
        // samples spill over the end.
        int start = cut.Length - 1000;
        ToneRenderer.Render(cut, start, Organ, PitchSweep.Constant(500), 0.05);
        ToneRenderer.Render(wrapped, start, Organ, PitchSweep.Constant(500), 0.05, wrap: true);
        // Wrapping must leave the part before the end unchanged; only the spilled part differs.
        Assert.Equal(cut.AsSpan(start).ToArray(), wrapped.AsSpan(start).ToArray());
        Assert.All(cut.AsSpan(0, start).ToArray(), s => Assert.Equal(0f, s));
        Assert.True(SampleMath.Peak(wrapped.AsSpan(0, 1000)) > 0.9f);
    }

    [Fact]
    public void Note_starting_before_the_buffer_only_writes_its_rest()
    {
        var buffer = new float[500];
        // The first 200 samples fall before the buffer, so index 0 is already inside the held part
        // of the tone. Two samples are checked because a sine can pass through zero at one of
        // them.
        ToneRenderer.Render(buffer, -200, Organ, PitchSweep.Constant(500), 0.01);
        Assert.True(Math.Abs(buffer[0]) > 0 || Math.Abs(buffer[1]) > 0);
    }

    [Fact]
    public void Noise_tone_is_reproducible_by_seed()
    {
        var noise = new Instrument { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.05), HighPassHz = 2000 };
        float[] Render(uint seed)
        {
            var b = new float[4000];
            ToneRenderer.Render(b, 0, noise, PitchSweep.Constant(44100), 0.05, seed: seed);
            return b;
        }
        Assert.Equal(Render(3), Render(3));
        Assert.NotEqual(Render(3), Render(4));
        // The level check makes sure the high-passed noise is really audible, not just different
        // between seeds.
        Assert.True(SampleMath.Rms(Render(3)) > 0.05);
    }
}
