/*
 * Drives the other benchmark programs as child processes and reads their figures from "name value"
 * lines on standard output. Run collects one dictionary of figures per round, prints it as a
 * "round" line and appends each figure to a list per name, which PrintSummary turns into medians,
 * ranges and goals met. Summarize rebuilds the same lists from a saved run's "round" and "audio"
 * lines, so the way those lines are written and the way they are parsed have to change together. A
 * child that fails or omits an expected figure throws, which ends the run before its summary.
 */
using System.Diagnostics;
using System.Globalization;

namespace GrillRush.Bench;

/// <summary>
/// Alternates, round after round, the game's busiest frame with the two plain loops (a texture per picture, one atlas) and
/// runs every other game measurement (play's allocations and memory, start, quit, the headless level, idle screens, growth),
/// each in a fresh process with the sound device; ends with the summary lines (medians over the rounds), the audio the
/// processes had and the machine's load. Exits 3 when a process had no sound device.
/// </summary>
internal static class Compare
{
    // The summary, in this order: the goals of the drawing work, medians over the rounds.
    private static readonly string[] Summary =
    [
        "frame-ratio-separate", "frame-ratio-atlas", "texture-changes", "play-alloc-bytes", "gc-after-warmup", "first-frame-s",
        "peak-rss-mib", "quit-s", "idle-cpu-ratio", "headless-level-s",
    ];

    /// <summary>
    /// Printed in this order ahead of the summary. A name missing from the values is skipped here,
    /// while the names in Summary must be present or the lookup throws.
    /// </summary>
    private static readonly string[] Details =
    [
        "game-frame-ms", "plain-frame-ms", "atlas-frame-ms", "plain-texture-changes", "atlas-texture-changes", "game-cached-commands",
        "game-step-ms", "play-alloc-bytes-process", "plain-peak-rss-mib", "atlas-peak-rss-mib", "plain-first-frame-s", "atlas-first-frame-s",
        "cpu-kitchen", "cpu-pause", "cpu-menu", "cpu-map", "idle-ratio-pause", "idle-ratio-menu", "idle-ratio-map",
        "growth-1-frame-ms", "growth-2-frame-ms", "growth-4-frame-ms", "growth-1-step-ms", "growth-2-step-ms", "growth-4-step-ms",
        "growth-1-us-per-command", "growth-2-us-per-command", "growth-4-us-per-command",
        "growth-1-commands", "growth-2-commands", "growth-4-commands", "growth-marginal-1-2-us", "growth-marginal-2-4-us",
    ];

    /// <summary>
    /// Each one's processor use is divided by the kitchen's of the same round; the worst of these
    /// ratios becomes idle-cpu-ratio.
    /// </summary>
    private static readonly string[] IdleScreens = ["pause", "menu", "map"];

