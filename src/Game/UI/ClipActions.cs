using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>Small actions that animation clips call at their events; each acts at once.</summary>
public sealed class ClipActions : Component
{
    /// <summary>The purchase dialog's two buttons, shown again when it closes.</summary>
    public GameObject? FirstButton, SecondButton;

    /// <summary>Freezes everything timed.</summary>
    public void PauseGame() => Game.Time.TimeScale = 0f;

    /// <summary>Hides the parent (the dark backdrop this object sits on).</summary>
    public void DoOffBlackImage() => GameObject.Parent?.SetActive(false);

    public void DoOffTrashTextImage() => GameObject.SetActive(false);

    public void HideItself() => GameObject.SetActive(false);

    /// <summary>Hides the parent and shows the dialog's two buttons again for the next purchase.</summary>
    public void DoOffBlackImageOfPurchaseDialogue()
    {
        GameObject.Parent?.SetActive(false);
        FirstButton?.SetActive(true);
        SecondButton?.SetActive(true);
    }
}
