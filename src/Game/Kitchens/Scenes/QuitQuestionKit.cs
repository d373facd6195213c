using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The close question of both kitchens: "Quit Question" ("Quit Question Title", "Quit Question Text", "Quit Yes", "Quit No")
/// on its dimming backdrop "Quit Question Backdrop"; Escape answers No. Build it last, so it is drawn over the pause dialog
/// and the settings.
/// </summary>
public static class QuitQuestionKit
{
    /// <summary>Builds the question under the interface root and its asker under the hub's object.</summary>
    public static QuitQuestion Build<THub>(KitchenContext<THub> ctx, Func<bool> levelInProgress, Func<bool> paused, Action pauseLevel)
        where THub : Component
    {
        var s = ctx.Scene;
        var asker = ctx.Manager<QuitQuestion>("Quit Asker");
        asker.LevelInProgress = levelInProgress;
        asker.Paused = paused;
        asker.PauseLevel = pauseLevel;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Quit Question Backdrop");
        // the main menu's quit question, in the same card
        var card = SceneKit.Image(s, backdrop, "Quit Question", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, card, "Quit Question Title", QuitQuestion.Title, 95, 44);
        MenuKit.Body(s, card, "Quit Question Text", QuitQuestion.Warning, 0, 20, 440, 40, 26);
        SceneKit.Button(s, card, "Quit Yes", "button-red", -115, -80, "Yes", asker.Yes, 200, 72, 34);
        var no = SceneKit.Button(s, card, "Quit No", "button-green", 115, -80, "No", asker.No, 200, 72, 34);
        BackKeyAction.Press(backdrop, no);
        asker.Dialog = backdrop;
        backdrop.SetActive(false);
        return asker;
    }
}
