using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class GameOverFF
{
    private const int CountingSteps = 20;
    private const int TipMin = 2, TipMaxExclusive = 5;

    /// <summary>
    /// Counts the coins up over the balance, then settles on the level's earning: the complete dialog pays it with the tip,
    /// the failed one shows what the level's orders earned and pays nothing.
    /// </summary>
    public void countCoins()
    {
        StartRoutine(runCounting(0.01f));
        StartRoutine(playSound(1.5f));
    }

    /// <summary>
    /// Leaving before the counting has paid (a quick click or Escape) still pays the reward, once: the counting still under
    /// way is stopped so that it cannot pay again in the frame the scene changes.
    /// </summary>
    private void PayBeforeLeaving()
    {
        if (!_rewardDue) return;
        StopAllRoutines();
        PayReward();
    }

    /// <summary>Counts the score up in two halves.</summary>
    public void countScore() => StartRoutine(runCountingOfScore(0.1f));

    private IEnumerator<Wait> runCounting(float stepTime)
    {
        var total = Game.Prefs.GetInt(Constants.totalCoinsFF, 0);
        var step = total / CountingSteps;
        var shown = step;
        for (var i = 0; i < CountingSteps; i++)
        {
            CoinsLabel.Content = shown.ToString();
            if (shown >= total) break;
            shown += step;
            yield return Wait.Seconds(stepTime);
        }
        if (_failed) ShowLevelEarnings();
        else PayReward();
    }

    private void ShowLevelEarnings()
    {
        var earned = CoinsFF.Instance(Scene)?.coinsThisLevel ?? 0;
        var label = CoinsLabel;
        label.Content = earned.ToString();
        label.Transform.LocalScale = Vector2.One;
        tip.Content = "0";
        totalScoreInLevel = 0;
        totalEarning.Content = earned.ToString();
    }

    // The label lands on the level's minimum earning; the balance grows by it plus a small tip.
    private void PayReward()
    {
        _rewardDue = false;
        var label = CoinsLabel;
        label.Content = ffGameManager.target.ToString();
        label.Transform.LocalScale = Vector2.One;
        var tipCoins = Game.Random.Range(TipMin, TipMaxExclusive);
        tip.Content = tipCoins.ToString();
        totalScoreInLevel = ffGameManager.target + tipCoins;
        totalEarning.Content = totalScoreInLevel.ToString();
        var prefs = Game.Prefs;
        var balance = CoinBalance.Add(prefs, CoinBalance.FastFood, totalScoreInLevel, CoinCause.ResultPayout);
        var coins = CoinsFF.Instance(Scene);
        if (coins != null) coins.GameObject.GetChild(CoinsFF.BarChild).GetChild(CoinsFF.BalanceChild).GetComponent<Text>()!.Content = balance.ToString();
    }

    private IEnumerator<Wait> playSound(float time)
    {
        var remaining = time;
        while (true)
        {
            if (isSoundOn) sourceToPlaySound.PlayOneShot(counting, 0.5f);
            remaining -= 0.1f;
            if (remaining <= 0f) yield break;
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator<Wait> runCountingOfScore(float stepTime)
    {
        var score = Game.Prefs.GetInt(Constants.highScoreFF, 0);
        var half = score / 2;
        var shown = half;
        for (var i = 0; i < 2; i++)
        {
            ScoreLabel.Content = shown.ToString();
            if (shown >= score) yield break;
            shown += half;
            yield return Wait.Seconds(stepTime);
        }
    }

    private Text CoinsLabel => GameObject.GetChild(CoinsPanelChild).GetChild(CoinsLabelChild).GetComponent<Text>()!;

    private Text ScoreLabel =>
        GameObject.GetChild(StatisticsChild).GetChild(ScorePanelChild).GetChild(ScoreLabelChild).GetComponent<Text>()!;
}
