namespace GrillRush.Engine;

/// <summary>
/// Opt-in: told once that the application is closing, whether or not its object is shown at that moment (a hidden dialog
/// still belongs to the running game). Runs before the last save, so what it writes is kept.
/// </summary>
public interface IApplicationQuitHandler
{
    /// <summary>The application is about to close.</summary>
    void OnApplicationQuit();
}
