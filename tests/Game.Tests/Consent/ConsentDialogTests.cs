/*
 * Plays the consent dialog through the simulated menu: first start, accepting, declining,
 * withdrawing, quitting, opening the policy page and fetching the notice text. FirstStart builds a
 * menu where nothing is answered, and Restart imitates a new run on the same preferences and log.
 * In the stored consent value, 2 stands for accepted and 1 for declined. The fetch test uses a
 * loopback server and steps frames by hand until the component reports that it is done.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Consent;

public sealed class ConsentDialogTests
{
    /// <summary>
    /// The test's own preferences are written after NoOverlays, so they win where both set the same
    /// key.
    /// </summary>
    private static MenuFixture FirstStart(Action<Prefs>? prefs = null) =>
        new(p => { MenuFixture.NoOverlays(p); prefs?.Invoke(p); }, answered: false);

    /// <summary>
    /// Reloading the scene keeps the game's state, so the flag that a new process would start
    /// without is cleared by hand first. The preferences are left alone, which is what lets the
    /// tests see what a later run remembers.
    /// </summary>
    private static void Restart(MenuFixture f)
    {
        AdsUtility.State(f.Game)!.ConsentTextLoaded = false; // a new run of the program
        f.Driver.LoadScene(SceneIndex.MainMenu);
        f.Driver.Step(1);
    }

    [Fact]
    public void A_first_start_shows_the_built_in_notice_and_the_buttons_over_the_age_popup()
    {
        var f = FirstStart();
        Assert.True(f.IsActive("Consent Dialogue"));
        Assert.True(f.IsActive("Age Popup"));
        Assert.Equal("Consent Required!", f.TextOf("Consent Heading"));
        // The shown notice is broken into lines, so breaks are turned back into spaces before
        // comparing it with the built-in text.
        Assert.Equal(GrillRush.Game.Services.Consent.BuiltInText, f.TextOf("Consent Notice").Replace("\n", " "));
        foreach (var button in new[] { "Accept Button", "Decline Button", "Privacy Policy Button" }) Assert.True(f.IsActive(button));
        f.Driver.Tap("Play Button"); // the dialog covers the menu
        Assert.True(f.IsActive("Consent Dialogue"));
    }

    [Fact]
    public void Accepted_consent_hides_the_dialog_for_good_and_reports_itself_at_every_start()
    {
        var f = FirstStart(p => p.SetInt(PrefKeys.UserAge, 20));
        f.Driver.Tap("Accept Button");
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.ConsentValue));
        Assert.False(f.IsActive("Consent Dialogue"));
        Assert.Equal(1, f.Count("[Ads] Status is True"));
        Assert.Equal(1, f.Count("[Ads] Consent Accepted."));

        Restart(f);
        Assert.False(f.IsActive("Consent Dialogue"));
        // The log spans both runs, so this is the total for the first run and the restart
        // together.
        Assert.Equal(2, f.Count("[Ads] Init with Value: 2"));
    }

    [Fact]
    public void Declined_consent_asks_again_at_the_next_start()
    {
        var f = FirstStart(p => p.SetInt(PrefKeys.UserAge, 10));
        f.Driver.Tap("Decline Button");
        Assert.Equal(1, f.Prefs.GetInt(PrefKeys.ConsentValue));
        Assert.False(f.IsActive("Consent Dialogue"));
        Assert.Equal(1, f.Count("[Ads] Status is False"));

        // A stored 1 does not count as settled: the dialog returns, whereas a stored 2 keeps it
        // hidden.
        Restart(f);
        Assert.True(f.IsActive("Consent Dialogue"));
        Assert.True(f.IsActive("Accept Button"));
        f.Driver.Tap("Accept Button");
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.ConsentValue));
    }

    [Fact]
    public void Quitting_the_game_is_logged_by_the_hidden_dialog_and_the_next_run_loads_the_notice_again()
    {
        var f = FirstStart(p => p.SetInt(PrefKeys.UserAge, 20));
        f.Driver.Tap("Accept Button"); // hidden now, and still part of the running game
        Assert.True(AdsUtility.State(f.Game)!.ConsentTextLoaded);
        // The component on the hidden dialog must still receive the quit notice, since it writes
        // the log line and clears the loaded flag. Restart does that clearing by hand.
        f.Game.NotifyQuitting();
        Assert.Equal(1, f.Count("[Ads] Consent Destroyed."));
        Assert.False(AdsUtility.State(f.Game)!.ConsentTextLoaded);
    }

    [Fact]
    public void Withdrawing_consent_in_the_menu_asks_both_questions_again_and_stores_the_new_answers()
    {
        var f = new MenuFixture(MenuFixture.NoOverlays); // answered before
        Assert.False(f.IsActive("Consent Dialogue"));
        f.Driver.Tap("Privacy");
        f.Driver.Tap("Consent Yes");
        Assert.True(f.IsActive("Consent Dialogue"));
        Assert.True(f.IsActive("Age Popup"));
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.ConsentValue)); // nothing changes until answered
        f.Driver.Tap("Decline Button");
        Assert.Equal(1, f.Prefs.GetInt(PrefKeys.ConsentValue));
        // Answering the consent question leaves the age question open; each waits for its own
        // answer.
        Assert.True(f.IsActive("Age OK"));
    }

    [Fact]
    public void The_privacy_policy_button_opens_its_page_through_the_safe_opener()
    {
        var f = FirstStart();
        f.Driver.Tap("Privacy Policy Button");
        Assert.Equal(new[] { AdSettings.PrivacyPolicyPage }, f.Links.Opened);
    }

    [Fact]
    public void A_fetched_notice_is_handed_back_to_the_frame_loop_and_a_failed_one_logs_once_and_keeps_the_built_in_text()
    {
        var f = FirstStart();
        var consent = f.Scene.FindObjectOfType<GrillRush.Game.Services.Consent>()!;
        // The server has to live until the fetch has ended, so the stepping happens inside this
        // block.
        using (var server = new LoopbackServer(LoopbackServer.Answer("text/plain", "Short notice.\nSecond line.")))
        {
            consent.PrivacyTextLink = server.Address;
            // Returns while the fetch is still running; the text arrives only as frames are
            // stepped.
            consent.GetTextFromWeb();
            StepWhileFetching(f, consent);
        }
        Assert.Equal("Short notice.\nSecond line.", f.TextOf("Consent Notice"));

        // Puts the built-in text back in place of the fetched one, so the check after the failed
        // fetch can tell that a failure leaves the text as it was.
        consent.PolicyText = GrillRush.Game.Services.Consent.BuiltInText;
        consent.PrivacyTextLink = LoopbackServer.RefusingAddress();
        consent.GetTextFromWeb();
        StepWhileFetching(f, consent);
        Assert.StartsWith("To make this game", f.TextOf("Consent Notice"));
        // Covers both fetches: the successful one logged no such line and the failed one logged it
        // once.
        Assert.Single(f.Log.Entries, e => e.Text.StartsWith("There was"));
    }

    /// <summary>
    /// Steps frames until the fetch ends, because its result is handed over in the frame loop. The
    /// limit runs on the real clock, since the network does not follow the simulated time, and the
    /// short sleep gives the fetch time to progress between frames.
    /// </summary>
    private static void StepWhileFetching(MenuFixture f, GrillRush.Game.Services.Consent consent)
    {
        var until = DateTime.UtcNow.AddSeconds(15);
        while (consent.IsFetching && DateTime.UtcNow < until)
        {
            f.Driver.Step(1);
            Thread.Sleep(5);
        }
        // Tells a fetch that finished from a loop that ran out of its 15 seconds.
        Assert.False(consent.IsFetching, "the fetch did not end");
    }
}
