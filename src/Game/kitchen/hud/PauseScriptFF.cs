using System.Globalization;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The kitchen's pause dialog: the pause button opens it and freezes the game a quarter second later; its buttons resume,
/// restart (a fresh game scene), go home, open the settings on top, or select the level again in place. It sits on the
/// dialog object, whose parent is the backdrop shown with it.
/// </summary>
public sealed class PauseScriptFF : Component
{
    /// <summary>Game seconds between opening the dialog and the freeze, so that its pop-up clip can finish.</summary>
    public const float FreezeDelay = 0.25f;
    private const string FreezeName = "Wait";

    public UiManagerFF uiManagerff = null!;
    public GameObject pauseDialogue = null!;
    public string pausePopUpSound = "pop";
    public string pausePopDownSound = "whoosh";
    public string buttonClick = "click";
    public AudioSource pauseSource = null!;
    public bool isSoundOn;
    public Animation? pauseAnimation;
    public string animType = "";
    public GameObject settingPopUp = null!;
    public int totalCustomerss;
    public int timeOfLevel;
    public int minimumEarning;
    public int totalCustomers;
    public LevelManagerFF levelManagerFF = null!;

    // The component sits on the dialog, so it wakes when the dialog is first shown: before its sound and clip play.
    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        pauseAnimation = pauseDialogue.GetComponent<Animation>();
    }

    /// <summary>The kitchen's pause button.</summary>
    public void pauseButtonClicked()
    {
        Game.Log.Message("pause");
        pauseDialogue.Parent!.SetActive(true);
        Play(pausePopUpSound);
        Grill?.TurnOffSmokeOnPanel();
        animType = "Pause Dialogue pop up";
        pauseAnimation?.Play(animType);
        AdsUtility.showAd(Game, 3);
        Invoke(FreezeName, Wait, FreezeDelay);
        VideoAd();
    }

    /// <summary>The freeze: customers, cooking, the clock and every timed sequence stop.</summary>
    public void Wait() => Game.Time.TimeScale = 0f;

    /// <summary>Back to the kitchen. A freeze still pending is called off, or the game would stop with no dialog to resume it.</summary>
    public void resumeButtonClicked()
    {
        Game.Log.Message("resume");
        CancelInvoke(FreezeName);
        Game.Time.TimeScale = 1f;
        pauseDialogue.Parent!.SetActive(false);
        Play(buttonClick);
        Play(pausePopDownSound);
        Grill?.TurnOnSmokeOnPanel();
    }

    /// <summary>Back to the main menu.</summary>
    public void homeButtonClicked() => PauseExits.Home(Game, isSoundOn ? pauseSource : null, buttonClick, uiManagerff.setOldCullingMask);

    /// <summary>A fresh game scene, on the world map (unlike the result's next level, no hand-over flag is set).</summary>
    public void reStartButtonClicked() =>
        PauseExits.Restart(Game, SceneIndex.Game, isSoundOn ? pauseSource : null, buttonClick, uiManagerff.setOldCullingMask);

    /// <summary>The settings on top of the open dialog; their close button brings the grill items back.</summary>
    public void SettingOn()
    {
        Game.Log.Error("Setting");
        settingPopUp.SetActive(true);
        Grill?.TurnOffSmokeOnPanel();
        VideoAd();
    }

    /// <summary>The level last started again, in a fresh game scene (in place it would keep the finished level's counters).</summary>
    public void PlayAgain() => LevelReplay.Start(Game);

    // The grill manager of this scene (the class-wide one may still be a previous scene's).
    private GrillManagerFF? Grill
    {
        get
        {
            var grill = GrillManagerFF.Instance;
            return grill.Alive() && grill!.Scene == Scene ? grill : null;
        }
    }

    private void VideoAd()
    {
        var mediation = admanager.Of(Game);
        if (mediation.Alive()) mediation!.ShowGenericVideoAd();
    }

    private void Play(string clip)
    {
        if (isSoundOn) pauseSource.PlayOneShot(clip, 1f);
    }
}
