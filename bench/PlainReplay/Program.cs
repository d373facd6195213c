using System.Globalization;
using PlainReplay;

// Replays one recorded frame the plain way, straight into a 1280×720 window with the sound device open.
// Usage: PlainReplay LIST.tsv [--atlas] [--frames N] [--warm SECONDS] [--shot PNG]
//   default: every picture its own texture, fonts from LoadFontEx;
//   --atlas: every picture and font image packed onto one texture, shapes drawn from a white patch of it.
// Prints "plain-frame-ms M" (median over N frames after SECONDS of warm-up), the texture changes of one frame and what was loaded.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args.Length < 1) { Console.Error.WriteLine("usage: PlainReplay LIST.tsv [--atlas] [--frames N] [--warm SECONDS] [--shot PNG]"); return 2; }
var atlas = args.Contains("--atlas");
var frames = IntAfter(args, "--frames", Replay.Frames);
var warm = Array.IndexOf(args, "--warm") is var w and >= 0 && w + 1 < args.Length ? double.Parse(args[w + 1], CultureInfo.InvariantCulture) : Replay.WarmSeconds;
var shot = Array.IndexOf(args, "--shot") is var s and >= 0 && s + 1 < args.Length ? args[s + 1] : null;
return Replay.Run(args[0], atlas, frames, warm, shot);

static int IntAfter(string[] args, string name, int fallback) =>
    Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
