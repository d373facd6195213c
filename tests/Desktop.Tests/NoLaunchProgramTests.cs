/*
 * Runs the built game as a child process on a script that taps its link buttons, with a fake
 * xdg-open placed first on PATH to catch any launch. The evidence is launched.txt: the fake
 * creates it when it runs, so the file must be missing after the game ends. Both tests then start
 * the fake by hand to prove that it could have left that mark. That check has to come last,
 * because it creates the very file whose absence was just asserted.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace GrillRush.Desktop.Tests;

/// <summary>Headless and scripted runs never start a program: the game's links and folders only reach the log.</summary>
public class NoLaunchProgramTests(ITestOutputHelper output)
{
    /// <summary>
    /// The expect-log line keeps the tests from passing emptily: a run whose "Rate Us" tap reached
    /// no link would also leave no launched.txt, but it would lack this message.
    /// </summary>
    private const string Taps = """
        set-pref "ConsentValue" 2
        set-pref "GDRPEnable" 1
        set-pref "UserAge" 30
        load-scene 0
        wait 1.5
        tap "Rate Us"
        wait 0.5
        expect-log "Not opened in this run: "
        try tap "More Games"
        wait 0.5
        try tap "Settings Button"
        wait 0.5
        try tap "More Apps Button"
        wait 0.5
        try tap "Facebook Button"
        wait 0.5
        """;

    // An xdg-open that only notes that it ran, first on PATH.
    private static string FakeOpener(TempFolder dir)
    {
        var bin = dir.File("bin");
        Directory.CreateDirectory(bin);
        var opener = Path.Combine(bin, "xdg-open");
        // The script appends its arguments to launched.txt by full path, so the mark lands in the
        // test's folder whatever the working directory is.
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$@\" >> \"{dir.File("launched.txt")}\"\n");
        // Without the execute bit the fake could not be started, and a launch would leave no
        // trace.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return bin;
    }

    /// <summary>
    /// A null display makes ProgramProcess.Run remove DISPLAY from the child's environment instead
    /// of setting it.
    /// </summary>
    private static Dictionary<string, string?> WithOpener(string bin, string? display) => new()
    {
        ["PATH"] = bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
        ["DISPLAY"] = display,
    };

    [SkippableFact]
    public void A_headless_run_with_a_display_opens_nothing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "xdg-open is the Linux opener");
        using var dir = new TempFolder();
        var bin = FakeOpener(dir);
        File.WriteAllText(dir.File("links.script"), Taps);
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("links.script"), "--data-dir", dir.File("data") },
            env: WithOpener(bin, ":7"));
        output.WriteLine(r.Stdout + r.Stderr);
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        Assert.False(File.Exists(dir.File("launched.txt")), "a headless run started xdg-open: " + ReadLaunched(dir));
        AssertTheFakeWorks(dir, bin);
    }

    [SkippableFact]
    public void A_script_in_a_window_opens_nothing()
    {
        Skip.If(ProgramProcess.XvfbRun == null, "xvfb-run is not installed (apt-get install xvfb); CI installs it");
        using var dir = new TempFolder();
        var bin = FakeOpener(dir);
        File.WriteAllText(dir.File("links.script"), Taps);
        var r = ProgramProcess.Run(new[] { "--script", dir.File("links.script"), "--data-dir", dir.File("data") }, underXvfb: true,
            env: WithOpener(bin, Environment.GetEnvironmentVariable("DISPLAY")));
        output.WriteLine(r.Stdout + r.Stderr);
        Assert.True(r.ExitCode == 0, r.Stdout + r.Stderr);
        Assert.False(File.Exists(dir.File("launched.txt")), "a scripted run started xdg-open: " + ReadLaunched(dir));
        AssertTheFakeWorks(dir, bin);
    }

    private static string ReadLaunched(TempFolder dir) => File.Exists(dir.File("launched.txt")) ? File.ReadAllText(dir.File("launched.txt")) : "";

    // Run as the system opener would run it, the fake leaves its mark: its absence above means nothing ran it.
    private static void AssertTheFakeWorks(TempFolder dir, string bin)
    {
        // With UseShellExecute off, the given path itself is started, not whatever opener the
        // system would choose.
        using var p = Process.Start(new ProcessStartInfo(Path.Combine(bin, "xdg-open"), "https://example.org/") { UseShellExecute = false })!;
        p.WaitForExit();
        Assert.Equal("https://example.org/", ReadLaunched(dir).Trim());
    }
}
