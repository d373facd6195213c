namespace GrillRush.Desktop;

/// <summary>Reports a failure as one clear line on stderr; the full trace only when GRILLRUSH_DEBUG=1.</summary>
internal static class ErrorReport
{
    /// <summary>True when GRILLRUSH_DEBUG=1 asks for diagnostics.</summary>
    public static bool Debug => Environment.GetEnvironmentVariable("GRILLRUSH_DEBUG") == "1";

    /// <summary>The one-line form: what failed and why, newlines folded.</summary>
    public static string OneLine(string what, Exception e)
    {
        var inner = e;
        // Type initialisers and reflection wrap the exception that says what went wrong.
        while (inner is System.Reflection.TargetInvocationException or TypeInitializationException && inner.InnerException != null)
            inner = inner.InnerException;
        var message = inner.Message.ReplaceLineEndings(" ").Trim();
        return $"grill rush: {what}: {message} ({inner.GetType().Name})";
    }

    /// <summary>Prints the line (and the trace when debugging).</summary>
    public static void Print(string what, Exception e)
    {
        Console.Error.WriteLine(OneLine(what, e));
        if (Debug) Console.Error.WriteLine(e);
    }
}
