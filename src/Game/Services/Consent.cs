using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Services;

/// <summary>
/// The consent dialog of the main menu: a privacy notice (fetched when its address answers, built in otherwise) and the
/// accept, decline and privacy-policy buttons. Accepted, it hides itself at every later start; declined, it asks again.
/// The notice is fetched off the frame loop and handed back to it here.
/// </summary>
public sealed class Consent : Component, IUpdatable, IApplicationQuitHandler
{
    /// <summary>The built-in notice ("/t" stands in it as written, not as a tab).</summary>
    public const string BuiltInText =
        "To make this game more fun to you we track how to play it. For example we track when you complete or Fail a specific level /tWe also want to show you some personalized Advertisements but we need yout consent for it. Please make a choice.";

    /// <summary>Characters per line and lines the dialog's text box holds.</summary>
    public const int LineLength = 52, MaxLines = 9;

    public string AppPackage = "";
    public string PrivacyLink = AdSettings.PrivacyPolicyPage;
    public string PrivacyTextLink = AdSettings.PrivacyNoticeText;
    public GameObject AcceptButton = null!;
    public GameObject DeclineButton = null!;
    public GameObject PrivacyPolicyButton = null!;
    public string PolicyText = BuiltInText;
    public Text MText = null!;
    public Text Heading = null!;
    /// <summary>Seconds the fetch may take (tests shorten it).</summary>
    public double FetchTimeout = PrivacyNoticeFetch.TimeoutSeconds;

    private Task<PrivacyNoticeFetch.Result>? _fetch;

    /// <summary>True from the start of a run until the first dialog loads its text (kept with the run's ad state).</summary>
    public bool FirstRunOnly
    {
        get => AdsUtility.State(Game) is not { ConsentTextLoaded: true };
        set
        {
            if (AdsUtility.State(Game) is { } state) state.ConsentTextLoaded = !value;
        }
    }

    /// <summary>True while the notice is being fetched.</summary>
    public bool IsFetching => _fetch != null;

    protected override void Awake()
    {
        Heading.Content = "Consent Required!";
        AppPackage = AdSettings.ApplicationId;
        var answer = GetConsentValue();
        if (FirstRunOnly || answer == 1)
        {
            FirstRunOnly = false;
            if (PrivacyNoticeFetch.CanAnswer(PrivacyTextLink)) GetTextFromWeb();
            else ShowTextAndButtons();
        }
        if (answer == 2)
        {
            GameObject.SetActive(false);
            InitEveryThingAfterConsent(2);
        }
    }

    /// <summary>Hands a finished fetch back to the frame loop.</summary>
    public void Update()
    {
        if (_fetch is not { IsCompleted: true } done) return;
        _fetch = null;
        var result = done.Result;
        if (result.Ok) PolicyText = result.Text!;
        else Game.Log.Message("There was a problem fetching the privacy notice (" + result.Failure + "); the built-in text is shown");
        ShowTextAndButtons();
    }

    /// <summary>Shows the dialog again with its notice and buttons (consent withdrawn in the menu).</summary>
    public void AskAgain()
    {
        GameObject.SetActive(true);
        ShowTextAndButtons();
    }

    /// <summary>Starts fetching the notice; the buttons appear when it ends, whatever its outcome.</summary>
    public void GetTextFromWeb() => _fetch = PrivacyNoticeFetch.Start(PrivacyTextLink, FetchTimeout);

    public void ConsentAccepted() => Answer(2, "Consent Accepted.");

    public void ConsentDeclined() => Answer(1, "Consent Declined.");

    /// <summary>Opens the privacy-policy page.</summary>
    public void PrivacyPolicy() => SafeUrlOpener.Open(Game, PrivacyLink);

    /// <summary>The stored answer: 0 not answered, 1 declined, 2 accepted.</summary>
    public int GetConsentValue()
    {
        var value = Game.Prefs.GetInt(PrefKeys.ConsentValue, 0);
        AdsUtility.Log(Game, "Consent Value is " + value);
        return value;
    }

    /// <summary>Reports the answer (and whether the player is old enough for it to count) to the ad layer's log.</summary>
    public void InitEveryThingAfterConsent(int value)
    {
        AdsUtility.Log(Game, "InitEveryThingAfterConsent");
        var age = Game.Prefs.GetInt(PrefKeys.UserAge, 0);
        if (value == 2 && age >= 14) AdsUtility.Log(Game, "Status is True");
        if (value == 1 && age <= 13) AdsUtility.Log(Game, "Status is False");
        AdsUtility.Log(Game, "Init with Value: " + value);
    }

    protected override void OnDestroy() => _fetch = null;

    /// <summary>The run ends: the next one starts by loading the notice again.</summary>
    public void OnApplicationQuit()
    {
        FirstRunOnly = true;
        AdsUtility.Log(Game, "Consent Destroyed.");
    }

    private void Answer(int value, string line)
    {
        Game.Prefs.SetInt(PrefKeys.ConsentValue, value);
        AdsUtility.Log(Game, "Consent Set to Status.");
        GameObject.SetActive(false);
        InitEveryThingAfterConsent(value);
        AdsUtility.Log(Game, line);
    }

    private void ShowTextAndButtons()
    {
        MText.Content = TextWrap.Lines(PolicyText, LineLength, MaxLines);
        AcceptButton.SetActive(true);
        DeclineButton.SetActive(true);
        PrivacyPolicyButton.SetActive(true);
    }
}
