namespace GrillRush.Engine;

/// <summary>
/// Plays a script against a host: checks the whole script first, then runs its commands in order and stops at the first
/// failure. Exit codes: 0 every expectation held, 1 an expectation failed, 2 the script cannot run (unknown command, bad
/// arguments, missing object, scene or file), 3 the game threw. Messages read "line N: ..." after <see cref="LinePrefix"/>
/// and go to the output, one line each.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Exit code when every expectation held.</summary>
    public const int Passed = 0;

    /// <summary>Exit code when the game threw while a command ran.</summary>
    public const int Crashed = 3;

    /// <summary>Folder that relative dump and screenshot paths start from (null: the current directory).</summary>
    public string? BaseDirectory { get; init; }

    /// <summary>Writes what the script changes without input into a recording of the session (null: not recording).</summary>
    public SessionRecorder? Recorder { get; init; }

    /// <summary>The keys the game stores: a <c>set-pref</c> of one of them must hold a value it allows (null: any value).</summary>
    public PrefsKeyTable? Keys { get; init; }

    /// <summary>Put in front of every line the runner writes, so its lines read like the program's other errors.</summary>
    public string LinePrefix { get; init; } = "";

    /// <summary>Also print the stack of an exception thrown by the game.</summary>
    public bool StackTraces { get; init; } = Environment.GetEnvironmentVariable("GRILLRUSH_DEBUG") == "1";

    /// <summary>Reads a script file and runs it; relative paths in it start from the file's folder.</summary>
    public static int RunFile(string path, IScriptHost host, TextWriter output)
    {
        if (!TryReadScript(path, out var text, out var problem))
        {
            output.WriteLine(problem);
            return ScriptException.Invalid;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        return new ScriptRunner { BaseDirectory = folder }.Run(text, host, output);
    }

    /// <summary>Largest script file read (a script is text typed or recorded, never this big).</summary>
    public const long MaxScriptBytes = 64L * 1024 * 1024;

    /// <summary>Reads a script file; false with one line saying why (a folder, too big, missing, unreadable).</summary>
    public static bool TryReadScript(string path, out string text, out string problem)
    {
        text = "";
        problem = "";
        try
        {
            if (Directory.Exists(path))
            {
                problem = $"cannot read script {ScriptText.Quote(path)}: it is a folder, not a file";
                return false;
            }
            var size = new FileInfo(path).Length;
            if (size > MaxScriptBytes)
            {
                problem = $"cannot read script {ScriptText.Quote(path)}: it is {size / (1024 * 1024)} MB; a script may have at most {MaxScriptBytes / (1024 * 1024)} MB";
                return false;
            }
            text = File.ReadAllText(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"cannot read script {ScriptText.Quote(path)}: {OneLine(e.Message)}";
            return false;
        }
    }

    /// <summary>Runs the script text; returns the exit code and writes the reason of a failure to the output.</summary>
    public int Run(string scriptText, IScriptHost host, TextWriter output)
    {
        List<ScriptCommand> commands;
        try { commands = ScriptParser.Parse(scriptText, Keys); }
        catch (ScriptException e)
        {
            output.WriteLine(LinePrefix + e.Message);
            return e.ExitCode;
        }
        foreach (var c in commands)
        {
            try { Execute(c, host); }
            catch (ScriptException e)
            {
                output.WriteLine(LinePrefix + e.Message);
                return e.ExitCode;
            }
            catch (DriverException e)
            {
                output.WriteLine($"{LinePrefix}line {c.Line}: {e.Message}");
                return ScriptException.Invalid;
            }
            catch (Exception e)
            {
                output.WriteLine($"{LinePrefix}line {c.Line}: {c.Name} stopped: the game threw {e.GetType().Name}: {OneLine(e.Message)}");
                if (StackTraces) output.WriteLine(e.ToString());
                return Crashed;
            }
        }
        return Passed;
    }

    private void Execute(ScriptCommand c, IScriptHost host)
    {
        var driver = host.Driver;
        switch (c.Name)
        {
            case "seed":
                ScriptParser.TryParseInt(c.Arg(0), out var seed);
                host.ResetSeed(seed);
                Recorder?.Note(FormattableString.Invariant($"seed {seed}"));
                break;
            case "load-scene":
                LoadScene(c, driver);
                Recorder?.Note("load-scene " + (c.Args[0].Quoted ? ScriptText.Escape(c.Arg(0)) : c.Arg(0)));
                break;
            case "wait":
                ScriptParser.TryParseSeconds(c.Arg(0), out var seconds);
                driver.Wait(seconds);
                break;
            case "tap":
                driver.Tap(c.Arg(0));
                break;
            case "drag":
                driver.Drag(c.Arg(0), c.Arg(1));
                break;
            case "try tap":
                if (driver.TryFindTouchable(c.Arg(0)) != null) driver.Tap(c.Arg(0));
                break;
            case "try drag":
                if (driver.TryFindTouchable(c.Arg(0)) != null && driver.TryFindTouchable(c.Arg(1)) != null) driver.Drag(c.Arg(0), c.Arg(1));
                break;
            case "press":
                driver.Press(c.Arg(0));
                break;
            case "move-to":
                var frames = 10;
                if (c.Args.Count == 2) ScriptParser.TryParseInt(c.Arg(1), out frames);
                driver.MoveTo(c.Arg(0), frames);
                break;
            case "release":
                driver.Release();
                break;
            case "input":
                ScriptParser.TryParseNumber(c.Arg(0), out var x);
                ScriptParser.TryParseNumber(c.Arg(1), out var y);
                driver.Input(new System.Numerics.Vector2((float)x, (float)y), c.Arg(2) == "down",
                    ScriptParser.Holds(c, "back"), ScriptParser.Holds(c, "pause"), ScriptParser.Holds(c, "right"), ScriptParser.Holds(c, "away"));
                break;
            case "close-window":
                driver.CloseWindow();
                break;
            case "back":
                driver.Back();
                break;
            case "set-date":
                WallClock.TryParse(c.Arg(0), out var moment);
                driver.Game.Clock.Pin(moment);
                Recorder?.Note("set-date " + c.Arg(0));
                break;
            case "wait-until":
                ScriptChecks.Until(c, driver);
                break;
            case "set-pref":
                if (c.Args[1].Quoted) driver.Prefs.SetString(c.Arg(0), c.Arg(1));
                else
                {
                    ScriptParser.TryParseInt(c.Arg(1), out var value);
                    driver.Prefs.SetInt(c.Arg(0), value);
                }
                Recorder?.Note($"set-pref {ScriptText.Escape(c.Arg(0))} {(c.Args[1].Quoted ? ScriptText.Escape(c.Arg(1)) : c.Arg(1))}");
                break;
            case "expect-pref":
                ScriptChecks.Pref(c, driver);
                break;
            case "expect-active":
                ScriptChecks.Active(c, driver);
                break;
            case "expect-text":
                ScriptChecks.Text(c, driver);
                break;
            case "expect-sprite":
                ScriptChecks.Sprite(c, driver);
                break;
            case "expect-sound":
                ScriptChecks.Sound(c, driver);
                break;
            case "expect-log":
                ScriptChecks.LogLine(c, driver);
                break;
            case "expect-fill":
                ScriptChecks.Fill(c, driver);
                break;
            case "dump":
                Dump(c, driver);
                break;
            case "screenshot":
                if (!host.CanScreenshot) throw new ScriptException(c.Line, "screenshot needs a window (run without --headless)");
                host.Screenshot(Resolve(c.Arg(0)));
                break;
            default:
                throw new ScriptException(c.Line, $"unknown command {ScriptText.Quote(c.Name)}");
        }
    }

    private static void LoadScene(ScriptCommand c, GameDriver driver)
    {
        var scenes = driver.Game.Scenes;
        var arg = c.Args[0];
        var index = 0;
        var byIndex = !arg.Quoted && ScriptParser.TryParseInt(arg.Text, out index);
        var known = scenes.Definitions.Any(d => byIndex ? d.BuildIndex == index : d.Name == arg.Text);
        if (!known)
        {
            var list = string.Join(", ", scenes.Definitions.Select(d => d.BuildIndex >= 0 ? $"{d.BuildIndex} {ScriptText.Quote(d.Name)}" : ScriptText.Quote(d.Name)));
            var what = byIndex ? $"no scene with build index {index}" : $"no scene named {ScriptText.Quote(arg.Text)}";
            throw new ScriptException(c.Line, $"{what} (scenes: {list})");
        }
        if (byIndex) driver.LoadScene(index); else driver.LoadScene(arg.Text);
    }

    private void Dump(ScriptCommand c, GameDriver driver)
    {
        var path = Resolve(c.Arg(0));
        try { SceneDump.WriteFile(driver.Game, path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(c.Line, $"cannot write {ScriptText.Quote(path)}: {OneLine(e.Message)}");
        }
    }

    // An exception's message may quote what a script or file held; the report stays one line.
    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private string Resolve(string file) =>
        Path.GetFullPath(Path.IsPathRooted(file) ? file : Path.Combine(BaseDirectory ?? Directory.GetCurrentDirectory(), file));
}
