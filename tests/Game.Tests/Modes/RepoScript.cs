using GrillRush.Engine;

namespace GrillRush.Game.Tests.Modes;

/// <summary>Plays one of the repository's gameplay scripts (scripts/NAME.script) headless on the given save.</summary>
internal static class RepoScript
{
    private static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>The game the script played to its end, every expectation of it held.</summary>
    public static Engine.Game Play(string name, Prefs prefs)
    {
        var game = GrillRushSetup.CreateGame(new GameOptions { Seed = 1, Prefs = prefs, Log = new Log(new MemoryLogSink()), Clock = new WallClock() });
        var output = new StringWriter();
        var text = File.ReadAllText(Path.Combine(Repo(), "scripts", name + ".script"));
        Assert.True(new ScriptRunner().Run(text, new HeadlessScriptHost(game), output) == 0, name + ": " + output);
        return game;
    }
}
