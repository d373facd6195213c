using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The kitchen's "Pause Button" in the corner of the display (drawn under the level list, which covers it until a level
/// plays) and the pause dialog "Pause Dialogue" on its dimming backdrop: "Resume Button", "Restart Button", "Home Button"
/// and "Settings Button", which opens the shared settings pop-up on top of the dialog.
/// </summary>
public static class PauseBuilder
{
    /// <summary>Seconds of the dialog's pop-up: over before the freeze, which stops every clip.</summary>
    public const float PopUpSeconds = 0.2f;

    /// <summary>Builds the button and the dialog; call after the level list, whose layer the button is slipped under.</summary>
    public static PauseScript Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Pause Backdrop");
        var dialog = SceneKit.Image(s, backdrop, "Pause Dialogue", "panel", 0, -10, 560, 480).GameObject;
        var pause = dialog.AddComponent<PauseScript>();
        pause.UiManager = ctx.Hub.UiManager;
        pause.LevelManager = ctx.Hub.LevelManager;
        pause.PauseDialogue = dialog;
        pause.PauseSource = dialog.AddComponent<AudioSource>();
        // In-place replays (no button asks for one) would use the first level's values.
        var replay = LevelTable.Info(0);
        (pause.ReplayCustomers, pause.TimeOfLevel, pause.MinimumEarning, pause.TotalCustomers) = (replay.Customers, replay.Minutes, replay.MinimumEarning, replay.Customers);

        SceneKit.Label(s, dialog, "Pause Title", "Paused", 0, 172, 440, 70, 56, Palette.Title, bold: true).Outline = Palette.TextOutline;
        SceneKit.Image(s, dialog, "Pause Icon", "pause", -150, 172, 58, 58).RaycastTarget = false;
        var resume = SceneKit.Button(s, dialog, "Resume Button", "button-green", 0, 80, "Resume", pause.ResumeButtonClicked, 280, 90, 38);
        BackKeyAction.Press(backdrop, resume).OnPause = resume.Click; // Escape, Space and P all resume
        SceneKit.Image(s, resume.GameObject, "Icon", "play", -110, 4, 44, 44).RaycastTarget = false;
        SceneKit.Button(s, dialog, "Restart Button", "button-orange", 0, -22, "Restart", pause.RestartButtonClicked, 280, 90, 38);
        // Low enough to clear the buttons, high enough that the captions sit on the cream and not on the frame.
        MenuKit.IconButton(s, dialog, "Home Button", "home", -90, -130, 96, pause.HomeButtonClicked, "Home", Palette.Ink);
        MenuKit.IconButton(s, dialog, "Settings Button", "gear", 90, -130, 96, pause.SettingOn, "Settings", Palette.Ink);

        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Pause Dialogue pop up", PopUpSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.6f), new Keyframe(0.13f, 1.05f), new Keyframe(PopUpSeconds, 1f)));

        // The menu's settings pop-up, drawn over the dialog; relaxed mode switched on there marks the level as played relaxed.
        var settings = SettingsPanelBuilder.Build(s, backdrop);
        var hub = ctx.Hub;
        settings.RelaxedSwitchedOn = () => hub.PlayedRelaxed = true;
        pause.SettingPopUp = settings.SettingsDialogue.Parent!;
        backdrop.SetActive(false);

        PauseButton(ctx, pause);
        return pause;
    }

    private static void PauseButton(KitchenContext<GameManager> ctx, PauseScript pause)
    {
        var at = KitchenPlan.PauseButton;
        var button = MenuKit.IconButton(ctx.Scene, ctx.Ui, "Pause Button", "pause", at.X, at.Y, 60, pause.PauseButtonClicked);
        // over the display, under the level list and the screens after it
        button.GameObject.SetSiblingIndex(ctx.Hub.LevelManager.GameObject.SiblingIndex);
        pause.PauseByKey = PauseKeys.Wire(button);
    }
}
