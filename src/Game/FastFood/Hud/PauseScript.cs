using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The kitchen's pause dialog: the pause button opens it and freezes the game a quarter second later; its buttons resume,
/// restart (a fresh game scene), go home, open the settings on top, or select the level again in place. It sits on the
/// dialog object, whose parent is the backdrop shown with it.
/// </summary>
public sealed class PauseScript : Component
{
    /// <summary>Game seconds between opening the dialog and the freeze, so that its pop-up clip can finish.</summary>
    public const float FreezeDelay = 0.25f;
    private const string FreezeName = "Wait";

    public UiManager UiManager = null!;
    public GameObject PauseDialogue = null!;
    public string PausePopUpSound = "pop";
    public string PausePopDownSound = "whoosh";
    public string ButtonClick = "click";
    public AudioSource PauseSource = null!;
    public bool IsSoundOn;
    public Animation? PauseAnimation;
    public string AnimType = "";
    public GameObject SettingPopUp = null!;
    public int ReplayCustomers;
    public int TimeOfLevel;
    public int MinimumEarning;
    public int TotalCustomers;
    public LevelManager LevelManager = null!;
    /// <summary>The pause the keys and a focus loss run (the pause button's press, an item in hand sent home first).</summary>
    public Action PauseByKey = () => { };

    // The component sits on the dialog, so it wakes when the dialog is first shown: before its sound and clip play.
    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        PauseAnimation = PauseDialogue.GetComponent<Animation>();
    }

    /// <summary>The kitchen's pause button.</summary>
    public void PauseButtonClicked()
    {
        Game.Log.Message("pause");
        PauseDialogue.Parent!.SetActive(true);
        Play(PausePopUpSound);
        AnimType = "Pause Dialogue pop up";
        PauseAnimation?.Play(AnimType);
        AdsUtility.ShowAd(Game, 3);
        Invoke(FreezeName, Wait, FreezeDelay);
        VideoAd();
    }

    /// <summary>The freeze: customers, cooking, the clock and every timed sequence stop.</summary>
    public void Wait() => Game.Time.TimeScale = 0f;

    /// <summary>Back to the kitchen. A freeze still pending is called off, or the game would stop with no dialog to resume it.</summary>
    public void ResumeButtonClicked()
    {
        Game.Log.Message("resume");
        CancelInvoke(FreezeName);
        Game.Time.TimeScale = 1f;
        PauseDialogue.Parent!.SetActive(false);
        Play(ButtonClick);
        Play(PausePopDownSound);
    }

    /// <summary>Back to the main menu.</summary>
    public void HomeButtonClicked() => PauseExits.Home(Game, IsSoundOn ? PauseSource : null, ButtonClick, UiManager.SetOldCullingMask);

    /// <summary>A fresh game scene, on the world map (unlike the result's next level, no hand-over flag is set).</summary>
    public void RestartButtonClicked() =>
        PauseExits.Restart(Game, SceneIndex.Game, IsSoundOn ? PauseSource : null, ButtonClick, UiManager.SetOldCullingMask);

    /// <summary>The settings on top of the open dialog.</summary>
    public void SettingOn()
    {
        Game.Log.Message("Setting"); // a trace of the press: the error level is for failures
        SettingPopUp.SetActive(true);
        VideoAd();
    }

    /// <summary>The level last started again, in a fresh game scene (in place it would keep the finished level's counters).</summary>
    public void PlayAgain() => LevelReplay.Start(Game);

    private void VideoAd()
    {
        var mediation = AdManager.Of(Game);
        if (mediation.Alive()) mediation!.ShowGenericVideoAd();
    }

    private void Play(string clip)
    {
        if (IsSoundOn) PauseSource.PlayOneShot(clip, 1f);
    }
}
