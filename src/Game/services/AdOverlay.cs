using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The desktop's ad overlay, kept in the persistent scene and drawn over everything: a house ad that closes by itself
/// after a few seconds, or a rewarded video's countdown that reports completion only when it ran to the end. "Close Ad"
/// closes either at once. Timing is real time, so a paused game does not hold an ad open.
/// </summary>
public sealed class AdOverlay : Component, IUpdatable
{
    public Text kindLabel = null!;
    public Text headline = null!;
    public Text line = null!;
    public Image icon = null!;
    public Text countdown = null!;
    public GameObject progress = null!;
    public Image progressFill = null!;
    /// <summary>"Ad Link": shown on the cross-promotion turn, opens the other product's page.</summary>
    public GameObject linkButton = null!;
    public string clickSound = "click";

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
        linkButton.SetActive(offersLink);
        kindLabel.Content = label;
        headline.Content = headlineText;
        line.Content = lineText;
        icon.SetSprite(iconSprite);
        Open(rewarded: false, AdSettings.HouseAdSeconds);
    }

    /// <summary>Starts a rewarded video's countdown.</summary>
    public void ShowRewarded()
    {
        kindLabel.Content = "Rewarded video";
        headline.Content = "Free coins!";
        line.Content = "Watch to the end to get your reward.";
        icon.SetSprite("video");
        linkButton.SetActive(false);
        Open(rewarded: true, AdSettings.RewardedVideoSeconds);
    }

    /// <summary>"Close Ad": closes at once; a rewarded video closed early pays nothing.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        if (Game.Prefs.GetInt(Constants.soundSource, 1) == 1) Game.Audio.PlayOneShot(clickSound, 1f);
        if (_rewarded) Game.Log.Message("Rewarded video closed early: no reward");
        Hide();
    }

    /// <summary>"Ad Link": opens the promoted product's page and closes the ad.</summary>
    public void OpenLink()
    {
        linkButton.GetComponent<openlink>()?.CpAd();
        Close();
    }

    /// <summary>Moves the progress bar of a rewarded video.</summary>
    public void Update()
    {
        if (_rewarded) progressFill.FillAmount = (float)((Time.UnscaledTime - _startedAt) / _seconds);
    }

    private void Open(bool rewarded, float seconds)
    {
        StopAllRoutines();
        _rewarded = rewarded;
        _seconds = seconds;
        _startedAt = Time.UnscaledTime;
        progress.SetActive(rewarded);
        progressFill.FillAmount = 0f;
        GameObject.SetActive(true);
        StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        for (var left = (int)MathF.Ceiling(_seconds); left > 0; left--)
        {
            countdown.Content = (_rewarded ? "Reward in " : "Closes in ") + left;
            yield return Wait.RealSeconds(1f);
        }
        var watched = _rewarded;
        Hide();
        if (watched) AdsUtility.internalRewardedComplete(Game);
    }

    private void Hide()
    {
        _rewarded = false;
        StopAllRoutines();
        GameObject.SetActive(false);
    }
}
