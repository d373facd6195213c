/*
 * Pins down how OptionParser.Parse turns an argument array into a launch mode with its values, and
 * which combinations it refuses. Accepted cases inspect the returned options, while refused ones
 * expect a UsageException with a one-line message. The table cases are command lines split at
 * spaces, so a value that itself holds a space needs an explicit array. The file names are made
 * up; parsing has to work without such files being there.
 */
namespace GrillRush.Desktop.Tests;

public class OptionParserTests
{
    [Fact]
    public void No_options_means_windowed_play()
    {
        var o = OptionParser.Parse(Array.Empty<string>());
        Assert.Equal(LaunchMode.Play, o.Mode);
        // Null tells "no seed given" apart from any number, zero included.
        Assert.Null(o.Seed);
        Assert.Null(o.DataDirectory);
    }

    /// <summary>
    /// The first two rows swap the options to show that their order does not matter. In the last
    /// row --help wins over --headless, which would be refused on its own for want of a script.
    /// </summary>
    [Theory]
    [InlineData("--headless --script a.script", "HeadlessScript")]
    [InlineData("--script a.script --headless", "HeadlessScript")]
    [InlineData("--script a.script", "WindowScript")]
    [InlineData("--screenshot x.png --frames 5", "Screenshot")]
    [InlineData("--screenshot x.png", "Screenshot")]
    [InlineData("--help", "Help")]
    [InlineData("--headless --help", "Help")]
    public void Picks_the_mode(string line, string mode) => Assert.Equal(Enum.Parse<LaunchMode>(mode), OptionParser.Parse(line.Split(' ')).Mode);

    [Fact]
    public void Carries_the_values()
    {
        // The seed shows that a value may begin with a dash: "-42" is read as a number, whereas
        // "--headless" straight after --script is refused as a missing value.
        var o = OptionParser.Parse(new[] { "--headless", "--script", "my run.script", "--seed", "-42", "--data-dir", "/tmp/d" });
        Assert.Equal("my run.script", o.ScriptFile);
        Assert.Equal(-42, o.Seed);
        Assert.Equal("/tmp/d", o.DataDirectory);

        var shot = OptionParser.Parse(new[] { "--screenshot", "x.png", "--frames", "7" });
        Assert.Equal("x.png", shot.ScreenshotFile);
        Assert.Equal(7, shot.Frames);
        // Without --frames a capture gets 120 frames.
        Assert.Equal(120, OptionParser.Parse(new[] { "--screenshot", "x.png" }).Frames);
    }

    [Fact]
    public void Record_goes_with_play_and_scripts()
    {
        Assert.Equal("r.script", OptionParser.Parse("--record r.script".Split(' ')).RecordFile);
        Assert.Equal(LaunchMode.HeadlessScript, OptionParser.Parse("--headless --script a --record r.script".Split(' ')).Mode);
    }

    [Fact]
    public void A_windowed_script_can_leave_a_screenshot_of_where_it_ended()
    {
        // --screenshot alone selects Screenshot mode; next to --script the script decides the mode
        // and the picture's file name is carried along.
        var o = OptionParser.Parse("--script a.script --screenshot end.png".Split(' '));
        Assert.Equal(LaunchMode.WindowScript, o.Mode);
        Assert.Equal("end.png", o.ScreenshotFile);
    }

    [Theory]
    [InlineData("--fullscreen", "unknown option \"--fullscreen\"")]
    [InlineData("play", "unknown option \"play\"")]
    [InlineData("--headless", "--headless needs --script FILE")]
    [InlineData("--headless --seed 3", "--headless needs --script FILE")]
    [InlineData("--script", "--script needs a value")]
    [InlineData("--script --headless", "--script needs a value")]
    [InlineData("--seed x --headless --script a", "--seed takes a whole number, not \"x\"")]
    [InlineData("--screenshot x.png --frames 0", "--frames takes a positive whole number, not \"0\"")]
    [InlineData("--frames 10", "--frames goes with --screenshot")]
    [InlineData("--headless --screenshot x.png", "--screenshot needs a window (drop --headless)")]
    [InlineData("--script a --screenshot x.png --frames 5", "--frames goes with --screenshot alone (a script sets its own pace)")]
    [InlineData("--script a --headless --script b", "\"--script\" is given twice")]
    [InlineData("--seed 1 --seed 2", "\"--seed\" is given twice")]
    [InlineData("--headless --script a --headless", "\"--headless\" is given twice")]
    [InlineData("--screenshot x.png --record r.script", "--record goes with play or a script, not a capture")]
    public void Rejects_with_one_usage_line(string line, string problem)
    {
        var e = Assert.Throws<UsageException>(() => OptionParser.Parse(line.Split(' ')));
        // The bracket after the problem ties down where it ends, so a longer or different wording
        // fails; the usage text must follow on the same line.
        Assert.StartsWith("grill rush: " + problem + " (", e.Message);
        Assert.Contains(OptionParser.Usage, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
