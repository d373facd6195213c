using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// How much sound the sound server holds for us ahead of what it plays. PulseAudio (and PipeWire's stand-in) give the
/// device about 19 ms by default: on a machine busy on every core the device's thread is sometimes later than that, and the
/// server plays a few milliseconds of silence. The device's thread only copies what our feeder mixed ahead (see
/// <see cref="StreamFeeder"/>), so the server's buffer covers the system setting that thread aside and nothing else; the
/// stream's halves span it too, so a tap is heard 100-150 ms later. A value the player set is kept.
/// </summary>
internal static partial class SoundServerBuffer
{
    /// <summary>The variable the PulseAudio client library reads when a stream opens.</summary>
    public const string Variable = "PULSE_LATENCY_MSEC";

    /// <summary>Milliseconds asked for.</summary>
    public const int Milliseconds = 50;

    /// <summary>
    /// Sets the variable in the process's own environment (the client library reads that, not .NET's copy). Call first thing
    /// in Main: changing the environment is only safe before other threads read it.
    /// </summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            // 0: keep a value already there
            _ = SetEnv(Variable, Milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no C library to ask: the server's default stands
        }
    }

    /// <summary>Milliseconds the server holds: a value the player set, or ours.</summary>
    public static int Effective =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var ms) && ms > 0 ? ms : Milliseconds;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
