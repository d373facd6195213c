using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Services;

/// <summary>
/// The desktop's ad overlay, kept in the persistent scene and drawn over everything: a house ad that closes by itself
/// after a few seconds, or a rewarded video's countdown that reports completion only when it ran to the end. "Close Ad"
/// closes either at once. Timing is real time, so a paused game does not hold an ad open.
/// </summary>
public sealed class AdOverlay : Component, IUpdatable
{
    public Text KindLabel = null!;
    public Text Headline = null!;
    public Text Line = null!;
    public Image Icon = null!;
    public Text CountdownLabel = null!;
    public GameObject Progress = null!;
    public Image ProgressFill = null!;
    /// <summary>"Ad Link": shown on the cross-promotion turn, opens the other product's page.</summary>
    public GameObject LinkButton = null!;
    public string ClickSound = "click";

    private bool _rewarded;
    private double _startedAt;
    private float _seconds;

    /// <summary>True while the overlay is up.</summary>
    public bool IsShowing => GameObject.ActiveSelf;

    /// <summary>True while a rewarded video counts down.</summary>
    public bool IsRewardedPlaying => IsShowing && _rewarded;

    /// <summary>Shows a house ad; a rewarded video under way is not interrupted.</summary>
    public void ShowHouseAd(string label, string headlineText, string lineText, string iconSprite, bool offersLink = false)
    {
        if (IsRewardedPlaying) return;
        LinkButton.SetActive(offersLink);
        KindLabel.Content = label;
        Headline.Content = headlineText;
        Line.Content = lineText;
        Icon.SetSprite(iconSprite);
        Open(rewarded: false, AdSettings.HouseAdSeconds);
    }

    /// <summary>Starts a rewarded video's countdown.</summary>
    public void ShowRewarded()
    {
        KindLabel.Content = "Rewarded video";
        Headline.Content = "Free coins!";
        Line.Content = "Watch to the end to get your reward.";
        Icon.SetSprite("video");
        LinkButton.SetActive(false);
        Open(rewarded: true, AdSettings.RewardedVideoSeconds);
    }

    /// <summary>"Close Ad": closes at once; a rewarded video closed early pays nothing.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        if (Game.Prefs.GetInt(Constants.SoundSource, 1) == 1) Game.Audio.PlayOneShot(ClickSound, 1f);
        if (_rewarded) Game.Log.Message("Rewarded video closed early: no reward");
        Hide();
    }

    /// <summary>"Ad Link": opens the promoted product's page and closes the ad.</summary>
    public void OpenLink()
    {
        LinkButton.GetComponent<CrossPromotionLink>()?.CpAd();
        Close();
    }

    /// <summary>Moves the progress bar of a rewarded video.</summary>
    public void Update()
    {
        if (_rewarded) ProgressFill.FillAmount = (float)((Time.UnscaledTime - _startedAt) / _seconds);
    }

    private void Open(bool rewarded, float seconds)
    {
        StopAllRoutines();
        _rewarded = rewarded;
        _seconds = seconds;
        _startedAt = Time.UnscaledTime;
        Progress.SetActive(rewarded);
        ProgressFill.FillAmount = 0f;
        GameObject.SetActive(true);
        StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        for (var left = (int)MathF.Ceiling(_seconds); left > 0; left--)
        {
            CountdownLabel.Content = (_rewarded ? "Reward in " : "Closes in ") + left;
            yield return Wait.RealSeconds(1f);
        }
        var watched = _rewarded;
        Hide();
        if (watched) AdsUtility.InternalRewardedComplete(Game);
    }

    private void Hide()
    {
        _rewarded = false;
        StopAllRoutines();
        GameObject.SetActive(false);
    }
}
