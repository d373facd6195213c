using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The two result dialogs, "Level Complete" and "Level Fail", each on its own dimming backdrop (hidden until the level
/// manager opens one), the rating pop-up over the complete dialog and the like/don't-like rating dialog. Child order of a
/// dialog matters (the result component addresses its stars and labels by position); its pop-up clip binds the result's
/// steps to a rhythm: the panel pops, the stars light and pop one by one, customers, coins and score count, the ad cycle
/// moves on, and when the counting has finished the game may be frozen behind the dialog.
/// </summary>
public static class ResultBuilder
{
    private const float PanelY = -15;
    private const float ButtonY = -172;
    private static readonly Color Pill = new(0.55f, 0.33f, 0.12f, 0.16f);

    // The clip's rhythm, in seconds from the dialog's opening.
    private const float StarsAt = 0.4f;
    private const float CustomersAt = 1.0f, CoinsAt = 1.1f, ScoreAt = 1.3f, AdCycleAt = 1.4f;
    private const float FreezeAt = 2.7f, ClipSeconds = 2.8f; // after the 1.5 s of counting ticks

    /// <summary>Builds both dialogs and returns them for the level manager: [0] complete, [1] failed.</summary>
    public static GameObject[] Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var rateUs = RateUsDialogue(ctx);
        var complete = Dialog(ctx, "Level Complete", "Level Complete!", Palette.Title, "Level Complete pop up", rateUs, true);
        complete.RateUsPopUp = RateUsPopUp(s, complete.GameObject.Parent!, complete);
        var fail = Dialog(ctx, "Level Fail", "Level Failed", Palette.WarningTitle, "Level Fail pop up", rateUs, false);
        fail.RateUsPopUp = complete.RateUsPopUp; // a failed level asks for no rating
        RateUsAnswers(s, rateUs, complete);
        rateUs.Parent!.SetAsLastSibling(); // drawn above both result dialogs
        return new[] { complete.GameObject, fail.GameObject };
    }

    private static GameOver Dialog(KitchenContext<GameManager> ctx, string name, string title, Color titleColor, string clipName,
        GameObject rateUs, bool completed)
    {
        var s = ctx.Scene;
        // a failed dialog makes room for its reason line: its top rises, its body sinks
        var lift = completed ? 0f : ResultDialogKit.FailLift;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, name + " Backdrop");
        var dialog = SceneKit.Image(s, backdrop, name, completed ? "panel" : "panel-fail", 0, PanelY - lift, 720, 480 + 2 * lift).GameObject;
        var result = dialog.AddComponent<GameOver>();
        result.GameManager = ctx.Hub;
        result.LevelManager = ctx.Hub.LevelManager;
        result.SourceToPlaySound = dialog.AddComponent<AudioSource>();
        // a failed level's stars are outlines, none lit, whatever it saved
        result.Stars = new[] { ctx.Sprite(completed ? "star-empty-128" : "star-outline-128"), ctx.Sprite("star-128") };
        result.RateUsDialogue = rateUs;
        // In-place replays use the first level's values (the scene's own, the same for every level).
        var replay = LevelTable.Info(0);
        (result.ReplayCustomers, result.TimeOfLevel, result.MinimumEarning) = (replay.Customers, replay.Minutes, replay.MinimumEarning);

        result.StarSlots = ResultDialogKit.Stars(s, dialog, lift);
        var coins = SceneKit.Image(s, dialog, "Coins Panel", "white", 0, 66 - lift, 320, 72);
        coins.Color = Pill;
        SceneKit.Image(s, coins.GameObject, "Coin Icon", "coin", -110, 0, 60, 60);
        result.CoinsLabel = ResultDialogKit.Ink(s, coins.GameObject, "Coins", 30, 0, 200, 52, TextAlign.Center);
        Earnings(s, dialog, result, lift);
        Statistics(s, dialog, result, lift);
        SceneKit.Label(s, dialog, "Title", title, 0, 132 + lift, 600, 64, 50, titleColor, bold: true).Outline = Palette.TextOutline;
        Buttons(ctx, dialog, result, completed, lift);
        // Escape on a result goes back to the level list, as the next-level button does: the level is over and paid.
        BackKeyAction.Run(backdrop, result.RestartGame);
        dialog.AddComponent<ResultStarPop>().Dialog = result;
        result.Notes = ResultDialogKit.Notes(s, dialog, lift, completed);

        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(PopUpClip(clipName));
        backdrop.SetActive(false);
        return result;
    }

    /// <summary>The tip and the level's whole earning, both filled when the coin counting ends.</summary>
    private static void Earnings(Scene s, GameObject dialog, GameOver result, float lift)
    {
        var panel = SceneKit.Rect(s, dialog, "Earning Panel", 0, -86 - lift, 620, 56);
        var tipPill = SceneKit.Image(s, panel, "Tip Pill", "white", -150, 0, 250, 54);
        tipPill.Color = Pill;
        ResultDialogKit.Ink(s, tipPill.GameObject, "Tip Caption", -60, 0, 110, 30, TextAlign.Right).Content = "Tip";
        result.Tip = ResultDialogKit.Ink(s, tipPill.GameObject, "Tip", 55, 0, 100, 38, TextAlign.Left);
        var earnPill = SceneKit.Image(s, panel, "Earning Pill", "white", 150, 0, 250, 54);
        earnPill.Color = Pill;
        ResultDialogKit.Ink(s, earnPill.GameObject, "Earning Caption", -75, 0, 130, 30, TextAlign.Right).Content = "Earned";
        result.TotalEarning = ResultDialogKit.Ink(s, earnPill.GameObject, "Total Earning", 45, 0, 90, 38, TextAlign.Left);
        SceneKit.Image(s, earnPill.GameObject, "Coin", "coin-34", 100, 0, 34, 34);
    }

    /// <summary>The customer picture, served and "/total", the score with its trophy.</summary>
    private static GameObject Statistics(Scene s, GameObject dialog, GameOver result, float lift)
    {
        var stats = SceneKit.Rect(s, dialog, "Stats Panel", 0, -6 - lift, 620, 72);
        SceneKit.Image(s, stats, "Customer Icon", "c0", -215, 0, 64, 64);
        var customers = SceneKit.Rect(s, stats, "Customers", -110, 0, 150, 60);
        result.ServedLabel = ResultDialogKit.Ink(s, customers, "Served", -40, 0, 80, 46, TextAlign.Right);
        result.TotalLabel = ResultDialogKit.Ink(s, customers, "Total", 40, 0, 80, 46, TextAlign.Left);
        var score = SceneKit.Rect(s, stats, "Score", 140, 0, 260, 60);
        result.ScoreLabel = ResultDialogKit.Ink(s, score, "Score Label", 55, 0, 190, 46, TextAlign.Left);
        SceneKit.Image(s, score, "Trophy", "trophy", -80, 0, 58, 58);
        return stats;
    }

    private static void Buttons(KitchenContext<GameManager> ctx, GameObject dialog, GameOver result, bool completed, float lift)
    {
        var s = ctx.Scene;
        var row = SceneKit.Rect(s, dialog, "Buttons", 0, ButtonY - lift, 700, 90);
        // Even gaps between the buttons of either row.
        MenuKit.IconButton(s, row, "Home Button", "home", completed ? -285 : -220, 0, 84, result.ClickOnHomeButton);
        var video = SceneKit.Button(s, row, "Watch Video", "button-blue", completed ? 35 : -53, 0, "Video", result.WatchVideoToEarnFiftyCoins, 170, 66, 28);
        video.GameObject.Find("Label")!.Transform.LocalPosition = new System.Numerics.Vector2(18, 4);
        SceneKit.Image(s, video.GameObject, "Icon", "video", -50, 4, 40, 40).RaycastTarget = false;
        if (completed)
        {
            SceneKit.Button(s, row, "Play Again", "button-orange", -140, 0, "Replay", result.PlayAgain, 170, 66, 28);
            SceneKit.Button(s, row, "Next Level", "button-green", 225, 0, "Next", result.RestartGame, 190, 72, 32);
        }
        else SceneKit.Button(s, row, "Play Again", "button-green", 167, 0, "Replay", result.PlayAgain, 190, 72, 32);
    }

    private static AnimationClip PopUpClip(string name)
    {
        var clip = ResultDialogKit.Pops(name, ClipSeconds)
            .Event(StarsAt, go => go.GetComponent<GameOver>()!.SetStars())
            .Event(CustomersAt, go => go.GetComponent<GameOver>()!.ShowCustomers())
            .Event(CoinsAt, go => go.GetComponent<GameOver>()!.CountCoins())
            .Event(ScoreAt, go => go.GetComponent<GameOver>()!.CountScore())
            .Event(AdCycleAt, go => go.GetComponent<GameOver>()!.RunAd())
            .Event(FreezeAt, go => go.GetComponent<GameOver>()!.StopGame());
        for (var i = 0; i < 3; i++)
        {
            var number = i + 1;
            clip.Event(ResultDialogKit.StarPop(i) + 0.06f, go => go.GetComponent<ResultStarPop>()!.PopStar(number));
        }
        return clip;
    }

    /// <summary>"Rate Us Popup": shown 5 s after a qualifying completion, over the dialog; "Rate Yes" opens the store page.</summary>
    private static GameObject RateUsPopUp(Scene s, GameObject backdrop, GameOver result)
    {
        var popup = SceneKit.Image(s, backdrop, "Rate Us Popup", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, popup, "Rate Title", "Enjoying Grill Rush?", 92, 40);
        MenuKit.Body(s, popup, "Rate Text", "Give us five stars in the store:\nit helps a lot!", 0, 10, 420, 90, 28);
        SceneKit.Button(s, popup, "Rate Yes", "button-green", -105, -90, "Rate", result.YesRateUs, 180, 66, 30);
        BackKeyAction.Press(popup, SceneKit.Button(s, popup, "Rate No", "button-red", 105, -90, "No", result.NoRateUs, 180, 66, 30));
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// "Rate Us Dialogue" on its own backdrop: like, don't like and not now, with the clip "Rate US Down Animation" that
    /// sends it away. Nothing in the game opens it; it is here for the answers the result dialogs understand.
    /// </summary>
    private static GameObject RateUsDialogue(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Rate Us Backdrop");
        var dialog = SceneKit.Image(s, backdrop, "Rate Us Dialogue", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, dialog, "Rate Us Title", "Do you like Grill Rush?", 92, 36);
        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Rate US Down Animation", 0.5f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.15f, 1.08f), new Keyframe(0.5f, 0f)));
        backdrop.SetActive(false);
        return dialog;
    }

    /// <summary>The rating dialog's answers, given to the complete dialog (the one that asks for ratings).</summary>
    private static void RateUsAnswers(Scene s, GameObject rateUs, GameOver result)
    {
        MenuKit.IconButton(s, rateUs, "Like Button", "thumbs-up", -90, 0, 96, result.ClickOnLikeButton);
        MenuKit.IconButton(s, rateUs, "Dont Like Button", "cross", 90, 0, 96, result.ClickOnDontLikeButton);
        BackKeyAction.Press(rateUs.Parent!, SceneKit.Button(s, rateUs, "Not Now Button", "button-orange", 0, -100, "Not now", result.ClickOnNotNow, 180, 60, 26));
    }
}
