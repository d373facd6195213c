using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

public sealed partial class GameOver
{
    private const int CountingSteps = 20;
    private const int TipMin = 2, TipMaxExclusive = 5;

    /// <summary>
    /// Counts the coins up over the balance, then settles on the level's earning: the complete dialog pays it with the tip,
    /// the failed one shows what the level's orders earned and pays nothing.
    /// </summary>
    public void CountCoins()
    {
        StartRoutine(RunCounting(0.01f));
        StartRoutine(PlaySound(1.5f));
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
    public void CountScore() => StartRoutine(RunCountingOfScore(0.1f));

    // Counted up over the balance, the label then settles on what the level earned.
    private IEnumerator<Wait> RunCounting(float stepTime) =>
        ResultKit.CountUp(CoinsLabel, Game.Prefs.GetInt(Constants.FastFoodTotalCoins, 0), CountingSteps, stepTime, _settleCoins ??= SettleCoins);

    private Action? _settleCoins;

    private void SettleCoins()
    {
        if (_failed) ShowLevelEarnings();
        else PayReward();
    }

    private void ShowLevelEarnings()
    {
        var earned = Coins.Instance(Scene)?.CoinsThisLevel ?? 0;
        ResultKit.Settle(CoinsLabel, earned);
        Tip.Content = "0";
        TotalScoreInLevel = 0;
        TotalEarning.Content = earned.ToString();
    }

    // The label lands on the level's minimum earning; the balance grows by it plus a small tip.
    private void PayReward()
    {
        _rewardDue = false;
        ResultKit.Settle(CoinsLabel, GameManager.Target);
        var tipCoins = Game.Random.Range(TipMin, TipMaxExclusive);
        Tip.Content = tipCoins.ToString();
        TotalScoreInLevel = GameManager.Target + tipCoins;
        TotalEarning.Content = TotalScoreInLevel.ToString();
        var prefs = Game.Prefs;
        var balance = CoinBalance.Add(prefs, CoinBalance.FastFood, TotalScoreInLevel, CoinCause.ResultPayout);
        var coins = Coins.Instance(Scene);
        if (coins != null) coins.Balance.Content = balance.ToString();
    }

    private IEnumerator<Wait> PlaySound(float time) => ResultKit.Ticks(IsSoundOn ? SourceToPlaySound : null, Counting, time);

    // The score in two halves; an odd score stays one short.
    private IEnumerator<Wait> RunCountingOfScore(float stepTime) =>
        ResultKit.CountUp(ScoreLabel, Game.Prefs.GetInt(Constants.FastFoodHighScore, 0), 2, stepTime, null);
}
