using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// How much sound the sound server holds for us ahead of what it plays. The device's thread only copies what our feeder
/// mixed ahead (see <see cref="StreamFeeder"/>), so the server's buffer covers the system setting that thread aside and
/// nothing else. It also sets how much the device takes at a time, about three quarters of it (with 80 ms it took 2646
/// frames, 60 ms), and the feeder must refill a half before the device starts on the chunk that runs into it: with 50 ms
/// of buffer and 50 ms halves that left the feeder some 13 ms. 15 ms takes about 11 ms at a time, which leaves some 24 ms
/// of a 35 ms half, and adds only 15 ms to every tap. A value the player set is kept.
/// </summary>
internal static partial class SoundServerBuffer
{
    /// <summary>The variable the PulseAudio client library reads when a stream opens.</summary>
    public const string Variable = "PULSE_LATENCY_MSEC";

    /// <summary>Milliseconds asked for.</summary>
    public const int Milliseconds = 15;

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
