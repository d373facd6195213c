using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The main menu (scene "Main Menu"): menu music, the coin balance, play behind the loading curtain, the mini-game, the
/// store and quit pop-ups, the links and the consent-withdrawal confirmation. Rebuilt from the stored settings at every start.
/// </summary>
public sealed partial class MainMenu : Component, IFixedUpdatable
{
    public AudioSource MMSource = null!;
    public AudioSource playSource = null!;
    public string playSound = "click";
    public Text totalCoins = null!;
    public GameObject loadingScreen = null!;
    public GameObject quitPopUp = null!;
    public GameObject smokeParticle = null!;
    public GameObject storePopUp = null!;
    public GameObject store = null!;
    public GameObject gamePlayes = null!;
    public GameObject SettingsPopup = null!;
    public GameObject? GDPRPopup;
    /// <summary>The consent dialog, asked again when consent is withdrawn.</summary>
    public Consent? consentDialogue;
    public GameObject? AccetptButton;
    public GameObject? AfterAccetpt;
    public GameObject? OkButton;
    public GameObject? AfterOk;
    public bool isSoundOn;
    public bool isMusicOn;
    public bool isQuitPopUpActive;

    /// <summary>Seconds between the curtain starting to close and the game scene loading.</summary>
    public const float CurtainSeconds = 1f;

    private int _shownCoins = int.MinValue;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.GDRPEnable, 0) != 0)
        {
            GDPRPopup?.SetActive(false);
            Game.Log.Error(prefs.GetInt(PrefKeys.UserAge, 0) < 14 ? "Vantrel false" : "Vantrel true");
        }
        ShowCoins();
        isSoundOn = prefs.GetInt(Constants.soundSource, 1) == 1;
        isMusicOn = prefs.GetInt(Constants.musicSource, 1) == 1;
        if (isMusicOn) MMSource.Play();
        loadingScreen.SetActive(false);
    }

    /// <summary>Keeps the balance label in step with the stored coins.</summary>
    public void FixedUpdate() => ShowCoins();

    /// <summary>Closes the curtain and loads the game scene a second later, asking for a video interstitial meanwhile.</summary>
    public void clickOnPlay()
    {
        Click();
        loadingScreen.SetActive(true);
        for (var i = 0; i < 2; i++) loadingScreen.GetChild(i).GetComponent<UiTransition>()?.Play();
        Invoke(LoadGame, CurtainSeconds);
        admanager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Loads the game scene; the world map then shows its plain map.</summary>
    public void LoadGame()
    {
        Game.Scenes.Load(SceneIndex.Game);
        Game.Prefs.SetInt(PrefKeys.CameFromMainMenu, 1);
    }

    /// <summary>Loads the game scene at once, without the curtain or the hand-over flag.</summary>
    public void clickOnFastFood()
    {
        Click();
        Game.Scenes.Load(SceneIndex.Game);
    }

    /// <summary>Starts loading the mini-game in the background.</summary>
    public void OpenMinigame() => Game.Scenes.LoadAsync(SceneIndex.MiniGameName);

    /// <summary>Closes the how-to-play panel.</summary>
    public void clickOnBack()
    {
        Click();
        gamePlayes.SetActive(false);
    }

    /// <summary>Opens the how-to-play panel.</summary>
    public void clickOnHowToPlay()
    {
        Click();
        gamePlayes.SetActive(true);
    }

    public void clickOnSteakHouse() => Click();

    public void clickOnAchievementButton() => Click();

    public void clickOnRewardedVedio() => Click();

    /// <summary>Shows the store and plays its opening clip.</summary>
    public void clickOnStoreButton()
    {
        Click();
        store.Parent!.SetActive(true);
        store.GetComponent<Engine.Animation>()?.Play(StoreClips.PopUp);
    }

    /// <summary>Plays the store's closing clip (its end hides the store).</summary>
    public void clickOnCrossbutton()
    {
        Click();
        store.Parent!.SetActive(true);
        store.GetComponent<Engine.Animation>()?.Play(StoreClips.PopDown);
    }

    /// <summary>Asks for an interstitial, then shows the store pop-up.</summary>
    public void OnStoreButtonClicked()
    {
        AdsUtility.showAd(Game, 1);
        storePopUp.SetActive(true);
    }

    public void OnStoreButtonCloseClicked() => storePopUp.SetActive(false);

    private void ShowCoins()
    {
        var coins = Game.Prefs.GetInt(Constants.totalCoinsFF, 0);
        if (coins == _shownCoins) return;
        _shownCoins = coins;
        totalCoins.Content = coins.ToString();
    }

    private void Click()
    {
        if (isSoundOn) playSource.PlayOneShot(playSound);
    }
}
