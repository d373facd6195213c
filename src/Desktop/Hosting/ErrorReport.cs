namespace GrillRush.Desktop;

/// <summary>
/// Reports a failure as one clear line on stderr; the full trace goes to the log file, and to stderr too when
/// GRILLRUSH_DEBUG=1.
/// </summary>
internal static class ErrorReport
{
    /// <summary>True when GRILLRUSH_DEBUG=1 asks for diagnostics.</summary>
    public static bool Debug => Environment.GetEnvironmentVariable("GRILLRUSH_DEBUG") == "1";

    /// <summary>The one-line form: what failed and why, newlines folded.</summary>
    public static string OneLine(string what, Exception e) => "grill rush: " + Cause(what, e);

    /// <summary>The same without the program's name, for the log.</summary>
    public static string Cause(string what, Exception e)
    {
        var inner = e;
        // Type initialisers and reflection wrap the exception that says what went wrong.
        while (inner is System.Reflection.TargetInvocationException or TypeInitializationException && inner.InnerException != null)
            inner = inner.InnerException;
        var message = inner.Message.ReplaceLineEndings(" ").Trim();
        return $"{what}: {message} ({inner.GetType().Name})";
    }

    /// <summary>Prints the line (and the trace when debugging); used before a session log exists.</summary>
    public static void Print(string what, Exception e)
    {
        Console.Error.WriteLine(OneLine(what, e));
        if (Debug) Console.Error.WriteLine(e);
    }

    /// <summary>Logs the line as an error, with the trace in the log file (and on stderr when debugging).</summary>
    public static void Print(SessionLog log, string what, Exception e)
    {
        log.Log.Error(Cause(what, e));
        log.Detail(e.ToString());
        if (Debug) Console.Error.WriteLine(e);
    }
}
