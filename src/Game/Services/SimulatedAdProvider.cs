namespace GrillRush.Game.Services;

/// <summary>
/// One of the two ad providers as the desktop plays it: loading fills at once, and a shown interstitial is our own house
/// ad. It reloads right after showing, so only a provider never asked to load has nothing to show.
/// </summary>
public sealed class SimulatedAdProvider
{
    private readonly SimulatedAdService _service;

    /// <summary>A provider of the service under a display name.</summary>
    public SimulatedAdProvider(SimulatedAdService service, string name)
    {
        _service = service;
        Name = name;
    }

    /// <summary>Display name in log lines.</summary>
    public string Name { get; }

    /// <summary>True once an interstitial was loaded.</summary>
    public bool IsInterstitialLoaded { get; private set; }

    /// <summary>True once a rewarded video was loaded.</summary>
    public bool IsRewardedLoaded { get; private set; }

    /// <summary>Loads an interstitial.</summary>
    public void LoadInterstitial()
    {
        IsInterstitialLoaded = true;
        _service.Game.Log.Message(Name + ": interstitial loaded");
    }

    /// <summary>Loads a rewarded video.</summary>
    public void LoadRewarded()
    {
        IsRewardedLoaded = true;
        _service.Game.Log.Message(Name + ": rewarded video loaded");
    }

    /// <summary>Shows its video interstitial, then loads the next one.</summary>
    public void ShowInterstitial()
    {
        _service.Game.Log.Message(Name + ": showing video interstitial");
        _service.ShowVideoInterstitial(Name);
        IsInterstitialLoaded = true;
    }
}
