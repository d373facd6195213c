using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Shows the first-run hint for a few seconds, then fades it away.</summary>
public sealed class HintFade : Component
{
    public Text label = null!;
    public float showSeconds = 3.5f;
    public float fadeSeconds = 0.8f;

    protected override void Awake() =>
        Invoke(() => Tween.FadeTo(this, label, 0f, fadeSeconds, Ease.InQuad, () => GameObject.SetActive(false)), showSeconds);
}
