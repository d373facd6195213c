/*
 * Turns five flags into show calls on the run's admanager when the component is enabled, and into
 * the matching hide calls when it is disabled, keeping no record between.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Shows the banners its screen wants while the screen is up, and hides them with it.</summary>
public sealed class NewBannerHandler : Component
{
    public bool bannerBottomLeft;
    public bool bannerBottomRight;
    public bool bannerTopLeft;
    public bool bannerTopRight;
    public bool BannerBox;
    /// <summary>
    /// Used only when showing the box banner; hiding it needs no position.
    /// </summary>
    public int bannerBoxPos;

    protected override void OnEnable()
    {
        var ads = admanager.Of(Game);
        if (ads == null) return;
        if (bannerBottomLeft) ads.ShowBottomLeftBanner();
        if (bannerBottomRight) ads.ShowBottomRightBanner();
        if (bannerTopLeft) ads.ShowTopLeftBanner();
        if (bannerTopRight) ads.ShowTopRightBanner();
        if (BannerBox) ads.ShowBoxBanner(bannerBoxPos);
    }

    protected override void OnDisable()
    {
        var ads = admanager.Of(Game);
        if (ads == null) return;
        // The flags are read afresh, so keep them unchanged while enabled: one cleared meanwhile
        // gets no hide call.
        if (bannerBottomLeft) ads.HideBottomLeftBanner();
        if (bannerBottomRight) ads.HideBottomRightBanner();
        if (bannerTopLeft) ads.HideTopLeftBanner();
        if (bannerTopRight) ads.HideTopRightBanner();
        if (BannerBox) ads.HideBoxBanner();
    }
}
