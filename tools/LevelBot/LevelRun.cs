using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>A player of one kitchen: it plays a level whose play button was just pressed, up to a frame budget.</summary>
internal interface IPlayer
{
    Hands Hands { get; }

    Perception Mind { get; }

    StrayDialogs Dialogs { get; }

    /// <summary>Taps and drags made so far.</summary>
    int Actions => Hands.Actions;

    TextWriter? Trace { get; set; }

    /// <summary>Plays until a result dialog is up or the budget is spent; the display as it was last seen.</summary>
    LevelDisplay Play(long maxFrames);
}

/// <summary>What both kitchens share around a player: the look-and-act loop, the customers in mind, and the result of a level.</summary>
internal static class LevelRun
{
    // Seconds past the level's clock a level may take: the end delay and dialog, and a minute bought in the level.
    private const int SpareSeconds = 90;
    private const int WatchFrames = 6;

    // The result dialog counts its coins up before it pays the level's earning: time enough for it.
    private const double PayoutSeconds = 4;

    /// <summary>A fresh game on the given saved state and seed, quiet, with the scene loaded and one frame run.</summary>
    public static GameDriver Start(Prefs prefs, int seed, int scene)
    {
        var game = GrillRush.Game.GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(new QuietLog()) });
        var driver = new GameDriver(game);
        driver.LoadScene(scene);
        driver.Step();
        return driver;
    }

    /// <summary>Looks, then acts or (with nothing to do, or as a player who never acts) watches a moment, until the level ends.</summary>
    public static void Loop(Hands hands, Profile profile, long maxFrames, Action look, LevelDisplay display, Func<bool> turn)
    {
        var end = hands.Frame + maxFrames;
        while (hands.Frame < end)
        {
            look();
            if (display.Ended) break;
            if (!profile.Acts || !turn()) hands.Idle(WatchFrames);
        }
    }

    /// <summary>
    /// The customers a player keeps in mind: one at a time, the first to have come; more, the most pressing (the shortest
    /// patience bars) first.
    /// </summary>
    public static List<T> InMind<T>(IEnumerable<T> customers, Func<T, bool> present, Func<T, int> slot, Func<T, float> patience,
        Arrivals arrivals, int attention)
    {
        var here = customers.Where(present);
        return (attention == 1 ? here.OrderBy(c => arrivals.Of(slot(c))) : here.OrderBy(patience).ThenBy(c => arrivals.Of(slot(c))))
            .Take(attention).ToList();
    }

    /// <summary>
    /// Plays a level to its result with the kitchen's player, lets the result dialog pay, and reads the outcome off the
    /// display and the balance.
    /// </summary>
    public static PlayResult Play(IKitchen kitchen, GameDriver driver, IPlayer player, int level, int seed, Profile profile,
        string balanceKey)
    {
        var row = kitchen.Row(level);
        var game = driver.Game;
        var start = game.Time.FrameCount;
        var startBalance = game.Prefs.GetInt(balanceKey, 0);
        var scene = game.Scenes.Active;
        var end = player.Play(GameDriver.FramesFor(row.Minutes * 60 + SpareSeconds));
        var seconds = (game.Time.FrameCount - start) * GameTime.StepSeconds;
        if (end.Ended) driver.Wait(PayoutSeconds);
        var trouble = game.Scenes.Active != scene ? $"the scene changed during play, {seconds:F0} s in"
            : end.Ended ? null : $"no result after {seconds:F0} s of play";
        var hands = player.Hands;
        return new PlayResult(kitchen.Key, profile.Key, level, seed, 1, end.Complete, end.Stars, end.ClockSeconds, row.Minutes * 60,
            game.Prefs.GetInt(balanceKey, 0) - startBalance, end.Served, row.Customers, hands.Actions, hands.Aims, hands.Misses,
            player.Mind.Forgotten, player.Dialogs.Closed, seconds, trouble, Medal: end.MedalShows);
    }
}
