using GrillRush.Game.Services;

namespace GrillRush.Game.Tests.Ads;

/// <summary>Keeps the addresses the game asked to open; nothing is launched.</summary>
internal sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string address) => Opened.Add(address);

    public void OpenFolder(string folder) => Opened.Add("folder " + folder);
}
