namespace GrillRush.Game.Services;

/// <summary>
/// What the ad bridge remembers during one run of the game: the service, the interstitial count towards the cross-promotion
/// turn, the screen waiting for a video's reward, the mediation objects and whether the consent text was loaded. It is kept
/// in the game's services, so the thread that built the game and the one that plays it see the same state.
/// </summary>
public sealed class AdBridgeState
{
    public AdBridgeState(SimulatedAdService service) => Service = service;

    /// <summary>The simulated ad service of this run.</summary>
    public SimulatedAdService Service { get; }

    /// <summary>Interstitial requests since the last cross-promotion turn.</summary>
    public int CPCheck;

    /// <summary>The screen waiting for a rewarded video's completion report.</summary>
    public IRewardedVideoListener? RewardedCallbackObject;

    /// <summary>The registered mediation (kept across scene loads).</summary>
    public AdManager? Mediation;

    /// <summary>The keep-alive holder of the ad objects.</summary>
    public AdsManagers? Holder;

    /// <summary>True once a consent dialog of this run loaded its text.</summary>
    public bool ConsentTextLoaded;
}
