using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's pause dialog: the pause button shows it over the kitchen (only the interface stays drawn); its pop-up
/// clip freezes the game at its end and its pop-down clip hides the backdrop. Resume, restart (a fresh steak-house scene) and
/// home; no settings and no replay in place.
/// </summary>
public sealed class PauseScript : Component
{
    public const string PopUpClip = "Pause Dialogue pop up", PopDownClip = "Pause Dialogue pop down";

    public UiManager UiManager = null!;
    public GameObject PauseDialogue = null!;
    public string PausePopUpSound = "pop";
    public string PausePopDownSound = "whoosh";
    public string ButtonClick = "click";
    public AudioSource PauseSource = null!;
    public bool IsSoundOn;
    public Animation? PauseAnimation;
    public string AnimType = "";
    /// <summary>The pause the keys and a focus loss run (the pause button's press, an item in hand sent home first).</summary>
    public Action PauseByKey = () => { };

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        PauseAnimation = PauseDialogue.GetComponent<Animation>();
    }

    /// <summary>The kitchen's pause button.</summary>
    public void PauseButtonClicked()
    {
        Play(PausePopUpSound);
        UiManager.SetCullingMaskOutOfParticles();
        AnimType = PopUpClip;
        PauseDialogue.Parent!.SetActive(true);
        PauseAnimation?.Play(AnimType);
    }

    /// <summary>Back to the kitchen; the pop-down clip hides the backdrop when it ends.</summary>
    public void ResumeButtonClicked()
    {
        Game.Time.TimeScale = 1f;
        Play(ButtonClick);
        UiManager.SetOldCullingMask();
        AnimType = PopDownClip;
        PauseAnimation?.Play(AnimType);
        Play(PausePopDownSound);
    }

    /// <summary>Back to the main menu.</summary>
    public void HomeButtonClicked() => PauseExits.Home(Game, IsSoundOn ? PauseSource : null, ButtonClick, UiManager.SetOldCullingMask);

    /// <summary>A fresh steak-house scene, on its level list.</summary>
    public void RestartButtonClicked() =>
        PauseExits.Restart(Game, SceneIndex.SteakHouse, IsSoundOn ? PauseSource : null, ButtonClick, UiManager.SetOldCullingMask);

    private void Play(string clip)
    {
        if (IsSoundOn) PauseSource.PlayOneShot(clip, 1f);
    }
}