    public static int Run(int rounds, string plainExe, string gameExe, string work)
    {
        Directory.CreateDirectory(work);
        var list = Path.Combine(work, "busiest-frame.tsv");
        // One list per figure with one entry per round. The same index means the same round in
        // every list, and PrintSummary relies on that to pair a figure with its load.
        var values = new Dictionary<string, List<double>>();
        // The draw list every plain loop replays, from a game run of its own.
        Self("frame", "--dump", list, "--frames", "60");
        for (var round = 1; round <= rounds; round++)
        {
            // Read before the round starts its own processes, so it shows what the machine was
            // already doing rather than this round's work.
            var r = new Dictionary<string, double> { ["load-average"] = LoadAverage() };
            // Alternating which comes first, so neither side always runs on a machine warmed by the other.
            string game = "", plain = "", atlas = "";
            // Set inside the actions, directly before each launch, so the start times hold
            // whichever order the actions run in.
            double plainStart = 0, atlasStart = 0;
            var order = new List<Action>
            {
                () => game = Self("frame"),
                () => { plainStart = UnixNow(); plain = Run(plainExe, list); },
                () => { atlasStart = UnixNow(); atlas = Run(plainExe, list, "--atlas"); },
            };
            // Odd rounds run game, plain, atlas and even rounds atlas, plain, game.
            if (round % 2 == 0) order.Reverse();
            foreach (var run in order) run();
            var alloc = Self("alloc");
            var outputs = new List<string> { game, plain, atlas, alloc };
            // Both times come from the same round, so a slow spell of the machine weighs on both
            // sides. Below 1 the game is faster: 4 ms against 5 ms gives 0.8.
            r["frame-ratio-separate"] = Value(game, "game-frame-ms") / Value(plain, "plain-frame-ms");
            r["frame-ratio-atlas"] = Value(game, "game-frame-ms") / Value(atlas, "atlas-frame-ms");
            r["game-frame-ms"] = Value(game, "game-frame-ms");
            r["plain-frame-ms"] = Value(plain, "plain-frame-ms");
            r["atlas-frame-ms"] = Value(atlas, "atlas-frame-ms");
            r["texture-changes"] = Value(game, "game-texture-changes");
            r["plain-texture-changes"] = Value(plain, "plain-texture-changes");
            r["atlas-texture-changes"] = Value(atlas, "atlas-texture-changes");
            r["game-cached-commands"] = Value(game, "game-cached-commands");
            r["game-step-ms"] = Value(game, "game-step-ms");
            r["plain-peak-rss-mib"] = Value(plain, "plain-peak-rss-mib");
            r["atlas-peak-rss-mib"] = Value(atlas, "atlas-peak-rss-mib");
            // The plain loops' start, timed as the game's: process start to their first frame of the busiest kitchen's list.
            r["plain-first-frame-s"] = Value(plain, "plain-first-frame-unix") - plainStart;
            r["atlas-first-frame-s"] = Value(atlas, "atlas-first-frame-unix") - atlasStart;
            r["play-alloc-bytes"] = Value(alloc, "play-alloc-bytes");
            r["play-alloc-bytes-process"] = Value(alloc, "play-alloc-bytes-process");
            r["gc-after-warmup"] = Value(alloc, "gc-after-warmup");
            // Taken from the allocation run, which has played a level, and not from the short
            // frame run.
            r["peak-rss-mib"] = Value(alloc, "peak-rss-mib");
            r["first-frame-s"] = FirstFrame(gameExe, work);
            r["quit-s"] = QuitTime(gameExe, work);
            // The whole life of the process is timed, runtime start and exit included, not just
            // the level.
            r["headless-level-s"] = Timed(() => Self("level"));
            var kitchen = Self("idle", "--screen", "kitchen");
            outputs.Add(kitchen);
            r["cpu-kitchen"] = Value(kitchen, "cpu-per-second-kitchen");
            var worst = 0.0;
            foreach (var screen in IdleScreens)
            {
                var idle = Self("idle", "--screen", screen);
                outputs.Add(idle);
                r["cpu-" + screen] = Value(idle, "cpu-per-second-" + screen);
                r["idle-ratio-" + screen] = r["cpu-" + screen] / r["cpu-kitchen"];
                worst = Math.Max(worst, r["idle-ratio-" + screen]);
            }
            r["idle-cpu-ratio"] = worst;
            foreach (var k in new[] { 1, 2, 4 })
            {
                var growth = Self("growth", "--kitchens", k.ToString(CultureInfo.InvariantCulture));
                outputs.Add(growth);
                r[$"growth-{k}-frame-ms"] = Value(growth, $"growth-{k}-frame-ms");
                r[$"growth-{k}-step-ms"] = Value(growth, $"growth-{k}-step-ms");
                // The child calls this figure growth-N-frame-us-per-command; it is stored under a
                // shorter name, which Details and the closing growth line use.
                r[$"growth-{k}-us-per-command"] = Value(growth, $"growth-{k}-frame-us-per-command");
                r[$"growth-{k}-commands"] = Value(growth, $"growth-{k}-commands");
            }
            // What one more drawn command costs: the slope of frame time over commands, from one kitchen to two and two to four.
            r["growth-marginal-1-2-us"] = Marginal(r, 1, 2);
            r["growth-marginal-2-4-us"] = Marginal(r, 2, 4);
            // Eleven outputs a round: game, two plain loops, allocations, four idle screens and
            // three growth runs. The first-frame, quit and level processes are not in the list and
            // do not count towards the exit code.
            foreach (var output in outputs) CountAudio(output);
            // Summarize splits this line at the first colon, then at each comma and space, and
            // takes the text after the last space as the value. Names must therefore hold no
            // comma, and numbers need the invariant decimal point.
            Console.WriteLine($"round {round}: " + string.Join(", ", r.Select(kv => $"{kv.Key} {Format(kv.Value)}")));
            foreach (var (k, v) in r)
            {
                if (!values.TryGetValue(k, out var l)) values[k] = l = new List<double>();
                l.Add(v);
            }
        }
        // Summarize looks for the words "opened in N of M" in this text, so they must survive a
        // rewording. BENCH_AUDIO only adds a note in brackets.
        var audio = $"the sound device opened in {_audioOpen} of {_audioOpen + _audioNone} processes" +
            (Environment.GetEnvironmentVariable("BENCH_AUDIO") is { Length: > 0 } what ? $" ({what})" : "");
        PrintSummary(values, audio, $"sound device open in {_audioOpen} of {_audioOpen + _audioNone} processes");
        return _audioNone == 0 ? 0 : 3;
    }

