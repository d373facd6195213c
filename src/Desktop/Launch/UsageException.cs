namespace GrillRush.Desktop;

/// <summary>A command line that cannot be run; the message is the one line shown on stderr.</summary>
internal sealed class UsageException(string message) : Exception(message);
