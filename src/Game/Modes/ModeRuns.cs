using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>Starts the daily challenge and the endless rush: hands the run to its kitchen and loads that kitchen's scene.</summary>
public static class ModeRuns
{
    /// <summary>Today's daily level in today's kitchen (the day is kept with the run: a play past midnight is the day it began).</summary>
    public static void StartDaily(Engine.Game game)
    {
        var level = DailyPlan.For(game.Clock.Today);
        var run = DailyChallenge.Run(level);
        var session = new RunSession(game, level.Kitchen);
        run.Shown = scene => RunLayer.Of(scene)?.ShowDailyTarget(level);
        run.Started = scene =>
        {
            session.Start();
            RunLayer.Of(scene)?.Started(run, session);
        };
        run.Finished = (scene, outcome) =>
        {
            session.Stop();
            var result = DailyRecord.Finish(game.Prefs, level.Date, session.Score(outcome.Served), outcome.Stars, level.Kitchen.Balance);
            Achievements.Check(game);
            RunLayer.Of(scene)?.ShowDailyResult(level, outcome, result);
        };
        Load(game, level.Kitchen, run);
    }

    /// <summary>An endless rush in <paramref name="kitchen"/>.</summary>
    public static void StartEndless(Engine.Game game, ModeKitchen kitchen)
    {
        var session = new RunSession(game, kitchen);
        var run = EndlessPlan.Run(kitchen, () => session.Seconds);
        run.Shown = scene => RunLayer.Of(scene)?.ShowEndlessTarget(kitchen);
        run.Started = scene =>
        {
            session.Start();
            RunLayer.Of(scene)?.Started(run, session);
        };
        run.Finished = (scene, outcome) =>
        {
            session.Stop();
            var result = EndlessRecord.Finish(game.Prefs, kitchen, session.Score(outcome.Served), outcome.Served, session.Seconds);
            Achievements.Check(game);
            RunLayer.Of(scene)?.ShowEndlessResult(kitchen, result);
        };
        Load(game, kitchen, run);
    }

    private static void Load(Engine.Game game, ModeKitchen kitchen, KitchenRun run)
    {
        game.Time.TimeScale = 1f;
        KitchenRuns.Ask(game, kitchen.Key, run);
        game.Scenes.Load(kitchen.Scene);
    }
}
