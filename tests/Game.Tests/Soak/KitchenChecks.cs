using GrillRush.Engine;

namespace GrillRush.Game.Tests.Soak;

/// <summary>Progress only grows, stars stay 0..3, no more customers are served than the level has, and no clock runs below zero.</summary>
internal sealed class KitchenChecks : ISoakCheck
{
    private int levelReached;
    private Scene? scene;
    private FFGameManager? hub;
    private ClockFF? clock;
    private CoinsFF? coins;
    private List<OrderFF> orders = new();

    public void Begin(SoakSession session) => levelReached = session.Prefs.GetInt(Constants.currentLevelFF);

    public void AfterFrame(SoakSession s)
    {
        var reached = s.Prefs.GetInt(Constants.currentLevelFF);
        if (reached < levelReached) throw new SoakFailure($"\"CurrentLevelFF\" went back from {levelReached} to {reached}");
        if (reached > SavedKeys.FastFoodLevels) throw new SoakFailure($"\"CurrentLevelFF\" is {reached}, past the last level");
        levelReached = reached;
        for (var i = 0; i < SavedKeys.FastFoodLevels; i++) Stars(s, PrefKeys.LevelStarsFF(i));
        for (var i = 0; i < SavedKeys.SteakHouseLevels; i++) Stars(s, PrefKeys.LevelStars(i));

        if (s.Scene != scene)
        {
            // the kitchen's parts live as long as their scene
            scene = s.Scene;
            hub = scene?.FindObjectOfType<FFGameManager>(includeInactive: true);
            clock = scene?.FindObjectOfType<ClockFF>(includeInactive: true);
            coins = scene?.FindObjectOfType<CoinsFF>(includeInactive: true);
            orders = scene?.FindObjectsOfType<OrderFF>(includeInactive: true) ?? new List<OrderFF>();
        }
        if (hub.Alive() && hub!.updateCutomerCounter > Math.Max(hub.totalCustomers, 0))
            throw new SoakFailure($"{hub.updateCutomerCounter} customers served in a level of {hub.totalCustomers}");
        if (coins.Alive() && coins!.numberOfStarsAchieved is < 0 or > 3)
            throw new SoakFailure($"the coin bar shows {coins.numberOfStarsAchieved} stars");
        if (clock.Alive() && (clock!.orderTime < 0 || clock.seconds < 0))
            throw new SoakFailure($"the level clock reads {clock.orderTime} min {clock.seconds} s");
        foreach (var order in orders)
            if (order.Alive() && (order.timeOfOrder < 0 || order.requiredInfoTosendBackForCalculation[1] < 0))
                throw new SoakFailure($"\"{order.Name}\" has {order.requiredInfoTosendBackForCalculation[1]} s of patience left of {order.timeOfOrder}");
    }

    private static void Stars(SoakSession s, string key)
    {
        if (s.Prefs.TryGetInt(key, out var stars) && stars is < 0 or > 3) throw new SoakFailure($"\"{key}\" holds {stars} stars");
    }
}
