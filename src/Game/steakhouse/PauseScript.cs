using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak house's pause dialog: the pause button shows it over the kitchen (only the interface stays drawn); its pop-up
/// clip freezes the game at its end and its pop-down clip hides the backdrop. Resume, restart (a fresh steak-house scene) and
/// home; no settings and no replay in place.
/// </summary>
public sealed class PauseScript : Component
{
    public const string PopUpClip = "Pause Dialogue pop up", PopDownClip = "Pause Dialogue pop down";

    public UiManager uiManager = null!;
    public GameObject pauseDialogue = null!;
    public string pausePopUpSound = "pop";
    public string pausePopDownSound = "whoosh";
    public string buttonClick = "click";
    public AudioSource pauseSource = null!;
    public bool isSoundOn;
    public Animation? pauseAnimation;
    public string animType = "";

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        pauseAnimation = pauseDialogue.GetComponent<Animation>();
    }

    /// <summary>The kitchen's pause button.</summary>
    public void pauseButtonClicked()
    {
        Play(pausePopUpSound);
        uiManager.setCullingMaskOutOfParticles();
        animType = PopUpClip;
        pauseDialogue.Parent!.SetActive(true);
        pauseAnimation?.Play(animType);
    }

    /// <summary>Back to the kitchen; the pop-down clip hides the backdrop when it ends.</summary>
    public void resumeButtonClicked()
    {
        Game.Time.TimeScale = 1f;
        Play(buttonClick);
        uiManager.setOldCullingMask();
        animType = PopDownClip;
        pauseAnimation?.Play(animType);
        Play(pausePopDownSound);
    }

    /// <summary>Back to the main menu.</summary>
    public void homeButtonClicked() => PauseExits.Home(Game, isSoundOn ? pauseSource : null, buttonClick, uiManager.setOldCullingMask);

    /// <summary>A fresh steak-house scene, on its level list.</summary>
    public void reStartButtonClicked() =>
        PauseExits.Restart(Game, SceneIndex.SteakHouse, isSoundOn ? pauseSource : null, buttonClick, uiManager.setOldCullingMask);

    private void Play(string clip)
    {
        if (isSoundOn) pauseSource.PlayOneShot(clip, 1f);
    }
}
