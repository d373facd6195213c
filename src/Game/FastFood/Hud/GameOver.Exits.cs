using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

public sealed partial class GameOver
{
    /// <summary>Next level: a fresh game scene whose world map opens at the zone of the current level.</summary>
    public void RestartGame()
    {
        PayBeforeLeaving();
        Game.Time.TimeScale = 1f;
        if (IsSoundOn) SourceToPlaySound.PlayOneShot(ButtonSound, 1f);
        Game.Scenes.Load(SceneIndex.Game);
        Game.Prefs.SetInt(PrefKeys.CameFromLevelComplete, 1);
    }

    /// <summary>Closing the game while the counting runs keeps the level's earning, as leaving by a button does.</summary>
    public void OnApplicationQuit() => PayBeforeLeaving();

    /// <summary>Back to the main menu, unfreezing first.</summary>
    public void ClickOnHomeButton()
    {
        PayBeforeLeaving();
        Game.Time.TimeScale = 1f;
        Navigation.ToMainMenu(Game);
    }

    /// <summary>The level last started again, in a fresh game scene (in place it would keep the finished level's counters).</summary>
    public void PlayAgain()
    {
        PayBeforeLeaving();
        LevelReplay.Start(Game);
    }

    /// <summary>Asks the ad service for a rewarded video, with this dialog to be told when it was watched.</summary>
    public void WatchVideoToEarnFiftyCoins() => AdsUtility.ShowRewardedVideo(Game, this);

    /// <summary>
    /// A video watched to the end pays: the main menu's reward while the menu is loaded (it never is behind a result), else
    /// twice the coins of the latest paid order, as the shop's video falls back to its own reward. The video promised
    /// "Free coins!"; watched to the end it must not pay nothing.
    /// </summary>
    public void RewardedVideoComplete()
    {
        if (Game.Scenes.Active?.FindObjectOfType<IMenuReward>() != null)
        {
            Navigation.PayMenuReward(Game);
            return;
        }
        RewardAfterVideo();
    }

    /// <summary>Credits twice the coins of the latest paid order and shows the new balance on the kitchen's coin bar.</summary>
    public void RewardAfterVideo()
    {
        var prefs = Game.Prefs;
        CoinBalance.Add(prefs, CoinBalance.FastFood, 2 * prefs.GetInt(PrefKeys.LevelCoins, 0), CoinCause.Reward);
        Coins.Instance(Scene)?.ShowCoins();
    }
}
