using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>A finished rush against the kitchen's best: the best is the run with the highest score, kept whole.</summary>
public readonly record struct EndlessResult(int Score, int Served, int Seconds, int BestScore, int BestServed, int BestSeconds, bool NewBest);

/// <summary>The endless rush's best per kitchen: score, customers served and seconds lasted of the best-scoring run.</summary>
public static class EndlessRecord
{
    /// <summary>Keeps the run when it beats the kitchen's best score.</summary>
    public static EndlessResult Finish(Prefs prefs, ModeKitchen kitchen, int score, int served, int seconds)
    {
        var k = kitchen.Key;
        var best = prefs.GetInt(ModeKeys.EndlessBestScore(k), 0);
        var newBest = score > best || !prefs.HasKey(ModeKeys.EndlessBestScore(k));
        if (newBest)
        {
            prefs.SetInt(ModeKeys.EndlessBestScore(k), score);
            prefs.SetInt(ModeKeys.EndlessBestServed(k), served);
            prefs.SetInt(ModeKeys.EndlessBestSeconds(k), seconds);
        }
        return new EndlessResult(score, served, seconds, prefs.GetInt(ModeKeys.EndlessBestScore(k), 0),
            prefs.GetInt(ModeKeys.EndlessBestServed(k), 0), prefs.GetInt(ModeKeys.EndlessBestSeconds(k), 0), newBest);
    }

    /// <summary>"2:05": seconds as minutes and seconds.</summary>
    public static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
