using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// How much sound the sound server holds for us ahead of what it plays. PulseAudio (and PipeWire's stand-in) give the
/// device about 19 ms by default: on a machine busy on every core the device's thread is sometimes later than that, and the
/// server plays a few milliseconds of silence. The server asks for a quarter of the buffer at a time, so a thread away for
/// longer than about three quarters of it leaves a gap. With a busy loop on every core of a machine already loaded to 40-80,
/// the device's thread was away 45-130 ms at times: 50 ms let 74 gaps through in four paired runs of the audio check, 80 ms
/// 11 (the same runs, side by side), for 30 ms more between a tap and its sound. A value the player set is kept.
/// </summary>
internal static partial class SoundServerBuffer
{
    /// <summary>The variable the PulseAudio client library reads when a stream opens.</summary>
    public const string Variable = "PULSE_LATENCY_MSEC";

    /// <summary>Milliseconds asked for.</summary>
    public const int Milliseconds = 80;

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

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
