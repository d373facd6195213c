using System.Numerics;

namespace GrillRush.Engine.Tests.Synth;

public class AliasingTests
{
    // A window of N samples holding a whole number of cycles (k0 odd, N a power of two): every true harmonic lands on a
    // multiple of bin k0, and whatever folds back from above half the sample rate lands between them.
    private const int N = 65536;

    private static double AliasDb(double[] x, int k0)
    {
        Complex[] spectrum = FftSharp.FFT.ForwardReal(x);
        double harmonic = 0, alias = 0;
        for (int b = 1; b < spectrum.Length; b++)
        {
            double power = spectrum[b].Real * spectrum[b].Real + spectrum[b].Imaginary * spectrum[b].Imaginary;
            if (b % k0 == 0) harmonic += power; else alias += power;
        }
        return 10 * Math.Log10(alias / harmonic);
    }

    public static TheoryData<Waveform, double, int> HighNotes => new()
    {
        { Waveform.Square, 0.5, 2331 },    // about G6, the melody's top
        { Waveform.Square, 0.125, 4661 },  // a thin pulse an octave higher
        { Waveform.Saw, 0.5, 2331 },
        { Waveform.Saw, 0.5, 97 },         // a low buzz has hundreds of harmonics to keep below the fold
        { Waveform.Triangle, 0.5, 6221 },  // about C8, a sparkle
    };

    [Theory]
    [MemberData(nameof(HighNotes))]
    public void Rendered_tones_carry_no_folded_harmonics(Waveform shape, double duty, int k0)
    {
        var instrument = new Instrument { Wave = shape, Duty = duty, Envelope = new Envelope(0.001, 0, 1, 0.001) };
        const int skip = 1000; // past the attack, where the level is steady
        var buffer = new float[skip + N];
        ToneRenderer.Render(buffer, 0, instrument, PitchSweep.Constant((double)k0 * PcmClip.DefaultSampleRate / N), 2.0);
        var window = buffer.AsSpan(skip).ToArray().Select(s => (double)s).ToArray();

        Assert.True(AliasDb(window, k0) < -60, $"{shape} folds back {AliasDb(window, k0):F1} dB");
    }

    [Theory]
    [MemberData(nameof(HighNotes))]
    public void Sharp_cornered_shapes_would_fold_back(Waveform shape, double duty, int k0)
    {
        // The measurement itself sees aliasing where it exists: sampling the ideal shape directly is far above the bar.
        var x = new double[N];
        for (int i = 0; i < N; i++)
            x[i] = Oscillator.Sample(shape, (double)i * k0 / N, duty);
        Assert.True(AliasDb(x, k0) > -45, $"{shape}: {AliasDb(x, k0):F1} dB");
    }

    [Theory]
    [InlineData(Waveform.Square, 0.5)]
    [InlineData(Waveform.Square, 0.25)]
    [InlineData(Waveform.Saw, 0.5)]
    [InlineData(Waveform.Triangle, 0.5)]
    public void Low_notes_keep_their_shape_around_zero(Waveform shape, double duty)
    {
        // At 50 Hz the band-limited shape follows the ideal one (less its offset) closely away from its jumps.
        const double step = 50.0 / PcmClip.DefaultSampleRate;
        int cycle = (int)Math.Round(1 / step);
        double offset = shape == Waveform.Square ? 2 * duty - 1 : 0;
        double sum = 0, worst = 0;
        for (int i = 0; i < cycle; i++)
        {
            double phase = (double)i / cycle;
            double value = Oscillator.BandLimited(shape, phase, step, duty);
            double ideal = Oscillator.Sample(shape, phase, duty) - offset;
            sum += value;
            bool nearJump = Math.Min(Math.Abs(phase - 0.5), Math.Min(phase, 1 - phase)) < 0.02 || Math.Abs(phase - duty) < 0.02;
            if (!nearJump) worst = Math.Max(worst, Math.Abs(value - ideal));
        }
        Assert.InRange(worst, 0, 0.1);
        Assert.Equal(0, sum / cycle, 3);
    }
}
