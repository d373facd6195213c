/*
 * Plays a level script in one process while recording it, then plays the recording in a second
 * process and compares what the two leave behind. The data folders a and b are separate, so the
 * replay cannot inherit progress from the first run. A further test covers a script path that is a
 * folder.
 */
namespace GrillRush.Desktop.Tests;

/// <summary>--record: a played level written as a script replays to the same saved progress and the same final scene.</summary>
public class RecordReplayProgramTests
{
    [Fact]
    public void A_recorded_level_replays_to_the_same_prefs_and_the_same_final_dump()
    {
        using var dir = new TempFolder();
        var level = File.ReadAllText(RepoFolder.File("scripts", "level1.script"));
        // The dump comes last so that it captures the scene the level ends in.
        File.WriteAllText(dir.File("play.script"), level + "\nwait 3\ndump first.json\n");

        var played = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("play.script"), "--record", dir.File("rec.script"), "--data-dir", dir.File("a") });
        Assert.True(played.ExitCode == 0, played.Stdout + played.Stderr);

        var recorded = File.ReadAllText(dir.File("rec.script"));
        Assert.StartsWith("# Recorded session", recorded);
        // The replay depends on the seeds written here, as its command line passes a different
        // one.
        Assert.Contains("\nseed 1\n", recorded);
        Assert.Contains("\nseed 95\n", recorded);
        // The dump is joined on without a line break of its own, so the recording has to end with
        // one.
        File.WriteAllText(dir.File("rec.script"), recorded + "dump second.json\n");

        // another seed on the command line changes nothing: the recording brings its own
        var replayed = ProgramProcess.Run(new[] { "--headless", "--script", dir.File("rec.script"), "--seed", "77", "--data-dir", dir.File("b") });
        Assert.True(replayed.ExitCode == 0, replayed.Stdout + replayed.Stderr);

        Assert.Equal(File.ReadAllText(Path.Combine(dir.File("a"), "prefs.json")), File.ReadAllText(Path.Combine(dir.File("b"), "prefs.json")));
        // Equal files alone could mean that neither run got anywhere; this shows that progress was
        // saved.
        Assert.Contains("\"CurrentLevelFF\": 1", File.ReadAllText(Path.Combine(dir.File("b"), "prefs.json")));
        Assert.Equal(File.ReadAllText(dir.File("first.json")), File.ReadAllText(dir.File("second.json")));
    }

    [Fact]
    public void A_script_given_as_a_folder_exits_two_with_one_line()
    {
        using var dir = new TempFolder();
        var r = ProgramProcess.Run(new[] { "--headless", "--script", dir.Path, "--data-dir", dir.File("data") });
        Assert.Equal(2, r.ExitCode);
        Assert.Equal($"grill rush: cannot read script \"{dir.Path}\": it is a folder, not a file", r.Stderr.Trim());
        Assert.Equal("", r.Stdout);
    }
}
