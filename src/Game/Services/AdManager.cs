using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// Ad mediation, one per run and kept across scene loads: picks the provider for a video interstitial and forwards
/// banner requests. A second one created later removes itself.
/// </summary>
public sealed class AdManager : Component
{
    /// <summary>The registered mediation of this game's run.</summary>
    public static AdManager? Of(Engine.Game game) => AdsUtility.State(game)?.Mediation;

    public bool ProviderAFirstInterstitial;
    public bool ProviderBFirstInterstitial;
    public bool ProviderAFirstRewarded;
    public bool ProviderBFirstRewarded;

    protected override void Awake()
    {
        var state = AdsUtility.State(Game);
        var registered = state?.Mediation;
        if (registered.Alive() && registered != this)
        {
            Destroy(GameObject);
            return;
        }
        if (state != null) state.Mediation = this;
        if (GameObject.Parent == null) Game.Scenes.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        var service = AdsUtility.Service(Game);
        if (service == null) return;
        service.ProviderA.LoadInterstitial();
        service.ProviderA.LoadRewarded();
    }

    /// <summary>A video interstitial from the provider asked first, or the other one when the first has nothing loaded.</summary>
    public void ShowGenericVideoAd()
    {
        var service = AdsUtility.Service(Game);
        if (service == null) return;
        SimulatedAdProvider a = service.ProviderA, b = service.ProviderB;
        if (ProviderAFirstInterstitial)
        {
            if (a.IsInterstitialLoaded) a.ShowInterstitial();
            else b.ShowInterstitial();
        }
        else if (ProviderBFirstInterstitial)
        {
            if (b.IsInterstitialLoaded) b.ShowInterstitial();
            else a.ShowInterstitial();
        }
    }

    public void ShowBottomLeftBanner() => Banner("bottom left", true);
    public void HideBottomLeftBanner() => Banner("bottom left", false);
    public void ShowBottomRightBanner() => Banner("bottom right", true);
    public void HideBottomRightBanner() => Banner("bottom right", false);
    public void ShowTopLeftBanner() => Banner("top left", true);
    public void HideTopLeftBanner() => Banner("top left", false);
    public void ShowTopRightBanner() => Banner("top right", true);
    public void HideTopRightBanner() => Banner("top right", false);

    /// <summary>The large box banner at a position (0 left, 1 right).</summary>
    public void ShowBoxBanner(int position)
    {
        Banner("box " + position, true);
        AdsUtility.ShowBigBanner(Game, position);
    }

    public void HideBoxBanner() => Banner("box", false);

    private void Banner(string place, bool show) => AdsUtility.Service(Game)?.Banner(place, show);
}
