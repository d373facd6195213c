using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>
/// What Escape (the back key) does on the screen or dialog it sits on; the topmost one that is showing answers. Put it on
/// the object that is shown and hidden with the dialog (its backdrop), so it answers exactly while the dialog is open.
/// Pressing the dialog's own button does what a click does, sound included. The pause key (Space, P) answers only where
/// <see cref="OnPause"/> is set, and is swallowed elsewhere; the window losing the focus only where <see cref="OnFocusLost"/>
/// is (a level pauses).
/// </summary>
public sealed class BackKeyAction : Component, IBackKeyHandler, IPauseKeyHandler, IFocusLossHandler
{
    /// <summary>Clicked by the back key (when interactable).</summary>
    public Button? Button;

    /// <summary>Run by the back key when no button is set.</summary>
    public Action? OnBack;

    /// <summary>Run by the pause key; none swallows it.</summary>
    public Action? OnPause;

    /// <summary>Run when the window loses the focus while this screen is on top; none does nothing.</summary>
    public Action? OnFocusLost;

    /// <summary>Escape presses the button, as a click would.</summary>
    public static BackKeyAction Press(GameObject on, Button button) => Add(on, button, null);

    /// <summary>Escape runs the action.</summary>
    public static BackKeyAction Run(GameObject on, Action onBack) => Add(on, null, onBack);

    public void OnBackKey()
    {
        if (Button != null)
        {
            if (Button.IsActiveAndEnabled && Button.Interactable) Button.Click();
        }
        else OnBack?.Invoke();
    }

    public void OnPauseKey() => OnPause?.Invoke();

    bool IFocusLossHandler.OnFocusLost()
    {
        if (OnFocusLost == null) return false;
        OnFocusLost();
        return true;
    }

    private static BackKeyAction Add(GameObject on, Button? button, Action? onBack)
    {
        var action = on.AddComponent<BackKeyAction>();
        action.Button = button;
        action.OnBack = onBack;
        return action;
    }
}
