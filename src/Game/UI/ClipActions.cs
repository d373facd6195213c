using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>Small actions that animation clips call at their events; each acts at once.</summary>
public sealed class ClipActions : Component
{
    /// <summary>The purchase dialog's two buttons, shown again when it closes.</summary>
    public const int FirstButtonChild = 1, SecondButtonChild = 2;

    /// <summary>Freezes everything timed.</summary>
    public void PauseGame() => Game.Time.TimeScale = 0f;

    /// <summary>Hides the parent (the dark backdrop this object sits on).</summary>
    public void DoOffBlackImage() => GameObject.Parent?.SetActive(false);

    public void DoOffTrashTextImage() => GameObject.SetActive(false);

    public void HideItself() => GameObject.SetActive(false);

    /// <summary>Hides the parent and shows this object's children 1 and 2 again for the next purchase.</summary>
    public void DoOffBlackImageOfPurchaseDialogue()
    {
        GameObject.Parent?.SetActive(false);
        GameObject.GetChild(FirstButtonChild).SetActive(true);
        GameObject.GetChild(SecondButtonChild).SetActive(true);
    }
}
