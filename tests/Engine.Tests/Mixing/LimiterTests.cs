/*
 * Runs Limiter over synthetic buffers and checks peak, lookahead delay, distortion, gain recovery
 * and broken input. Process rewrites the samples in place, so a test that needs the input
 * afterwards clones it first. State carries over between calls, so each test builds its own
 * Limiter. The stereo tests use Pile, with left and right interleaved; the mono ones make their
 * own signal.
 */
namespace GrillRush.Engine.Tests.Mixing;

public class LimiterTests
{
    private const int Rate = 44100;

    // Stereo frames: a pile of clips at -6 dBFS each, starting a little apart, as the kitchen makes them.
    private static float[] Pile(int clips, double seconds = 1.0)
    {
        int frames = (int)(seconds * Rate);
        var mix = new float[frames * 2];
        var noise = new NoiseSource(9);
        for (int c = 0; c < clips; c++)
        {
            // Clip c enters 700 frames after the one before, about 16 ms. The last of 40 starts at
            // frame 27300, still inside the 44100 frames of the default second.
            int start = c * 700;
            double hz = 180 + 97 * c;
            for (int f = start; f < frames; f++)
            {
                double t = (f - start) / (double)Rate;
                // Every third clip is noise, the rest are sines. 0.5 is the -6 dBFS level, and the
                // decay leaves about 5% of it after a second.
                float s = (float)(0.5 * Math.Exp(-t * 3) * (c % 3 == 2 ? noise.NextSample() : Math.Sin(2 * Math.PI * hz * t)));
                mix[2 * f] += s;
                // Odd clips are inverted on the right, so the channels differ once there are two
                // clips or more.
                mix[2 * f + 1] += c % 2 == 0 ? s : -s;
            }
        }
        return mix;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(40)]
    public void No_pile_of_sounds_reaches_the_ceiling(int clips)
    {
        var mix = Pile(clips);
        var limiter = new Limiter(2, Rate);
        limiter.Process(mix);
        Assert.True(SampleMath.Peak(mix) <= limiter.Ceiling, $"peak {SampleMath.Peak(mix)} over {limiter.Ceiling}");
        Assert.True(Loudness.PeakDb(mix) <= Limiter.DefaultCeilingDb + 1e-4);
    }

    [Fact]
    public void How_the_mix_arrives_in_buffers_does_not_change_it()
    {
        var whole = Pile(8);
        var pieces = (float[])whole.Clone();
        new Limiter(2, Rate).Process(whole);
        var limiter = new Limiter(2, Rate);
        int[] sizes = [1, 441, 37, 4096, 2];
        int at = 0;
        for (int i = 0; at < pieces.Length; i++)
        {
            // Sizes are in frames, so doubling keeps each left and right pair together; the last
            // buffer is cut to what remains.
            int n = Math.Min(sizes[i % sizes.Length] * 2, pieces.Length - at);
            limiter.Process(pieces.AsSpan(at, n));
            at += n;
        }
        Assert.Equal(whole, pieces);
    }

    [Fact]
    public void Quiet_mix_passes_untouched_only_late()
    {
        var mix = Pile(1); // one clip at -6 dBFS: under the ceiling
        var original = (float[])mix.Clone();
        var limiter = new Limiter(2, Rate);
        limiter.Process(mix);
        int lag = limiter.LookaheadFrames * 2;
        Assert.All(mix.AsSpan(0, lag).ToArray(), s => Assert.Equal(0f, s));
        Assert.Equal(original.AsSpan(0, original.Length - lag).ToArray(), mix.AsSpan(lag).ToArray());
        Assert.Equal(0, limiter.ReductionDb, 6);
    }

    [Fact]
    public void A_loud_tone_is_turned_down_not_squared_off()
    {
        // A tone at twice full scale comes out as the same tone at the ceiling, not as a clipped square.
        const double hz = 220;
        int frames = Rate;
        var mix = new float[frames];
        for (int f = 0; f < frames; f++) mix[f] = (float)(2 * Math.Sin(2 * Math.PI * hz * f / Rate));
        var limiter = new Limiter(1, Rate);
        limiter.Process(mix);

        double error = 0, energy = 0;
        for (int f = Rate / 2; f < frames; f++) // once settled
        {
            // The expected tone is shifted by the lookahead, otherwise the delay alone would count
            // as error.
            double ideal = limiter.Ceiling * Math.Sin(2 * Math.PI * hz * (f - limiter.LookaheadFrames) / Rate);
            error += (mix[f] - ideal) * (mix[f] - ideal);
            energy += ideal * ideal;
        }
        // Below -30 dB the error holds less than a thousandth of the tone's energy.
        Assert.True(10 * Math.Log10(error / energy) < -30, $"distortion {10 * Math.Log10(error / energy):F1} dB");
    }

    [Fact]
    public void After_a_burst_the_gain_comes_back()
    {
        int frames = 2 * Rate;
        var mix = new float[frames];
        for (int f = 0; f < frames; f++)
            mix[f] = (float)((f < Rate / 10 ? 3.0 : 0.1) * Math.Sin(2 * Math.PI * 300 * f / Rate));
        var limiter = new Limiter(1, Rate);
        limiter.Process(mix);
        Assert.InRange(SampleMath.Peak(mix.AsSpan(Rate / 20, Rate / 20)), 0.7f, limiter.Ceiling); // held at the ceiling
        Assert.InRange(SampleMath.Peak(mix.AsSpan(frames - Rate / 4)), 0.099f, 0.1001f);           // quiet part whole again
        Assert.Equal(0, limiter.ReductionDb, 2);
    }

    [Fact]
    public void Broken_samples_come_out_as_silence_and_do_not_stick()
    {
        var mix = new float[2000];
        mix[10] = float.NaN;
        mix[11] = float.PositiveInfinity;
        for (int i = 100; i < mix.Length; i++) mix[i] = 0.25f;
        var limiter = new Limiter(1, Rate);
        limiter.Process(mix);
        Assert.All(mix, s => Assert.True(float.IsFinite(s)));
        // An exact 0.25 at the end shows that neither the broken samples nor a gain cut they
        // caused is still in effect.
        Assert.Equal(0.25f, mix[^1]);
    }
}
