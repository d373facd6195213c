using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// Opens nothing and writes what it was asked to open to the log: the opener of headless and scripted runs, tests and
/// bots, which must never start a browser or a file manager on the machine they run on.
/// </summary>
public sealed class LoggedLinkOpener(Log log) : ILinkOpener
{
    /// <summary>The start of the line each request writes.</summary>
    public const string Lead = "Not opened in this run: ";

    /// <inheritdoc />
    public void Open(string address) => log.Message(Lead + "\"" + address + "\"");

    /// <inheritdoc />
    public void OpenFolder(string folder) => log.Message(Lead + "the folder \"" + folder + "\"");
}
