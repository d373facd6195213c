using System.Diagnostics;
using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Sound;
using GrillRush.Game;

// Lists every clip of the sound bank with its levels against the bank's limits, its loop join and render time, and
// writes clips as WAV files to listen to or to measure. Exit status 1 when a clip breaks a limit, 2 for an unknown name.
//   dotnet run --project tools/sounds -- [--out DIR] [NAME...]
string? outDir = null;
var names = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--out" && i + 1 < args.Length) outDir = args[++i];
    else if (args[i] is "-h" or "--help")
    {
        Console.WriteLine("usage: GrillRushSounds [--out DIR] [NAME...]   (no names: every clip)");
        return 0;
    }
    else names.Add(args[i]);
}
if (names.Count == 0) names.AddRange(SoundBank.ClipNames);

var bank = new SoundBank();
double serve = bank.TryRender("serve", out var serveClip) ? Loudness.MaxShortTermDb(serveClip.Samples) : SoundLevels.EffectLoudnessDb;
if (outDir != null) Directory.CreateDirectory(outDir);
Console.WriteLine(Invariant($"limits: effects peak {SoundLevels.EffectPeakDb} dBFS, loudness up to the serve chime's {serve:F1} dB, hiss {SoundLevels.HissDb} dB; music {SoundLevels.MusicLoudnessDb} dB over the loop"));
Console.WriteLine(Invariant($"{"clip",-18}{"bus",-8}{"seconds",8}{"peak",8}{"loud",8}{"hiss",8}{"whole",8}{"ends",12}{"ms",8}"));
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
    float maxStep = 0;
    for (int i = 1; i < s.Length; i++) maxStep = Math.Max(maxStep, Math.Abs(s[i] - s[i - 1]));
    // a one-shot starts and stops at silence; a loop's last sample flows into its first
    bool ends = clip.Loop ? Math.Abs(s[0] - s[^1]) <= maxStep : Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3;
    bool levels = clip.Bus == AudioBus.Music
        ? Math.Abs(whole - SoundLevels.MusicLoudnessDb) < 1
        : peak <= SoundLevels.EffectPeakDb + 0.01 && loud <= serve + 0.01 && hiss <= SoundLevels.HissDb + 0.01 && peak > -40;
    bool ok = ends && levels;
    if (!ok) bad++;
    Console.WriteLine(Invariant($"{name,-18}{clip.Bus,-8}{clip.DurationSeconds,8:F2}{peak,8:F1}{loud,8:F1}{hiss,8:F1}{whole,8:F1}{(ends ? "clean" : "JUMP"),12}{ms,8:F0}{(ok ? "" : "  <-- check")}"));
    if (outDir != null) WavWriter.Write(Path.Combine(outDir, name + ".wav"), clip);
}
if (outDir != null) Console.WriteLine($"WAV files in {outDir}");
return unknown > 0 ? 2 : bad > 0 ? 1 : 0;

static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
