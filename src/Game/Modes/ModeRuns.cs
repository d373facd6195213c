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
        Start(game, level.Kitchen, _ => DailyChallenge.Run(level), layer => layer.ShowDailyTarget(level), (session, outcome) =>
        {
            var result = DailyRecord.Finish(game.Prefs, level.Date, session.Score(outcome.Served), outcome.Stars, level.Kitchen.Balance);
            return layer => layer.ShowDailyResult(level, outcome, result);
        });
    }

    /// <summary>An endless rush in <paramref name="kitchen"/>.</summary>
    public static void StartEndless(Engine.Game game, ModeKitchen kitchen) =>
        Start(game, kitchen, session => EndlessPlan.Run(kitchen, () => session.Seconds), layer => layer.ShowEndlessTarget(kitchen),
            (session, outcome) =>
            {
                var result = EndlessRecord.Finish(game.Prefs, kitchen, session.Score(outcome.Served), outcome.Served, session.Seconds);
                return layer => layer.ShowEndlessResult(kitchen, result);
            });

    // The run's session counts from play to the end; at the end the mode keeps its records (which may earn achievements)
    // before the kitchen's layer shows the result.
    private static void Start(Engine.Game game, ModeKitchen kitchen, Func<RunSession, KitchenRun> make, Action<RunLayer> shown,
        Func<RunSession, RunOutcome, Action<RunLayer>> finished)
    {
        var session = new RunSession(game, kitchen);
        var run = make(session);
        run.Shown = scene =>
        {
            if (RunLayer.Of(scene) is { } layer) shown(layer);
        };
        run.Started = scene =>
        {
            session.Start();
            RunLayer.Of(scene)?.Started(run, session);
        };
        run.Finished = (scene, outcome) =>
        {
            session.Stop();
            var show = finished(session, outcome);
            Achievements.Check(game);
            if (RunLayer.Of(scene) is { } layer) show(layer);
        };
        game.Time.TimeScale = 1f;
        KitchenRuns.Ask(game, kitchen.Key, run);
        game.Scenes.Load(kitchen.Scene);
    }
}
