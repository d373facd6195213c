namespace GrillRush.Engine;

/// <summary>Periodic waveforms evaluated at a phase measured in cycles.</summary>
public static class Oscillator
{
    /// <summary>
    /// Ideal value in [-1, 1] of a periodic shape at <paramref name="phase"/> (cycles, fraction used). Its corners are sharp,
    /// so sampled as it is it aliases; tones are rendered with <see cref="BandLimited"/>. Noise is not periodic and gives 0.
    /// </summary>
    public static float Sample(Waveform shape, double phase, double duty = 0.5)
    {
        double p = phase - Math.Floor(phase);
        return shape switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * p),
            Waveform.Square => p < duty ? 1f : -1f,
            Waveform.Triangle => (float)(p < 0.25 ? 4 * p : p < 0.75 ? 2 - 4 * p : 4 * p - 4),
            // Starts at 0 and rises, so a note that begins at phase 0 does not jump.
            Waveform.Saw => (float)(p < 0.5 ? 2 * p : 2 * p - 2),
            _ => 0f,
        };
    }

    /// <summary>
    /// The shape built only from harmonics that stay below half the sample rate at this pitch, so it does not fold back as
    /// inharmonic whine, and centred on zero (a pulse that is not half high has its offset taken out).
    /// <paramref name="step"/> is the phase advance per sample (frequency / sample rate).
    /// </summary>
    public static double BandLimited(Waveform shape, double phase, double step, double duty = 0.5) => shape switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * (phase - Math.Floor(phase))),
        Waveform.Square => Wavetables.Pulse(phase, duty, step),
        Waveform.Triangle => Wavetables.Triangle(phase, step),
        // The ramp shifted half a cycle, as in the sharp shape.
        Waveform.Saw => Wavetables.Ramp(phase + 0.5, step),
        _ => 0,
    };
}
