namespace GrillRush.Desktop;

/// <summary>Process exit codes.</summary>
internal static class ExitCodes
{
    /// <summary>Everything went well.</summary>
    public const int Ok = 0;
    /// <summary>A script expectation failed.</summary>
    public const int ExpectationFailed = 1;
    /// <summary>Bad command line, bad script or unreadable file.</summary>
    public const int Usage = 2;
    /// <summary>The game could not start (or crashed).</summary>
    public const int StartupFailed = 3;
    /// <summary>No window could be opened.</summary>
    public const int NoWindow = 4;
    /// <summary>The session ran, but its progress could not be saved.</summary>
    public const int SaveFailed = 5;
}
