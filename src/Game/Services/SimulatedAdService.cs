using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// Stands in on the desktop for the two ad providers and the device-side utility class: interstitials become a small,
/// labelled house ad, a rewarded video a countdown that reports completion only when it ran to the end. The desktop has no ad
/// network, so interstitials show only once the player switched "House ads" on (<see cref="AdSettings.OverlayOffKey"/> 0);
/// requests are logged either way. A rewarded video is the player's own choice and plays whenever a video button asks.
/// </summary>
public sealed class SimulatedAdService
{
    private AdOverlay? _overlay;

    /// <summary>A service for the game, opening addresses through the opener.</summary>
    public SimulatedAdService(Engine.Game game, ILinkOpener links)
    {
        Game = game;
        Links = links;
        ProviderA = new SimulatedAdProvider(this, "Provider A");
        ProviderB = new SimulatedAdProvider(this, "Provider B");
    }

    /// <summary>The game the service shows its overlays in.</summary>
    public Engine.Game Game { get; }

    /// <summary>Where checked addresses go (tests record them instead of launching anything).</summary>
    public ILinkOpener Links { get; set; }

    /// <summary>The provider asked first by default.</summary>
    public SimulatedAdProvider ProviderA { get; }

    /// <summary>The other provider.</summary>
    public SimulatedAdProvider ProviderB { get; }

    /// <summary>True unless the player switched house ads on (a new install has them off).</summary>
    public bool OverlaysOff => Game.Prefs.GetInt(AdSettings.OverlayOffKey, 1) == 1;

    /// <summary>The overlay, if one was ever built.</summary>
    public AdOverlay? Overlay => _overlay.Alive() ? _overlay : null;

    /// <summary>A normal interstitial from the mediation.</summary>
    public void ShowInterstitial(int index) =>
        Show("House ad", "Grill Rush", "Fifty levels, three zones:\nhow many stars can you earn?", "Burger");

    /// <summary>The cross-promotion turn.</summary>
    public void ShowCrossPromotion(int index) =>
        Show("From the makers", "Steak Rush", "Grill steaks and skewers\nin our other kitchen game!", "fire", offersLink: true);

    /// <summary>A provider's video interstitial.</summary>
    public void ShowVideoInterstitial(string provider) =>
        Show("Video ad", "Hungry customers!", "Upgrade the grill in the shop\nand serve them faster.", "Hot Dog");

    /// <summary>Plays a rewarded video: completion is reported only when it runs to the end.</summary>
    public void PlayRewardedVideo() => BuildOverlay().ShowRewarded();

    /// <summary>A static call on the device-side utility class (logged: the desktop has none).</summary>
    public void CallDeviceStatic(string className, string method) => Game.Log.Message("Device call " + className + "." + method + "()");

    /// <summary>Shows or hides a banner at a place (logged: the desktop draws no banners).</summary>
    public void Banner(string place, bool show) => Game.Log.Message("Banner " + place + (show ? " shown" : " hidden"));

    private void Show(string label, string headline, string line, string icon, bool offersLink = false)
    {
        if (OverlaysOff) return;
        BuildOverlay().ShowHouseAd(label, headline, line, icon, offersLink);
    }

    private AdOverlay BuildOverlay() => Overlay ?? (_overlay = AdOverlayBuilder.Build(Game));
}
