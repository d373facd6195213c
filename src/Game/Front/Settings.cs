using GrillRush.Engine;
using GrillRush.Game.Sound;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.Front;

/// <summary>
/// The settings panel: sound and music switches stored at once (music off mutes everything through the master volume),
/// the "House ads" and "Relaxed" switches, the about page and the maker's links. Components created later read the new
/// settings; running ones keep theirs.
/// </summary>
public sealed partial class Settings : Component
{
    /// <summary>The panel's sound and music switches, and the about page over it.</summary>
    public Image SoundSwitch = null!, MusicSwitch = null!;
    public GameObject AboutPage = null!;

    public GameObject SettingsDialogue = null!;
    /// <summary>[0] sound on, [1] sound off, [2] music on, [3] music off.</summary>
    public Sprite?[] MusicSoundImages = new Sprite?[4];
    public string PopUp = "pop";
    public string PopDown = "whoosh";
    public string ButtonSound = "click";
    public AudioSource ButtonSource = null!;
    public bool IsSoundOn;
    /// <summary>"House Ads Toggle" and "Relaxed Toggle".</summary>
    public Image HouseAdsSwitch = null!;
    public Image RelaxedSwitch = null!;
    /// <summary>[0] a switch that is off, [1] one that is on.</summary>
    public Sprite?[] SwitchImages = new Sprite?[2];
    /// <summary>What the kitchen behind the pause dialog does when relaxed mode is switched on and when the panel closes.</summary>
    public Action? RelaxedSwitchedOn, Closed;
    /// <summary>The credits page (from the about page) and the reset's confirmation card.</summary>
    public GameObject CreditsPage = null!, ResetConfirm = null!;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        IsSoundOn = prefs.GetInt(Constants.SoundSource, 1) == 1;
        // The switches start out showing what is stored; opening the panel later does not refresh them.
        SoundSwitch.Sprite = MusicSoundImages[IsSoundOn ? 0 : 1];
        MusicSwitch.Sprite = MusicSoundImages[prefs.GetInt(Constants.MusicSource, 1) == 1 ? 2 : 3];
        HouseAdsSwitch.Sprite = SwitchImages[HouseAdsOn ? 1 : 0];
        RelaxedSwitch.Sprite = SwitchImages[RelaxedMode.IsOn(prefs) ? 1 : 0];
        WireVolumeSliders();
    }

    private bool HouseAdsOn => Game.Prefs.GetInt(AdSettings.OverlayOffKey, 1) == 0;


    /// <summary>Opens the panel.</summary>
    public void ClickOnSettingsButton()
    {
        Play(PopUp);
        ShowStoredVolumes();
        SettingsDialogue.Parent!.SetActive(true);
    }

    /// <summary>Switches sound effects: stores 0 when they were on, 1 otherwise.</summary>
    public void ToggleSound()
    {
        var old = Game.Prefs.GetInt(Constants.SoundSource, 1);
        IsSoundOn = old != 1;
        Game.Prefs.SetInt(Constants.SoundSource, old != 1 ? 1 : 0);
        SoundSwitch.Sprite = MusicSoundImages[old == 1 ? 1 : 0];
        // after the switch: turning sound on is heard at once, turning it off is not
        Play(ButtonSound);
    }

    /// <summary>Switches music: off is a true mute of everything (master volume 0), on restores volume 1.</summary>
    public void ToggleMusic()
    {
        // Music off silences the music group only, as a restart with the saved key does; effects and this click play on.
        var old = Game.Prefs.GetInt(Constants.MusicSource, 1);
        Game.Prefs.SetInt(Constants.MusicSource, old == 1 ? 0 : 1);
        MusicSwitch.Sprite = MusicSoundImages[old == 1 ? 3 : 2];
        Game.Audio.SetBusVolume(AudioBus.Music, SoundSettings.BusGain(Game.Prefs, AudioBus.Music));
        Play(ButtonSound);
    }

    /// <summary>House ads on or off; stored as the overlay-off key (1 = off), so a new install shows none.</summary>
    public void ToggleHouseAds()
    {
        Play(ButtonSound);
        var on = !HouseAdsOn;
        Game.Prefs.SetInt(AdSettings.OverlayOffKey, on ? 0 : 1);
        HouseAdsSwitch.Sprite = SwitchImages[on ? 1 : 0];
    }

    /// <summary>Relaxed mode on or off.</summary>
    public void ToggleRelaxed()
    {
        Play(ButtonSound);
        var on = !RelaxedMode.IsOn(Game.Prefs);
        Game.Prefs.SetInt(RelaxedMode.Key, on ? 1 : 0);
        RelaxedSwitch.Sprite = SwitchImages[on ? 1 : 0];
        // switched on in the middle of a level (the pause dialog's settings): that level was played relaxed
        if (on) RelaxedSwitchedOn?.Invoke();
    }

    public void ClickOnAboutUs()
    {
        Play(PopDown);
        AboutPage.SetActive(true);
    }

    public void ClickOnCrossOfAboutUsPage()
    {
        Play(PopDown);
        AboutPage.SetActive(false);
    }

    /// <summary>The credits, over the about page.</summary>
    public void ClickOnCredits()
    {
        Play(PopDown);
        CreditsPage.SetActive(true);
    }

    public void ClickOnCrossOfCredits()
    {
        Play(PopDown);
        CreditsPage.SetActive(false);
    }

    /// <summary>The folder of the log a bug report asks for, in the file manager (only when playing in a window).</summary>
    public void OpenLogFolder()
    {
        Play(ButtonSound);
        SafeUrlOpener.OpenFolder(Game, GameHost.Of(Game).LogFolder);
    }

    /// <summary>Asks before resetting: the card says what is lost.</summary>
    public void ClickOnReset()
    {
        Play(PopUp);
        ResetConfirm.SetActive(true);
    }

    /// <summary>
    /// Clears both kitchens' progress and balances, keeps the settings, and starts again from the main menu (a level
    /// open under the pause dialog goes with its progress).
    /// </summary>
    public void ResetYes()
    {
        Play(ButtonSound);
        var removed = ProgressReset.Clear(Game.Prefs);
        Game.Log.Message($"progress reset: {removed} keys removed");
        Game.Time.TimeScale = 1f;
        Navigation.ToMainMenu(Game);
    }

    public void ResetNo()
    {
        Play(PopDown);
        ResetConfirm.SetActive(false);
    }

    /// <summary>Closes the panel; over the pause dialog the kitchen shows what it hid behind it again.</summary>
    public void ClickOnCross()
    {
        Play(PopDown);
        SettingsDialogue.Parent!.SetActive(false);
        Closed?.Invoke();
    }

    public void ClickOnMoreApp() => Open(AdSettings.DeveloperPage);

    public void ClickOnFbButton() => Open(AdSettings.FacebookPage);

    public void ClickOnTwitterButton() => Open(AdSettings.TwitterPage);

    public void ClickOnYoutubeButton() => Open(AdSettings.YoutubePage);

    private void Open(string address)
    {
        Play(ButtonSound);
        SafeUrlOpener.Open(Game, address);
    }

    private void Play(string clip)
    {
        if (IsSoundOn) ButtonSource.PlayOneShot(clip);
    }
}
