using System.Globalization;

namespace GrillRush.Sounds;

/// <summary>
/// Reads a raw 16-bit stereo recording and prints one JSON line per stretch named on the command line (NAME:FROM:TO in
/// seconds): the audio check's figures for each scene.
/// </summary>
internal static class MeasureCommand
{
    public static int Run(string[] args)
    {
        if (args.Length < 3 || !int.TryParse(args[1], out int rate) || rate <= 0)
        {
            Console.Error.WriteLine("usage: GrillRushSounds measure RAW RATE NAME:FROM:TO...");
            return 2;
        }
        var stretches = new List<(string Name, double From, double To)>();
        foreach (var stretch in args[2..])
        {
            var parts = stretch.Split(':');
            if (parts.Length != 3 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double from)
                || !double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out double to) || to < from)
            {
                Console.Error.WriteLine($"bad stretch \"{stretch}\" (NAME:FROM:TO, seconds)");
                return 2;
            }
            stretches.Add((parts[0], from, to));
        }
        var recording = Recording.ReadRaw(args[0], rate);
        // stretches are independent: measure them side by side
        var lines = new string[stretches.Count];
        Parallel.For(0, stretches.Count, i =>
            lines[i] = SegmentFigures.Measure(recording, stretches[i].Name, stretches[i].From, stretches[i].To).ToJson());
        double onset = recording.Onset(-60);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"onset\":{(double.IsNaN(onset) ? "null" : onset.ToString("F4", CultureInfo.InvariantCulture))},\"seconds\":{recording.Frames / (double)rate:F3}}}"));
        foreach (var line in lines) Console.WriteLine(line);
        return 0;
    }
}
