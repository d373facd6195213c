namespace GrillRush.Engine;

/// <summary>
/// One cycle of a ramp and of a triangle summed from their harmonics, in a set of tables that each stop below
/// <see cref="Cutoff"/> for the pitches they serve. Read at any pitch, no harmonic lands above half the sample rate, so
/// nothing folds back as the inharmonic hiss that sharp-cornered shapes make. Pitches are given as the phase step per sample
/// (frequency / sample rate).
/// </summary>
internal static class Wavetables
{
    /// <summary>Highest harmonic a tone keeps, as a share of the sample rate (15 kHz at 44.1 kHz): bright enough for a
    /// chiptune, and clear of the fold at one half.</summary>
    public const double Cutoff = 15000.0 / PcmClip.DefaultSampleRate;

    private const int Size = 2048, Mask = Size - 1;
    private const double LowestStep = 20.0 / PcmClip.DefaultSampleRate;
    private const int LevelsPerOctave = 3;

    // [level][Size + 1]: the extra sample repeats the first, so interpolation never wraps.
    private static readonly float[][] Ramps, Triangles;
    private static readonly double[] TopStep;

    static Wavetables()
    {
        int levels = (int)Math.Ceiling(Math.Log2(0.5 / LowestStep) * LevelsPerOctave) + 1;
        TopStep = new double[levels];
        Ramps = new float[levels][];
        Triangles = new float[levels][];
        var sin = new double[Size];
        for (int i = 0; i < Size; i++)
            sin[i] = Math.Sin(2 * Math.PI * i / Size);

        // Tables with fewer harmonics come first; each adds the next harmonics to the sum of the one before.
        var ramp = new double[Size];
        var triangle = new double[Size];
        int done = 0;
        for (int level = levels - 1; level >= 0; level--)
        {
            TopStep[level] = LowestStep * Math.Pow(2, (double)level / LevelsPerOctave);
            int harmonics = Math.Clamp((int)(Cutoff / TopStep[level]), 1, Size / 2 - 1);
            for (int k = done + 1; k <= harmonics; k++)
            {
                // 2q - 1 = -(2/pi) sum sin(2 pi k q) / k
                double r = -2 / (Math.PI * k);
                // triangle peaking at a quarter cycle: (8/pi^2) sum over odd k of (-1)^((k-1)/2) sin(2 pi k p) / k^2
                double t = k % 2 == 1 ? 8 / (Math.PI * Math.PI * k * k) * ((k / 2) % 2 == 0 ? 1 : -1) : 0;
                for (int i = 0; i < Size; i++)
                {
                    double s = sin[(int)((long)k * i & Mask)];
                    ramp[i] += r * s;
                    triangle[i] += t * s;
                }
            }
            done = Math.Max(done, harmonics);
            Ramps[level] = Pad(ramp);
            Triangles[level] = Pad(triangle);
        }
    }

    /// <summary>Rising ramp from -1 to 1 over the cycle, falling back at phase 0.</summary>
    public static double Ramp(double phase, double step) => Read(Ramps[Level(step)], phase);

    /// <summary>Triangle: 0 at phase 0, 1 at a quarter, -1 at three quarters.</summary>
    public static double Triangle(double phase, double step) => Read(Triangles[Level(step)], phase);

    /// <summary>
    /// Pulse high for the first <paramref name="duty"/> of the cycle, the difference of two shifted ramps. It swings around
    /// zero (2 - 2 duty high, -2 duty low) as a speaker would play it, so a thin pulse carries no offset that thumps at
    /// every note's start and end.
    /// </summary>
    public static double Pulse(double phase, double duty, double step)
    {
        float[] table = Ramps[Level(step)];
        return Read(table, phase - duty) - Read(table, phase);
    }

    // The first table whose pitch range reaches the step, so its harmonics stay below the cutoff.
    private static int Level(double step)
    {
        step = Math.Abs(step);
        if (!(step > LowestStep))
            return 0;
        int level = (int)Math.Ceiling(Math.Log2(step / LowestStep) * LevelsPerOctave - 1e-9);
        return Math.Min(level, TopStep.Length - 1);
    }

    private static double Read(float[] table, double phase)
    {
        double x = (phase - Math.Floor(phase)) * Size;
        int i = (int)x;
        if (i >= Size)
            i = Size - 1;
        double frac = x - i;
        return table[i] + frac * (table[i + 1] - table[i]);
    }

    private static float[] Pad(double[] cycle)
    {
        var table = new float[Size + 1];
        for (int i = 0; i < Size; i++)
            table[i] = (float)cycle[i];
        table[Size] = table[0];
        return table;
    }
}
