/*
 * Runs the built program as a separate process and judges it from outside, by exit code, output
 * streams and the files it leaves. The codes told apart are 0 for success, 1 for a failed
 * expectation in a script, 2 for a command line or script that cannot run, and 4 for no display.
 * Command line mistakes are expected on stderr, script failures on stdout with their line number.
 * Tests that need files work in a TempFolder and pass a data folder inside it, which keeps runs
 * apart.
 */
namespace GrillRush.Desktop.Tests;

public class HeadlessProgramTests
{
    /// <summary>
    /// Headless mode without a script is refused, with or without a seed, and so is a seed that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--headless")]
    [InlineData("--headless --seed 4")]
    [InlineData("--seed many")]
    public void Bad_command_line_exits_two_with_one_usage_line(string line)
    {
        var r = ProgramProcess.Run(line.Split(' '));
        Assert.Equal(2, r.ExitCode);
        var lines = r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.StartsWith("grill rush: ", lines[0]);
        // The usage text has to share the single line with the error, so it cannot contain a line
        // break itself.
        Assert.Contains(OptionParser.Usage, lines[0]);
        Assert.Equal("", r.Stdout);
    }

    [Fact]
    public void Passing_script_exits_zero_and_its_prefs_reach_the_data_folder()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("ok.script"), "# a short session\nwait 0.5\nset-pref \"DesktopCheck\" 7\nexpect-pref \"DesktopCheck\" 7\nwait 0.1\n");
        var data = dir.File("data");
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("ok.script"), "--seed", "5", "--data-dir", data });
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        // The file is read after the process has ended, so the value must have been written to
        // disk and not just held in memory, where expect-pref would find it too.
        Assert.Contains("\"DesktopCheck\": 7", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    [Fact]
    public void Failed_expectation_exits_one_with_the_line()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("bad.script"), "set-pref \"DesktopCheck\" 7\nexpect-pref \"DesktopCheck\" 8\n");
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("bad.script"), "--data-dir", dir.File("data") });
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("line 2: expected pref \"DesktopCheck\" = 8, got 7", r.Stdout);
    }

    // Every mistake on the command line, whatever part of the program finds it, is one line in one style.
    [Theory]
    [InlineData("--headless --script {dir}/missing.script", "cannot read script")]
    [InlineData("--headless --script {dir}", "it is a folder, not a file")]
    [InlineData("--script {dir}", "it is a folder, not a file")]
    [InlineData("--headless --script {dir}/ok.script --record {dir}/ok.script/rec.script", "cannot write the recording")]
    [InlineData("--headless --script {dir}/ok.script --frames 3", "--frames goes with --screenshot")]
    public void Command_line_mistakes_are_one_line_on_stderr_in_the_game_style(string line, string says)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("ok.script"), "wait 0.1\n");
        // The data folder is added to each case so that the last assertion can tell whether the
        // program got as far as creating it. The recording case uses ok.script, a file, as if it
        // were a folder, which makes its path impossible to write.
        var args = line.Replace("{dir}", dir.Path).Split(' ').Concat(new[] { "--data-dir", dir.File("data") });
        var r = ProgramProcess.Run(args);
        Assert.Equal(2, r.ExitCode);
        var shown = Assert.Single(r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("grill rush: ", shown);
        Assert.Contains(says, shown);
        Assert.Equal("", r.Stdout);
        Assert.False(Directory.Exists(dir.File("data")), "nothing starts for a command line that cannot run");
    }

    [Fact]
    public void Version_prints_the_assemblys_version()
    {
        var r = ProgramProcess.Run(new[] { "--version" });
        Assert.Equal(0, r.ExitCode);
        var version = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
        // Three version numbers, optionally followed by a plus sign and exactly seven lowercase
        // hex digits; the numbers are escaped so that their dots match only dots.
        Assert.Matches($@"^Grill Rush {System.Text.RegularExpressions.Regex.Escape(version)}(\+[0-9a-f]{{7}})?$", r.Stdout.Trim());
        Assert.Equal("", r.Stderr);
    }

    [Fact]
    public void Screenshot_needs_a_window()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("shot.script"), "wait 0.1\nscreenshot x.png\n");
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("shot.script"), "--data-dir", dir.File("data") });
        Assert.Equal(2, r.ExitCode);
        // Unlike the command line mistakes above, this one is found in the script, so it is
        // reported on stdout with its line, though the exit code is also 2.
        Assert.Contains("line 2: screenshot needs a window (run without --headless)", r.Stdout);
    }

    [Fact]
    public void No_display_exits_four_with_one_line()
    {
        using var dir = new TempFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        var r = ProgramProcess.Run(new[] { "--screenshot", dir.File("x.png"), "--frames", "2", "--data-dir", dir.File("data") }, env: env);
        // The two variables decide only on Linux, so the result is not judged on other systems.
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(4, r.ExitCode);
        Assert.Equal("grill rush: cannot open a window (no display: DISPLAY is not set); use --headless for scripted runs",
            r.Stderr.Trim());
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var r = ProgramProcess.Run(new[] { "--help" });
        Assert.Equal(0, r.ExitCode);
        // This list is kept by hand: an option is checked only once its name is added here.
        foreach (var option in new[] { "--headless", "--script", "--seed", "--data-dir", "--screenshot", "--frames" })
            Assert.Contains(option, r.Stdout);
    }
}
