using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>A player of one kitchen: it plays a level whose play button was just pressed, up to a frame budget.</summary>
internal interface IPlayer
{
    int Actions { get; }

    TextWriter? Trace { get; set; }

    /// <summary>Plays until a result dialog is up or the budget is spent; the display as it was last seen.</summary>
    LevelDisplay Play(long maxFrames);
}

/// <summary>What both kitchens share around a player: the look-and-act loop, reading new orders, and the result of a level.</summary>
internal static class LevelRun
{
    // Seconds past the level's clock a level may take: the end delay and dialog, and a minute bought in the level.
    private const int SpareSeconds = 90;
    private const int WatchFrames = 6;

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

    /// <summary>Notes new customers; a player who reads takes its time over them. True when that took the turn.</summary>
    public static bool Read(Arrivals arrivals, Func<int, bool> present, Action<int> arrived, Profile profile, Hands hands)
    {
        if (!arrivals.Note(present, arrived) || profile.ReadSeconds <= 0) return false;
        hands.IdleSeconds(profile.ReadSeconds);
        return true;
    }

    /// <summary>Plays a level to its result with the kitchen's player and reads the outcome off the display.</summary>
    public static PlayResult Play(IKitchen kitchen, GameDriver driver, IPlayer player, int level, int seed, Profile profile)
    {
        var row = kitchen.Row(level);
        var game = driver.Game;
        var start = game.Time.FrameCount;
        var startBalance = Looks.NumberOn(driver.Find("Coins/Bar/Balance"));
        var end = player.Play(GameDriver.FramesFor(row.Minutes * 60 + SpareSeconds));
        var seconds = (game.Time.FrameCount - start) * GameTime.StepSeconds;
        var trouble = end.Ended ? null : $"no result after {seconds:F0} s of play";
        return new PlayResult(kitchen.Key, profile.Key, level, seed, end.Complete, end.Stars, end.ClockSeconds, end.Balance - startBalance,
            end.Served, row.Customers, player.Actions, seconds, trouble);
    }
}
