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

    // Counted up over the balance, the label then settles on what the level earned.
    private IEnumerator<Wait> runCounting(float stepTime) =>
        ResultKit.CountUp(CoinsLabel, Game.Prefs.GetInt(Constants.totalCoinsFF, 0), CountingSteps, stepTime, _settleCoins ??= SettleCoins);

    private Action? _settleCoins;

    private void SettleCoins()
    {
        if (_failed) ShowLevelEarnings();
        else PayReward();
    }

    private void ShowLevelEarnings()
    {
        var earned = CoinsFF.Instance(Scene)?.coinsThisLevel ?? 0;
        ResultKit.Settle(CoinsLabel, earned);
        tip.Content = "0";
        totalScoreInLevel = 0;
        totalEarning.Content = earned.ToString();
    }

    // The label lands on the level's minimum earning; the balance grows by it plus a small tip.
    private void PayReward()
    {
        _rewardDue = false;
        ResultKit.Settle(CoinsLabel, ffGameManager.target);
        var tipCoins = Game.Random.Range(TipMin, TipMaxExclusive);
        tip.Content = tipCoins.ToString();
        totalScoreInLevel = ffGameManager.target + tipCoins;
        totalEarning.Content = totalScoreInLevel.ToString();
        var prefs = Game.Prefs;
        var balance = CoinBalance.Add(prefs, CoinBalance.FastFood, totalScoreInLevel, CoinCause.ResultPayout);
        var coins = CoinsFF.Instance(Scene);
        if (coins != null) coins.GameObject.GetChild(CoinsFF.BarChild).GetChild(CoinsFF.BalanceChild).GetComponent<Text>()!.Content = balance.ToString();
    }

    private IEnumerator<Wait> playSound(float time) => ResultKit.Ticks(isSoundOn ? sourceToPlaySound : null, counting, time);

    // The score in two halves; an odd score stays one short.
    private IEnumerator<Wait> runCountingOfScore(float stepTime) =>
        ResultKit.CountUp(ScoreLabel, Game.Prefs.GetInt(Constants.highScoreFF, 0), 2, stepTime, null);

    private Text CoinsLabel => GameObject.GetChild(CoinsPanelChild).GetChild(CoinsLabelChild).GetComponent<Text>()!;

    private Text ScoreLabel =>
        GameObject.GetChild(StatisticsChild).GetChild(ScorePanelChild).GetChild(ScoreLabelChild).GetComponent<Text>()!;
}
