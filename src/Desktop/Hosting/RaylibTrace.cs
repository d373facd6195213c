using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// Raylib's own messages go through the session's log instead of straight to stdout: its warnings and errors reach the log
/// file, its information lines only the debug console. While the sound device opens, its lines are kept to name the device in
/// the start line.
/// </summary>
internal static unsafe class RaylibTrace
{
    private static readonly object Gate = new();
    private static Log? _log;
    private static volatile bool _debug;
    private static List<string>? _audioLines;

    /// <summary>The sound device as raylib described it when it opened ("PulseAudio, 44100 Hz, 2 channels"), or null.</summary>
    public static string? AudioDevice { get; private set; }

    /// <summary>Routes raylib's messages to <paramref name="log"/> from now on (call before the window or sound device opens).</summary>
    public static void Install(Log log, bool debug)
    {
        lock (Gate)
        {
            _log = log;
            _debug = debug;
        }
        SetTraceLogCallback(&OnTrace);
    }

    /// <summary>
    /// Opens the default sound device: its lines are kept (not shown) while it opens, and the device is described from them.
    /// </summary>
    public static void InitAudio(bool debug)
    {
        bool routed;
        lock (Gate)
        {
            routed = _log != null;
            _audioLines = new List<string>();
        }
        // The information level tells the backend and the rate, and the callback keeps those lines off the console; without
        // the callback raylib would print them, so only errors are let through then.
        SetTraceLogLevel(routed || debug ? TraceLogLevel.Info : TraceLogLevel.Error);
        // the device's threads start here and take this thread's priority
        var was = SoundThreadPriority.Raise();
        try { InitAudioDevice(); }
        finally
        {
            SoundThreadPriority.Restore(was);
            SetTraceLogLevel(debug ? TraceLogLevel.Info : TraceLogLevel.Warning);
            lock (Gate)
            {
                AudioDevice = DescribeAudio(_audioLines!);
                _audioLines = null;
            }
        }
    }

    /// <summary>The device from raylib's lines: backend, rate and channels ("    > Backend:       miniaudio | PulseAudio").</summary>
    public static string? DescribeAudio(IReadOnlyList<string> lines)
    {
        string? backend = null, rate = null, channels = null;
        foreach (var line in lines)
        {
            var text = line.Trim();
            if (Value(text, "> Backend:") is { } b) backend = b.Contains('|') ? b[(b.LastIndexOf('|') + 1)..].Trim() : b;
            else if (Value(text, "> Sample rate:") is { } r) rate = Last(r) + " Hz";
            else if (Value(text, "> Channels:") is { } c) channels = Last(c) + " channels";
        }
        if (backend == null) return null;
        return string.Join(", ", new[] { backend, rate, channels }.Where(p => p != null));
    }

    private static string? Value(string text, string label) =>
        text.StartsWith(label, StringComparison.Ordinal) ? text[label.Length..].Trim() : null;

    // "44100 -> 48000": what the device really runs at is on the right
    private static string Last(string value) => value.Contains("->") ? value[(value.LastIndexOf("->") + 2)..].Trim() : value;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        string line;
        try { line = Logging.GetLogMessage((IntPtr)text, (IntPtr)args); }
        catch (Exception) { return; }
        var kind = (TraceLogLevel)level;
        Log? log;
        lock (Gate)
        {
            // the device probe's complaints on a machine without sound are summed up by one line of the game's own
            if (_audioLines != null && (line.StartsWith("AUDIO:", StringComparison.Ordinal) || line.StartsWith("    >", StringComparison.Ordinal)))
            {
                _audioLines.Add(line);
                if (!_debug) return;
            }
            log = _log;
        }
        if (log == null) return;
        try
        {
            if (kind >= TraceLogLevel.Error) log.Error("raylib: " + line);
            else if (kind == TraceLogLevel.Warning) log.Warning("raylib: " + line);
            else if (_debug) log.Message("raylib: " + line);
        }
        catch (Exception)
        {
            // nothing may leave a native callback
        }
    }
}