    // Each summary line: the median over the rounds, then beside it their range, the load they ran under, the audio and,
    // for a figure with a goal, in how many rounds it was met and the loads of the rounds that missed.
    private static readonly Dictionary<string, (string Text, Func<double, bool> Met)> Goals = new()
    {
        ["frame-ratio-atlas"] = ("<= 0.8", v => v <= 0.8),
        ["play-alloc-bytes"] = ("0", v => v == 0),
        ["gc-after-warmup"] = ("0", v => v == 0),
        ["first-frame-s"] = ("<= 0.25", v => v <= 0.25),
        ["peak-rss-mib"] = ("<= 160", v => v <= 160),
        ["quit-s"] = ("<= 0.3", v => v <= 0.3),
        ["idle-cpu-ratio"] = ("<= 0.3", v => v <= 0.3),
        ["headless-level-s"] = ("<= 0.2", v => v <= 0.2),
        ["growth-marginal-ratio"] = ("0.8 to 1.2", v => v is >= 0.8 and <= 1.2),
    };

    /// <summary>The summary of a run from its round lines, each figure with its conditions (a saved run's output read again).</summary>
    public static int Summarize(string file)
    {
        // Same shape as in Run, but the values were rounded to four decimals when printed, so a
        // median here can differ in its last digits from the one the run itself showed.
        var values = new Dictionary<string, List<double>>();
        string audio = "not recorded in the file";
        foreach (var line in File.ReadLines(file))
        {
            if (line.StartsWith("audio: ", StringComparison.Ordinal)) audio = line["audio: ".Length..];
            if (!line.StartsWith("round ", StringComparison.Ordinal)) continue;
            // The 2 skips the colon and the space after it: "round 1: load-average 0.5, quit-s
            // 0.2" yields "load-average 0.5" and "quit-s 0.2".
            foreach (var pair in line[(line.IndexOf(':') + 2)..].Split(", "))
            {
                var at = pair.LastIndexOf(' ');
                if (!values.TryGetValue(pair[..at], out var l)) values[pair[..at]] = l = new List<double>();
                l.Add(double.Parse(pair[(at + 1)..], CultureInfo.InvariantCulture));
            }
        }
        if (values.Count == 0) { Console.Error.WriteLine($"no round lines in {file}"); return 2; }
        var opened = System.Text.RegularExpressions.Regex.Match(audio, @"opened in (\d+) of (\d+)");
        PrintSummary(values, audio, opened.Success ? $"sound device open in {opened.Groups[1]} of {opened.Groups[2]} processes" : "sound not recorded");
        return 0;
    }

