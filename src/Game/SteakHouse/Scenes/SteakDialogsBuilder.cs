using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's dialogs: "Pause Button" and "Pause Dialogue" ("Resume Button", "Restart Button", "Home Button"), and the
/// result dialogs "Level Complete" ("Home Button", "Next Level") and "Level Fail" ("Home Button", "Play Again"), each on its
/// own backdrop. The pause clips freeze the game and hide the backdrop; the result clip's events bind the result's steps.
/// </summary>
public static class SteakDialogsBuilder
{
    private const float PopUpSeconds = 0.2f;
    // The result clip's rhythm, in seconds from the dialog's opening; it freezes the game at its end.
    private const float StarsAt = 0.4f, CustomersAt = 1.0f, TimeAt = 1.05f, CoinsAt = 1.1f, ScoreAt = 1.3f, ClipSeconds = 4.3f;

    /// <summary>Builds the pause button and dialog and both result dialogs; returns the pause dialog.</summary>
    public static PauseScript Build(KitchenContext<GameManager> ctx)
    {
        var pause = Pause(ctx);
        ctx.Hub.LevelManager.LevelDialogues = new[]
        {
            Result(ctx, "Level Complete", "Level Complete!", Palette.Title, "Level Complete pop up", completed: true),
            Result(ctx, "Level Fail", "Level Failed", Palette.WarningTitle, "Level Fail pop up", completed: false),
        };
        return pause;
    }

