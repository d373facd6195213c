using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a normal end of the loop, so the window closes and the preferences are flushed.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    /// <summary>Starts listening.</summary>
    public StopSignal()
    {
        var handler = (PosixSignalContext context) =>
        {
            context.Cancel = true;
            _requested = true;
        };
        _registrations = new[]
        {
            PosixSignalRegistration.Create(PosixSignal.SIGINT, handler),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, handler),
        };
    }

    /// <summary>True once a stop was asked for.</summary>
    public bool Requested => _requested;

    /// <summary>Stops listening.</summary>
    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
    }
}
