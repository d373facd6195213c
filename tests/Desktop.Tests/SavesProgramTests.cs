namespace GrillRush.Desktop.Tests;

/// <summary>Saves seen from outside the program: a damaged save does not lock the player out, a failing one is told and has its exit code.</summary>
public class SavesProgramTests
{
    private const string Notice = "Progress can't be saved: ";

    [Fact]
    public void ANegativeLevelReachedInTheSaveNoLongerCrashesTheGameScene()
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints":{"AdsOverlayOff":1,"isItStartOfGame":1,"CurrentLevelFF":-1},"texts":{}}""");
        File.WriteAllText(dir.File("enter.script"), "load-scene 1\nwait 0.5\nexpect-active \"Level List\" true\n");

        var r = Run(dir.File("enter.script"), data);

        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        Assert.Contains("\"CurrentLevelFF\" is -1, outside 0..50; using its default 0", r.Stderr);
        Assert.DoesNotContain("CurrentLevelFF", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    public static TheoryData<string, Func<string, string>, Func<string, string>> FailingPlaces() => new()
    {
        // what, how the data folder is broken, the reason the notice gives
        { "the data folder is a file", d => { File.WriteAllText(d, "x"); return d; }, d => $"the data folder {d} is a file" },
        { "prefs.json is a folder", d => { Directory.CreateDirectory(Path.Combine(d, "prefs.json")); return d; }, d => $"{Path.Combine(d, "prefs.json")} is a folder" },
        { "a parent is a file", d => { File.WriteAllText(d, "x"); return Path.Combine(d, "inner"); }, d => $"{Path.GetDirectoryName(d)} is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(FailingPlaces))]
    public void ASessionWhoseProgressCannotBeSavedShowsTheNoticeAndExitsFive(string what, Func<string, string> breakIt, Func<string, string> reason)
    {
        using var dir = new TempFolder();
        var data = breakIt(dir.File("data"));
        var expected = Notice + reason(data);
        File.WriteAllText(dir.File("earn.script"),
            $"set-pref \"TotalCoinsFF\" 40\nwait 0.1\nexpect-active \"Save Notice\" true\nexpect-text \"Save Notice\" \"{expected}\"\nwait 0.5\n");

        var r = Run(dir.File("earn.script"), data);

        Assert.True(r.ExitCode == 5, $"{what}: exit {r.ExitCode}\n{r.Stdout}{r.Stderr}");
        Assert.Contains("grill rush: " + expected, r.Stderr);
        Assert.Single(r.Stderr.Split('\n'), l => l.Contains("could not save preferences"));
    }

    [Fact]
    public void AFailedExpectationKeepsItsOwnExitCodeWhenSavesFailToo()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("data"), "x");
        File.WriteAllText(dir.File("bad.script"), "set-pref \"A\" 1\nwait 0.1\nexpect-pref \"A\" 2\n");

        Assert.Equal(1, Run(dir.File("bad.script"), dir.File("data")).ExitCode);
    }

    [NotAsRootFact]
    public void AReadOnlyDataFolderShowsTheNoticeAndExitsFive()
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        Directory.CreateDirectory(data);
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(dir.File("earn.script"), "set-pref \"TotalCoinsFF\" 40\nwait 0.1\nexpect-active \"Save Notice\" true\n");
            var r = Run(dir.File("earn.script"), data);
            Assert.True(r.ExitCode == 5, r.Stdout + r.Stderr);
            Assert.Contains($"{Notice}no permission to write in {data}", r.Stderr);
        }
        finally
        {
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static ProcessResult Run(string script, string data) =>
        ProgramProcess.Run(new[] { "--headless", "--script", script, "--data-dir", data });
}
