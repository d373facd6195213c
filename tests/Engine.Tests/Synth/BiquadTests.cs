namespace GrillRush.Engine.Tests.Synth;

public class BiquadTests
{
    private const int Rate = PcmClip.DefaultSampleRate;

    private static float[] Sine(double hz, int length) =>
        Enumerable.Range(0, length).Select(i => (float)Math.Sin(2 * Math.PI * hz * i / Rate)).ToArray();

    [Theory]
    [InlineData(1000, -0.1, 0.01)]   // well below: untouched
    [InlineData(12000, -3.3, -2.7)]  // at the cutoff: -3 dB
    [InlineData(20000, -40, -20)]    // towards the top: 12 dB per octave and more near the fold
    public void LowPassResponse(double hz, double lowDb, double highDb)
    {
        var s = Sine(hz, Rate / 10);
        Biquad.LowPass(12000).Apply(s);
        double gain = SampleMath.Rms(s.AsSpan(s.Length / 2)) / Math.Sqrt(0.5);
        Assert.InRange(20 * Math.Log10(gain), lowDb, highDb);
    }

    [Fact]
    public void A_loop_stays_seamless_through_the_filter()
    {
        // 100 whole cycles of a buzzy tone: filtered as a loop its end flows into its start, filtered plainly the start jumps.
        int length = Rate / 4;
        var loop = Enumerable.Range(0, length).Select(i => Oscillator.Sample(Waveform.Saw, 100.0 * i / length)).ToArray();
        var plain = (float[])loop.Clone();
        Biquad.LowPass(2000).Apply(loop, loop: true);
        Biquad.LowPass(2000).Apply(plain);
        float maxStep = 0;
        for (int i = 1; i < loop.Length; i++) maxStep = Math.Max(maxStep, Math.Abs(loop[i] - loop[i - 1]));
        Assert.True(Math.Abs(loop[0] - loop[^1]) <= maxStep);
        Assert.True(Math.Abs(loop[0] - plain[0]) > 0.01);
    }
}
