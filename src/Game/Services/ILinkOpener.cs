namespace GrillRush.Game.Services;

/// <summary>Hands a checked address to whatever opens addresses on this machine (tests put a recorder here).</summary>
public interface ILinkOpener
{
    /// <summary>Opens an address that already passed <see cref="SafeUrlOpener.IsAllowed"/>.</summary>
    void Open(string address);

    /// <summary>Shows a folder that already passed <see cref="SafeUrlOpener.IsFolderAllowed"/> in the file manager.</summary>
    void OpenFolder(string folder);
}
