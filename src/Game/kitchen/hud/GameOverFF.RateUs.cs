using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The rating pop-up (yes/no) and the like/don't-like rating dialog of a result dialog.</summary>
public sealed partial class GameOverFF
{
    private const string RateUsDownClip = "Rate US Down Animation";
    private const float RateUsDownSeconds = 1f;

    /// <summary>Shows the rating pop-up.</summary>
    public void ShowRateUs() => rateUsPopUp.SetActive(true);

    /// <summary>"No": the pop-up goes.</summary>
    public void NoRateUs() => rateUsPopUp.SetActive(false);

    /// <summary>"Yes": the game's store page opens; the pop-up stays and nothing is stored.</summary>
    public void YesRateUs() => AdsUtility.openRateApp(Game);

    /// <summary>Liked: answered for good.</summary>
    public void clickOnLikeButton()
    {
        Game.Prefs.SetInt(PrefKeys.isRateUsCalled, 1);
        CloseRateUsDialogue();
    }

    /// <summary>Not liked: answered for good too.</summary>
    public void clickOnDontLikeButton()
    {
        Game.Prefs.SetInt(PrefKeys.isRateUsCalled, 1);
        CloseRateUsDialogue();
    }

    /// <summary>Not now: closes without an answer.</summary>
    public void clickOnNotNow() => CloseRateUsDialogue();

    /// <summary>The rating check of the ad cycle: it only looks whether the player answered.</summary>
    public void callRateUsDialogue() => Game.Prefs.GetInt(PrefKeys.isRateUsCalled, 0);

    private void CloseRateUsDialogue()
    {
        rateUsDialogue.GetComponent<Animation>()?.Play(RateUsDownClip);
        StartRoutine(HideRateUsDialogue());
    }

    private IEnumerator<Wait> HideRateUsDialogue()
    {
        yield return Wait.Seconds(RateUsDownSeconds);
        rateUsDialogue.Parent!.SetActive(false);
    }
}
