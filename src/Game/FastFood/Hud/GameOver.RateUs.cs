using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

/// <summary>The rating pop-up (yes/no) and the like/don't-like rating dialog of a result dialog.</summary>
public sealed partial class GameOver
{
    private const string RateUsDownClip = "Rate US Down Animation";
    private const float RateUsDownSeconds = 1f;

    /// <summary>Shows the rating pop-up.</summary>
    public void ShowRateUs() => RateUsPopUp.SetActive(true);

    /// <summary>"No": the pop-up goes.</summary>
    public void NoRateUs() => RateUsPopUp.SetActive(false);

    /// <summary>"Yes": the game's store page opens; the pop-up stays and nothing is stored.</summary>
    public void YesRateUs() => AdsUtility.OpenRateApp(Game);

    /// <summary>Liked: answered for good.</summary>
    public void ClickOnLikeButton()
    {
        Game.Prefs.SetInt(PrefKeys.IsRateUsCalled, 1);
        CloseRateUsDialogue();
    }

    /// <summary>Not liked: answered for good too.</summary>
    public void ClickOnDontLikeButton()
    {
        Game.Prefs.SetInt(PrefKeys.IsRateUsCalled, 1);
        CloseRateUsDialogue();
    }

    /// <summary>Not now: closes without an answer.</summary>
    public void ClickOnNotNow() => CloseRateUsDialogue();

    /// <summary>The rating check of the ad cycle: it only looks whether the player answered.</summary>
    public void CallRateUsDialogue() => Game.Prefs.GetInt(PrefKeys.IsRateUsCalled, 0);

    private void CloseRateUsDialogue()
    {
        RateUsDialogue.GetComponent<Animation>()?.Play(RateUsDownClip);
        StartRoutine(HideRateUsDialogue());
    }

    private IEnumerator<Wait> HideRateUsDialogue()
    {
        yield return Wait.Seconds(RateUsDownSeconds);
        RateUsDialogue.Parent!.SetActive(false);
    }
}
