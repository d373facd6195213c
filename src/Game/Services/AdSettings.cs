using GrillRush.Game.Data;

namespace GrillRush.Game.Services;

/// <summary>
/// Every address the game opens and the knobs of the desktop's own ad layer, kept in one place so a release changes them
/// here and nowhere else. The addresses are placeholders on a reserved domain until the studio's pages exist.
/// </summary>
public static class AdSettings
{
    /// <summary>Identifier of this application in the store.</summary>
    public const string ApplicationId = "com.grillrush.game";

    /// <summary>Product name used in feedback mails.</summary>
    public const string ProductName = "Grill Rush";

    /// <summary>The game's own store page, addressed by its identifier.</summary>
    public const string StorePage = "https://grillrush.example/store/" + ApplicationId;

    /// <summary>The maker's developer page in the store.</summary>
    public const string DeveloperPage = "https://grillrush.example/store/developer";

    /// <summary>Store page of the maker's other product shown on the cross-promotion turn.</summary>
    public const string CrossPromotionPage = "https://grillrush.example/store/com.grillrush.steakrush";

    /// <summary>Invite page of the game's community on the chat service.</summary>
    public const string CommunityInvite = "https://grillrush.example/community";

    /// <summary>The maker's page on the social network.</summary>
    public const string FacebookPage = "https://grillrush.example/social/facebook";

    /// <summary>The maker's page on the short-message service.</summary>
    public const string TwitterPage = "https://grillrush.example/social/twitter";

    /// <summary>The maker's channel on the video site.</summary>
    public const string YoutubePage = "https://grillrush.example/social/youtube";

    /// <summary>The privacy-policy page the consent dialog and the age popup open.</summary>
    public const string PrivacyPolicyPage = "https://grillrush.example/privacy";

    /// <summary>The plain-text privacy notice the consent dialog fetches (the built-in text stands in while it cannot answer).</summary>
    public const string PrivacyNoticeText = "https://grillrush.example/privacy.txt";

    /// <summary>Where feedback mails go.</summary>
    public const string SupportEmail = "support@grillrush.example";

    /// <summary>Full name of the device-side utility class the bridge calls statically.</summary>
    public const string DeviceUtilityClass = "com.grillrush.ads.DeviceUtility";

    /// <summary>
    /// Preference key of our own: 1 (also when missing) keeps house ads off, 0 once the player switched "House ads" on in
    /// the settings. Requests and their log lines happen either way; rewarded videos play whenever a video button asks.
    /// </summary>
    public const string OverlayOffKey = PrefKeys.AdsOverlayOff;

    /// <summary>Seconds (real time) a house ad stays up unless the player closes it first.</summary>
    public const float HouseAdSeconds = 3f;

    /// <summary>Seconds (real time) a rewarded video runs before it counts as watched.</summary>
    public const float RewardedVideoSeconds = 5f;

    /// <summary>Pixel density the desktop reports for banner maths (160 = one pixel per density-independent unit).</summary>
    public const float ScreenDpi = 160f;
}
