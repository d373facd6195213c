using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// The bridge every screen calls for ads: interstitials with the cross-promotion turn, rewarded videos and their completion
/// report, banners, the exit dialog, rating and feedback links. Its state lives for one run of the game, in that game's
/// services (<see cref="AdBridgeState"/>), so whichever thread steps the game finds it.
/// </summary>
public static class AdsUtility
{
    /// <summary>Prefix of the lines written through <see cref="Log"/>.</summary>
    public const string LogPrefix = "[Ads] ";

    /// <summary>Full name of the device-side utility class.</summary>
    public static readonly string FullClassName = AdSettings.DeviceUtilityClass;

    /// <summary>The bridge's state of this game's run (null before a service was installed).</summary>
    public static AdBridgeState? State(Engine.Game game) => game.Services.Get<AdBridgeState>();

    /// <summary>The ad service of this game's run (null before one was installed).</summary>
    public static SimulatedAdService? Service(Engine.Game game) => State(game)?.Service;

    /// <summary>Makes the service the one this game's run talks to, with fresh counters.</summary>
    public static AdBridgeState Install(Engine.Game game, SimulatedAdService adService)
    {
        var state = new AdBridgeState(adService);
        game.Services.Set(state);
        return state;
    }

    /// <summary>An interstitial request; every third one is the cross-promotion turn. The index names the request point.</summary>
    public static void ShowAd(Engine.Game game, int index)
    {
        var state = State(game);
        if (state == null) return;
        state.CPCheck += 1;
        if (state.CPCheck == 3)
        {
            Message(game, "Showing CP");
            state.CPCheck = 0;
            state.Service.ShowCrossPromotion(index);
        }
        else
        {
            Message(game, "Showing Normal Ad from Mediation.");
            state.Service.ShowInterstitial(index);
        }
    }

    /// <summary>Remembers the screen to pay; the ad service plays the video and reports through <see cref="InternalRewardedComplete"/>.</summary>
    public static void ShowRewardedVideo(Engine.Game game, IRewardedVideoListener listener)
    {
        var state = State(game);
        if (state == null)
        {
            game.Log.Message("No ad service: the rewarded video cannot play.");
            return;
        }
        state.RewardedCallbackObject = listener;
        state.Service.PlayRewardedVideo();
    }

    /// <summary>The ad service's report that a rewarded video was watched to the end: the remembered screen pays.</summary>
    public static void InternalRewardedComplete(Engine.Game game)
    {
        Message(game, "Rewarded Video Complete User Shall be rewarded");
        var listener = State(game)?.RewardedCallbackObject;
        // A screen that was unloaded meanwhile cannot pay any more.
        if (listener is Engine.Component c && !c.Alive()) return;
        listener?.RewardedVideoComplete();
    }

    /// <summary>The device-side exit dialog, counted as one interstitial request.</summary>
    public static void ShowExitAd(Engine.Game game)
    {
        Service(game)?.CallDeviceStatic(FullClassName, "showExitDialog");
        ShowAd(game, 4);
    }

    /// <summary>Computes and logs the geometry of a large banner at a position (0 left, 1 right).</summary>
    public static void ShowBigBanner(Engine.Game game, int bigBannerPosition)
    {
        var geometry = BigBannerGeometry.Compute(Engine.Screen.Width, Engine.Screen.Height, AdSettings.ScreenDpi, bigBannerPosition);
        Message(game, geometry.Describe());
    }

    /// <summary>Asks for the standard banner.</summary>
    public static void ShowBanner(Engine.Game game) => Message(game, "Call sent for Banner...");

    /// <summary>Opens this game's store page.</summary>
    public static void OpenRateApp(Engine.Game game) => SafeUrlOpener.Open(game, AdSettings.StorePage);

    /// <summary>Opens a new feedback mail to the address, subject and body filled in.</summary>
    public static void SendFeedbackEmail(Engine.Game game, string supportEmail) =>
        SafeUrlOpener.Open(game, FeedbackMail.Address(supportEmail, AdSettings.ProductName, FeedbackMail.PlatformName()));

    /// <summary>Writes a line behind the bridge's prefix.</summary>
    public static void Log(Engine.Game game, string msg) => Message(game, LogPrefix + msg);

    private static void Message(Engine.Game game, string text)
    {
        if (State(game) != null) game.Log.Message(text);
    }
}
