using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The settings panel: sound and music switches stored at once (music off mutes everything through the master volume),
/// the "House ads" and "Relaxed" switches, the about page and the maker's links. Components created later read the new
/// settings; running ones keep theirs.
/// </summary>
public sealed partial class SettingsGame : Component
{
    /// <summary>Children of the panel holding the sound and music switches, and of its parent holding the about page.</summary>
    public const int SoundSwitchChild = 2, MusicSwitchChild = 3, AboutPageChild = 1;

    public GameObject settingsDialogue = null!;
    /// <summary>[0] sound on, [1] sound off, [2] music on, [3] music off.</summary>
    public Sprite?[] musicSoundImages = new Sprite?[4];
    public string popUp = "pop";
    public string popDown = "whoosh";
    public string buttonSound = "click";
    public AudioSource buttonSource = null!;
    public bool isSoundOn;
    /// <summary>"House Ads Toggle" and "Relaxed Toggle".</summary>
    public Image houseAdsSwitch = null!;
    public Image relaxedSwitch = null!;
    /// <summary>[0] a switch that is off, [1] one that is on.</summary>
    public Sprite?[] switchImages = new Sprite?[2];

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        isSoundOn = prefs.GetInt(Constants.soundSource, 1) == 1;
        // The switches start out showing what is stored; opening the panel later does not refresh them.
        SoundSwitch.Sprite = musicSoundImages[isSoundOn ? 0 : 1];
        MusicSwitch.Sprite = musicSoundImages[prefs.GetInt(Constants.musicSource, 1) == 1 ? 2 : 3];
        houseAdsSwitch.Sprite = switchImages[HouseAdsOn ? 1 : 0];
        relaxedSwitch.Sprite = switchImages[RelaxedMode.IsOn(prefs) ? 1 : 0];
        WireVolumeSliders();
    }

    private bool HouseAdsOn => Game.Prefs.GetInt(AdSettings.OverlayOffKey, 1) == 0;

    private Image SoundSwitch => settingsDialogue.GetChild(SoundSwitchChild).GetComponent<Image>()!;
    private Image MusicSwitch => settingsDialogue.GetChild(MusicSwitchChild).GetComponent<Image>()!;
    private GameObject AboutPage => settingsDialogue.Parent!.GetChild(AboutPageChild);

    /// <summary>Opens the panel.</summary>
    public void clickOnSettingsButton()
    {
        Play(popUp);
        ShowStoredVolumes();
        settingsDialogue.Parent!.SetActive(true);
    }

    /// <summary>Switches sound effects: stores 0 when they were on, 1 otherwise.</summary>
    public void toogleSound()
    {
        Play(buttonSound);
        var old = Game.Prefs.GetInt(Constants.soundSource, 1);
        isSoundOn = old != 1;
        Game.Prefs.SetInt(Constants.soundSource, old != 1 ? 1 : 0);
        SoundSwitch.Sprite = musicSoundImages[old == 1 ? 1 : 0];
    }

    /// <summary>Switches music: off is a true mute of everything (master volume 0), on restores volume 1.</summary>
    public void toogleMusic()
    {
        Play(buttonSound);
        var old = Game.Prefs.GetInt(Constants.musicSource, 1);
        if (old == 1)
        {
            Game.Audio.MasterVolume = 0f;
            Game.Prefs.SetInt(Constants.musicSource, 0);
            MusicSwitch.Sprite = musicSoundImages[3];
        }
        else
        {
            Game.Audio.MasterVolume = 1f;
            Game.Prefs.SetInt(Constants.musicSource, 1);
            MusicSwitch.Sprite = musicSoundImages[2];
        }
    }

    /// <summary>House ads on or off; stored as the overlay-off key (1 = off), so a new install shows none.</summary>
    public void toggleHouseAds()
    {
        Play(buttonSound);
        var on = !HouseAdsOn;
        Game.Prefs.SetInt(AdSettings.OverlayOffKey, on ? 0 : 1);
        houseAdsSwitch.Sprite = switchImages[on ? 1 : 0];
    }

    /// <summary>Relaxed mode on or off.</summary>
    public void toggleRelaxed()
    {
        Play(buttonSound);
        var on = !RelaxedMode.IsOn(Game.Prefs);
        Game.Prefs.SetInt(RelaxedMode.Key, on ? 1 : 0);
        relaxedSwitch.Sprite = switchImages[on ? 1 : 0];
        // switched on in the middle of a level (the pause dialog's settings): that level was played relaxed
        var hub = Scene.FindObjectOfType<FFGameManager>();
        if (on && hub != null) hub.playedRelaxed = true;
    }

    public void clickOnAboutUs()
    {
        Play(popDown);
        AboutPage.SetActive(true);
    }

    public void clickOnCrossOfAboutUsPage()
    {
        Play(popDown);
        AboutPage.SetActive(false);
    }

    /// <summary>Closes the panel; the meat on the grill, hidden while the pause dialog opened it, shows again.</summary>
    public void clickOnCross()
    {
        Play(popDown);
        settingsDialogue.Parent!.SetActive(false);
        var grill = GrillManagerFF.Instance;
        if (grill.Alive() && grill!.Scene == Scene) grill.TurnOnSmokeOnPanel();
    }

    public void clickOnMoreApp() => Open(AdSettings.DeveloperPage);

    public void clickOnFbButton() => Open(AdSettings.FacebookPage);

    public void clickOnTwitterButton() => Open(AdSettings.TwitterPage);

    public void clickOnYoutubeButton() => Open(AdSettings.YoutubePage);

    private void Open(string address)
    {
        Play(buttonSound);
        SafeUrlOpener.Open(Game, address);
    }

    private void Play(string clip)
    {
        if (isSoundOn) buttonSource.PlayOneShot(clip);
    }
}
