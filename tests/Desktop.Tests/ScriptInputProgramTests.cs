/*
 * Runs the real program headless on input it must refuse, and checks exit code 2 and the exact
 * message. Each row of Refused pairs a bad script line with the line the program prints for it,
 * and the theory writes that line into a script, starts the program and compares standard output.
 * A separate test covers a recording path that is a folder, whose message is read from standard
 * error instead.
 */
namespace GrillRush.Desktop.Tests;

/// <summary>Script input the program refuses before it can reach a save: one line with the program's prefix, exit 2.</summary>
public class ScriptInputProgramTests
{
    public static TheoryData<string, string> Refused() => new()
    {
        // the script, the line the program prints
        { "set-pref \"\" 1", "grill rush: line 2: set-pref takes a key that is not empty" },
        { "set-pref \"CurrentLevelFF\" 99", "grill rush: line 2: set-pref \"CurrentLevelFF\" takes a whole number 0..50, got 99" },
        { "set-pref \"levelFF3AchievedStars\" 4", "grill rush: line 2: set-pref \"levelFF3AchievedStars\" takes a whole number 0..3, got 4" },
        { "set-pref \"Restart\" \"50\"", "grill rush: line 2: set-pref \"Restart\" takes a \"quoted text\": a level index 0..49 in decimal, got \"50\"" },
        { "set-pref \"Glass 2 Unlocked\" 5", "grill rush: line 2: set-pref \"Glass 2 Unlocked\" takes a whole number 0..1, got 5" },
        { "input 1e308 5 down", "grill rush: line 2: input takes an X from -1280 to 2560 (the canvas and one width either side), got \"1e308\"" },
        { "input 5 -1e9 up", "grill rush: line 2: input takes a Y from -720 to 1440 (the canvas and one height above and below), got \"-1e9\"" },
        { "tap\0 \"Play Button\"", "grill rush: line 2: unknown command \"tap\\u0000\"" },
        { "frobnicate", "grill rush: line 2: unknown command \"frobnicate\"" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Bad_script_input_exits_two_with_one_prefixed_line_and_stores_nothing(string line, string message)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("bad.script"), "set-pref \"TotalCoinsFF\" 5\n" + line + "\nwait 0.1\n");

        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("bad.script"), "--data-dir", dir.File("data") });

        Assert.True(r.ExitCode == 2, $"exit {r.ExitCode}\n{r.Stdout}{r.Stderr}");
        // Comparing all of standard output, less its trailing newlines, also rules out a second
        // message.
        Assert.Equal(message, r.Stdout.TrimEnd('\n'));
        // the whole script is checked before its first line runs
        Assert.False(File.Exists(Path.Combine(dir.File("data"), "prefs.json")), "a refused script stored something");
    }

    [Fact]
    public void A_recording_given_as_a_folder_is_named_as_one()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("ok.script"), "wait 0.1\n");
        // The script is valid and the folder is there before the start, so only the recording path
        // can cause the refusal.
        Directory.CreateDirectory(dir.File("rec"));

        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("ok.script"), "--record", dir.File("rec"), "--data-dir", dir.File("data") });

        Assert.Equal(2, r.ExitCode);
        Assert.Equal($"grill rush: cannot write the recording \"{dir.File("rec")}\": it is a folder, not a file", r.Stderr.Trim());
    }
}
