/*
 * Turns a time range of a recording into frame bounds, runs the detectors over those same bounds,
 * and formats the results as JSON. Measure does all the reading of samples. ToJson works from the
 * stored values alone, so it needs no recording.
 */
using System.Globalization;
using System.Text;

namespace GrillRush.Sounds;

/// <summary>What the audio check reads off one stretch of a recording (a scene): loudness, true peak, clipped samples,
/// silence inserted inside sound and clicks.</summary>
internal sealed record SegmentFigures(string Name, double FromSeconds, double ToSeconds, double Lufs, double TruePeakDb,
    int Clipped, double QuietestDb, IReadOnlyList<(double At, double Ms)> Silences, IReadOnlyList<double> Clicks)
{
    public static SegmentFigures Measure(Recording r, string name, double fromSeconds, double toSeconds)
    {
        int from = (int)Math.Clamp(fromSeconds * r.SampleRate, 0, r.Frames);
        // Using from as the lower limit makes a reversed range empty: 5 to 3 seconds becomes 5 to
        // 5.
        int to = (int)Math.Clamp(toSeconds * r.SampleRate, from, r.Frames);
        double rate = r.SampleRate;
        // A double rate keeps fractions: 480 frames at 48000 Hz give 10 ms.
        var silences = InsertedSilence.Find(r.Stereo, r.SampleRate, from, to).Select(s => (s.At / rate, s.Frames * 1000 / rate)).ToList();
        var clicks = Steps.Find(r.Stereo, r.SampleRate, from, to).Select(f => f / rate).ToList();
        // Stores the clamped bounds, so asking for 0 to 99 of a 10 second recording reports 10.
        return new SegmentFigures(name, from / rate, to / rate, IntegratedLoudness.Measure(r.Stereo, r.SampleRate, from, to),
            TruePeak.Measure(r.Stereo, from, to), r.Clipped(from, to), r.QuietestDb(from, to, 4.0, 0.5), silences, clicks);
    }

    /// <summary>One line of JSON.</summary>
    public string ToJson()
    {
        var b = new StringBuilder();
        // Invariant culture keeps the decimal point; a decimal comma would break the JSON.
        b.Append(CultureInfo.InvariantCulture, $"{{\"name\":\"{Name}\",\"from\":{FromSeconds:F3},\"to\":{ToSeconds:F3},");
        b.Append(CultureInfo.InvariantCulture, $"\"lufs\":{Number(Lufs)},\"true_peak\":{Number(TruePeakDb)},\"clipped\":{Clipped},\"quietest_4s\":{Number(QuietestDb)},");
        b.Append("\"silences\":[").AppendJoin(',', Silences.Select(s => string.Create(CultureInfo.InvariantCulture, $"[{s.At:F4},{s.Ms:F2}]"))).Append("],");
        b.Append("\"clicks\":[").AppendJoin(',', Clicks.Select(c => c.ToString("F4", CultureInfo.InvariantCulture))).Append("]}");
        return b.ToString();
    }

    /// <summary>
    /// JSON has no infinity, so the negative infinity TruePeak returns for silence becomes null.
    /// </summary>
    private static string Number(double x) => double.IsFinite(x) ? x.ToString("F2", CultureInfo.InvariantCulture) : "null";
}
