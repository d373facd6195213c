/*
 * Checks the start line built from a time, a folder, a window size and an audio text, and the
 * audio text that is read out of raylib's log lines.
 */
namespace GrillRush.Desktop.Tests;

public class StartLineTests
{
    [Fact]
    public void Start_line_names_version_system_folder_window_and_audio()
    {
        // The time carries its own offset, so the expected text is the same in any time zone.
        var line = StartLine.Text(new DateTimeOffset(2027, 1, 4, 10, 15, 2, TimeSpan.FromHours(1)), "/home/a/.local/share/GrillRush", "1280x720", "PulseAudio, 44100 Hz, 2 channels");
        Assert.StartsWith($"Grill Rush {AppVersion.Text} started 2027-01-04 10:15:02 +01:00; ", line);
        Assert.Contains(System.Runtime.InteropServices.RuntimeInformation.OSDescription.Trim(), line);
        Assert.EndsWith("; data folder /home/a/.local/share/GrillRush; window 1280x720; audio PulseAudio, 44100 Hz, 2 channels", line);
    }

    /// <summary>
    /// The value after the arrow counts: 44100 -&gt; 48000 gives 48000 Hz. With no rate or channel
    /// lines the backend stands alone, and with no backend line the result is null.
    /// </summary>
    [Theory]
    [InlineData("AUDIO: Device initialized successfully\n    > Backend:       miniaudio | PulseAudio\n    > Format:        32-bit IEEE Floating Point -> 32-bit IEEE Floating Point\n    > Channels:      2 -> 2\n    > Sample rate:   44100 -> 48000", "PulseAudio, 48000 Hz, 2 channels")]
    [InlineData("    > Backend:       miniaudio / ALSA", "miniaudio / ALSA")]
    [InlineData("WARNING: AUDIO: Failed to initialize playback device", null)]
    public void Audio_device_is_read_from_raylibs_lines(string lines, string? device) =>
        Assert.Equal(device, RaylibTrace.DescribeAudio(lines.Split('\n')));
}
