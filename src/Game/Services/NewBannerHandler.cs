/*
 * Turns the flags set on the component into show calls on the game's ad manager when it is
 * enabled, and into the matching hide calls when it is disabled.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>Shows the banners its screen wants while the screen is up, and hides them with it.</summary>
public sealed class NewBannerHandler : Component
{
    public bool BannerBottomLeft;
    public bool BannerBottomRight;
    public bool BannerTopLeft;
    public bool BannerTopRight;
    public bool BannerBox;
    /// <summary>
    /// Read only when BannerBox is set, and only for showing; the hide call takes no position.
    /// </summary>
    public int BannerBoxPos;

    protected override void OnEnable()
    {
        var ads = AdManager.Of(Game);
        if (ads == null) return;
        if (BannerBottomLeft) ads.ShowBottomLeftBanner();
        if (BannerBottomRight) ads.ShowBottomRightBanner();
        if (BannerTopLeft) ads.ShowTopLeftBanner();
        if (BannerTopRight) ads.ShowTopRightBanner();
        if (BannerBox) ads.ShowBoxBanner(BannerBoxPos);
    }

    /// <summary>
    /// The flags are read again here, so keep them unchanged while enabled: one cleared meanwhile
    /// gets no hide call.
    /// </summary>
    protected override void OnDisable()
    {
        var ads = AdManager.Of(Game);
        if (ads == null) return;
        if (BannerBottomLeft) ads.HideBottomLeftBanner();
        if (BannerBottomRight) ads.HideBottomRightBanner();
        if (BannerTopLeft) ads.HideTopLeftBanner();
        if (BannerTopRight) ads.HideTopRightBanner();
        if (BannerBox) ads.HideBoxBanner();
    }
}
