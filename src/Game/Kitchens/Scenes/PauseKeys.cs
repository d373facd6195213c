using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// What pauses a level besides its pause button, in both kitchens: Escape, Space and P, and the window losing the focus
/// (the player switched away or minimised it). One stray key or a glance at another window must not throw a level away.
/// An item in hand goes home first, so nothing is dropped behind the dialog.
/// </summary>
public static class PauseKeys
{
    /// <summary>Wires the keys and the focus loss to the kitchen's pause button; returns the pause they run.</summary>
    public static Action Wire(Button pauseButton)
    {
        var game = pauseButton.Game;
        void PauseByKey()
        {
            game.Pointer.CancelDrag();
            pauseButton.Click();
        }
        var keys = BackKeyAction.Run(pauseButton.GameObject, PauseByKey);
        keys.OnPause = PauseByKey;
        keys.OnFocusLost = PauseByKey;
        return PauseByKey;
    }
}
