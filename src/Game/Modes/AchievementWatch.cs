using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>
/// Feeds the achievements from what the game already reports: the kitchens' events (a customer served, a level begun and
/// ended) and the coin ledger (a bin throw, a purchase). It keeps the two counters the saved keys lack.
/// </summary>
public sealed class AchievementWatch
{
    private readonly Engine.Game _game;
    private bool _binThrown;

    private AchievementWatch(Engine.Game game) => _game = game;

    /// <summary>Watches the game for its whole run.</summary>
    public static void Install(Engine.Game game)
    {
        var watch = new AchievementWatch(game);
        KitchenEvents.Of(game).Raised += watch.OnKitchen;
        CoinBalance.Watch(game.Prefs, watch.OnCoins);
        game.Scenes.Loaded += watch.OnLoaded;
    }

    // What was reached outside play (an older save, progress set between scenes) is marked silently at each scene load;
    // the banner is for what play earns.
    private void OnLoaded(Scene scene) => Achievements.Check(_game, announce: false);

    private void OnKitchen(KitchenEvent e)
    {
        var prefs = _game.Prefs;
        switch (e.Kind)
        {
            case KitchenEventKind.LevelStarted:
                _binThrown = false;
                break;
            case KitchenEventKind.CustomerServed:
                prefs.SetInt(ModeKeys.CustomersServed, Add(prefs.GetInt(ModeKeys.CustomersServed, 0)));
                Achievements.Check(_game, Achievements.PerCustomer);
                break;
            case KitchenEventKind.LevelEnded:
                if (e.Completed && !_binThrown) prefs.SetInt(ModeKeys.CleanLevels, Add(prefs.GetInt(ModeKeys.CleanLevels, 0)));
                Achievements.Check(_game);
                break;
        }
    }

    private void OnCoins(CoinChange change)
    {
        if (change.Cause == CoinCause.BinCharge) _binThrown = true;
        else if (change.Cause == CoinCause.Purchase) Achievements.Check(_game);
    }

    private static int Add(int count) => count == int.MaxValue ? count : count + 1;
}
