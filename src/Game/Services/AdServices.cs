using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>Puts the desktop's ad layer into a new game: the simulated service and the mediation objects kept across loads.</summary>
public static class AdServices
{
    /// <summary>Name of the persistent object holding the mediation.</summary>
    public const string ManagerName = "Ads Managers";

    /// <summary>Installs the service for this game's run; links go to the host's opener, or only to the log.</summary>
    public static SimulatedAdService Install(Engine.Game game)
    {
        var service = new SimulatedAdService(game, GameHost.Of(game).Links ?? new LoggedLinkOpener(game.Log));
        AdsUtility.Install(game, service); // a new run: fresh counters, and the consent text loads again
        service.ProviderB.LoadInterstitial();
        var holder = game.PersistentScene.Create(ManagerName);
        holder.AddComponent<AdsManagers>();
        var mediation = holder.AddComponent<AdManager>();
        mediation.ProviderAFirstInterstitial = true;
        return service;
    }
}
