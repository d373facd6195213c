namespace GrillRush.Engine;

/// <summary>Periodic waveforms evaluated at a phase measured in cycles.</summary>
public static class Oscillator
{
    /// <summary>Value in [-1, 1] of a periodic shape at <paramref name="phase"/> (cycles, fraction used). Noise is not periodic and gives 0.</summary>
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
}
