/*
 * Checks that DisplayCheck reports a missing display on Linux only when neither variable names
 * one, reading them through a lookup so that the test machine's own environment plays no part.
 */
namespace GrillRush.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(true, null, null, false)]
    [InlineData(true, "", "", false)]
    [InlineData(true, ":99", null, true)]
    [InlineData(true, null, "wayland-0", true)]
    [InlineData(false, null, null, true)]       // Windows and macOS need no variable
    public void NeedsADisplayVariableOnX11AndWayland(bool linux, string? display, string? wayland, bool canOpen)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var problem = DisplayCheck.Problem(linux, k => env.GetValueOrDefault(k));
        // A null problem means a window can be opened; an empty value counts as unset.
        Assert.Equal(canOpen, problem == null);
    }

    [Fact]
    public void Message_is_one_line_with_the_way_out() =>
        Assert.Equal("cannot open a window (no display: DISPLAY is not set); use --headless for scripted runs",
            DisplayCheck.Message(DisplayCheck.Problem(true, _ => null)!));
}
