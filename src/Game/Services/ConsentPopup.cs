using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Services;

/// <summary>
/// The age popup: a slider for the player's age and a confirm button. Confirming stores the age and marks the popup done,
/// after which the main menu no longer shows it.
/// </summary>
public sealed class ConsentPopup : Component
{
    /// <summary>Seconds between the pressed look of the confirm button and the popup closing.</summary>
    public const float ConfirmSeconds = 0.25f;

    public GameObject AcceptButton = null!;
    public GameObject AfterAccept = null!;
    public GameObject? OkButton;
    public GameObject? AfterOk;
    public AgeSlider Slider = null!;
    public PopupAnimationController? Pac;

    protected override void Awake()
    {
        if (!Game.Prefs.HasKey(PrefKeys.GdprEnable)) Game.Prefs.SetInt(PrefKeys.GdprEnable, 0);
        Slider.Value = GetUserAge();
    }

    protected override void OnEnable()
    {
        AcceptButton.SetActive(true);
        AfterAccept.SetActive(false);
        OkButton?.SetActive(false);
        AfterOk?.SetActive(false);
    }

    /// <summary>The slider moved: its whole value is the age.</summary>
    public void SetAge()
    {
        SetUserAge((int)Slider.Value);
        if (GetUserAge() > 0) return;
        AcceptButton.SetActive(true);
        AfterAccept.SetActive(false);
    }

    /// <summary>Confirm pressed: with an age of at least 1 the popup closes a moment later; at 0 nothing happens.</summary>
    public void AcceptedButtonClicked()
    {
        if (GetUserAge() < 1) return;
        AcceptButton.SetActive(false);
        AfterAccept.SetActive(true);
        Invoke(OnOkButtonClicked, ConfirmSeconds);
    }

    public void OnOkButtonClicked()
    {
        Game.Prefs.SetInt(PrefKeys.GdprEnable, 1);
        Pac?.ReverseAnimationForPopup();
        Game.Log.Message(GetUserAge() < 14 ? "Vantrel false" : "Vantrel true");
        GameObject.SetActive(false);
    }

    /// <summary>Opens the privacy-policy page.</summary>
    public void OnPrivacyButtonClicked() => SafeUrlOpener.Open(Game, AdSettings.PrivacyPolicyPage);

    public int GetUserAge() => Game.Prefs.GetInt(PrefKeys.UserAge, 3);

    public void SetUserAge(int value) => Game.Prefs.SetInt(PrefKeys.UserAge, value);
}
