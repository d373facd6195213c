using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The bridge every screen calls for ads: interstitials with the cross-promotion turn, rewarded videos and their completion
/// report, banners, the exit dialog, rating and feedback links. Its state lives for one run of the game; a run owns the
/// thread it is played on (one game per thread in tests), so the state is kept per thread.
/// </summary>
public static class AdsUtility
{
    /// <summary>Prefix of the lines written through <see cref="log"/>.</summary>
    public const string LogPrefix = "[Ads] ";

    /// <summary>Interstitial requests since the last cross-promotion turn.</summary>
    [ThreadStatic] public static int CPCheck;

    /// <summary>The screen waiting for a rewarded video's completion report.</summary>
    [ThreadStatic] public static RewardedVideoListenrer? RewardedcallbackObj;

    /// <summary>Full name of the device-side utility class.</summary>
    public static readonly string fullClassName = AdSettings.DeviceUtilityClass;

    [ThreadStatic] private static SimulatedAdService? service;

    /// <summary>The ad service of the game run on this thread (null before one was installed).</summary>
    public static SimulatedAdService? Service => service;

    /// <summary>Makes the service the one this thread's run talks to, with fresh counters.</summary>
    public static void Install(SimulatedAdService adService)
    {
        service = adService;
        CPCheck = 0;
        RewardedcallbackObj = null;
    }

    /// <summary>An interstitial request; every third one is the cross-promotion turn. The index names the request point.</summary>
    public static void showAd(int index)
    {
        CPCheck += 1;
        if (CPCheck == 3)
        {
            Message("Showing CP");
            CPCheck = 0;
            service?.ShowCrossPromotion(index);
        }
        else
        {
            Message("Showing Normal Ad from Mediation.");
            service?.ShowInterstitial(index);
        }
    }

    /// <summary>Remembers the screen to pay; the ad service plays the video and reports through <see cref="internalRewardedComplete"/>.</summary>
    public static void showRewardedVideo(RewardedVideoListenrer listener)
    {
        RewardedcallbackObj = listener;
        service?.PlayRewardedVideo();
    }

    /// <summary>The ad service's report that a rewarded video was watched to the end: the remembered screen pays.</summary>
    public static void internalRewardedComplete()
    {
        Message("Rewarded Video Complete User Shall be rewarded");
        var listener = RewardedcallbackObj;
        // A screen that was unloaded meanwhile cannot pay any more.
        if (listener is Component c && !c.Alive()) return;
        listener?.RewardedVideoComplete();
    }

    /// <summary>The device-side exit dialog, counted as one interstitial request.</summary>
    public static void showExitAd()
    {
        service?.CallDeviceStatic(fullClassName, "showExitDialog");
        showAd(4);
    }

    /// <summary>Computes and logs the geometry of a large banner at a position (0 left, 1 right).</summary>
    public static void showBigBanner(int bigBannerPosition)
    {
        var geometry = BigBannerGeometry.Compute(Screen.Width, Screen.Height, AdSettings.ScreenDpi, bigBannerPosition);
        Message(geometry.Describe());
    }

    /// <summary>Asks for the standard banner.</summary>
    public static void showBanner() => Message("Call sent for Banner...");

    /// <summary>Opens this game's store page.</summary>
    public static void openRateApp()
    {
        if (service != null) SafeUrlOpener.Open(service.Game, AdSettings.StorePage);
    }

    /// <summary>Opens a new feedback mail to the address, subject and body filled in.</summary>
    public static void sendFeedbackEmail(string supportEmail)
    {
        if (service == null) return;
        SafeUrlOpener.Open(service.Game, FeedbackMail.Address(supportEmail, AdSettings.ProductName, FeedbackMail.PlatformName()));
    }

    /// <summary>Writes a line behind the bridge's prefix.</summary>
    public static void log(string msg) => Message(LogPrefix + msg);

    private static void Message(string text) => service?.Game.Log.Message(text);
}
