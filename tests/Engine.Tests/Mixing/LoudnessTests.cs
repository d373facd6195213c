namespace GrillRush.Engine.Tests.Mixing;

public class LoudnessTests
{
    private const int Rate = PcmClip.DefaultSampleRate;

    private static float[] Tone(double hz, double seconds, double amplitude = 0.5)
        => Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate))).ToArray();

    [Fact]
    public void A_steady_tone_reads_as_its_RMS_and_loudness_scales_with_gain()
    {
        // a 500 Hz tone sits near the flat middle of the weighting: RMS of 0.5 amplitude is -9 dB
        Assert.Equal(-9.0, Loudness.MaxShortTermDb(Tone(500, 1)), 0);
        Assert.Equal(Loudness.MaxShortTermDb(Tone(500, 1)) - 6.02, Loudness.MaxShortTermDb(Tone(500, 1, 0.25)), 1);
        Assert.Equal(Loudness.MaxShortTermDb(Tone(500, 2)), Loudness.IntegratedDb(Tone(500, 2)), 1);
    }

    [Theory]
    [InlineData(30, -9, -5)]    // rumble counts for less
    [InlineData(4000, 2, 5)]    // the presence range counts for more
    public void TheEarsWeightingAgainstAMidTone(double hz, double lowDb, double highDb)
        => Assert.InRange(Loudness.MaxShortTermDb(Tone(hz, 1)) - Loudness.MaxShortTermDb(Tone(500, 1)), lowDb, highDb);

    [Fact]
    public void A_short_blip_counts_against_a_whole_window()
    {
        // 0.1 s of a tone in a 0.4 s window: a quarter of the energy, 6 dB down
        Assert.Equal(Loudness.MaxShortTermDb(Tone(500, 1)) - 6.02, Loudness.MaxShortTermDb(Tone(500, 0.1)), 0);
    }

    [Fact]
    public void The_loudest_window_decides_not_the_average()
    {
        var clip = new float[2 * Rate];
        Tone(500, 0.5).CopyTo(clip, Rate);
        Assert.Equal(Loudness.MaxShortTermDb(Tone(500, 1)), Loudness.MaxShortTermDb(clip), 0);
        Assert.True(Loudness.IntegratedDb(clip) < Loudness.MaxShortTermDb(clip) - 5);
    }

    [Fact]
    public void Hiss_level_sees_noise_and_not_tones()
    {
        var noise = new NoiseSource(3);
        var hiss = Enumerable.Range(0, Rate).Select(_ => noise.NextSample() * 0.5f).ToArray();
        Assert.InRange(Loudness.MaxShortTermAboveDb(hiss, 4000), -18, -11); // most of white noise lies above 4 kHz
        Assert.True(Loudness.MaxShortTermAboveDb(Tone(300, 1), 4000) < -50);
        Assert.Equal(Loudness.SilenceDb, Loudness.MaxShortTermDb(new float[Rate]));
    }
}
