using System.Diagnostics;
using System.Globalization;

namespace GrillRush.Bench;

/// <summary>
/// Alternates, round after round, the game's busiest frame with the two plain loops (a texture per picture, one atlas) and
/// runs every other game measurement, each in a fresh process with the sound device; ends with the summary lines (medians
/// over the rounds), the audio the processes had and the machine's load. Exits 3 when a process had no sound device.
/// </summary>
internal static class Compare
{
    public static int Run(int rounds, string plainExe, string gameExe, string work)
    {
        Directory.CreateDirectory(work);
        var list = Path.Combine(work, "busiest-frame.tsv");
        var values = new Dictionary<string, List<double>>();
        // The draw list every plain loop replays, from a game run of its own.
        Self("frame", "--dump", list, "--frames", "60");
        for (var round = 1; round <= rounds; round++)
        {
            // Alternating which comes first, so neither side always runs on a machine warmed by the other.
            string game = "", plain = "", atlas = "";
            var order = new List<Action> { () => game = Self("frame"), () => plain = Run(plainExe, list), () => atlas = Run(plainExe, list, "--atlas") };
            if (round % 2 == 0) order.Reverse();
            foreach (var run in order) run();
            var stress = Self("frame", "--stress");
            var alloc = Self("alloc");
            var first = FirstFrame(gameExe, work);
            var level = Timed(() => Self("level"));
            foreach (var output in new[] { game, plain, atlas, stress, alloc }) CountAudio(output);
            var r = new Dictionary<string, double>
            {
                ["frame-ratio-separate"] = Value(game, "game-frame-ms") / Value(plain, "plain-frame-ms"),
                ["frame-ratio-atlas"] = Value(game, "game-frame-ms") / Value(atlas, "atlas-frame-ms"),
                ["game-frame-ms"] = Value(game, "game-frame-ms"),
                ["plain-frame-ms"] = Value(plain, "plain-frame-ms"),
                ["atlas-frame-ms"] = Value(atlas, "atlas-frame-ms"),
                ["texture-changes"] = Value(game, "game-texture-changes"),
                ["plain-texture-changes"] = Value(plain, "plain-texture-changes"),
                ["atlas-texture-changes"] = Value(atlas, "atlas-texture-changes"),
                ["game-step-ms"] = Value(game, "game-step-ms"),
                ["stress-frame-ms"] = Value(stress, "stress-frame-ms"),
                ["stress-step-ms"] = Value(stress, "stress-step-ms"),
                ["stress-frame-ratio"] = Value(stress, "stress-frame-ms") / Value(game, "game-frame-ms"),
                ["play-alloc-bytes"] = Value(alloc, "play-alloc-bytes"),
                ["play-alloc-bytes-process"] = Value(alloc, "play-alloc-bytes-process"),
                ["gc-after-warmup"] = Value(alloc, "gc-after-warmup"),
                ["peak-rss-mib"] = Value(alloc, "peak-rss-mib"),
                ["first-frame-s"] = first,
                ["headless-level-s"] = level,
                ["load-average"] = LoadAverage(),
            };
            Console.WriteLine($"round {round}: " + string.Join(", ", r.Select(kv => $"{kv.Key} {Format(kv.Value)}")));
            foreach (var (k, v) in r)
            {
                if (!values.TryGetValue(k, out var l)) values[k] = l = new List<double>();
                l.Add(v);
            }
        }
        Console.WriteLine($"audio: the sound device opened in {_audioOpen} of {_audioOpen + _audioNone} processes" +
            (Environment.GetEnvironmentVariable("BENCH_AUDIO") is { Length: > 0 } what ? $" ({what})" : ""));
        Console.WriteLine($"load average (1 min) over the rounds: {Format(values["load-average"].Min())} to {Format(values["load-average"].Max())}");
        foreach (var k in new[] { "game-frame-ms", "plain-frame-ms", "atlas-frame-ms", "plain-texture-changes", "atlas-texture-changes", "game-step-ms",
                     "stress-frame-ms", "stress-step-ms", "stress-frame-ratio", "play-alloc-bytes-process" })
            Console.WriteLine($"{k} {Format(Median.Of(values[k]))}");
        foreach (var k in new[] { "frame-ratio-separate", "frame-ratio-atlas", "texture-changes", "play-alloc-bytes", "gc-after-warmup", "first-frame-s", "peak-rss-mib", "headless-level-s" })
            Console.WriteLine($"{k} {Format(Median.Of(values[k]))}");
        return _audioNone == 0 ? 0 : 3;
    }

    private static int _audioOpen, _audioNone;

    private static void CountAudio(string output)
    {
        if (output.Contains("audio-device open")) _audioOpen++;
        else _audioNone++;
    }

    private static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    private static string Format(double v) =>
        v == Math.Floor(v) && Math.Abs(v) < 1e12 ? v.ToString("F0", CultureInfo.InvariantCulture) : v.ToString("0.####", CultureInfo.InvariantCulture);

    // Process start (just before it is asked for) to the moment the game says its first frame was shown.
    private static double FirstFrame(string gameExe, string work)
    {
        var data = Path.Combine(work, "first-frame-data-" + Guid.NewGuid().ToString("N"));
        var start = UnixNow();
        var output = Run(gameExe, "--screenshot", Path.Combine(work, "first-frame.png"), "--frames", "1", "--data-dir", data);
        if (Directory.Exists(data)) Directory.Delete(data, true);
        const string marker = "first frame shown at unix ";
        var line = output.Split('\n').FirstOrDefault(l => l.Contains(marker))
            ?? throw new InvalidOperationException("the game did not say when its first frame was shown:\n" + output);
        var at = double.Parse(line[(line.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..].Split(' ')[0], CultureInfo.InvariantCulture);
        return at - start;
    }

    private static double Timed(Func<string> run)
    {
        var watch = Stopwatch.StartNew();
        run();
        return watch.Elapsed.TotalSeconds;
    }

    private static double UnixNow() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static double Value(string output, string key)
    {
        foreach (var line in output.Split('\n'))
            if (line.StartsWith(key + " ", StringComparison.Ordinal))
                return double.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        throw new InvalidOperationException($"no \"{key}\" in:\n{output}");
    }

    private static string Self(params string[] args)
    {
        var exe = Environment.ProcessPath!;
        if (Path.GetFileNameWithoutExtension(exe) == "dotnet")
            return Run(exe, new[] { typeof(Compare).Assembly.Location }.Concat(args).ToArray());
        return Run(exe, args);
    }

    private static string Run(string exe, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.StandardInput.Close();
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{exe} {string.Join(' ', args)} exited {p.ExitCode}:\n{stdout}\n{stderr.Result}");
        return stdout;
    }
}
