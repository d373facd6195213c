using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Shows and hides a text from the events of an animation clip.</summary>
public sealed class TextAnimationScript : Component
{
    public GameObject textForAnim = null!;

    public void showText() => textForAnim.SetActive(true);

    public void hideText() => textForAnim.SetActive(false);
}