    /// <summary>
    /// Shared by a live run and a saved one. The audio text is printed as it stands, while the
    /// shorter sound text is repeated within each summary line as one of its conditions.
    /// </summary>
    private static void PrintSummary(Dictionary<string, List<double>> values, string audio, string sound)
    {
        var loads = values["load-average"];
        var rounds = loads.Count;
        Console.WriteLine($"audio: {audio}");
        Console.WriteLine($"load average (1 min) at the start of the rounds: {Format(loads.Min())} to {Format(loads.Max())}");
        foreach (var k in Details)
            if (values.TryGetValue(k, out var v)) Console.WriteLine($"{k} {Format(Median.Of(v))} (rounds {Format(v.Min())} to {Format(v.Max())})");
        // Divided round by round, so the median is one of ratios and not a ratio of medians. A
        // result of 1 means a drawn command costs as much from two kitchens to four as from one to
        // two; 1.1 us after 1.0 us gives 1.1, inside the goal.
        var ratios = values["growth-marginal-2-4-us"].Zip(values["growth-marginal-1-2-us"], (b, a) => b / a).ToList();
        // Stored beside the measured figures so the loop below can treat it like any other; it is
        // not part of the round lines and is worked out anew for a saved run.
        values["growth-marginal-ratio"] = ratios;
        var conditions = $"load {Format(loads.Min())} to {Format(loads.Max())}, {sound}";
        foreach (var k in Summary.Append("growth-marginal-ratio"))
        {
            var v = values[k];
            var line = $"{k} {Format(Median.Of(v))} [median of {rounds} rounds, {Format(v.Min())} to {Format(v.Max())}; {conditions}";
            if (Goals.TryGetValue(k, out var goal))
            {
                // Keeps the round indexes instead of the values, because the same index finds the
                // load that round ran under.
                var missed = Enumerable.Range(0, v.Count).Where(i => !goal.Met(v[i])).ToList();
                line += $"; goal {goal.Text}: met in {v.Count - missed.Count} of {v.Count} rounds" +
                    (missed.Count > 0 ? $", missed at load {string.Join(", ", missed.Select(i => Format(loads[i])))}" : "");
            }
            Console.WriteLine(line + "]");
        }
        // Throws for a missing name, so the growth figures that Details would skip are still
        // needed for the closing line.
        double G(string k) => Median.Of(values[k]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"growth 1x/2x/4x kitchens: frame {G("growth-1-frame-ms"):F2}/{G("growth-2-frame-ms"):F2}/{G("growth-4-frame-ms"):F2} ms, " +
            $"step {G("growth-1-step-ms"):F3}/{G("growth-2-step-ms"):F3}/{G("growth-4-step-ms"):F3} ms, " +
            $"per drawn command {G("growth-1-us-per-command"):F1}/{G("growth-2-us-per-command"):F1}/{G("growth-4-us-per-command"):F1} us " +
            $"(4x/1x {G("growth-4-us-per-command") / G("growth-1-us-per-command"):F2}); " +
            $"marginal per command {G("growth-marginal-1-2-us"):F1} us from 1x to 2x, {G("growth-marginal-2-4-us"):F1} us from 2x to 4x " +
            $"({G("growth-marginal-ratio"):F2}, goal 0.8 to 1.2: flat within 20 %)"));
    }

    /// <summary>
    /// The factor 1000 turns milliseconds into microseconds. From 4 ms at 1000 commands to 6 ms at
    /// 2000, each further command costs 1000 * 2 / 1000 = 2 us, and the fixed cost of a frame
    /// cancels out.
    /// </summary>
    private static double Marginal(Dictionary<string, double> r, int from, int to) =>
        1000 * (r[$"growth-{to}-frame-ms"] - r[$"growth-{from}-frame-ms"]) / (r[$"growth-{to}-commands"] - r[$"growth-{from}-commands"]);

    /// <summary>
    /// Totals over all rounds of a run; they decide its exit code. Summarize leaves them alone and
    /// takes the counts from the saved text.
    /// </summary>
    private static int _audioOpen, _audioNone;

    /// <summary>
    /// Output that never mentions the device counts as having none, just like output that reports
    /// "none".
    /// </summary>
    private static void CountAudio(string output)
    {
        if (output.Contains("audio-device open")) _audioOpen++;
        else _audioNone++;
    }

    /// <summary>
    /// The first field of this Linux file is the average over one minute.
    /// </summary>
    private static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole numbers print without decimals and others with at most four: 3 gives "3" and 0.123456
    /// gives "0.1235".
    /// </summary>
    private static string Format(double v) =>
        v == Math.Floor(v) && Math.Abs(v) < 1e12 ? v.ToString("F0", CultureInfo.InvariantCulture) : v.ToString("0.####", CultureInfo.InvariantCulture);

    // Process start (just before it is asked for) to the moment the game says its first frame was shown.
    private static double FirstFrame(string gameExe, string work)
    {
        // A new directory name for each call, so the game finds no data from an earlier round that
        // could change its start.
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

    // Play started (the main menu, its music playing), then asked to stop as a desktop asks (SIGTERM): until the process is gone.
    private static double QuitTime(string gameExe, string work)
    {
        // This does not go through Run, which returns only once the process has ended; here the
        // process has to be alive when the timing begins.
        var data = Path.Combine(work, "quit-data-" + Guid.NewGuid().ToString("N"));
        var psi = new ProcessStartInfo(gameExe) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var a in new[] { "--data-dir", data }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.StandardInput.Close();
        // Both pipes are drained in the background, or the game could block on a full one while
        // this thread sleeps.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Thread.Sleep(3000);
        // A game that has already ended would make the quit look instant, so this stops the run
        // instead.
        if (p.HasExited) throw new InvalidOperationException($"the game ended before it was asked to quit:\n{stdout.Result}\n{stderr.Result}");
        var watch = Stopwatch.StartNew();
        if (kill(p.Id, 15) != 0) throw new InvalidOperationException("cannot signal the game");
        if (!p.WaitForExit(10_000)) { p.Kill(true); throw new InvalidOperationException("the game did not quit within 10 s"); }
        // Read before the data directory is deleted, which keeps the clean-up out of the figure.
        var seconds = watch.Elapsed.TotalSeconds;
        if (Directory.Exists(data)) Directory.Delete(data, true);
        return seconds;
    }

    /// <summary>
    /// Process.Kill ends a process on Unix with SIGKILL, which it cannot handle; measuring an
    /// orderly quit takes a signal the game can act on.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private static double Timed(Func<string> run)
    {
        var watch = Stopwatch.StartNew();
        run();
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Wall-clock time, because the other end of the interval is stamped by another process and a
    /// Stopwatch reading cannot be compared across the two.
    /// </summary>
    private static double UnixNow() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The space after the key keeps play-alloc-bytes from matching the play-alloc-bytes-process
    /// line. The first matching line wins, and words after the number, such as "in 3 of 3600
    /// frames", are ignored.
    /// </summary>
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
        // Started through the dotnet host, the process path is the host itself, so the assembly's
        // path has to come first among the arguments. Otherwise the executable can be started
        // directly.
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
        // Standard error is read in the background while standard output is read to its end;
        // reading one after the other could leave the child stuck writing to a full pipe.
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        // A non-zero exit counts as a failed measurement, with both streams in the message. On
        // success only standard output is returned, so figures have to be printed there.
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{exe} {string.Join(' ', args)} exited {p.ExitCode}:\n{stdout}\n{stderr.Result}");
        return stdout;
    }
}
