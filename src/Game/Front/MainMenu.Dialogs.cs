using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.Front;

/// <summary>The main menu's quit dialog, links, consent withdrawal, music and sound switches and the video reward.</summary>
public sealed partial class MainMenu
{
    /// <summary>Opens the quit dialog once (repeats are ignored while it is up) and asks for an interstitial.</summary>
    public void OnQuitButtonClicked()
    {
        Click();
        if (IsQuitPopUpActive) return;
        SmokeParticle.SetActive(false);
        IsQuitPopUpActive = true;
        QuitPopUp.SetActive(true);
        AdsUtility.ShowAd(Game, 0);
        Game.Log.Message("Admob Called");
    }

    /// <summary>Ends the application.</summary>
    public void YesQuit()
    {
        Click();
        Game.Quit();
    }

    public void NoQuit()
    {
        Click();
        SmokeParticle.SetActive(true);
        QuitPopUp.SetActive(false);
        IsQuitPopUpActive = false;
    }

    /// <summary>Opens the game's own store page.</summary>
    public void RateUs()
    {
        Click();
        SafeUrlOpener.Open(Game, AdSettings.StorePage);
    }

    /// <summary>Opens the maker's developer page.</summary>
    public void MoreGames()
    {
        Click();
        SafeUrlOpener.Open(Game, AdSettings.DeveloperPage);
    }

    public void OnWithdrawButtonClicked()
    {
        Click();
        SettingsPopup.SetActive(true);
    }

    /// <summary>Consent withdrawn: the age pop-up's controls go back to their unanswered state.</summary>
    public void OnSettingsYesClicked()
    {
        Click();
        SettingsPopup.SetActive(false);
        AcceptButton?.SetActive(true);
        OkButton?.SetActive(true);
        AfterAccept?.SetActive(false);
        AfterOk?.SetActive(false);
        // withdrawing means being asked again: both dialogs come back now and store what is answered this time
        GdprPopup?.SetActive(true);
        ConsentDialogue?.AskAgain();
    }

    public void OnSettingsNoClicked()
    {
        Click();
        SettingsPopup.SetActive(false);
    }

    public void PlayMusic() => MMSource.Play();

    public void StopMusic() => MMSource.Stop();

    public void OnSound() => IsSoundOn = true;

    public void StopSound() => IsSoundOn = false;

    /// <summary>A rewarded video watched in the menu: every kitchen's reward (50 fast-food and 10 steak-house coins).</summary>
    public void RewardUser()
    {
        Game.Log.Message("RewardUser");
        var prefs = Game.Prefs;
        foreach (var kind in KitchenKind.All) CoinBalance.Add(prefs, kind.CoinKey, kind.MenuVideoReward, CoinCause.Reward);
        ShowCoins();
    }
}
