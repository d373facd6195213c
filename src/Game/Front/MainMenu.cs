using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.Front;

/// <summary>
/// The main menu (scene "Main Menu"): menu music, the coin balance, play behind the loading curtain, the mini-game, the
/// store and quit pop-ups, the links and the consent-withdrawal confirmation. Rebuilt from the stored settings at every start.
/// </summary>
public sealed partial class MainMenu : Component, IFixedUpdatable, IMenuReward
{
    public AudioSource MMSource = null!;
    public AudioSource PlaySource = null!;
    public string PlaySound = "click";
    public Text TotalCoins = null!;
    public GameObject LoadingScreen = null!;
    /// <summary>The loading curtain's two halves.</summary>
    public UiTransition?[] CurtainHalves = Array.Empty<UiTransition?>();
    public GameObject QuitPopUp = null!;
    public GameObject SmokeParticle = null!;
    public GameObject StorePopUp = null!;
    public GameObject Store = null!;
    public GameObject GamePlays = null!;
    public GameObject SettingsPopup = null!;
    public GameObject? GdprPopup;
    /// <summary>The consent dialog, asked again when consent is withdrawn.</summary>
    public Consent? ConsentDialogue;
    public GameObject? AcceptButton;
    public GameObject? AfterAccept;
    public GameObject? OkButton;
    public GameObject? AfterOk;
    public bool IsSoundOn;
    public bool IsMusicOn;
    public bool IsQuitPopUpActive;

    /// <summary>Seconds between the curtain starting to close and the game scene loading.</summary>
    public const float CurtainSeconds = 1f;

    private int _shownCoins = int.MinValue;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.GdprEnable, 0) != 0)
        {
            GdprPopup?.SetActive(false);
            Game.Log.Message(prefs.GetInt(PrefKeys.UserAge, 0) < 14 ? "Vantrel false" : "Vantrel true");
        }
        ShowCoins();
        IsSoundOn = prefs.GetInt(Constants.SoundSource, 1) == 1;
        IsMusicOn = prefs.GetInt(Constants.MusicSource, 1) == 1;
        if (IsMusicOn) MMSource.Play();
        LoadingScreen.SetActive(false);
    }

    /// <summary>Keeps the balance label in step with the stored coins.</summary>
    public void FixedUpdate() => ShowCoins();

    /// <summary>Closes the curtain and loads the game scene a second later, asking for a video interstitial meanwhile.</summary>
    public void ClickOnPlay()
    {
        Click();
        LoadingScreen.SetActive(true);
        foreach (var half in CurtainHalves) half?.Play();
        Invoke(LoadGame, CurtainSeconds);
        AdManager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Loads the game scene; the world map then shows its plain map.</summary>
    public void LoadGame()
    {
        Game.Scenes.Load(SceneIndex.Game);
        Game.Prefs.SetInt(PrefKeys.CameFromMainMenu, 1);
    }

    /// <summary>Loads the game scene at once, without the curtain or the hand-over flag.</summary>
    public void ClickOnFastFood()
    {
        Click();
        Game.Scenes.Load(SceneIndex.Game);
    }

    /// <summary>Starts loading the mini-game in the background.</summary>
    public void OpenMinigame() => Game.Scenes.LoadAsync(SceneIndex.MiniGameName);

    /// <summary>Closes the how-to-play panel.</summary>
    public void ClickOnBack()
    {
        Click();
        GamePlays.SetActive(false);
    }

    /// <summary>Opens the how-to-play panel.</summary>
    public void ClickOnHowToPlay()
    {
        Click();
        GamePlays.SetActive(true);
    }

    public void ClickOnSteakHouse() => Click();

    public void ClickOnAchievementButton() => Click();

    public void ClickOnRewardedVideo() => Click();

    /// <summary>Shows the store and plays its opening clip.</summary>
    public void ClickOnStoreButton()
    {
        Click();
        Store.Parent!.SetActive(true);
        Store.GetComponent<Engine.Animation>()?.Play(StoreClips.PopUp);
    }

    /// <summary>Plays the store's closing clip (its end hides the store).</summary>
    public void ClickOnCrossButton()
    {
        Click();
        Store.Parent!.SetActive(true);
        Store.GetComponent<Engine.Animation>()?.Play(StoreClips.PopDown);
    }

    /// <summary>Asks for an interstitial, then shows the store pop-up.</summary>
    public void OnStoreButtonClicked()
    {
        AdsUtility.ShowAd(Game, 1);
        StorePopUp.SetActive(true);
    }

    public void OnStoreButtonCloseClicked() => StorePopUp.SetActive(false);

    private void ShowCoins()
    {
        var coins = Game.Prefs.GetInt(Constants.FastFoodTotalCoins, 0);
        if (coins == _shownCoins) return;
        _shownCoins = coins;
        TotalCoins.Content = coins.ToString();
    }

    private void Click()
    {
        if (IsSoundOn) PlaySource.PlayOneShot(PlaySound);
    }
}
