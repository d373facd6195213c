using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// The one door to the outside for addresses: only absolute http, https and mailto addresses pass, and they go to the
/// game's <see cref="ILinkOpener"/> as they are; anything else is refused with one log line.
/// </summary>
public static class SafeUrlOpener
{
    /// <summary>True for an absolute http, https or mailto address without control characters.</summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return false;
        foreach (var c in address)
            if (char.IsControl(c)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto;
    }

    /// <summary>True for a folder given by its full path that exists, without control characters.</summary>
    public static bool IsFolderAllowed(string? folder)
    {
        if (string.IsNullOrWhiteSpace(folder) || folder.Any(char.IsControl)) return false;
        return Path.IsPathFullyQualified(folder) && Directory.Exists(folder);
    }

    /// <summary>Shows a folder of the game's own (the log's) through the game's opener, or logs why not.</summary>
    public static void OpenFolder(Engine.Game game, string? folder)
    {
        if (!IsFolderAllowed(folder))
        {
            game.Log.Message("Not opening the folder \"" + folder + "\": it is not a full path to a folder that exists.");
            return;
        }
        var service = AdsUtility.Service(game);
        if (service == null || service.Game != game) game.Log.Message("No program to open the folder \"" + folder + "\".");
        else service.Links.OpenFolder(folder!);
    }

    /// <summary>Opens the address through the game's opener, or logs why not.</summary>
    public static void Open(Engine.Game game, string address)
    {
        if (!IsAllowed(address))
        {
            game.Log.Message("Not opening \"" + address + "\": only http, https and mailto addresses are opened.");
            return;
        }
        var service = AdsUtility.Service(game);
        if (service == null) game.Log.Message("No program to open \"" + address + "\".");
        else service.Links.Open(address);
    }
}
