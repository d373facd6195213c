/*
 * Checks the buffer helpers for measuring, scaling, fading, mixing and looping on arrays small
 * enough to work out by hand. Normalize, the fades and MixInto change the array they are given,
 * while CrossfadeLoop returns a new, shorter one.
 */
namespace GrillRush.Engine.Tests.Synth;

public class SampleMathTests
{
    [Fact]
    public void Peak_and_rms_measure_the_buffer()
    {
        float[] s = [0.5f, -0.8f, 0.2f, 0f];
        Assert.Equal(0.8f, SampleMath.Peak(s));
        Assert.Equal(Math.Sqrt((0.25 + 0.64 + 0.04) / 4), SampleMath.Rms(s), 6);
        // An empty buffer measures 0 instead of dividing by its zero length.
        Assert.Equal(0, SampleMath.Rms([]));
    }

    /// <summary>
    /// The peak of 0.4 is scaled to 0.8, so each sample doubles and keeps its sign. Silence has a
    /// peak of 0, which cannot be divided by, and stays as it is.
    /// </summary>
    [Fact]
    public void Normalize_scales_to_the_peak_and_leaves_silence_alone()
    {
        float[] s = [0.1f, -0.4f, 0.2f];
        SampleMath.Normalize(s, 0.8);
        Assert.Equal([0.2f, -0.8f, 0.4f], s);
        float[] silent = [0f, 0f];
        SampleMath.Normalize(silent, 0.8);
        Assert.Equal([0f, 0f], silent);
    }

    [Fact]
    public void Fades_ramp_the_edges_to_silence()
    {
        var s = Enumerable.Repeat(1f, 10).ToArray();
        SampleMath.FadeIn(s, 4);
        SampleMath.FadeOut(s, 4);
        // A fade of 4 moves in steps of a quarter: the first and last samples are 0, and full
        // level is reached at the fifth sample from either end.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f, 1f, 0.75f, 0.5f, 0.25f, 0f], s);
    }

    [Fact]
    public void Mix_into_drops_what_falls_outside()
    {
        var dest = new float[4];
        // Of three ones placed at index 2, the last falls off the end and the others land at half
        // gain. At -1 the first is lost and the second lands on index 0.
        SampleMath.MixInto(dest, [1f, 1f, 1f], 2, 0.5);
        SampleMath.MixInto(dest, [1f, 1f], -1);
        Assert.Equal([1f, 0f, 0.5f, 0.5f], dest);
    }

    [Fact]
    public void Crossfade_loop_joins_without_a_jump()
    {
        // 7.3 cycles: cut plainly, the end would not meet the start.
        const int length = 4410, fade = 441;
        // The loop comes out shorter than its input by the fade, so the extra samples are added
        // here.
        var s = new float[length + fade];
        for (int i = 0; i < s.Length; i++)
            s[i] = (float)Math.Sin(2 * Math.PI * 7.3 * i / length);
        var loop = SampleMath.CrossfadeLoop(s, fade);
        Assert.Equal(length, loop.Length);
        float maxStep = 0;
        for (int i = 1; i < loop.Length; i++)
            maxStep = Math.Max(maxStep, Math.Abs(loop[i] - loop[i - 1]));
        Assert.True(Math.Abs(loop[0] - loop[^1]) <= maxStep * 1.01f);
        Assert.True(Math.Abs(s[0] - s[length - 1]) > 10 * maxStep); // the plain cut would click
        // Past the fade the loop is the input unchanged; the blend is confined to its first 441
        // samples.
        Assert.Equal(s.AsSpan(fade, length - fade).ToArray(), loop.AsSpan(fade).ToArray());
    }

    /// <summary>
    /// Half of 10 samples is 5, so a fade of 6 is just over the limit.
    /// </summary>
    [Fact]
    public void Crossfade_longer_than_half_is_rejected()
        => Assert.Throws<ArgumentOutOfRangeException>(() => SampleMath.CrossfadeLoop(new float[10], 6));
}
