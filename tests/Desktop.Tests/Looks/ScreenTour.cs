using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Desktop.Tests.Looks;

/// <summary>
/// The screens the documentation shows, and a few more, reached headless: every script in docs/scripts and in the tour
/// folder beside this file is played on a fresh install, and each of its screenshots is kept as that frame's draw list
/// (what the window would draw, command by command).
/// </summary>
internal static class ScreenTour
{
    public sealed record Frame(string Script, string Name, DrawCommand[] Commands, Color Clear);

    private static readonly Lazy<IReadOnlyList<Frame>> All = new(Walk);

    /// <summary>Every screenshot frame of every script, named "script: picture".</summary>
    public static IReadOnlyList<Frame> Frames => All.Value;

    public static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    private static IReadOnlyList<Frame> Walk()
    {
        var frames = new List<Frame>();
        var scripts = Directory.GetFiles(Path.Combine(Repo(), "docs", "scripts"), "*.script").Order()
            .Concat(Directory.GetFiles(Path.Combine(Repo(), "tests", "Desktop.Tests", "Looks", "tour"), "*.script").Order());
        foreach (var script in scripts)
        {
            var game = GrillRushSetup.CreateGame(new GameOptions { Seed = 1, Prefs = new Prefs() });
            var host = new Host(game, Path.GetFileNameWithoutExtension(script), frames);
            var output = new StringWriter();
            var code = ScriptRunner.RunFile(script, host, output);
            if (code != ScriptRunner.Passed) throw new InvalidOperationException($"{Path.GetFileName(script)} exit {code}: {output}");
        }
        return frames;
    }

    private sealed class Host(Engine.Game game, string script, List<Frame> frames) : IScriptHost
    {
        private readonly RenderList _list = new();

        public GameDriver Driver { get; } = new(game);

        public bool CanScreenshot => true;

        public void Screenshot(string file)
        {
            SceneRenderer.Build(game, _list);
            var commands = new DrawCommand[_list.Count];
            for (var i = 0; i < commands.Length; i++) commands[i] = _list[i];
            frames.Add(new Frame(script, $"{script}: {Path.GetFileNameWithoutExtension(file)}", commands, _list.ClearColor));
        }

        public void ResetSeed(int seed) => game.Random.Reseed(seed);
    }
}
