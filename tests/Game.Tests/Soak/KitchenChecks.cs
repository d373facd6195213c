/*
 * Checks the saved progress and the live kitchen objects after every frame of a soak and stops the
 * run with a SoakFailure at the first value out of range. Begin must come first, because it stores
 * the baseline that Progress compares against. AfterFrame then reads the saved levels and stars,
 * and after them runs the closures that Collect built for the current scene. Those closures are
 * kept until the session's scene changes, while the baseline moves forward with each accepted
 * frame.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// In both kitchens: progress only grows, stars stay 0..3, no level brings, pays or sees off more customers than its count, and no
/// clock or patience runs below zero.
/// </summary>
internal sealed class KitchenChecks : ISoakCheck
{
    /// <summary>
    /// Last accepted level by pref key; as a drop throws, it is also the highest since Begin.
    /// Progress indexes it directly, so a kitchen whose key Begin did not store would throw
    /// KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, int> reached = new(StringComparer.Ordinal);
    private Scene? scene;
    /// <summary>
    /// Each returns null while its rule holds, or the text of the failure.
    /// </summary>
    private readonly List<Func<string?>> sceneChecks = new();

    public void Begin(SoakSession session)
    {
        reached[Constants.FastFoodCurrentLevel] = session.Prefs.GetInt(Constants.FastFoodCurrentLevel);
        reached[Constants.SteakHouseCurrentLevel] = session.Prefs.GetInt(Constants.SteakHouseCurrentLevel);
    }

    public void AfterFrame(SoakSession s)
    {
        foreach (var kind in KitchenKind.All)
        {
            Progress(s, kind.CurrentLevelKey, kind.Levels);
            for (var i = 0; i < kind.Levels; i++) Stars(s, kind.StarsKey(i));
        }

        if (s.Scene != scene)
        {
            // the kitchens' parts live as long as their scene: look them up once per scene
            scene = s.Scene;
            // Cleared before the null test, so that with no scene up the closures of the last one
            // no longer run.
            sceneChecks.Clear();
            if (scene != null) Collect(scene, s);
        }
        foreach (var check in sceneChecks)
            if (check() is { } wrong) throw new SoakFailure(wrong);
    }

    /// <summary>
    /// Inactive objects are included because the lookup is not repeated when one is switched on
    /// later. Each closure reads its object afresh and tests Alive first, so a destroyed one counts
    /// as no failure.
    /// </summary>
    private void Collect(Scene scene, SoakSession session)
    {
        // A level brings exactly its count: served, paid and gone never pass it.
        foreach (var hub in scene.FindObjectsOfType<GrillRush.Game.FastFood.GameManager>(includeInactive: true))
            sceneChecks.Add(() => hub.Alive() && Over(hub.TotalCustomers, hub.CustomerCounter, hub.UpdateCustomerCounter, hub.ServedCustomers)
                ? $"{hub.CustomerCounter} customers brought, {hub.UpdateCustomerCounter} paid and {hub.ServedCustomers} gone in a fast-food level of {hub.TotalCustomers}" : null);
        foreach (var hub in scene.FindObjectsOfType<GrillRush.Game.SteakHouse.GameManager>(includeInactive: true))
            sceneChecks.Add(() => hub.Alive() && Over(hub.TotalCustomers, hub.CustomerCounter, hub.UpdateCustomerCounter, hub.ServedCustomers)
                ? $"{hub.CustomerCounter} customers brought, {hub.UpdateCustomerCounter} paid and {hub.ServedCustomers} gone in a steak-house level of {hub.TotalCustomers}" : null);
        foreach (var coins in scene.FindObjectsOfType<GrillRush.Game.Kitchens.Coins>(includeInactive: true))
            sceneChecks.Add(() => coins.Alive() && coins.NumberOfStarsAchieved is < 0 or > 3 ? $"the coin bar shows {coins.NumberOfStarsAchieved} stars" : null);
        foreach (var clock in scene.FindObjectsOfType<GrillRush.Game.Kitchens.Clock>(includeInactive: true))
            sceneChecks.Add(() => clock.Alive() && (clock.OrderTime < 0 || clock.Seconds < 0) ? $"the level clock of \"{scene.Name}\" reads {clock.OrderTime} min {clock.Seconds} s" : null);
        foreach (var order in scene.FindObjectsOfType<GrillRush.Game.FastFood.Order>(includeInactive: true))
            sceneChecks.Add(() => order.Alive() && (order.TimeOfOrder < 0 || order.Record.PatienceLeft < 0)
                ? $"\"{order.Name}\" has {order.Record.PatienceLeft} s of patience left of {order.TimeOfOrder}" : null);
        foreach (var order in scene.FindObjectsOfType<GrillRush.Game.SteakHouse.Order>(includeInactive: true))
            sceneChecks.Add(() => order.Alive() && (order.TimeOfOrder < 0 || order.Record.PatienceLeft < 0)
                ? $"steak-house \"{order.Name}\" has {order.Record.PatienceLeft} s of patience left of {order.TimeOfOrder}" : null);
    }

    private void Progress(SoakSession s, string key, int levels)
    {
        var now = s.Prefs.GetInt(key);
        if (now < reached[key]) throw new SoakFailure($"\"{key}\" went back from {reached[key]} to {now}");
        // A value equal to the count passes: with 50 levels, 50 is accepted and 51 throws.
        if (now > levels) throw new SoakFailure($"\"{key}\" is {now}, past the last level");
        reached[key] = now;
    }

    private static void Stars(SoakSession s, string key)
    {
        // A level with no stars stored is passed over.
        if (s.Prefs.TryGetInt(key, out var stars) && stars is < 0 or > 3) throw new SoakFailure($"\"{key}\" holds {stars} stars");
    }

    /// <summary>
    /// Paid and gone are held to the customers brought, which is tighter than the total: total 4,
    /// brought 3, gone 4 fails. A total of 0 turns the rule off.
    /// </summary>
    private static bool Over(int total, int brought, int paid, int gone) =>
        total > 0 && (brought > total || paid > brought || gone > brought);
}