    private static PauseScript Pause(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Pause Backdrop");
        var dialog = SceneKit.Image(s, backdrop, "Pause Dialogue", "panel", 0, -10, 560, 420).GameObject;
        dialog.AddComponent<ClipActions>();
        var pause = dialog.AddComponent<PauseScript>();
        pause.UiManager = ctx.Hub.UiManager;
        pause.PauseDialogue = dialog;
        pause.PauseSource = dialog.AddComponent<AudioSource>();
        SceneKit.Label(s, dialog, "Pause Title", "Paused", 0, 148, 440, 70, 56, Palette.Title, bold: true).Outline = Palette.TextOutline;
        var resume = SceneKit.Button(s, dialog, "Resume Button", "button-green", 0, 62, "Resume", pause.ResumeButtonClicked, 280, 90, 38);
        BackKeyAction.Press(backdrop, resume).OnPause = resume.Click; // Escape, Space and P all resume
        SceneKit.Button(s, dialog, "Restart Button", "button-orange", 0, -44, "Restart", pause.RestartButtonClicked, 280, 90, 38);
        MenuKit.IconButton(s, dialog, "Home Button", "home", 0, -142, 84, pause.HomeButtonClicked);
        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip(PauseScript.PopUpClip, PopUpSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.6f), new Keyframe(0.13f, 1.05f), new Keyframe(PopUpSeconds, 1f))
            .Event(PopUpSeconds, go => go.GetComponent<ClipActions>()!.PauseGame()));
        anim.AddClip(new AnimationClip(PauseScript.PopDownClip, PopUpSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.07f, 1.05f), new Keyframe(PopUpSeconds, 0.6f))
            .Event(PopUpSeconds, go => go.GetComponent<ClipActions>()!.DoOffBlackImage()));
        backdrop.SetActive(false);

        var at = SteakHousePlan.PauseButton;
        var hud = ctx.Hub.MainGamePlay!;
        var button = MenuKit.IconButton(s, hud, "Pause Button", "pause", at.X, at.Y, 60, pause.PauseButtonClicked);
        pause.PauseByKey = PauseKeys.Wire(button);
        return pause;
    }

    private static GameObject Result(KitchenContext<GameManager> ctx, string name, string title, Color titleColor, string clipName,
        bool completed)
    {
        var s = ctx.Scene;
        // a failed dialog makes room for its reason line: its top rises, its body sinks
        var lift = completed ? 0f : ResultDialogKit.FailLift;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, name + " Backdrop");
        var dialog = SceneKit.Image(s, backdrop, name, completed ? "panel" : "panel-fail", 0, -15 - lift, 720, 480 + 2 * lift).GameObject;
        var result = dialog.AddComponent<GameOver>();
        result.GameManager = ctx.Hub;
        result.SourceToPlaySound = dialog.AddComponent<AudioSource>();
        // a failed level's stars are outlines, none lit, whatever it saved
        result.Stars = new[] { ctx.Sprite(completed ? "star-empty-128" : "star-outline-128"), ctx.Sprite("star-128") };

        result.StarSlots = ResultDialogKit.Stars(s, dialog, lift);
        var coins = SceneKit.Image(s, dialog, "Coins Panel", "white", 0, 60 - lift, 320, 72);
        coins.Color = new Color(0.55f, 0.33f, 0.12f, 0.16f);
        SceneKit.Image(s, coins.GameObject, "Coin", "coin", -110, 0, 60, 60);
        result.CoinsLabel = ResultDialogKit.Ink(s, coins.GameObject, "Coins Label", 30, 0, 200, 48, TextAlign.Left);
        var stats = SceneKit.Rect(s, dialog, "Stats Panel", 0, -40 - lift, 640, 72);
        var time = SceneKit.Rect(s, stats, "Time", -230, 0, 160, 60);
        result.MinutesLabel = ResultDialogKit.Ink(s, time, "Minutes", -10, 0, 40, 44, TextAlign.Right);
        result.SecondsLabel = ResultDialogKit.Ink(s, time, "Seconds", 40, 0, 60, 44, TextAlign.Left);
        SceneKit.Image(s, time, "Clock", "clock", -70, 0, 48, 48);
        var customers = SceneKit.Rect(s, stats, "Customers", -10, 0, 180, 60);
        result.ServedLabel = ResultDialogKit.Ink(s, customers, "Served", -10, 0, 80, 44, TextAlign.Right);
        result.TotalLabel = ResultDialogKit.Ink(s, customers, "Total", 70, 0, 80, 44, TextAlign.Left);
        SceneKit.Image(s, customers, "Customer Icon", "c0", -80, 0, 56, 56);
        var score = SceneKit.Rect(s, stats, "Score", 200, 0, 240, 60);
        result.ScoreLabel = ResultDialogKit.Ink(s, score, "Score Label", 54, 0, 160, 44, TextAlign.Left);
        SceneKit.Image(s, score, "Trophy", "trophy", -60, 0, 52, 52);
        SceneKit.Label(s, dialog, "Title", title, 0, 132 + lift, 600, 64, 50, titleColor, bold: true).Outline = Palette.TextOutline;
        var row = SceneKit.Rect(s, dialog, "Buttons", 0, -168 - lift, 700, 90);
        MenuKit.IconButton(s, row, "Home Button", "home", -160, 0, 84, result.ClickOnHomeButton);
        if (completed) SceneKit.Button(s, row, "Next Level", "button-green", 90, 0, "Next", result.RestartGame, 230, 76, 34);
        else SceneKit.Button(s, row, "Play Again", "button-green", 90, 0, "Replay", result.RestartGame, 230, 76, 34);

        // Escape on a result goes back to the level list, as its buttons do.
        BackKeyAction.Run(backdrop, result.RestartGame);
        result.Notes = ResultDialogKit.Notes(s, dialog, lift, completed);
        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(ResultClip(clipName));
        backdrop.SetActive(false);
        return dialog;
    }

    private static AnimationClip ResultClip(string name) =>
        ResultDialogKit.Pops(name, ClipSeconds)
            .Event(StarsAt, go => go.GetComponent<GameOver>()!.SetStars())
            .Event(CustomersAt, go => go.GetComponent<GameOver>()!.ShowCustomers())
            .Event(TimeAt, go => go.GetComponent<GameOver>()!.ShowTime())
            .Event(CoinsAt, go => go.GetComponent<GameOver>()!.CountCoins())
            .Event(ScoreAt, go => go.GetComponent<GameOver>()!.CountScore())
            .Event(ClipSeconds, go => go.GetComponent<GameOver>()!.StopGame());
}
