using System.Diagnostics;
using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Sound;
using GrillRush.Game;

namespace GrillRush.Sounds;

/// <summary>The clip listing: every clip's levels against the bank's limits, its edges and its loop join.</summary>
internal static class ClipTable
{
    /// <summary>A one-shot's first and last samples must lie under this, or it clicks when it starts or stops. (A loop glides
    /// in and out on the device; what it needs is a join without a jump.)</summary>
    public const double EdgeDb = -60;

    public static int Run(string[] args)
    {
        string? outDir = null;
        var names = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--out" && i + 1 < args.Length) outDir = args[++i];
            else if (args[i] is "-h" or "--help")
            {
                Console.WriteLine("usage: GrillRushSounds [--out DIR] [NAME...]   (no names: every clip)");
                Console.WriteLine("       GrillRushSounds measure RAW RATE NAME:FROM:TO...");
                return 0;
            }
            else names.Add(args[i]);
        }
        if (names.Count == 0) names.AddRange(SoundBank.ClipNames);

        var bank = new SoundBank();
        double serve = bank.TryRender("serve", out var serveClip) ? Loudness.MaxShortTermDb(serveClip.Samples) : SoundLevels.EffectLoudnessDb;
        if (outDir != null) Directory.CreateDirectory(outDir);
        Console.WriteLine(Invariant($"limits: effects peak {SoundLevels.EffectPeakDb} dBFS, loudness up to the serve chime's {serve:F1} dB, hiss {SoundLevels.HissDb} dB; music {SoundLevels.MusicLoudnessDb} dB over the loop (more where it plays alone); first and last samples under {EdgeDb} dBFS"));
        Console.WriteLine(Invariant($"{"clip",-22}{"bus",-8}{"seconds",8}{"peak",8}{"loud",8}{"hiss",8}{"whole",8}{"first",8}{"last",8}{"join",8}{"ms",8}"));
        int unknown = 0, bad = 0;
        foreach (var name in names)
        {
            var watch = Stopwatch.StartNew();
            if (!bank.TryRender(name, out var clip))
            {
                Console.Error.WriteLine($"unknown clip \"{name}\"");
                unknown++;
                continue;
            }
            double ms = watch.Elapsed.TotalMilliseconds;
            var s = clip.Samples;
            double peak = Loudness.PeakDb(s), loud = Loudness.MaxShortTermDb(s), hiss = Loudness.MaxShortTermAboveDb(s, SoundLevels.HissHz);
            double whole = Loudness.IntegratedDb(s);
            // what the device gets: 16-bit samples
            var (first, last) = Edges(clip);
            bool edges = clip.Loop || first < EdgeDb && last < EdgeDb;
            float maxStep = 0;
            for (int i = 1; i < s.Length; i++) maxStep = Math.Max(maxStep, Math.Abs(s[i] - s[i - 1]));
            // a loop's last sample flows into its first
            bool join = !clip.Loop || Math.Abs(s[0] - s[^1]) <= maxStep;
            bool levels = clip.Bus == AudioBus.Music
                ? Math.Abs(whole - SoundLevels.MusicLoudnessOf(name)) < 1
                : peak <= SoundLevels.EffectPeakDb + 0.01 && loud <= serve + 0.01 && hiss <= SoundLevels.HissDb + 0.01 && peak > -40;
            bool ok = edges && join && levels;
            if (!ok) bad++;
            Console.WriteLine(Invariant($"{name,-22}{clip.Bus,-8}{clip.DurationSeconds,8:F2}{peak,8:F1}{loud,8:F1}{hiss,8:F1}{whole,8:F1}{first,8:F0}{last,8:F0}{(clip.Loop ? join ? "clean" : "JUMP" : "-"),8}{ms,8:F0}{(ok ? "" : "  <-- check")}"));
            if (outDir != null) WavWriter.Write(Path.Combine(outDir, name + ".wav"), clip);
        }
        if (outDir != null) Console.WriteLine($"WAV files in {outDir}");
        return unknown > 0 ? 2 : bad > 0 ? 1 : 0;
    }

    /// <summary>"NAME FIRST LAST" per one-shot clip: what the audio check counts clicking plays by.</summary>
    public static int PrintEdges()
    {
        var bank = new SoundBank();
        foreach (var name in SoundBank.ClipNames)
            if (bank.TryRender(name, out var clip))
            {
                var (first, last) = Edges(clip);
                if (!clip.Loop) Console.WriteLine(Invariant($"{name} {first:F1} {last:F1}"));
            }
        return 0;
    }

    // What the device gets: the first and last 16-bit samples, in dBFS.
    private static (double First, double Last) Edges(PcmClip clip) =>
        (Loudness.AmplitudeToDb(Math.Abs(WavWriter.ToInt16(clip.Samples[0]) / 32768.0)),
         Loudness.AmplitudeToDb(Math.Abs(WavWriter.ToInt16(clip.Samples[^1]) / 32768.0)));

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
