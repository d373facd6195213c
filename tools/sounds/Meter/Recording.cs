namespace GrillRush.Sounds;

/// <summary>A recording of the sound server: interleaved 16-bit stereo, read as floats in [-1, 1).</summary>
internal sealed class Recording
{
    public Recording(float[] stereo, short[] raw, int sampleRate)
    {
        Stereo = stereo;
        Raw = raw;
        SampleRate = sampleRate;
    }

    public float[] Stereo { get; }
    public short[] Raw { get; }
    public int SampleRate { get; }
    public int Frames => Stereo.Length / 2;

    /// <summary>Reads raw little-endian 16-bit stereo (what parec --raw --format=s16le writes).</summary>
    public static Recording ReadRaw(string path, int sampleRate)
    {
        var bytes = File.ReadAllBytes(path);
        var raw = new short[bytes.Length / 4 * 2];
        for (int i = 0; i < raw.Length; i++) raw[i] = (short)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        var stereo = new float[raw.Length];
        for (int i = 0; i < raw.Length; i++) stereo[i] = raw[i] / 32768f;
        return new Recording(stereo, raw, sampleRate);
    }

    /// <summary>RMS in dBFS of the quietest window of <paramref name="seconds"/> (stepped by <paramref name="hop"/>) in frames
    /// [from, to); NaN when the stretch is shorter than a window.</summary>
    public double QuietestDb(int from, int to, double seconds, double hop)
    {
        int window = (int)(seconds * SampleRate), step = (int)(hop * SampleRate);
        to = Math.Min(to, Frames);
        double quietest = double.PositiveInfinity;
        for (int a = from; a + window <= to; a += step)
        {
            double sum = 0;
            for (int i = 2 * a; i < 2 * (a + window); i++) sum += Stereo[i] * (double)Stereo[i];
            quietest = Math.Min(quietest, sum / (2.0 * window));
        }
        return double.IsPositiveInfinity(quietest) ? double.NaN : quietest > 0 ? 10 * Math.Log10(quietest) : double.NegativeInfinity;
    }

    /// <summary>Seconds into the recording of the first sample above <paramref name="db"/> dBFS, or NaN.</summary>
    public double Onset(double db)
    {
        float limit = (float)Math.Pow(10, db / 20);
        for (int i = 0; i < Stereo.Length; i++)
            if (Math.Abs(Stereo[i]) > limit) return i / 2 / (double)SampleRate;
        return double.NaN;
    }

    /// <summary>Samples of frames [from, to) at or beyond full scale.</summary>
    public int Clipped(int from, int to)
    {
        int n = 0;
        for (int i = 2 * from; i < 2 * Math.Min(to, Frames); i++)
            if (Raw[i] >= short.MaxValue || Raw[i] <= -short.MaxValue) n++;
        return n;
    }
}
