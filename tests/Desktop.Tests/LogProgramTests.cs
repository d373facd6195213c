using Xunit.Abstractions;

namespace GrillRush.Desktop.Tests;

/// <summary>The log file a real run leaves in its data folder.</summary>
public class LogProgramTests(ITestOutputHelper output)
{
    private static string[] SessionLog(string data) => File.ReadAllLines(LogFile.FileOf(LogFile.FolderIn(data), 0));

    // The settings opened from the pause dialog, and the main menu of a player who answered the age question, once wrote
    // error-level lines although nothing went wrong.
    private const string PauseAndSettings = """
        set-pref "ConsentValue" 2
        set-pref "GDRPEnable" 1
        set-pref "UserAge" 30
        set-pref "AdsOverlayOff" 1
        load-scene 0
        wait 1
        load-scene 1
        tap "Level 1"
        wait 2.5
        tap "Target Play"
        wait 3
        tap "Pause Button"
        wait 0.5
        tap "Settings Button"
        wait 0.3
        tap "Settings Close"
        tap "Resume Button"
        wait 5
        """;

    [Theory]
    [InlineData("level1")]
    [InlineData("pause and settings")]
    public void Playing_writes_the_start_line_and_nothing_at_error_level(string play)
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        var script = RepoFolder.File("scripts", "level1.script");
        if (play != "level1") File.WriteAllText(script = dir.File("play.script"), PauseAndSettings);
        var r = ProgramProcess.Run(new[] { "--headless", "--script", script, "--data-dir", data });
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        Assert.Equal("", r.Stderr);
        var lines = SessionLog(data);
        Assert.StartsWith($"Grill Rush {AppVersion.Text} started ", lines[0]);
        Assert.Contains($"; data folder {data}; window none (headless); audio silent", lines[0]);
        Assert.Single(lines);
    }

    [SkippableFact]
    public void A_save_failure_shown_on_the_console_is_in_the_file_too()
    {
        using var dir = new TempFolder();
        // a data folder without the write bit takes no save, while the log folder in it still takes the log
        using var place = BrokenPlace.Arrange("read-only folder", dir.Path);
        var data = place.DataDir;
        Directory.CreateDirectory(LogFile.FolderIn(data));
        place.Break();
        File.WriteAllText(dir.File("ok.script"), "wait 0.1\nset-pref \"X\" 1\n");
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("ok.script"), "--data-dir", data }, runAs: place.RunAs);
        output.WriteLine(r.Stdout + r.Stderr);
        Assert.Equal(5, r.ExitCode);
        var errors = SessionLog(data).Where(l => l.Contains(" error: ")).ToList();
        Assert.Contains(errors, l => l.Contains("could not save preferences"));
        // every error shown on the console is in the file too
        foreach (var shown in r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Assert.Contains(errors, l => l.EndsWith(" error: " + shown["grill rush: ".Length..], StringComparison.Ordinal));
    }

    [XvfbFact]
    public void A_windowed_run_names_its_window_and_sound_in_the_start_line()
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        var r = ProgramProcess.Run(new[] { "--screenshot", dir.File("x.png"), "--frames", "5", "--data-dir", data }, underXvfb: true);
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        var start = SessionLog(data)[0];
        output.WriteLine(start);
        Assert.Matches(@"; window 1280x720; audio (silent|.+ Hz, \d+ channels)$", start);
    }
}
