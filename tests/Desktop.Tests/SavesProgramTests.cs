namespace GrillRush.Desktop.Tests;

/// <summary>Saves seen from outside the program: a damaged save does not lock the player out, a failing one is told and has its exit code.</summary>
public class SavesProgramTests
{
    private const string Notice = "Progress can't be saved: ";

    [Fact]
    public void A_negative_level_reached_in_the_save_no_longer_crashes_the_game_scene()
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

    public static TheoryData<string> Ways()
    {
        var ways = new TheoryData<string>();
        foreach (var way in BrokenPlace.Ways) ways.Add(way);
        return ways;
    }

    /// <summary>
    /// A good save first where the place allows one, then the place broken for real and a session that earns: the notice
    /// shows with its reason, one log line says it, the exit code is 5, and the earlier save and its backup are untouched.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Ways))]
    public void A_session_whose_progress_cannot_be_saved_shows_the_notice_exits_five_and_keeps_the_earlier_save(string way)
    {
        using var dir = new TempFolder();
        using var place = BrokenPlace.Arrange(way, dir.Path);
        var main = Path.Combine(place.DataDir, "prefs.json");
        byte[]? saved = null, backup = null;
        if (place.HasEarlierSave)
        {
            File.WriteAllText(dir.File("first.script"), "set-pref \"TotalCoinsFF\" 40\nwait 0.1\n");
            var first = Run(dir.File("first.script"), place.DataDir);
            Assert.True(first.ExitCode == 0, $"{way}: the good save before it broke: exit {first.ExitCode}\n{first.Stderr}");
            saved = File.ReadAllBytes(main);
            backup = File.ReadAllBytes(main + ".bak");
        }
        place.Break();

        var expected = Notice + place.Reason;
        File.WriteAllText(dir.File("earn.script"), (place.HasEarlierSave ? "expect-pref \"TotalCoinsFF\" 40\n" : "") +
            $"set-pref \"TotalCoinsFF\" 80\nwait 0.1\nexpect-active \"Save Notice\" true\nexpect-text \"Save Notice\" \"{expected}\"\n" +
            "set-pref \"TotalCoinsFF\" 90\nwait 0.5\n");
        var r = ProgramProcess.Run(Args(dir.File("earn.script"), place.DataDir), runAs: place.RunAs);

        Assert.True(r.ExitCode == 5, $"{way}: exit {r.ExitCode}\n{r.Stdout}{r.Stderr}");
        Assert.Contains("grill rush: " + expected, r.Stderr);
        // retried at the later change, but said once
        Assert.Single(r.Stderr.Split('\n'), l => l.Contains("could not save preferences"));
        if (place.HasEarlierSave)
        {
            Assert.Equal(saved, File.ReadAllBytes(main));
            Assert.Equal(backup, File.ReadAllBytes(main + ".bak"));
            Assert.False(File.Exists(main + ".tmp"), "a failed save left its temp file");
        }
    }

    public static TheoryData<string> Folders() => new() { "prefs.json", "prefs.json.bak" };

    /// <summary>
    /// A folder where the save or its backup goes, after a good save (and, for the backup, with prefs.json unreadable):
    /// the start moves it aside and says so in one line, the session saves, the backup is kept again, and the exit is 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_in_the_place_of_the_save_or_its_backup_is_moved_aside_and_saving_works_again(string name)
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        var main = Path.Combine(data, "prefs.json");
        File.WriteAllText(dir.File("first.script"), "set-pref \"TotalCoinsFF\" 40\nwait 0.1\n");
        Assert.Equal(0, Run(dir.File("first.script"), data).ExitCode);
        var folder = Path.Combine(data, name);
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "mine.txt"), "a player's file");
        var restored = name == "prefs.json";
        if (!restored) File.WriteAllText(main, "{\"ints\": {\"TotalCoinsFF\": 4");

        File.WriteAllText(dir.File("earn.script"), (restored ? "expect-pref \"TotalCoinsFF\" 40\n" : "") +
            "set-pref \"TotalCoinsFF\" 80\nwait 0.1\nexpect-active \"Save Notice\" false\n");
        var r = Run(dir.File("earn.script"), data);

        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}\n{r.Stdout}{r.Stderr}");
        var aside = Assert.Single(Directory.GetDirectories(data, name + ".corrupt-*"));
        Assert.StartsWith(folder + ".corrupt-", aside);
        Assert.Equal("a player's file", File.ReadAllText(Path.Combine(aside, "mine.txt")));
        var line = Assert.Single(r.Stderr.Split('\n'), l => l.Contains("preferences file"));
        Assert.Contains($"{folder} is unusable{(restored ? "" : " too")} (it is a folder, not a file); moved it to {aside}", line);
        Assert.Contains(restored ? $"restored the last good save from {main}.bak" : "started with empty preferences", line);
        Assert.Contains("\"TotalCoinsFF\": 80", File.ReadAllText(main));
        Assert.Equal(File.ReadAllBytes(main), File.ReadAllBytes(main + ".bak"));
    }

    [Fact]
    public void A_failed_expectation_keeps_its_own_exit_code_when_saves_fail_too()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("data"), "x");
        File.WriteAllText(dir.File("bad.script"), "set-pref \"A\" 1\nwait 0.1\nexpect-pref \"A\" 2\n");

        Assert.Equal(1, Run(dir.File("bad.script"), dir.File("data")).ExitCode);
    }

    private static ProcessResult Run(string script, string data) => ProgramProcess.Run(Args(script, data));

    private static string[] Args(string script, string data) => new[] { "--headless", "--script", script, "--data-dir", data };
}
