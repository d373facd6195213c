using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>Shows and hides a text from the events of an animation clip.</summary>
public sealed class TextAnimationScript : Component
{
    public GameObject TextForAnim = null!;

    public void ShowText() => TextForAnim.SetActive(true);

    public void HideText() => TextForAnim.SetActive(false);
}
