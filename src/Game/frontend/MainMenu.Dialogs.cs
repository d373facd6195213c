using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The main menu's quit dialog, links, consent withdrawal, music and sound switches and the video reward.</summary>
public sealed partial class MainMenu
{
    /// <summary>Opens the quit dialog once (repeats are ignored while it is up) and asks for an interstitial.</summary>
    public void OnQuitButtonClicked()
    {
        Click();
        if (isQuitPopUpActive) return;
        smokeParticle.SetActive(false);
        isQuitPopUpActive = true;
        quitPopUp.SetActive(true);
        AdsUtility.showAd(Game, 0);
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
        smokeParticle.SetActive(true);
        quitPopUp.SetActive(false);
        isQuitPopUpActive = false;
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
        AccetptButton?.SetActive(true);
        OkButton?.SetActive(true);
        AfterAccetpt?.SetActive(false);
        AfterOk?.SetActive(false);
        // withdrawing means being asked again: both dialogs come back now and store what is answered this time
        GDPRPopup?.SetActive(true);
        consentDialogue?.askAgain();
    }

    public void OnSettingsNoClicked()
    {
        Click();
        SettingsPopup.SetActive(false);
    }

    public void playMusic() => MMSource.Play();

    public void stopMusic() => MMSource.Stop();

    public void onSound() => isSoundOn = true;

    public void stopSound() => isSoundOn = false;

    /// <summary>A rewarded video watched in the menu: 10 steak-house and 50 fast-food coins.</summary>
    public void rewardUser()
    {
        Game.Log.Error("RewardUser");
        var prefs = Game.Prefs;
        CoinBalance.Add(prefs, CoinBalance.SteakHouse, 10, CoinCause.Reward);
        CoinBalance.Add(prefs, CoinBalance.FastFood, 50, CoinCause.Reward);
        ShowCoins();
    }
}
