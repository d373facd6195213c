/*
 * Watches both kitchens during a soak run and throws SoakFailure at the first broken rule. Begin
 * notes the levels reached in the saved progress; AfterFrame then checks the saved keys and runs a
 * list of checks on the scene's own parts. Collect builds that list when the scene changes, and
 * its lambdas read the parts' fields afresh on each run, so nothing is searched for in between.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// In both kitchens: progress only grows, stars stay 0..3, no level brings, pays or sees off more customers than its count, and no
/// clock or patience runs below zero.
/// </summary>
internal sealed class KitchenChecks : ISoakCheck
{
    /// <summary>
    /// Level last seen per saved key; Begin must fill both entries before AfterFrame, or the lookup
    /// in Progress throws.
    /// </summary>
    private readonly Dictionary<string, int> reached = new(StringComparer.Ordinal);
    private Scene? scene;
    /// <summary>
    /// Each check returns null when its rule holds, else the failure text.
    /// </summary>
    private readonly List<Func<string?>> sceneChecks = new();

    public void Begin(SoakSession session)
    {
        reached[Constants.currentLevelFF] = session.Prefs.GetInt(Constants.currentLevelFF);
        reached[Constants.currentLevel] = session.Prefs.GetInt(Constants.currentLevel);
    }

    public void AfterFrame(SoakSession s)
    {
        Progress(s, Constants.currentLevelFF, SavedKeys.FastFoodLevels);
        Progress(s, Constants.currentLevel, SavedKeys.SteakHouseLevels);
        for (var i = 0; i < SavedKeys.FastFoodLevels; i++) Stars(s, PrefKeys.LevelStarsFF(i));
        for (var i = 0; i < SavedKeys.SteakHouseLevels; i++) Stars(s, PrefKeys.LevelStars(i));

        if (s.Scene != scene)
        {
            // the kitchens' parts live as long as their scene: look them up once per scene
            scene = s.Scene;
            // The old checks hold parts of the previous scene, so they go before new ones are
            // added; with no scene the list stays empty.
            sceneChecks.Clear();
            if (scene != null) Collect(scene, s);
        }
        foreach (var check in sceneChecks)
            if (check() is { } wrong) throw new SoakFailure(wrong);
    }

    /// <summary>
    /// Turns each part found into one check. Inactive parts are included because the search runs
    /// once per scene, and one shown later would otherwise be missed. Alive() comes first so that a
    /// part destroyed since the search is skipped instead of judged on its last values.
    /// </summary>
    private void Collect(Scene scene, SoakSession session)
    {
        // A level brings exactly its count: served, paid and gone never pass it.
        foreach (var hub in scene.FindObjectsOfType<FFGameManager>(includeInactive: true))
            sceneChecks.Add(() => hub.Alive() && Over(hub.totalCustomers, hub.customerCounter, hub.updateCutomerCounter, hub.servedCustomers)
                ? $"{hub.customerCounter} customers brought, {hub.updateCutomerCounter} paid and {hub.servedCustomers} gone in a fast-food level of {hub.totalCustomers}" : null);
        foreach (var hub in scene.FindObjectsOfType<GameManager>(includeInactive: true))
            sceneChecks.Add(() => hub.Alive() && Over(hub.totalCustomers, hub.customerCounter, hub.updateCutomerCounter, hub.servedCustomers)
                ? $"{hub.customerCounter} customers brought, {hub.updateCutomerCounter} paid and {hub.servedCustomers} gone in a steak-house level of {hub.totalCustomers}" : null);
        foreach (var coins in scene.FindObjectsOfType<CoinsFF>(includeInactive: true))
            sceneChecks.Add(() => coins.Alive() && coins.numberOfStarsAchieved is < 0 or > 3 ? $"the coin bar shows {coins.numberOfStarsAchieved} stars" : null);
        foreach (var clock in scene.FindObjectsOfType<ClockFF>(includeInactive: true))
            sceneChecks.Add(() => clock.Alive() && (clock.orderTime < 0 || clock.seconds < 0) ? $"the level clock reads {clock.orderTime} min {clock.seconds} s" : null);
        foreach (var clock in scene.FindObjectsOfType<Clock>(includeInactive: true))
            sceneChecks.Add(() => clock.Alive() && (clock.orderTime < 0 || clock.seconds < 0) ? $"the steak-house clock reads {clock.orderTime} min {clock.seconds} s" : null);
        // Index 1 of the array is the patience left in seconds; exactly 0 is allowed.
        foreach (var order in scene.FindObjectsOfType<OrderFF>(includeInactive: true))
            sceneChecks.Add(() => order.Alive() && (order.timeOfOrder < 0 || order.requiredInfoTosendBackForCalculation[1] < 0)
                ? $"\"{order.Name}\" has {order.requiredInfoTosendBackForCalculation[1]} s of patience left of {order.timeOfOrder}" : null);
        foreach (var order in scene.FindObjectsOfType<Order>(includeInactive: true))
            sceneChecks.Add(() => order.Alive() && (order.timeOfOrder < 0 || order.requiredInfoTosendBackForCalculation[1] < 0)
                ? $"steak-house \"{order.Name}\" has {order.requiredInfoTosendBackForCalculation[1]} s of patience left of {order.timeOfOrder}" : null);
    }

    private void Progress(SoakSession s, string key, int levels)
    {
        // Standing still or moving up is fine: from 12, both 12 and 13 pass and 11 fails. A value
        // equal to the number of levels is still allowed.
        var now = s.Prefs.GetInt(key);
        if (now < reached[key]) throw new SoakFailure($"\"{key}\" went back from {reached[key]} to {now}");
        if (now > levels) throw new SoakFailure($"\"{key}\" is {now}, past the last level");
        reached[key] = now;
    }

    private static void Stars(SoakSession s, string key)
    {
        // A level without a saved key passes, since it has no stars to judge.
        if (s.Prefs.TryGetInt(key, out var stars) && stars is < 0 or > 3) throw new SoakFailure($"\"{key}\" holds {stars} stars");
    }

    /// <summary>
    /// Paid and gone are each held against brought, not against one another. A total of 0 skips the
    /// rule. With a total of 4, 4 brought and 3 paid is fine, but 5 brought, or 4 brought and 5
    /// paid, fails.
    /// </summary>
    private static bool Over(int total, int brought, int paid, int gone) =>
        total > 0 && (brought > total || paid > brought || gone > brought);
}
