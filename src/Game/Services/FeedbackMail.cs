using System.Net;

namespace GrillRush.Game.Services;

/// <summary>Builds the mailto address of a feedback mail with its subject and body escaped for a mail client.</summary>
public static class FeedbackMail
{
    /// <summary>"mailto:" + address + "?subject=" + escaped subject + "&amp;body=" + escaped body.</summary>
    public static string Address(string supportEmail, string productName, string platformName)
    {
        var subject = Escape("Issues With: " + productName + " Platform: " + platformName);
        var body = Escape("Please Type Your Feedback Below");
        return "mailto:" + supportEmail + "?subject=" + subject + "&body=" + body;
    }

    /// <summary>URL escaping with spaces as "%20": mail clients show a "+" literally.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>Name of the platform the game runs on, for the subject line.</summary>
    public static string PlatformName()
    {
        if (OperatingSystem.IsWindows()) return "Windows";
        if (OperatingSystem.IsMacOS()) return "macOS";
        if (OperatingSystem.IsLinux()) return "Linux";
        return "Desktop";
    }
}
